namespace Vantor;

/// <summary>The wardrobe's pad, with a clothes stall behind it that is the backdrop for trying things on.</summary>
internal sealed class WardrobeFeature : TileFeature
{
    private const float StallDistance = 2.7f;
    private static readonly Vector3 StallSize = new(2.9f, 6f, 1.2f);

    // Wide enough that no tree stands between the player and the wardrobe's camera.
    internal override float clearRadius => 4.6f;
    internal override LevelPoint? marks => LevelPoint.SkinShop;

    internal override void Build(Tile tile, Transform anchor)
    {
        var stall = Model.Load("props/wardrobe").Instantiate(anchor).Transform;
        stall.LocalPosition = Vector3.Forward * StallDistance;
        ObstacleTemplate.At(stall, tile).Add(new BoxCollider { Size = StallSize });
        anchor.SceneObject.Add(new CollectionInteractBehaviour
        {
            m_interactArea = InteractPadTemplate.Build(anchor, Vector3.Zero, Icons.Shirt, Palette.Violet),
            m_listUnlockableContentInfo = GameContent.assets.unlockableContentInfoArray,
        });
    }
}
