/*
 * Checks the geometry of nodes and vectors: rotations, angles, movement, parenting and scale.
 * Results that pass through trigonometry or a parent are mostly compared by Near, within a
 * tolerance, while plain equality marks the places where a value must come back exactly. Askew
 * supplies a moved, tilted and scaled node, so that a mix-up of local and world space changes the
 * result.
 */
namespace Fairground.Engine.Tests.Core;

public class SpaceTests
{
    readonly World world = new TestWorld().World;

    [Fact]
    public void AnglesApplyZThenXThenYInALeftHandedWorld()
    {
        Near(Axis.Right, Turn.Yaw(90).Apply(Axis.Forward));
        Near(Axis.Down, Turn.Of(90, 0, 0).Apply(Axis.Forward));
        Near(Axis.Up, Turn.Of(0, 0, 90).Apply(Axis.Right));
        var point = new Vector3(1, 2, 3);
        // The innermost call acts first, so this is Z, then X, then Y, which a single Turn.Of must
        // match.
        var oneByOne = Turn.Yaw(50).Apply(Turn.Of(20, 0, 0).Apply(Turn.Of(0, 0, 70).Apply(point)));
        Near(oneByOne, Turn.Of(20, 50, 70).Apply(point));
    }

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 400, 350, 270, 40)]
    [InlineData(0, 360, -1e-6f, 0, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void AnglesReadBackWrappedAndFolded(float x, float y, float z, float readX, float readY, float readZ)
    {
        // Angles read back from 0 up to 360, with X folded to within 90 degrees of level: 120
        // about X becomes 60 with Y and Z turned by 180. With X straight down, Y and Z turn about
        // one line and merge into Y, 50 - 20 = 30; straight up they add to 70.
        var node = world.NewNode("node");
        node.Angles = new(x, y, z);
        Near(new(readX, readY, readZ), node.Angles);
    }

    [Fact]
    public void AVectorTurnsTowardAnotherByAtMostSoManyRadiansAtItsOwnLength()
    {
        var from = Axis.Forward * 2;
        var step = from.TurnedToward(Axis.Right, 0.1f);
        Assert.Equal(2, step.Length(), 5);
        // Both vectors have length 2, so dividing the dot product by 4 gives the cosine of the
        // angle.
        Assert.Equal(0.1f, MathF.Acos(Vector3.Dot(step, from) / 4), 4);
        Assert.True(step.X > 0 && step.Y == 0, "turned in the plane of the two, toward the target");
        // Two radians is more than the quarter turn needed, so it stops at the target's direction
        // and keeps length 2, not 5.
        Near(Axis.Right * 2, from.TurnedToward(Axis.Right * 5, 2));
        // Opposite vectors span no plane, so any turning direction will do, as long as the angle
        // and length are right.
        var behind = from.TurnedToward(Axis.Back, 0.5f);
        Assert.True(behind.IsFinite() && MathF.Abs(behind.Length() - 2) < 1e-5f, "a target straight behind");
        Assert.Equal(0.5f, MathF.Acos(Vector3.Dot(behind, from) / 4), 4);
        // A zero vector on either side, or a negative angle, leaves the vector as it was.
        Assert.Equal(from, from.TurnedToward(Vector3.Zero, 1));
        Assert.Equal(Vector3.Zero, Vector3.Zero.TurnedToward(Axis.Up, 1));
        Assert.Equal(from, from.TurnedToward(Axis.Up, -1));
    }

    [Fact]
    public void AnUnparentedPositionReadsBackBitForBit()
    {
        var node = Askew();
        // The tiny and the large component would lose bits in any detour through the node's
        // rotation or scale.
        var position = new Vector3(0.1f, -1e-30f, 123456.79f);
        node.Position = position;
        Assert.Equal(position, node.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MovingAndTurningTowardLandExactly(bool hasParent)
    {
        var node = world.NewNode("node", hasParent ? Askew() : null);
        var (start, place, heading) = (node.Position, new Vector3(0.7f, -3.3f, 9.1f), Turn.Of(13, 211, 7));
        node.MoveToward(place, 0.3f);
        Assert.Equal(0.3f, Vector3.Distance(start, node.Position), 1e-4f);
        // 101 steps of 0.3 reach 30.3 units, well beyond the distance, so the last ones must land
        // on the place and stay there.
        for (var i = 0; i < 100; i++)
            node.MoveToward(place, 0.3f);
        Assert.Equal(place, node.Position);

        var before = node.Rotation;
        node.TurnToward(heading, 7);
        Assert.Equal(7, Turn.Between(before, node.Rotation), 0.01f);
        // 31 turns of 7 degrees make 217, more than the 180 by which two rotations can differ.
        for (var i = 0; i < 30; i++)
            node.TurnToward(heading, 7);
        Assert.Equal(heading, node.Rotation);
    }

    [Fact]
    public void TurningAboutAPointMovesAndRotatesUnlessTheAxisIsZero()
    {
        var node = world.NewNode("node");
        node.Position = new(1, 0, 2);
        // A zero axis names no direction to turn about, so neither position nor rotation may
        // change.
        node.TurnAbout(Axis.Right, Vector3.Zero, 90);
        Assert.Equal((new Vector3(1, 0, 2), Turn.None), (node.Position, node.Rotation));
        // The offset from the point is (0, 0, 2); a quarter turn makes it (2, 0, 0), which puts
        // the node at (3, 0, 0). The axis's length of 5 plays no part.
        node.TurnAbout(Axis.Right, Axis.Up * 5, 90);
        Near(new(3, 0, 0), node.Position);
        Near(Axis.Right, node.Forward);
    }

    [Fact]
    public void ALookRotationLooksThereAndIsNeverNaN()
    {
        Assert.Equal(Turn.None, Turn.Facing(Vector3.Zero));
        // Among these pairs are an up vector parallel to the forward one and a zero up vector,
        // where a plain cross product has no direction to give.
        Vector3[] ways = [Axis.Up, Axis.Down * 3, Axis.Right, Axis.Back, new(1, 2, 3)];
        foreach (var forward in ways)
        foreach (var up in ways.Append(Vector3.Zero))
            Near(forward.Unit(), Turn.Facing(forward, up).Apply(Axis.Forward));
        Near(Axis.Left, Turn.Facing(Axis.Back, Axis.Left).Apply(Axis.Up));
    }

    [Fact]
    public void LocalTranslationIgnoresScale()
    {
        var node = world.NewNode("node", Askew());
        node.Scale = new(5);
        var start = node.Position;
        node.MoveLocally(new(0, 0, 2));
        // The node moves 2 world units, multiplied neither by its own scale of 5 nor by its
        // parent's 1.7.
        Near(start + node.Forward * 2, node.Position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnlessAskedToKeepTheLocalOne()
    {
        var (parent, node) = (Askew(), world.NewNode("node"));
        (node.Position, node.Angles) = (new(4, 5, 6), new(10, 20, 30));
        node.SetParent(parent);
        Near(new(4, 5, 6), node.Position);
        Near(new(10, 20, 30), node.Angles);
        Near(Vector3.One, node.WorldScale);

        parent.Y += 1;
        // The parent's move carries the node along, so it is really attached and not just left in
        // place.
        Near(new(4, 6, 6), node.Position);

        var local = node.LocalPosition;
        node.SetParent(null, keepLocalPose: true);
        // Keeping the local pose means the same local numbers now count as world ones, so the node
        // jumps.
        Assert.Equal(local, node.Position);
        // A parent cannot go under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(world.NewNode("child", parent)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void ScaleMayReachZeroOrGoBelow(float scale)
    {
        var parent = world.NewNode("parent");
        var child = world.NewNode("child", parent);
        child.LocalPosition = Axis.Up;
        parent.Scale = new(scale);
        Near(Axis.Up * scale, child.Position);
        child.MoveToward(Axis.Right, 10);
        // Under a scale of 0 every local position lands on the parent, so the child cannot leave
        // it; under -2 it reaches the target.
        Near(scale == 0 ? Vector3.Zero : Axis.Right, child.Position);
        child.SetParent(null);
        Near(new(scale), child.Scale);
    }

    /// <summary>
    /// A distance that is NaN fails the comparison, so a NaN in either vector fails the test.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    Node Askew()
    {
        var node = world.NewNode("askew");
        (node.Position, node.Angles, node.Scale) = (new(1.1f, 2.3f, -0.7f), new(25, 70, 5), new(1.7f));
        return node;
    }
}
