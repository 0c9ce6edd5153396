namespace Vantor;

/// <summary>Stretches its object, a cylinder two units tall about its origin, between two points.</summary>
public sealed class CylinderLink : Component
{
    internal Transform? m_tfmFrom { get; set; }
    internal Transform? m_tfmTo { get; set; }

    protected override void OnFrame()
    {
        if (!m_tfmFrom.IsAlive() || !m_tfmTo.IsAlive()) return;

        // Taken from the parent, since its own scale is 0 once the ends have met.
        float parentScale = Transform.Parent?.WorldScale.Y ?? 1f;
        var span = m_tfmTo.Position - m_tfmFrom.Position;
        Transform.Position = m_tfmFrom.Position + span / 2f;
        Transform.Rotation = Quaternion.Between(Vector3.Up, span);
        if (parentScale != 0f) Transform.LocalScale = Transform.LocalScale.WithY(span.Length() / 2f / parentScale);
    }
}
