/*
 * Checks how transforms turn local places into world places and back, and how screen rectangles
 * follow their anchors. The expected values are worked out by hand from simple turns and scales,
 * and most are read straight after a change, without a frame in between.
 */
namespace Vantor.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", parent) { Transform = { LocalPosition = Vector3.Forward } }.Transform;
        AssertNear(Vector3.Forward, child.Position);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Up, new(0f, 90f, 0f), new(2f));
        // A turn of 90 degrees takes forward (0, 0, 1) to (1, 0, 0); the scale of 2 and the
        // parent's place make it (2, 1, 0).
        AssertNear(new(2f, 1f, 0f), child.Position);

        child.SetParent(null);
        AssertNear(new(2f, 1f, 0f), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2f), child.LocalScale);

        child.SetParent(parent, keepWorldPlace: false);
        // The local place (2, 1, 0) is kept and read under the parent: doubled to (4, 2, 0),
        // turned to (0, 2, -4), then raised by 1.
        AssertNear(new(0f, 3f, -4f), child.Position);
        parent.Position = Vector3.Zero;
        AssertNear(new(0f, 2f, -4f), child.Position);
    }

    [Fact]
    public void A_child_placed_in_the_world_lands_there_however_its_parents_have_moved()
    {
        var grandparent = new SceneObject("grandparent").Transform;
        var parent = new SceneObject("parent", grandparent).Transform;
        var child = new SceneObject("child", parent).Transform;
        var goal = new Vector3(3f, 1f, -2f);
        foreach (var move in new Action[]
        {
            () => parent.LocalPosition = new(1f, 0f, 4f),
            () => grandparent.EulerAngles = new(0f, 90f, 0f),
            () => grandparent.LocalScale = new(2f),
            () => parent.LocalScale = Vector3.Zero,
            () => parent.LocalScale = new(0.5f),
        })
        {
            // Placed both before and after each move, so a setter that skipped an equal value or
            // used the parents' old places would miss the goal. The moves add up from one round to
            // the next.
            child.Position = goal;
            move();
            child.Position = goal;
            // Under a scale of zero every local place falls on the parent's own, so no local value
            // can reach the goal. The last move shows that the child recovers from this.
            AssertNear(parent.LocalScale == Vector3.Zero ? parent.Position : goal, child.Position);
        }
    }

    [Fact]
    public void A_transform_cannot_go_under_its_own_child()
    {
        var parent = new SceneObject("parent").Transform;
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(new SceneObject("child", parent).Transform));
    }

    [Fact]
    public void Rectangles_keep_to_their_anchors_when_the_screen_changes()
    {
        var canvas = SceneObject.Widget("canvas").Add<Canvas>().Transform;
        var panel = SceneObject.Widget("panel", canvas).RectTransform;
        panel.Stretch(margin: 40f);
        var corner = SceneObject.Widget("corner", panel).RectTransform;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.Size = new(200f, 100f);
        // The canvas draws at half size here: 200 by 100 becomes 100 by 50, and the margin of 40
        // becomes 20.
        Assert.Equal(new(420f, 890f, 100f, 50f), corner.WorldRect);

        Screen.Size = new(1600, 960);
        Frames();
        Assert.Equal(new(1480f, 890f, 100f, 50f), corner.WorldRect);

        corner.Position = new(100f, 50f, 0f);
        // The pivot is the corner's far end, so placing it at (100, 50) puts the near end at zero.
        AssertNear(default, corner.WorldRect.Min.ToVector3());
        panel.OffsetMin = default;
        Assert.Equal(new(0f, 0f, 1580f, 940f), panel.WorldRect);
    }
}
