namespace Vantor;

/// <summary>One world of the catalogue.</summary>
public sealed class LevelTemplate
{
    internal LevelTemplate(WorldPlan plan) => this.plan = plan;

    public BiomeInfos biomesInfo => plan.file.biome;

    /// <summary>The world's tiles and what is linked to them, to be read only: this copy is never activated.</summary>
    public Tilemap tilemap => field ??= BuildUnplaced();

    internal WorldPlan plan { get; }

    public Level Place(Transform? parent = null)
    {
        var level = new LevelBuilder(plan, new(plan.look, TilemapUtilities.GetConfig().tileSize, plan.tiles.Keys)).Build(parent);
        level.SceneObject.SetActive(true);
        return level;
    }

    private Tilemap BuildUnplaced()
    {
        var level = new LevelBuilder(plan, island: null).Build(parent: null);
        level.SceneObject.KeepAcrossScenes = true;
        return level.tilemap;
    }
}
