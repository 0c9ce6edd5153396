/*
 * Edits one string with the keys of each frame while the static Focused names this field, so at
 * most one field edits at a time. Focus first ends the editing of the field before it, then notes
 * the text that Escape restores. OnFrame passes keystrokes to Take, which changes the text through
 * the Text setter, and OnLateFrame then places the caret behind the text as it now stands.
 */
namespace Vantor.Engine;

/// <summary>
/// One line of typed text. A click or <see cref="Focus"/> begins the editing; Enter, a press elsewhere or deactivation
/// ends it, and Escape ends it with the text it began with.
/// </summary>
public sealed class TextField : Control, IClickHandler
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidthPerEm = 0.08f, CaretMiddlePerEm = 0.36f;

    private string _text = "";
    private string _textBeforeEditing = "";
    /// <summary>
    /// Counts the characters before the caret, from 0 to the text's length; the setter of Text
    /// pulls it back when the text gets shorter.
    /// </summary>
    private int _caretIndex;
    private double _lastEditTime;
    /// <summary>
    /// OnFrame skips the frame in which editing began, so a key that led to Focus is not also taken
    /// as typing.
    /// </summary>
    private int _focusFrame;
    private Image? _caret;

    /// <summary>Raised for every change, the player's or the code's.</summary>
    public event Action<string>? TextChanged;

    public event Action<string>? EditingEnded;

    /// <summary>The field that takes the keys, if any.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text. Its markup is switched off, so that typed tags stay text.</summary>
    public required Label Label
    {
        get;
        init
        {
            field = value;
            value.Markup = false;
        }
    }

    public int CharacterLimit { get; set; } = int.MaxValue;
    public bool IsFocused => Focused == this;

    public string Text
    {
        get => _text;
        set
        {
            if (value.Length > CharacterLimit) value = value[..CharacterLimit];
            if (value == _text) return;
            Label.Text = _text = value;
            _caretIndex = Math.Min(_caretIndex, value.Length);
            TextChanged?.Invoke(value);
        }
    }

    public void Focus()
    {
        if (IsFocused || !IsRunning) return;
        Focused?.EndEditing();
        Focused = this;
        (_textBeforeEditing, _caretIndex) = (_text, _text.Length);
        (_lastEditTime, _focusFrame) = (Time.UnscaledNow, Time.FrameCount);
    }

    public void EndEditing()
    {
        if (!IsFocused) return;
        // Cleared before the event, so a handler already sees the field unfocused and a second
        // call returns at once.
        Focused = null;
        _caret?.Enabled = false;
        EditingEnded?.Invoke(_text);
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput) Focus();
    }

    protected override void OnDisable() => EndEditing();

    protected override void OnFrame()
    {
        if (!IsFocused || Time.FrameCount == _focusFrame) return;
        // Enter or Escape ends the editing in mid-list, and the keystrokes after it are dropped.
        for (int i = 0; i < Input.Keystrokes.Count && IsFocused; i++) Take(Input.Keystrokes[i]);
        if (Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]
            && HitTest.WidgetAt(touch.Position)?.IsUnder(Transform) != true)
        {
            EndEditing();
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsFocused) return;
        _caret ??= SceneObject.Widget("Caret", Label.Transform).Add<Image>();
        // Shown for the first half of each second since the last key: at 1.2 s the remainder 0.2
        // shows it, at 1.7 s 0.7 hides it.
        _caret.Enabled = (Time.UnscaledNow - _lastEditTime) % (2f * BlinkSeconds) < BlinkSeconds;
        _caret.Color = Label.Color;
        float em = Label.ShownFontSize;
        _caret.RectTransform.Size = new(em * CaretWidthPerEm, em);
        _caret.Transform.LocalPosition =
            new(Label.PositionAfter(_caretIndex) + new Vector2(CaretWidthPerEm, CaretMiddlePerEm) * em, 0f);
    }

    private void Take(Keystroke stroke)
    {
        _lastEditTime = Time.UnscaledNow;
        switch (stroke.Key)
        {
            // With "ac" and the caret at 1, typing b inserts at 1 and moves the caret to 2 before
            // the setter runs, giving "abc".
            case Key.None when CanType(stroke.Character): Text = _text.Insert(_caretIndex++, $"{stroke.Character}"); break;
            case Key.Backspace when _caretIndex > 0: Text = _text.Remove(--_caretIndex, 1); break;
            case Key.Delete when _caretIndex < _text.Length: Text = _text.Remove(_caretIndex, 1); break;
            case Key.Left when _caretIndex > 0: _caretIndex--; break;
            case Key.Right when _caretIndex < _text.Length: _caretIndex++; break;
            case Key.Home: _caretIndex = 0; break;
            case Key.End: _caretIndex = _text.Length; break;
            case Key.Enter: EndEditing(); break;
            case Key.Escape:
                // Restored before the end, so that EditingEnded reports the old text.
                Text = _textBeforeEditing;
                EndEditing();
                break;
        }
    }

    /// <summary>
    /// Refused at the limit, because the setter would otherwise cut off the last character to admit
    /// one typed in the middle.
    /// </summary>
    private bool CanType(char character) =>
        _text.Length < CharacterLimit && !char.IsControl(character) && !char.IsSurrogate(character);
}
