namespace Vantor;

/// <summary>The wardrobe's pad.</summary>
internal sealed class WardrobeFeature : TileFeature
{
    internal override float clearRadius => 2.5f;
    internal override LevelPoint? marks => LevelPoint.SkinShop;

    internal override void Build(Tile tile, Transform anchor) => anchor.SceneObject.Add(new CollectionInteractBehaviour
    {
        m_interactArea = InteractPadTemplate.Build(anchor, Vector3.Zero, Icons.Shirt, Palette.Violet),
        m_listUnlockableContentInfo = GameContent.assets.unlockableContentInfoArray,
    });
}
