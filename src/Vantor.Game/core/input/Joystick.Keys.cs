namespace Vantor.InputControllers;

// The arrow keys and WASD push the stick whenever a finger could, and none does.
public abstract partial class Joystick
{
    /// <summary>Spread out, since a button may cover any one of them while a dialog covers all.</summary>
    private static readonly Vector2[] ProbePoints =
        [new(0.5f, 0.5f), new(0.25f, 0.35f), new(0.75f, 0.35f), new(0.25f, 0.65f), new(0.75f, 0.65f)];

    private bool m_pushedByKeys;

    protected override void OnFrame()
    {
        var push = OnUsedAxes(new(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S)));
        bool fingerSteers = isMoving && !m_pushedByKeys;
        if (push != Vector2.Zero && canInput && !fingerSteers && TextField.Focused is null && IsUncovered())
        {
            m_pushedByKeys = true;
            input = push.Normalized;
            MoveKnob();
        }
        else if (m_pushedByKeys)
        {
            m_pushedByKeys = false;
            OnPointerUp(default);
        }
    }

    private static float Axis(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1f : 0f;

    private bool IsUncovered()
    {
        var area = RectTransform.WorldRect;
        foreach (var probe in ProbePoints)
        {
            if (HitTest.WidgetAt(area.Min + area.Size * probe)?.IsUnder(Transform) == true) return true;
        }
        return false;
    }
}
