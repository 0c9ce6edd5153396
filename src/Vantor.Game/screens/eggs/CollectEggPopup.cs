/*
 * Fills the showcase with the egg of one world's biome. Init pauses the game and OnTakeOver hides
 * the money canvas; OnDisable undoes both, so the popup must be disabled for play to go on. The
 * fanfare waits until the popup has finished showing.
 */
namespace Vantor.UI;

/// <summary>Shows the egg that the player has just picked up. The game is paused meanwhile.</summary>
public sealed partial class CollectEggPopup : AClosablePopup
{
    /// <summary>
    /// Added to the preview's own position: half a unit down and two along z.
    /// </summary>
    private static readonly Vector3 EggOffset = new(0f, -0.5f, 2f);

    public void Init(int _eggWorldIndex)
    {
        PauseGame();
        var biome = gameAssets.levels[_eggWorldIndex].biomesInfo;
        m_view.Describe($"{biome.biomeName} Egg", biome.eggTavvikFamilyInfos);
        m_view.preview.Show(biome.eggGO(null, m_view.preview.m_tavvikPreviewPos + EggOffset));
        m_view.preview.PlayIntro();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySound(SoundKeys.UI.FinishTask);
    }

    protected override void OnShowFinished()
    {
        base.OnShowFinished();
        m_view.PlayFanfare();
    }

    protected override void OnTakeOver() => UIManager.HideTopCanvas<MoneyTopCanvas>();

    protected override void OnDisable()
    {
        base.OnDisable();
        UIManager.ShowTopCanvas<MoneyTopCanvas>();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        UnpauseGame();
    }
}
