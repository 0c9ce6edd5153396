/*
 * Drives the display of a running arena fight: the nameplates, a block for each side and the
 * ally's special attack button. ShowBattle prepares it and HideBattle puts it back for the next
 * fight. In between, the handlers get only the side that changed and read its current values from
 * the arena, so the fight's state stays there. The two buttons pass their clicks on to
 * ArenaManager.
 */
namespace Vantor.UI;

public sealed partial class ArenaPanel
{
    private const float ChargeSeconds = 0.15f;
    private const float HintInSeconds = 0.5f, HintOutSeconds = 0.2f;

    private CanvasGroup m_inBattle = null!;
    private PushButton m_attackBtn = null!;
    private CanvasGroup m_attackTuto = null!;
    private ArenaPlayerNameplate m_allyNameplate = null!, m_opponentNameplate = null!;
    private ArenaFighterBlock m_allyPanel = null!, m_opponentPanel = null!;
    private PushButton m_specialAttackBtn = null!;
    private Image m_specialAttackType = null!, m_specialAttackTypeVeil = null!, m_specialAttackFillImage = null!;

    /// <summary>The rays around the special button, on while it takes taps.</summary>
    private Image m_specialAttackRaycaster = null!;

    private ArenaFighterBlock BlockOf(bool isAlly) => isAlly ? m_allyPanel : m_opponentPanel;

    private void ShowBattle()
    {
        // Hidden until an ally has spawned, since its icon and charge come from that fighter.
        m_specialAttackBtn.SceneObject.SetActive(false);
        m_allyNameplate.Init(
            gameData.arenaPlayerIconID, gameData.playerName, RankManager.playerRank, gameData.currentTavvikTeam.Count);
        m_opponentNameplate.Init(
            arena.opponentIconID, arena.opponentNickname, arena.opponentRank, arena.opponentTavvikTeam.Count);
        m_inBattle.SceneObject.SetActive(true);

        // The window may have been widened since they were put away.
        m_allyPanel.PutOffScreen();
        m_opponentPanel.PutOffScreen();
    }

    private void HideBattle()
    {
        // A cinematic sets this to 0, and a fight that ends during one would leave the next fight
        // invisible.
        m_inBattle.Alpha = 1f;
        m_inBattle.SceneObject.SetActive(false);
        m_allyPanel.PutOffScreen();
        m_opponentPanel.PutOffScreen();
        m_specialAttackBtn.SceneObject.SetActive(false);
        // A fade still running would overwrite the 0 set below.
        m_attackTuto.KillTweens();
        m_attackTuto.Alpha = 0f;
    }

    private void OnAttackClick() => ArenaManager.AttackPressed();

    private void OnSpecialAttackClick() => ArenaManager.SpecialAttackPressed();

    private void OnCharacterSpawned(bool isAlly)
    {
        // The arena must have set the current fighter before this is called.
        var type = (isAlly ? arena.currentAlly : arena.currentOpponent)!.tavvikFamilyInfos.tavvikFamilyElementType;
        // An unknown element is logged and gets a blank icon, so the fighter still appears.
        if (!gameAssets.tavvikElementInfoDictionary.TryGetValue(type, out var element)) Log.Error($"NO ELEMENT FOR {type}");
        var icon = element?.sprite ?? Icons.Blank;
        if (isAlly)
        {
            m_allyPanel.SlideIn(arena.GetAllyTavvikName(), arena.GetAllyTavvikLevel(), icon);
            m_specialAttackType.Sprite = m_specialAttackTypeVeil.Sprite = icon;
            m_specialAttackBtn.SceneObject.SetActive(true);
        }
        else m_opponentPanel.SlideIn(arena.GetOpponentTavvikName(), arena.GetOpponentTavvikLevel(), icon);
        // Instant, so that the bar doesn't move from the life of the previous fighter to that of
        // the new one.
        OnCharacterLifeChanged(isAlly, instant: true);
        OnCharacterEnergyChanged(isAlly);
    }

    private void OnCharacterDied(bool isAlly)
    {
        BlockOf(isAlly).SlideOut();
        if (isAlly) m_specialAttackBtn.SceneObject.SetActive(false);
        // Still includes the fallen fighter, as the current index is taken to point to it. In a
        // team of 3 whose first fighter falls, 3 minus 0 leaves 3, and the nameplate shows 2.
        int standing = isAlly
            ? arena.allyTavvikTeam.Count - arena.currentAllyIndex
            : arena.opponentTavvikTeam.Count - arena.currentOpponentIndex;
        (isAlly ? m_allyNameplate : m_opponentNameplate).SetCurrentZorbelAmount(Math.Max(0, standing - 1));
        HapticPlayer.PlayGlobalHaptic(HapticType.MediumImpact);
    }

    private void OnCharacterLifeChanged(bool isAlly) => OnCharacterLifeChanged(isAlly, instant: false);

    private void OnCharacterLifeChanged(bool isAlly, bool instant) =>
        BlockOf(isAlly).ShowLife(isAlly ? arena.GetAllyLife() : arena.GetOpponentLife(), instant);

    private void OnCharacterEnergyChanged(bool isAlly)
    {
        // Energy is a fraction, with 1 as full, and goes straight into the bar.
        float energy = BlockOf(isAlly).m_energyBar.FillAmount = isAlly ? arena.GetAllyEnergy() : arena.GetOpponentEnergy();
        if (!isAlly) return;
        // An earlier charge would otherwise go on towards its old value.
        m_specialAttackFillImage.KillTweens();
        // A gain is animated, while a loss shows at once. The tween is unscaled, so slowed game
        // time doesn't hold it up.
        if (energy > m_specialAttackFillImage.FillAmount) m_specialAttackFillImage.TweenFill(energy, ChargeSeconds).Unscaled();
        else m_specialAttackFillImage.FillAmount = energy;
        // Goes by the energy and not by the image, so the button takes taps up to 0.15 seconds
        // before the fill is seen to be complete.
        SetSpecialReady(energy == 1f);
    }

    private void SetSpecialReady(bool ready) => m_specialAttackBtn.isInteractable = m_specialAttackRaycaster.Enabled = ready;

    /// <summary>
    /// Hides the display through its alpha and leaves the objects active, so it comes back with its
    /// current values.
    /// </summary>
    private void OnCinematicStateChanged(bool started) => m_inBattle.Alpha = started ? 0f : 1f;

    private void OnShowAttackTuto(bool show)
    {
        // Stops the opposite fade, which would otherwise work against the new one when the hint is
        // switched quickly.
        m_attackTuto.KillTweens();
        m_attackTuto.TweenAlpha(show ? 1f : 0f, show ? HintInSeconds : HintOutSeconds).Unscaled();
    }
}
