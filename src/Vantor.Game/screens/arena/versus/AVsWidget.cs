/*
 * Holds what the two versus displays share: the blocks, their texts and the effects of a changed
 * score. A subclass calls BuildBlock for index 0 and for index 1 while it is built, which fills
 * the per-side arrays. Init then names both sides and sets their scores to 0, and ShowScore
 * updates one side at a time. Init and ShowScore read those arrays, so neither may run before both
 * blocks exist.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>Two players' names, ranks and scores side by side. Index 0 is the player and 1 a made-up rival.</summary>
public abstract class AVsWidget : Component
{
    protected const int Sides = 2;
    protected const float BlockWidth = 440f, BlockHeight = 150f;

    private const float PunchAmount = 0.3f, PunchSeconds = 0.5f, PunchElasticity = 0.3f, SweepSeconds = 0.6f;
    private const int PunchVibrato = 3;
    private const int LeastRankLead = -2, RankLeadLimit = 5;

    private readonly Label[] m_playerNameTextArray = new Label[Sides];
    private readonly Label[] m_playerRankTextArray = new Label[Sides];
    private readonly Label[] m_scoreTextArray = new Label[Sides];
    private readonly ParticleEmitter[] m_scoreBurstPSArray = new ParticleEmitter[Sides];
    private readonly RectTransform[] m_gradientFXRctTfmArray = new RectTransform[Sides];
    /// <summary>
    /// Where each side's highlight starts and ends. The player's crosses from left to right, the
    /// rival's from right to left, and both ends lie outside the block.
    /// </summary>
    private readonly (float start, float end)[] m_gradientFXPosArray = [(-BlockWidth, BlockWidth), (BlockWidth, -BlockWidth)];
    private readonly int[] m_scores = new int[Sides];
    private readonly Tween?[] m_scoreBounceTweenerArray = new Tween?[Sides];
    private readonly Tween?[] m_gradientFXArray = new Tween?[Sides];

    protected static GameConfig.GameSettings gameConfig => ApplicationManager.config.game;

    public virtual void Init(string playerName)
    {
        // The player's rank is the progression plus one, while the rival's is drawn around the
        // progression itself and never falls below 1. At progression 10 the player has rank 11 and
        // a draw of -2 gives the rival 8; at progression 0 the same draw gives 1.
        int progression = ApplicationManager.datas.levelProgression;
        ShowPlayer(0, playerName, progression + 1);
        ShowPlayer(
            1, NicknameGenerator.GetRandomNickname().ToUpperInvariant(),
            Math.Max(1, progression + Rng.Game.Range(LeastRankLead, RankLeadLimit)));
    }

    protected void ShowScore(int index, int score)
    {
        var label = m_scoreTextArray[index];
        label.Text = $"{m_scores[index] = score}";
        m_scoreBounceTweenerArray[index]?.Kill();
        // A punch killed halfway leaves the label at an odd scale, and the next one would start
        // from there.
        label.Transform.LocalScale = Vector3.One;
        m_scoreBounceTweenerArray[index] = label.Transform.PunchScale(PunchAmount, PunchSeconds, PunchVibrato, PunchElasticity);
        m_scoreBurstPSArray[index].Restart();

        var (highlight, (start, end)) = (m_gradientFXRctTfmArray[index], m_gradientFXPosArray[index]);
        m_gradientFXArray[index]?.Kill();
        // Back to the start first, as an earlier sweep leaves the highlight at its end or
        // somewhere on the way.
        highlight.AnchoredPosition = highlight.AnchoredPosition with { X = start };
        m_gradientFXArray[index] = highlight.TweenAnchoredX(end, SweepSeconds).Eased(Ease.Linear);
    }

    protected RowLayout BuildBlock(int index)
    {
        var highlight = Picture(Icons.Shine, 220f).Colored(Palette.White.WithAlpha(0.35f))
            .On(Anchor.Center, m_gradientFXPosArray[index].start).AsRect(out m_gradientFXRctTfmArray[index]);
        var who = Column(m_playerNameTextArray[index] = ArenaKit.NameLabel(40f).Wide(), m_playerRankTextArray[index] = Caption());
        var score = m_scoreTextArray[index] = Title().Width(120f);
        m_scoreBurstPSArray[index] = ParticleEffect.Named("ui-burst").AddTo(score.Transform, scale: 0.4f);
        // The order is mirrored, so that with the player's block on the left both scores face the
        // middle.
        return (index == 0 ? Row(who.Gap(0f).Wide(), score) : Row(score, who.Gap(0f).Wide()))
            .Pad(new(24f, 0f)).Backed(Shapes.Plate, index == 0 ? Palette.Blue : Palette.Red).Size(BlockWidth, BlockHeight)
            .Holds(Layer(highlight).Stretched(new(24f, Shapes.Line)).Masked());
    }

    private void ShowPlayer(int index, string name, int rank)
    {
        m_playerNameTextArray[index].Text = name;
        m_playerRankTextArray[index].Text = $"{ArenaKit.RankTerm} {rank}";
        // Written directly and not through ShowScore, so that a reset plays no bounce, burst or
        // sweep.
        m_scoreTextArray[index].Text = $"{m_scores[index] = 0}";
    }
}
