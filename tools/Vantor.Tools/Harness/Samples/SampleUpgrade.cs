/*
 * Pairs an upgrade's state with the GameUpgrade row that shows it. The constructor builds the row,
 * hands it the UI manager and this object as its IUpgradable, and then pushes the starting
 * progress. Each Upgrade raises the progress and pushes it again through Refresh, so the two stay
 * in step.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

/// <summary>An upgrade and its row, driven as a station would drive them.</summary>
public sealed class SampleUpgrade : IUpgradable
{
    private readonly ulong _price;
    private int _progress;

    public SampleUpgrade(Transform parent, int progress, ulong price)
    {
        (_progress, _price) = (progress, price);
        Row = GameUpgrade.Build(parent);
        Row.SetUIManager(MainSceneUIManager.Instance);
        Row.InitUpgradableDisplay(Display.Build, this, index: 0);
        Refresh();
    }

    public GameUpgrade Row { get; }

    public void Upgrade()
    {
        // Takes no currency: the price is only reported.
        _progress++;
        Refresh();
    }

    public string GetUpgradeName() => "Value";

    public int GetUpgradeValueByLevel() => 5;

    /// <summary>
    /// Progress 0 gives 10 and each step adds 5, so progress 3 gives 25.
    /// </summary>
    public int GetUpgradeTotalValueFromProgress(int progress) => 10 + 5 * progress;

    public int GetUpgradeProgress() => _progress;

    public ulong GetUpgradablePrice() => _price;

    private void Refresh()
    {
        Row.ComputeLevel(_progress);
        Row.SetUpgradeProgress(_progress, canUpgrade: true);
    }

    private sealed class Display : AUpgradableDisplay
    {
        public static AUpgradableDisplay Build(Transform parent)
        {
            var plate = Kit.Box(Shapes.Plate, Palette.Grey, Kit.Picture(Icons.Gem, 84f));
            // Set here because Init colours this plate.
            var display = new Display { m_upgradeImageBackground = plate };
            plate.Stretched().With(display).In(parent);
            return display;
        }

        public override void Init(IUpgradable upgradable, int index) => m_upgradeImageBackground.Color = ColorArray[index];
    }
}
