/*
 * Checks which mesh MeshDraw.Collect picks for each renderer: the small one when the model covers
 * fewer pixels than the given limit and its small mesh is ready, otherwise its own. Each test
 * collects once, waits for the small meshes to be made, and collects again with other limits.
 */
using Vantor.Desktop;

namespace Vantor.Game.Tests;

public sealed class WorldDrawingTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();
    private readonly List<MeshDraw> _draws = [];
    private readonly List<float> _depths = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AModelThatShowsSmallIsDrawnWithItsSmallMeshOnceThatIsMadeAndALargerOneWithItsOwn()
    {
        // Every creature and figure in sight is more than ten pixels across, and less than a hundred screens.
        const float Tiny = 10f, Huge = 100_000f;
        Collect(smallBelow: Huge);
        var renderers = _draws.Select(draw => draw.Renderer).Where(renderer => renderer.SmallMesh is not null).ToList();
        Assert.Contains(renderers, renderer => renderer.Bones.Length > 0);
        // Asking for IsValueCreated does not make the mesh, so this only waits for work that the
        // first Collect set off.
        Assert.True(SpinWait.SpinUntil(() => renderers.All(renderer => renderer.SmallMesh!.IsValueCreated), 10_000));

        Collect(smallBelow: Huge);
        Assert.All(renderers, renderer => Assert.Same(renderer.SmallMesh!.Value, DrawOf(renderer).Mesh));
        Collect(smallBelow: Tiny);
        Assert.All(renderers, renderer => Assert.Same(renderer.Mesh, DrawOf(renderer).Mesh));
        // Nothing is smaller than zero pixels, so this limit turns small meshes off altogether.
        Collect(smallBelow: 0f);
        Assert.All(_draws, draw => Assert.Same(draw.Renderer.Mesh, draw.Mesh));
    }

    [Fact]
    public void ClothesAreDrawnAsSmallOrAsLargeAsTheFigureTheyAreWornOn()
    {
        Collect(smallBelow: 100_000f);
        var worn = _draws.Select(draw => draw.Renderer).Where(renderer => renderer.Wearer is not null).ToList();
        Assert.NotEmpty(worn);
        Assert.True(SpinWait.SpinUntil(() => worn.All(renderer => renderer.SmallMesh!.IsValueCreated), 10_000));

        // Somewhere in between, the hair alone or the body alone would count as small.
        var seen = new HashSet<bool>();
        for (float pixels = 10f; pixels < 400f; pixels += 10f)
        {
            Collect(pixels);
            foreach (var figure in worn.GroupBy(renderer => renderer.Wearer))
            {
                // All pieces worn by one figure must change mesh at the same limit, or a body and
                // its clothes would be drawn from different meshes.
                Assert.Single(figure.Select(IsSmall).Distinct());
                seen.Add(IsSmall(figure.First()));
            }
        }
        // Both sizes must have turned up between 10 and 390 pixels; otherwise the agreement above
        // would have been tested on one side only.
        Assert.Equal(2, seen.Count);
    }

    private bool IsSmall(MeshRenderer renderer) => DrawOf(renderer).Mesh != renderer.Mesh;

    private void Collect(float smallBelow) =>
        MeshDraw.Collect(SceneView.Of(ApplicationManager.mainCamera), _draws, _depths, smallBelow);

    /// <summary>
    /// Looks in the latest Collect only, and throws unless the renderer was drawn exactly once.
    /// </summary>
    private MeshDraw DrawOf(MeshRenderer renderer) => _draws.Single(draw => draw.Renderer == renderer);
}
