/*
 * Checks the bus that collects people: boarding through its door, its capacity, how the crowd
 * keeps clear of it, the firing of its guns and its steering. The constructor loads the scene and
 * finds the bus, which the tests then push with the stick or set up by writing its fields. Guns
 * can take people aboard as well as the door, so the tests that count boardings by the door remove
 * them first.
 */
using Fairground.Games.Combat.GunMassacre;

namespace Fairground.Games.Tests;

public class GunMassacreTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own scene, already two
    /// seconds old.
    /// </summary>
    readonly Play play = new Play("gunmassacre").Wait(2);
    readonly gunmassacrePlayer bus;

    public GunMassacreTests() => bus = play.The<gunmassacrePlayer>();

    /// <summary>
    /// A new array on every call: it leaves out people who have boarded since, and can be looped
    /// over while they are removed.
    /// </summary>
    transportpeopleGuy[] People() => [.. play.All<transportpeopleGuy>()];

    /// <summary>Puts people on the door, as if they had run there, and lets the contacts come.</summary>
    void AtTheDoor(IEnumerable<transportpeopleGuy> people, float seconds = 0.05f)
    {
        foreach (var guy in people)
        {
            // With the agent off, the person stays on the door instead of walking on.
            guy.agent.Enabled = false;
            guy.Node.Position = bus.door.Position;
        }
        play.Wait(seconds);
    }

    [Fact]
    public void Two_people_at_the_door_at_once_board_one_at_a_time_and_no_more_than_the_capacity()
    {
        // Without the guns, whose shots would take people aboard too.
        foreach (var gun in play.All<gunmassacreGun>())
            gun.Node.Remove();
        play.Wait(1);
        // Read after the guns are gone and a second has passed, so whoever boarded before that
        // belongs to the starting number.
        var (crowd, aboard) = (People(), bus.customerCount);
        // The crowd has to outnumber the free seats, or running out of people would look the same
        // as reaching the capacity.
        Assert.True(crowd.Length > bus.capacity - aboard + 2, $"{crowd.Length} in the crowd, {aboard} aboard");
        AtTheDoor(crowd.Take(2));
        Assert.Equal(aboard + 1, bus.customerCount);
        Assert.True(bus.isCollecting);
        // The other stays at the door and boards only on a later touch.
        var waiting = crowd.Take(2).Single(guy => !guy.IsGone);
        play.Wait(0.2f);
        Assert.False(waiting.IsGone);
        // Lifting the person ends the contact. Merely staying on the door for the 0.2 seconds
        // above did not count as a new touch.
        waiting.Node.Position += Axis.Up * 5;
        play.Wait(0.05f);
        AtTheDoor([waiting]);
        Assert.True(waiting.IsGone);
        Assert.Equal(aboard + 2, bus.customerCount);

        // One at a time, thirteen more come: ten in all board, and the rest stay.
        foreach (var guy in People().Take(13))
        {
            // Leaves the previous boarding time to finish, since a person arriving during it is
            // not taken.
            play.Wait(0.15f);
            AtTheDoor([guy]);
            // Clears the door of anyone turned away before the next person comes.
            guy.Node.Position += Axis.Up * 5;
        }
        Assert.Equal(bus.capacity, bus.customerCount);
        Assert.Equal(bus.capacity, bus.Node.Children.Count(child => child.Name == "person"));
        Assert.Equal(crowd.Length - (bus.capacity - aboard), People().Length);
    }

    [Fact]
    public void The_crowd_keeps_out_of_the_moving_bus_and_boards_by_its_door()
    {
        // Without the guns, so that only the door takes people aboard.
        foreach (var gun in play.All<gunmassacreGun>())
            gun.Node.Remove();
        var aboard = bus.customerCount;
        // Up into the crowd, and to and fro through it.
        (Vector2 Push, float Seconds)[] legs =
        [
            (new(0, 1), 2.4f),
            (new(1, 0), 0.6f),
            (new(0, -1), 1),
            (new(-1, 0), 1.2f),
        ];
        // The first leg is driven once. After that the index goes 1, 2, 3 and back to 1, because
        // the remainder 0 is raised to 1, until four people have boarded.
        for (var leg = 0; bus.customerCount < aboard + 4; leg = Math.Max(1, (leg + 1) % legs.Length))
        {
            // Ends the test with a message if boarding stalls, as the loop would otherwise run on
            // forever.
            Assert.True(play.World.Time < 20, $"{bus.customerCount - aboard} boarded");
            var (push, seconds) = legs[leg];
            for (var tick = 0; tick < seconds / World.TickLength; tick++)
            {
                var heading = bus.Node.Angles.Y;
                play.Push(push);
                // A turn of the bus may sweep a corner over someone for a tick, before they are pushed out.
                if (bus.Node.Angles.Y != heading)
                    continue;
                foreach (var guy in People())
                {
                    // Measured in the bus's own frame against a box reaching 1.05 to each side and
                    // 2.8 to front and back. A person at (1.2, 0, 1) gives 0.15 and -1.8; one
                    // positive value is enough to be outside. Height is ignored.
                    var inside = Vector3.Abs(bus.Node.ToLocal(guy.Node.Position)) - new Vector3(1.05f, 0, 2.8f);
                    Assert.True(MathF.Max(inside.X, inside.Z) > 0, $"{guy.Node.Position} is inside the bus");
                }
            }
        }
        play.LetGo();
    }

    [Fact]
    public void Once_full_the_people_within_reach_run_away_from_the_bus()
    {
        // Writing the count makes the bus full without anyone having to board.
        bus.customerCount = bus.capacity;
        var near = People().Take(5).ToList();
        // Lines the five up one unit apart, from -2 to 2 in X and 2.5 units from the bus in Z.
        foreach (var (guy, i) in near.Select((guy, i) => (guy, i)))
            guy.Node.Position = bus.Node.Position + new Vector3(-2 + i, 0, 2.5f);
        play.Wait(0.6f);
        foreach (var guy in near)
            Assert.True(
                Vector3.Dot(guy.agent.Destination - guy.Node.Position, guy.Node.Position - bus.Node.Position) >= 0,
                $"{guy.Node} runs toward the bus"
            );
    }

    [Fact]
    public void A_gun_fires_at_a_period_drawn_once_and_without_a_target_neither_turns_nor_fires()
    {
        var gun = play.All<gunmassacreGun>()[0];
        Assert.InRange(gun.fireInterval, 0.6f - 0.15f, 0.6f + 0.25f);
        foreach (var guy in People())
            guy.Node.Remove();
        play.Wait(0.6f);
        // Shots already in the air are removed, so any found later must be new. The three seconds
        // that follow cover at least three periods, even at the longest interval of 0.85 seconds.
        foreach (var shot in play.All<Shot>())
            shot.Node.Remove();
        var rotation = gun.Node.Rotation;
        play.Wait(3);
        Assert.Empty(play.All<Shot>());
        Assert.Equal(rotation, gun.Node.Rotation);
    }

    [Fact]
    public void Letting_go_of_the_stick_leaves_the_bus_facing_its_way_and_its_riders_idle()
    {
        // Steers right until the heading is within one degree of 90, and then checks that letting
        // go does not turn it back.
        play.Repeat(() => play.Push(new(1, 0)), until: () => bus.Node.Angles.Y is > 89 and < 91, within: 3);
        Assert.Same(bus.animWalk, bus.animator.Clip);
        play.LetGo().Wait(0.5f);
        Assert.InRange(bus.Node.Angles.Y, 89, 91);
        Assert.All([bus.animator, bus.animator2, bus.animator3], part => Assert.Same(bus.animIdle, part.Clip));
    }
}
