/*
 * Checks which mesh a renderer is drawn with, by collecting the main camera's draws at different
 * smallBelow limits; each Collect refills the shared lists, so DrawOf answers for the latest pass
 * only.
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
        // The list is copied out at once, as a lazy query would read _draws again after the next
        // Collect.
        var renderers = _draws.Select(draw => draw.Renderer).Where(renderer => renderer.SmallMesh is not null).ToList();
        Assert.Contains(renderers, renderer => renderer.Bones.Length > 0);
        // The first pass leads to the small meshes being made on another thread, so they get up to
        // ten seconds before the next pass expects them.
        Assert.True(SpinWait.SpinUntil(() => renderers.All(renderer => renderer.SmallMesh!.IsValueCreated), 10_000));

        Collect(smallBelow: Huge);
        Assert.All(renderers, renderer => Assert.Same(renderer.SmallMesh!.Value, DrawOf(renderer).Mesh));
        Collect(smallBelow: Tiny);
        Assert.All(renderers, renderer => Assert.Same(renderer.Mesh, DrawOf(renderer).Mesh));
        Collect(smallBelow: 0f);
        Assert.All(_draws, draw => Assert.Same(draw.Renderer.Mesh, draw.Mesh));
    }

    private void Collect(float smallBelow) =>
        MeshDraw.Collect(SceneView.Of(ApplicationManager.mainCamera), _draws, _depths, smallBelow);

    private MeshDraw DrawOf(MeshRenderer renderer) => _draws.Single(draw => draw.Renderer == renderer);
}
