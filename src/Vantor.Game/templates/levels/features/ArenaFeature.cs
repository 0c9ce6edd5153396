namespace Vantor;

/// <summary>The arena's pad, in front of a small stadium.</summary>
internal sealed class ArenaFeature : TileFeature
{
    private static readonly Vector3 StadiumPlace = new(0f, 0f, 2.7f), StadiumSize = new(4f, 4f, 2.2f);

    // Off the tile's centre, to leave a lane past the stadium.
    public ArenaFeature() => at = new(1.4f, -1f);

    internal override float clearRadius => 4.2f;
    internal override LevelPoint? marks => LevelPoint.Arena;

    internal override void Build(Tile tile, Transform anchor)
    {
        var stadium = Model.Load("arena/entrance").Instantiate(anchor).Transform;
        stadium.LocalPosition = StadiumPlace;
        ObstacleTemplate.At(stadium, tile).Add(new BoxCollider { Size = StadiumSize });
        anchor.SceneObject.Add(new ArenaInteractBehaviour
        {
            m_interactArea = InteractPadTemplate.Build(anchor, Vector3.Zero, Icons.Swords, Palette.Red),
        });
    }
}
