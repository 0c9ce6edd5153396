namespace Vantor;

/// <summary>The consent form. Activating its object shows it.</summary>
public sealed partial class GDPRPopup : Component
{
    /// <summary>True for accept. All listeners are dropped after an answer.</summary>
    public event Action<bool>? onGDPRAnswered;

    /// <summary>A hidden form that fills its parent.</summary>
    internal static GDPRPopup Build(Transform parent)
    {
        var form = SceneObject.Widget("GDPRPopup", parent, active: false).Add<GDPRPopup>();
        form.RectTransform.Stretch();
        form.BuildLayout();
        return form;
    }

    private void Answer(bool accepted)
    {
        onGDPRAnswered?.Invoke(accepted);
        onGDPRAnswered = null;
        SceneObject.SetActive(false);
    }
}
