namespace Vantor.UI;

/// <summary>Clicks when it is let go, so that the player hears the volume just chosen.</summary>
public sealed class ClickSoundSlider : Slider
{
    public event Action? onPointerUpAction;

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        SoundManager.Instance.PlaySound(SoundKeys.UI.ClickBtn);
        onPointerUpAction?.Invoke();
    }
}
