namespace Vantor;

/// <summary>The arena's pad.</summary>
internal sealed class ArenaFeature : TileFeature
{
    internal override float clearRadius => 2.5f;
    internal override LevelPoint? marks => LevelPoint.Arena;

    internal override void Build(Tile tile, Transform anchor) => anchor.SceneObject.Add(new ArenaInteractBehaviour
    {
        m_interactArea = InteractPadTemplate.Build(anchor, Vector3.Zero, Icons.Swords, Palette.Red),
    });
}
