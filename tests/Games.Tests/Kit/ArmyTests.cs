/*
 * Checks how a soldier leaves and rejoins its leader, and how a tower picks a soldier and shoots
 * out of its back. The nodes are bare ones placed on the inherited stage, and Run ticks the world
 * between a call and the check of its effect.
 */
namespace Fairground.Games.Tests;

public class ArmyTests : OnAnEmptyStage
{
    [Fact]
    public void A_soldier_breaks_ranks_where_it_stands_and_falls_in_again_facing_as_it_did()
    {
        stage.WalkableFloor(new Area(20, 20));
        var leader = stage.Empty("leader", new(0, 0, 2)).Turned(30);
        var soldier = stage.Empty("soldier", new(1, 0, 1)).Under(leader).With(new Agent());
        var facing = soldier.Rotation;
        Run(ticks: 2);

        var at = soldier.Position;
        soldier.BreakRanks();
        Assert.Null(soldier.Parent);
        Assert.True(Vector3.Distance(at, soldier.Position) < 1e-5f);
        soldier.Get<Agent>().Destination = new(-5, 0, 5);
        Run(ticks: 20);
        Assert.True(soldier.Get<Agent>().HasDestination);

        soldier.FallInWith(leader, facing);
        Assert.Equal(leader, soldier.Parent);
        Assert.Equal(facing, soldier.Rotation);
        Assert.False(soldier.Get<Agent>().HasDestination);
        var offset = soldier.Position - leader.Position;
        leader.Position += Axis.Forward * 3;
        Run(ticks: 2);
        // A soldier still making for its old destination would drift from this offset.
        Assert.True(Vector3.Distance(soldier.Position - leader.Position, offset) < 0.05f);
    }

    [Fact]
    public void A_tower_takes_the_last_soldier_in_reach_turns_its_back_to_it_and_its_shot_flies_at_it()
    {
        var tower = stage.Empty("tower");
        Node[] soldiers = [.. new[] { 1f, 2.5f, 2f, 5f }.Select(z => stage.Empty("soldier", new(0, 0, -z)))];
        // A squared reach of 9 takes in the distances 1, 2.5 and 2; the last of these in the list
        // wins, not the nearest.
        Assert.Equal(soldiers[2], tower.LastWithin(soldiers, squaredReach: 9));
        soldiers[2].Remove();
        // The removed node is still in the array and has to be passed over.
        Assert.Equal(soldiers[1], tower.LastWithin(soldiers, squaredReach: 9));
        Assert.Null(tower.LastWithin(soldiers, squaredReach: 0.5f));

        tower.TurnBackTo(soldiers[3]);
        Assert.True(Vector3.Distance(tower.Forward, Axis.Forward) < 1e-5f);
        // The heading is relative to the shot's own rotation, so Back leads out of the tower's
        // back towards negative Z.
        var shot = stage.Empty("shot").Add(new Shot(10, range: 4) { Heading = Axis.Back });
        shot.Node.Rotation = tower.Rotation;
        Run(ticks: 10);
        Assert.True(shot.Node.Z < -1.9f && MathF.Abs(shot.Node.X) < 1e-5f, $"{shot.Node.Position}");
    }
}
