using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>A round plate with an icon, and a ring that fills while the player stands on it.</summary>
internal static class InteractPadTemplate
{
    private const float TriggerRadius = 0.95f;
    private const float FaceHeight = 0.1f;

    // Canvas units.
    private const float RingSize = 250f, RingBand = 26f, IconSize = 150f, LockSize = 110f;

    /// <param name="position">Local to the parent. The icon stays upright on the screen however the parent is turned.</param>
    /// <param name="lockedTerm">Makes a locked pad, which says this when stepped on.</param>
    public static InteractArea Build(Transform parent, Vector3 position, Sprite icon, Color color, string? lockedTerm = null)
    {
        var root = TriggerTemplates.Round("InteractPad", parent, position, TriggerRadius, active: false);
        var marker = Plate(root, icon, color);
        var veil = Picture(new RoundedSprite(RoundedSprite.Round), RingSize).Colored(Palette.Smoke).In(marker.Transform);
        var padlock = Picture(Icons.Lock, LockSize).In(marker.Transform);

        var area = root.Add(new InteractArea
        {
            m_unlocked = lockedTerm is null,
            m_notUnlockedTextKey = lockedTerm ?? "",
            m_interactiveMarker = marker,
            m_lockedObjects = [veil.SceneObject, padlock.SceneObject],
        });
        root.SetActive(true);
        return area;
    }

    /// <summary>Only the look of a pad, for what has a trigger of its own.</summary>
    public static InteractiveMarker Plate(SceneObject root, Sprite icon, Color color)
    {
        root.Transform.Rotation = Quaternion.Identity;
        Model.Load("props/pad").Recolored("pad", color).Instantiate(root.Transform).Require<MeshRenderer>().CastsShadow = false;

        var face = Canvas.CreateInWorld("Face", root.Transform, Vector3.Up * FaceHeight);
        face.Transform.LocalEulerAngles = new(90f, 0f, 0f);
        var ring = new RoundedSprite(RoundedSprite.Round) { Band = RingBand };
        Picture(ring, RingSize).Colored(color.Darker(0.35f)).In(face.Transform);
        var marker = face.SceneObject.Add(new InteractiveMarker
        {
            m_group = face.SceneObject.Add<CanvasGroup>(),
            m_loadingFillImage = Picture(ring, RingSize).Colored(Palette.Gold).In(face.Transform),
            m_markerImage = Picture(icon, IconSize).In(face.Transform),
        });
        marker.m_loadingFillImage.Fill = ImageFill.Clockwise;
        return marker;
    }
}
