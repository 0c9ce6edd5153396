/*
 * Leaves that change one property of a mesh renderer, chosen by name. The constructor turns the
 * name into a getter and a setter bound to that renderer, and the subclasses supply only the type
 * and its mixing function. Act sets the value or starts a tween and succeeds at once, so nodes
 * after it do not wait for the tween to end.
 */
namespace Vantor.BehaviorTree;

/// <summary>Sets a named property of a mesh's look, at once or over a duration of scaled time.</summary>
public abstract class ChangeMaterial<T> : ActionNode where T : struct
{
    private readonly Func<T> m_get;
    private readonly Action<T> m_set;
    private readonly Func<T, T, float, T> m_mix;
    private readonly MeshRenderer m_material;
    private readonly T m_value;
    private readonly float m_duration;
    private readonly Ease m_ease;
    private Tween? m_tween;

    private protected ChangeMaterial(
        MeshRenderer material, string property, T value, float duration, Ease ease, Func<T, T, float, T> mix)
    {
        // The pattern also fails on null, so an unknown name, another type or a missing accessor
        // throws when the node is constructed, not when it is evaluated. Asking for Tint as a
        // float throws, since it is a Color.
        if (typeof(MeshRenderer).GetProperty(property, typeof(T)) is not { GetMethod: { } get, SetMethod: { } set })
        {
            throw new ArgumentException($"A mesh has no {typeof(T).Name} named {property}", nameof(property));
        }
        (m_get, m_set) = (get.CreateDelegate<Func<T>>(material), set.CreateDelegate<Action<T>>(material));
        (m_material, m_value, m_duration, m_ease, m_mix) = (material, value, duration, ease, mix);
    }

    protected override void Act()
    {
        // An earlier tween of this node would otherwise go on writing the same property against
        // the new change.
        m_tween?.Kill();
        if (m_duration <= 0f) m_set(m_value);
        else m_tween = new Tween<T>(m_get, m_set, m_value, m_duration, m_mix).Targeting(m_material).Eased(m_ease);
    }
}

/// <param name="property">Such as <c>nameof(MeshRenderer.Tint)</c>.</param>
public sealed class ChangeMaterialColor(
    MeshRenderer material, string property, Color color, float duration = 0f, Ease ease = Ease.OutQuad)
    : ChangeMaterial<Color>(material, property, color, duration, ease, Color.Lerp);

/// <param name="property">Such as <c>nameof(MeshRenderer.RimPower)</c>.</param>
public sealed class ChangeMaterialFloat(
    MeshRenderer material, string property, float value, float duration = 0f, Ease ease = Ease.OutQuad)
    : ChangeMaterial<float>(material, property, value, duration, ease, float.Lerp);
