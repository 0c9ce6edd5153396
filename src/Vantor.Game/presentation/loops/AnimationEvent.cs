using System.Globalization;

namespace Vantor;

/// <summary>
/// Numbered actions for the animator on its object: a clip event named "TriggerEvent" gives the number as its text.
/// </summary>
public sealed class AnimationEvent : Component
{
    internal Action?[] m_events = [];

    public void TriggerEvent(int index) => m_events[index]?.Invoke();

    protected override void OnEnable() => SceneObject.Get<Animator>()?.ClipEvent += OnClipEvent;

    protected override void OnDisable() => SceneObject.Get<Animator>()?.ClipEvent -= OnClipEvent;

    private void OnClipEvent(ClipEvent moment)
    {
        if (moment.Name == nameof(TriggerEvent)) TriggerEvent(int.Parse(moment.Text, CultureInfo.InvariantCulture));
    }
}
