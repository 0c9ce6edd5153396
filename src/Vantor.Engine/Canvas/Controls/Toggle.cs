namespace Vantor.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised for every change, the player's or the code's.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput) IsOn = !IsOn;
    }

    protected override void OnEnable() => Mark?.SetActive(IsOn);
}
