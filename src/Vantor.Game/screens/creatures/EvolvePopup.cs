/*
 * Init pauses the game, fills in the evolved form's texts, shows the old model and saves the
 * evolution before any of it is played. EvolveCR then waits for the pop-up to be active and runs
 * through arrival, charge and reveal, in real seconds because the game is paused. The pause has
 * one owner at a time: OnDisable releases it, unless Continue has set m_toUpgrade, in which case
 * OpenUpgradePopupCR hands it to the upgrade pop-up or releases it itself.
 */
namespace Vantor.UI;

/// <summary>Evolves a creature at once, plays the change in real time, and leads on to the creature's upgrade pop-up.</summary>
public sealed partial class EvolvePopup : AClosablePopup
{
    /// <summary>
    /// EvolveCR waits through the first three in turn, 1 + 2.5 + 1 = 4.5 seconds. The flash starts
    /// to fade together with the last turn and outlasts it by half a second.
    /// </summary>
    private const float ArriveSeconds = 1f, ChargeSeconds = 2.5f, TurnSeconds = 1f, FlashFadeSeconds = 1.5f;
    private const float OldGrowSeconds = 0.75f, NewGrowSeconds = 1.25f, StartScale = 0.5f, GrowOvershoot = 2.5f;
    private const float ChargeDegrees = 1080f;
    private const float PulseAlpha = 0.3f, PulseSeconds = 0.5f;
    /// <summary>
    /// Five pulses of 0.5 seconds make 2.5, the same as ChargeSeconds, so change these together.
    /// </summary>
    private const int Pulses = 5;

    /// <summary>
    /// The old form until Reveal, the new one afterwards. It must be assigned again with each Show,
    /// which destroys the model before it.
    /// </summary>
    private TavvikVisual m_tavvikVisualPreview = null!;
    private TavvikInfos m_evolvedTavvikInfos = null!;
    private Tavvik m_currentTavvik = null!;
    private Routine? m_evolution;
    /// <summary>
    /// Set by Continue: OnDisable must then leave the game paused for the upgrade pop-up.
    /// </summary>
    private bool m_toUpgrade;

    /// <summary>
    /// The current evolution level is an index into the family's members and must not be that of
    /// the last one, since the next entry is read as the result: at 0, form 0 is shown and form 1
    /// is described.
    /// </summary>
    public void Init(Tavvik tavvik, int currentEvolutionLevel, int level)
    {
        PauseGame();
        var family = tavvik.tavvikFamilyInfos;
        (m_currentTavvik, m_toUpgrade) = (tavvik, false);
        m_evolvedTavvikInfos = family.familyMemberList[currentEvolutionLevel + 1];
        m_view.Describe(m_evolvedTavvikInfos.tavvikName, family);
        var statistics = m_evolvedTavvikInfos.CalculateTavvikStatistics(level, isAlly: true);
        (m_hpStat.Text, m_attackStat.Text) = (CreatureTexts.Stat(statistics.maxHealth), CreatureTexts.Stat(statistics.attack));
        m_tavvikVisualPreview = m_view.preview.Show(family.familyMemberList[currentEvolutionLevel], PreviewStage.RestYaw);
        ShowResult(false);

        // Saved before it is shown, so quitting meanwhile keeps the new form.
        gameData.EvolveTavvik(family);
        // A sequence left from an earlier Init would otherwise go on beside the new one and act on
        // the same model and flash.
        m_evolution?.Stop();
        m_evolution = GameManager.Instance.StartRoutine(EvolveCR());
    }

    public void Continue()
    {
        // Set before Close, because OnDisable reads it to decide about the pause.
        m_toUpgrade = true;
        Close();
        GameManager.Instance.StartRoutine(OpenUpgradePopupCR(m_currentTavvik));
    }

    protected override void OnTakeOver()
    {
        UIManager.HideTopCanvas<MoneyTopCanvas>();
        UIManager.sceneManager.HideBanner();
    }

    /// <summary>
    /// Ends the sequence wherever it stands and restores the money bar and banner that OnTakeOver
    /// hid. The flash is cleared by hand, as a killed tween can leave it half visible.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        m_evolution?.Stop();
        m_magicDustParticleSystem.Clear();
        m_circlesParticleSystem.Clear();
        m_backgroundUiParticleSystem.Clear();
        m_fadeImage.KillTweens();
        m_fadeImage.Alpha = 0f;
        UIManager.ShowTopCanvas<MoneyTopCanvas>();
        UIManager.sceneManager.ShowBanner();
        if (!m_toUpgrade) UnpauseGame();
    }

    private IEnumerator EvolveCR()
    {
        // The upgrade pop-up is still leaving, and may have brought up an advertisement as it went.
        while (!SceneObject.IsActive || UIManager.sceneManager.isShowingAd) yield return null;

        SoundManager.Instance.PlaySound(SoundKeys.UI.Collect);
        m_circlesParticleSystem.Play();
        m_backgroundUiParticleSystem.Play();
        Grow(OldGrowSeconds);
        yield return Wait.RealSeconds(ArriveSeconds);
        Charge();
        yield return Wait.RealSeconds(ChargeSeconds);
        Reveal();
        yield return Wait.RealSeconds(TurnSeconds);
        // By now the field holds the new model, put there by Reveal.
        m_tavvikVisualPreview.EndEvolved();
    }

    private void Charge()
    {
        var visual = m_tavvikVisualPreview;
        SoundManager.Instance.PlaySound(SoundKeys.UI.EvolveStart);
        var burst = ParticleEffect.Named("evolve")
            .AddTo(visual.Transform, Vector3.Up * visual.m_evolvePsPivotOffsetY, visual.m_evolvePsScaleMutliplier);
        // The stage's camera sees the preview layer alone, and Show gave that layer to the model's
        // tree before this burst was added to it.
        burst.SceneObject.Layer = Layers.Preview;
        burst.Play();
        visual.Transform.TweenTurn(new(0f, ChargeDegrees, 0f), ChargeSeconds).Eased(Ease.InCubic).Unscaled();
        visual.EvolveSequence();
        m_fadeImage.TweenAlpha(PulseAlpha, PulseSeconds).From().Eased(Ease.InOutSine)
            .Looping(Pulses, LoopKind.BackAndForth).Unscaled();
    }

    // The forms are exchanged behind a full flash.
    private void Reveal()
    {
        SoundManager.Instance.PlaySound(SoundKeys.UI.EvolveEnd);
        ShowResult(true);
        m_circlesParticleSystem.Clear();
        m_magicDustParticleSystem.Play();
        m_view.PlayFanfare();
        // The charge's pulses drive the same alpha and would compete with the fade.
        m_fadeImage.KillTweens();
        m_fadeImage.TweenAlpha(0f, FlashFadeSeconds).From(1f).Eased(Ease.OutQuad).Unscaled().EndingOnKillAll();

        // The new model starts at yaw 0 and is turned to the resting yaw below. The field has to
        // change before Grow, which scales whatever model it holds.
        m_tavvikVisualPreview = m_view.preview.Show(m_evolvedTavvikInfos);
        m_tavvikVisualPreview.SetEvolved();
        Grow(NewGrowSeconds);
        m_tavvikVisualPreview.Transform.TweenTurn(new(0f, PreviewStage.RestYaw, 0f), TurnSeconds)
            .Eased(Ease.OutSine).Unscaled().EndingOnKillAll();
    }

    /// <summary>
    /// Runs from half size up to the scale the model has at the call, overshooting on the way, so
    /// the model must stand at its full scale when this is called.
    /// </summary>
    private void Grow(float seconds) => m_tavvikVisualPreview.Transform.TweenScale(StartScale, seconds)
        .From().Eased(Ease.OutBack, GrowOvershoot).Unscaled().EndingOnKillAll();

    private void ShowResult(bool shown)
    {
        foreach (var part in m_resultParts) part.SceneObject.SetActive(shown);
    }

    // A change of world meanwhile builds the team anew, so the member is found again by its family.
    private IEnumerator OpenUpgradePopupCR(Tavvik tavvik)
    {
        yield return null;
        var team = GameManager.player.tavvikOwner.tavvikGroup.linkedTavviks;
        if (team.FirstOrDefault(member => member.tavvikFamilyInfos == tavvik.tavvikFamilyInfos) is { } member)
        {
            UIManager.OpenPopup<UpgradePopup>().Init(member);
        }
        else
        {
            // No pop-up follows to take over the pause, and OnDisable has already left it in
            // place.
            UnpauseGame();
        }
    }
}
