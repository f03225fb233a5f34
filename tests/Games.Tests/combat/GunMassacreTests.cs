using Fairground.Games.Combat.GunMassacre;

namespace Fairground.Games.Tests;

public class GunMassacreTests
{
    readonly Play play = new Play("gunmassacre").Wait(2);
    readonly gunmassacrePlayer bus;

    public GunMassacreTests() => bus = play.The<gunmassacrePlayer>();

    transportpeopleGuy[] People() => [.. play.All<transportpeopleGuy>()];

    /// <summary>Puts people on the door, as if they had run there, and lets the contacts come.</summary>
    void AtTheDoor(IEnumerable<transportpeopleGuy> people, float seconds = 0.05f)
    {
        foreach (var guy in people)
        {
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
        var (crowd, aboard) = (People(), bus.customerCount);
        Assert.True(crowd.Length > bus.capacity - aboard + 2, $"{crowd.Length} in the crowd, {aboard} aboard");
        AtTheDoor(crowd.Take(2));
        Assert.Equal(aboard + 1, bus.customerCount);
        Assert.True(bus.isCollecting);
        // The other stays at the door and boards only on a later touch.
        var waiting = crowd.Take(2).Single(guy => !guy.IsGone);
        play.Wait(0.2f);
        Assert.False(waiting.IsGone);
        waiting.Node.Position += Axis.Up * 5;
        play.Wait(0.05f);
        AtTheDoor([waiting]);
        Assert.True(waiting.IsGone);
        Assert.Equal(aboard + 2, bus.customerCount);

        // One at a time, thirteen more come: ten in all board, and the rest stay.
        foreach (var guy in People().Take(13))
        {
            play.Wait(0.15f);
            AtTheDoor([guy]);
            guy.Node.Position += Axis.Up * 5;
        }
        Assert.Equal(bus.capacity, bus.customerCount);
        Assert.Equal(bus.capacity, bus.Node.Children.Count(child => child.Name == "person"));
        Assert.Equal(crowd.Length - (bus.capacity - aboard), People().Length);
    }

    [Fact]
    public void Once_full_the_people_within_reach_run_away_from_the_bus()
    {
        bus.customerCount = bus.capacity;
        var near = People().Take(5).ToList();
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
        play.Repeat(() => play.Push(new(1, 0)), until: () => bus.Node.Angles.Y is > 89 and < 91, within: 3);
        Assert.Same(bus.animWalk, bus.animator.Clip);
        play.LetGo().Wait(0.5f);
        Assert.InRange(bus.Node.Angles.Y, 89, 91);
        Assert.All([bus.animator, bus.animator2, bus.animator3], part => Assert.Same(bus.animIdle, part.Clip));
    }
}
