/*
 * Slides the two score blocks into view whenever Init is called. Build makes the blocks and stores
 * their transforms, which Init needs; UpdateValues then passes new scores to the base class.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The two players on blocks that slide in from the sides.</summary>
public sealed class VsPlayerInfo : AVsWidget
{
    private const float SlideDelay = 0.3f, SlideSeconds = 0.6f;

    internal RectTransform[] m_playerInfoRectTfmArray = [];

    private readonly (float hidden, float shown)[] m_playerInfoPosArray = [(-BlockWidth, DefaultGap), (BlockWidth, -DefaultGap)];
    private readonly Tween?[] m_playerInfoMoveTweenArray = new Tween?[Sides];

    public override void Init(string playerName)
    {
        base.Init(playerName);
        for (int i = 0; i < Sides; i++)
        {
            var (block, (hidden, shown)) = (m_playerInfoRectTfmArray[i], m_playerInfoPosArray[i]);
            // The old slide is stopped first, or it would go on moving the block while the new one
            // waits.
            m_playerInfoMoveTweenArray[i]?.Kill();
            // The block is moved out at once, so it stays hidden during the delay. It comes to
            // rest 0.9 seconds after Init: 0.3 of waiting and 0.6 of sliding.
            block.AnchoredPosition = block.AnchoredPosition with { X = hidden };
            m_playerInfoMoveTweenArray[i] = block.TweenAnchoredX(shown, SlideSeconds).Delayed(SlideDelay);
        }
    }

    public void UpdateValues(int index, int score) => ShowScore(index, score);

    internal static VsPlayerInfo Build()
    {
        var info = Widget("VsInfo", new VsPlayerInfo()).Height(BlockHeight).Across(Anchor.Top);
        RowLayout[] blocks = [info.BuildBlock(0).At(Anchor.Left), info.BuildBlock(1).At(Anchor.Right)];
        info.m_playerInfoRectTfmArray = [blocks[0].RectTransform, blocks[1].RectTransform];
        return info.Holds(blocks);
    }
}
