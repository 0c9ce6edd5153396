/*
 * Builds the ride's pad at the anchor and a floating board on a stand ahead of it, with model,
 * icon and colour from the current boost settings.
 */
using static Vantor.BoostCollectBehaviour;

namespace Vantor;

/// <summary>A pad that offers a ride, with a board on show behind it.</summary>
internal sealed class HoverboardFeature : TileFeature
{
    private const float ShowDistance = 2.3f, ShowHeight = 0.7f;

    internal override float clearRadius => 3.2f;

    internal override void Build(Tile tile, Transform anchor)
    {
        var look = BoostSettings.current[BoostType.Hoverboard];
        var stand = Model.Load("rewards/stand").Instantiate(anchor).Transform;
        stand.LocalPosition = Vector3.Forward * ShowDistance;
        BoostTemplates.Floating(look.model, stand, ShowHeight);
        // The initializer runs first, so the collect behaviour is already on the anchor's object
        // when the interaction that refers to it is added. Both take their look or type from the
        // same settings entry.
        anchor.SceneObject.Add(new HoverboardInteractBehaviour
        {
            m_interactArea = InteractPadTemplate.Build(anchor, Vector3.Zero, look.icon, look.color),
            m_hoverboardStaticBoost = anchor.SceneObject.Add(new HoverboardStaticCollectBehaviour { m_boostType = look.type }),
            m_targetTransform = anchor,
        });
    }
}
