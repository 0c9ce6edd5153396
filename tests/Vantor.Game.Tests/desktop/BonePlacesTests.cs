/*
 * Checks that BonePlaces gives each bone the same world matrix as the bone's own transform, before
 * and after the figures move, and that working the places out again allocates nothing. Clear must
 * come before each new round, or places from the earlier poses could be returned.
 */
using Vantor.Desktop;

namespace Vantor.Game.Tests;

public sealed class BonePlacesTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryBoneOfEveryFigureStandsWhereItsOwnTransformSaysAlsoAfterTheFiguresMove()
    {
        var figures = MeshRenderer.All.Where(renderer => renderer.IsRunning && renderer.Bones.Length > 1).ToList();
        Assert.Contains(figures, figure => figure.Wearer is not null);
        var places = new BonePlaces();
        StandTrue(places, figures);

        // The places are worked out afresh from the poses, not from what the bones last knew.
        foreach (var moved in figures.Select(figure => (figure.Wearer ?? figure).Transform).Distinct())
        {
            // Clothes are moved through their wearer, and Distinct keeps a figure with several
            // pieces from being moved once for each.
            moved.Position += new Vector3(1.5f, 0.25f, -2f);
            moved.Rotate(new(0f, 35f, 0f));
        }
        _game.Wait(seconds: 0.3f);
        places.Clear();
        StandTrue(places, figures);

        // A picture after a picture finds its room made.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int picture = 0; picture < 100; picture++)
        {
            places.Clear();
            foreach (var figure in figures) places.Of(figure.Bones);
        }
        // StandTrue has already been through the same figures, so any room needed exists before
        // the count starts.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void StandTrue(BonePlaces places, List<MeshRenderer> figures)
    {
        foreach (var figure in figures)
        {
            var placed = places.Of(figure.Bones).ToArray();
            for (int i = 0; i < placed.Length; i++) Assert.Equal(figure.Bones[i].LocalToWorld, placed[i]);
        }
    }
}
