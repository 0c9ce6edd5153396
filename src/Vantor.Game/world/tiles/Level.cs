/*
 * Gives access to one world's tilemap, zone transforms and biome data through read-only properties
 * over internal fields. OnCreate applies the world's look, so m_look has to be set before then.
 */
namespace Vantor;

/// <summary>A world in the scene.</summary>
public sealed class Level : Component
{
    internal Tilemap m_tilemap = null!;
    internal Transform m_healZone = null!;
    internal Transform m_incubatorZone = null!;
    internal Transform m_skinShopZone = null!;
    internal Transform m_arenaZone = null!;
    internal BiomeInfos m_biomesInfo = null!;
    internal WorldLook m_look = null!;

    public Tilemap tilemap => m_tilemap;
    public Transform healZone => m_healZone;
    public Transform incubatorZone => m_incubatorZone;
    public Transform skinShopZone => m_skinShopZone;
    public Transform arenaZone => m_arenaZone;
    public BiomeInfos biomesInfo => m_biomesInfo;

    protected override void OnCreate() => m_look.Apply();
}
