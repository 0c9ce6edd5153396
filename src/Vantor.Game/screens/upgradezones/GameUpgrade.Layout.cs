/*
 * Builds the row: a display slot, a label above the step bar, and the two buttons. Build creates
 * the component, lets Layout fill its fields, then attaches it to the finished tree and to the
 * parent.
 */
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class GameUpgrade
{
    private const float ButtonWidth = 236f;
    private const float ButtonHeight = 124f;

    /// <summary>A row for a dialog's column.</summary>
    public static GameUpgrade Build(Transform parent)
    {
        // Set before Layout, which reads the first size when it makes the label.
        var row = new GameUpgrade { m_textSizeWhenUpgradeLeft = 40f, m_textSizeWhenNoUpgradeLeft = 50f };
        // OnCreate subscribes to both buttons, so Layout has to make them before the row is
        // attached.
        row.Layout().With(row).In(parent);
        return row;
    }

    private RowLayout Layout()
    {
        m_progressBar = new() { m_progressImgPrefab = bar => Box(Shapes.OutlinedPill, Palette.Slate).Wide().Height(36f).In(bar) };
        m_moneyUpgradeButton = TextButton("", icon: Icons.Coin).Named("PayBtn").Size(ButtonWidth, ButtonHeight);
        m_rvUpgradeButton = VideoButton("").Named("VideoBtn").Size(ButtonWidth, ButtonHeight);
        // Both buttons occupy one place, as RefreshButtonStatus shows at most one of them.
        return CardRow(
            Stack(ButtonHeight, ButtonHeight).Named("Display").AsRect(out m_displayTFM),
            Column(
                m_statsUpgrade = Outlined(m_textSizeWhenUpgradeLeft).Wide(),
                Row().Gap(6f).Wide().With(m_progressBar)).Gap(10f).Wide(),
            Stack(ButtonWidth, ButtonHeight, m_moneyUpgradeButton, m_rvUpgradeButton),
            ClickBlocker(out m_blockClickGO)).Named("GameUpgrade").Gap(18f);
    }
}
