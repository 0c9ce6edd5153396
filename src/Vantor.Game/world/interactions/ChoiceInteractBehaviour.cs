/*
 * Runs a character's offer from the approach to the end of the choice. Init builds an offer whose
 * options call back into this class, and entering the trigger aims the camera and announces it. A
 * pick goes through Choose, which hands a timed entry to ChoiceManager; when that ends,
 * RefreshChoiceAvailability makes the character free again. The speech bubble has its own trigger
 * and works apart from the offer.
 */
namespace Vantor;

/// <summary>A character who talks and offers three options. Picking one keeps it busy for a while, and gives nothing.</summary>
public class ChoiceInteractBehaviour : AInteractBehaviour
{
    private const float TypingSeconds = 0.5f;

    internal string m_choiceName = "";
    internal (string name, Sprite sprite) m_firstOption, m_secondOption, m_thirdOption;
    internal Template m_interactUI = null!;
    internal Transform m_transformToScaleUp = null!;
    internal CameraTarget m_cameraTarget;
    internal Transform m_speechTransform = null!;

    /// <summary>The wider area in which the bubble shows.</summary>
    internal PlayerTrigger m_bubbleDisplayPlayerTrigger = null!;

    internal SpeechBubble? m_interactBubble;

    private Vector3 m_baseChoiceScale;
    private Tween? m_choiceTween;
    private bool m_bubbleShowed;
    private bool m_isTriggered;

    /// <summary>Saved by number.</summary>
    public enum ChoiceState
    {
        /// <summary>
        /// The order gives the numbers, from 0 here to 3 for ThirdOption, so inserting or moving a
        /// state would make old saves load as another one.
        /// </summary>
        WaitingForChoice,
        FirstOption,
        SecondOption,
        ThirdOption,
    }

    public ChoiceState currentChoiceState { get; private set; }

    public string TextToSay
    {
        get;
        set
        {
            // The same text isn't typed again. A new one is typed at once if the bubble is
            // showing, and otherwise waits for ShowBubble.
            if (field == value) return;
            field = value;
            if (m_bubbleShowed) TypeText();
        }
    } = "";

    /// <summary>
    /// The name is the key, so two characters with the same name would be busy together.
    /// </summary>
    public bool CanTrigger() => !ChoiceManager.HasChoiceOfName(m_choiceName);

    public void ShowBubble()
    {
        // Kept even while there is no bubble yet, since Init is what fetches it.
        m_bubbleShowed = true;
        m_interactBubble?.Show();
        TypeText();
    }

    public void HideBubble()
    {
        m_bubbleShowed = false;
        m_interactBubble?.Hide();
    }

    protected override void OnCreate()
    {
        // First: the base step may already pop the character.
        m_baseChoiceScale = m_transformToScaleUp.LocalScale;
        base.OnCreate();
        ChoiceManager.onChoiceEnd += RefreshChoiceAvailability;
        m_bubbleDisplayPlayerTrigger.onTriggerEnter += ShowBubble;
        m_bubbleDisplayPlayerTrigger.onTriggerExit += HideBubble;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ChoiceManager.onChoiceEnd -= RefreshChoiceAvailability;
        m_bubbleDisplayPlayerTrigger.onTriggerEnter -= ShowBubble;
        m_bubbleDisplayPlayerTrigger.onTriggerExit -= HideBubble;
        m_choiceTween?.Kill();

        // A world that is left from here would keep the camera and the offer.
        if (m_isTriggered && CameraManager.exists) OnInteractExitTrigger();
    }

    protected override void Init()
    {
        // The options refer to virtual methods, so a subclass's override is what a pick runs.
        ChoiceInteractEvent.Option[] options =
        [
            new(m_firstOption.name, m_firstOption.sprite, FirstOption),
            new(m_secondOption.name, m_secondOption.sprite, SecondOption),
            new(m_thirdOption.name, m_thirdOption.sprite, ThirdOption),
        ];
        m_interactEvent = new ChoiceInteractEvent(sprite, outline, m_interactUI, options, $"RV_InteractChoice_{m_choiceName}");
        m_interactBubble ??= SpeechBubblePool.Instance.GetElement()!;
        m_interactBubble.Init(m_speechTransform);
        m_interactBubble.Hide(instant: true);

        // No entry means the character is free. A saved SecondOption calls SecondOption(instant:
        // true), which restores the state without adding a second entry, so the time left is kept.
        // An entry still waiting for a choice is an error, as Choose only stores a picked option.
        switch (ChoiceManager.GetChoiceOfName(m_choiceName)?.currentChoiceState)
        {
            case null: ResetToBaseState(); break;
            case ChoiceState.FirstOption: FirstOption(instant: true); break;
            case ChoiceState.SecondOption: SecondOption(instant: true); break;
            case ChoiceState.ThirdOption: ThirdOption(instant: true); break;
            default: Log.Error($"{m_choiceName} :  Wrong Choice State"); break;
        }
    }

    protected override void OnInteractTriggered()
    {
        // Set before the check, so that a player who walks up to a busy character is remembered
        // and gets the offer when the choice ends.
        m_isTriggered = true;
        if (!CanTrigger()) return;
        CameraManager.AddTarget(m_cameraTarget);
        base.OnInteractTriggered();
    }

    protected override void OnInteractExitTrigger()
    {
        // Also reached when the target was never added, or when Choose has already removed it, so
        // RemoveTarget has to accept an absent target.
        CameraManager.RemoveTarget(m_cameraTarget);
        m_isTriggered = false;
        base.OnInteractExitTrigger();
    }

    protected virtual void ResetToBaseState()
    {
        // Stops the earlier swelling, so that two tweens don't drive the same scale. The goal is
        // the scale recorded in OnCreate, not the present one, which may be caught midway.
        m_choiceTween?.Kill();
        m_choiceTween =
            BopAnimation.Swelling(m_transformToScaleUp, m_baseChoiceScale, () => BopAnimation.PlaySound(Transform.Position));
        currentChoiceState = ChoiceState.WaitingForChoice;
    }

    /// <param name="instant">Restores a saved choice in place of starting one.</param>
    protected virtual void FirstOption(bool instant) => Choose(ChoiceState.FirstOption, "First Option Chosen", instant);

    protected virtual void SecondOption(bool instant) => Choose(ChoiceState.SecondOption, "Second Option Chosen", instant);

    protected virtual void ThirdOption(bool instant) => Choose(ChoiceState.ThirdOption, "Third Option Chosen", instant);

    private void Choose(ChoiceState option, string logLine, bool instant)
    {
        currentChoiceState = option;
        // A restored choice stops here: its entry is already in ChoiceManager, and the camera was
        // not aimed for it.
        if (instant) return;
        Log.Info(logLine);
        ChoiceManager.AddChoice(new()
        {
            choiceName = m_choiceName,
            remainingDuration = ApplicationManager.config.idleArcade.choiceDuration,
            currentChoiceState = option,
        });
        // The player may still stand in the trigger after picking, so the camera is released
        // without waiting for the exit.
        CameraManager.RemoveTarget(m_cameraTarget);
    }

    private void RefreshChoiceAvailability(string name)
    {
        // The event comes for any character's choice, so others are filtered out by name.
        if (name != m_choiceName) return;
        ResetToBaseState();
        // A player still inside gets the offer again without leaving and coming back.
        if (m_isTriggered) base.OnInteractTriggered();
    }

    private void TypeText() => m_interactBubble?.SetText("", TextToSay, TypingSeconds, delay: 0f);
}
