/*
 * Plays the crowd game and checks that markers add people in timed batches, that a full crowd
 * takes no more, and that giving up stops the run. Open starts the scene, and Touch puts a marker
 * on the runner and ticks just once, so a test can follow a batch from its first moment.
 * `addCount` holds what a batch still owes and must be back at 0 when it ends.
 */
using Fairground.Games.Runners.LevelUpPeople;

namespace Fairground.Games.Tests;

public class LevelUpPeopleTests
{
    static (Play, leveluppeoplePlayer) Open()
    {
        var play = new Play("leveluppeople").Wait(0.1f);
        return (play, play.The<leveluppeoplePlayer>());
    }

    static void Touch(Play play, Node marker)
    {
        marker.Position = play.Mover.Position;
        play.Tick();
    }

    [Fact]
    public void AMarkerBringsThreePeopleAQuarterSecondApartEachWithAPop()
    {
        var (play, crowd) = Open();
        var marker = play.World.AllTagged("point").First();

        Touch(play, marker);

        Assert.False(marker.Active);
        var timeline = new List<(int Shown, int Count, bool Popped)>();
        for (var tick = 0; tick < 40; tick++)
        {
            // Records each tick, because the pop lasts too briefly for a check after a wait. A
            // scale above 1 marks a person in mid-pop.
            timeline.Add((crowd.people.Count(p => p.Active), crowd.count, crowd.people.Any(p => p.Scale.X > 1)));
            play.Tick();
        }
        // Each one shows at once with its pop, which goes back a tick before the next one shows.
        Assert.Equal((1, 0, true), timeline[0]);
        var counted = timeline.FindIndex(moment => moment.Count == 1);
        Assert.Equal((1, false), (timeline[counted].Shown, timeline[counted].Popped));
        Assert.Equal((2, true), (timeline[counted + 1].Shown, timeline[counted + 1].Popped));
        var apart = timeline.FindIndex(moment => moment.Shown == 3) - timeline.FindIndex(moment => moment.Shown == 2);
        // A quarter second is 12.5 ticks of 0.02 seconds, so the gap may be either whole number.
        Assert.InRange(apart, 12, 13);
        Assert.Equal((3, 3, false), timeline[39]);
        Assert.Equal(0, crowd.addCount);
        Assert.All(crowd.people.Take(3), person => Assert.Equal(Vector3.One, person.Scale));
    }

    [Fact]
    public void MarkersBeyondAFullCrowdEndTheirBatch()
    {
        var (play, crowd) = Open();
        // Leaves one free place, so the first marker fills it and has two people over, and the
        // second marker can add nobody.
        crowd.count = crowd.people.Length - 1;
        crowd.people.ShowFirst(crowd.count);

        Touch(play, play.World.AllTagged("point").First());
        play.Wait(1);
        Touch(play, play.World.AllTagged("point").First());
        play.Wait(1);

        Assert.Equal((crowd.people.Length, 0), (crowd.count, crowd.addCount));
        // Also shows that no pop was left half done when a batch was cut short.
        Assert.All(crowd.people, person => Assert.True(person.Active && person.Scale == Vector3.One));
    }

    [Fact]
    public void SGivesUpAndFreezesTheRun()
    {
        var (play, crowd) = Open();

        play.Type(Key.S);
        var stopped = crowd.Node.Position;
        play.Wait(1);

        Assert.True(crowd.failText.Active && play.World.TimeScale == 0);
        // The place is noted right after the key press, so any further running during the wait
        // would show here.
        Assert.Equal(stopped, crowd.Node.Position);
    }
}
