namespace Vantor.Engine;

/// <summary>A widget that the player works with the pointer.</summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary>When false the control ignores the pointer but still stops it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and in no group that is not.</summary>
    public bool AcceptsInput
    {
        get
        {
            if (!Interactable || !IsRunning) return false;
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }
            return true;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }
}
