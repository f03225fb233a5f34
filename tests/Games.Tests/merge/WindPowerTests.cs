/*
 * Plays the "wind power" game and checks how turbines merge, are carried and seated, earn and
 * turn, and what happens without a connection. Rotors are picked from the scene by type and moved
 * onto one another, and a tick lets their contact be handled. The line itself is a
 * cablecrazePlayer, so speed and the offline menu are read from that class while the selecting is
 * read from windpowerPlayer.
 */
using Fairground.Games.Merge.WindPower;
using Fairground.Games.Transport.CableCraze;

namespace Fairground.Games.Tests;

public class WindPowerTests
{
    /// <summary>
    /// The whole host is handed over, not just its store, so that a test can replace the connection
    /// check before the game runs.
    /// </summary>
    static Play Open(Action<HeadlessHost>? prepare = null) => new Play("wind power", prepare).Wait(0.1f);

    static List<windpowerRotor> Rotors(Play play, int type) =>
        [.. play.All<windpowerRotor>().Where(rotor => rotor.type == type)];

    static int BladesShown(windpowerRotor rotor) => rotor.p.Count(group => group.Active);

    /// <summary>
    /// Either the older or the newer rotor is moved, since the one that survives may depend on
    /// that. The test accepts either survivor, but it must be exactly one, of type 2 and with two
    /// blade groups shown.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_seated_twins_that_meet_merge_once_and_one_of_them_stays(bool isOlderMoved)
    {
        var play = Open();
        var player = play.The<windpowerPlayer>();
        var (older, newer) = (Rotors(play, 1)[0], Rotors(play, 1)[1]);
        var count = play.All<windpowerRotor>().Count;

        // Both count as seated when they meet, so both would run the merge.
        var (moved, still) = isOlderMoved ? (older, newer) : (newer, older);
        moved.Node.Position = still.Node.Position;
        play.Tick();

        Assert.Equal(count - 1, play.All<windpowerRotor>().Count);
        var kept = Assert.Single(new[] { older, newer }, rotor => !rotor.Node.IsGone);
        Assert.Equal((2, 2), (kept.type, BladesShown(kept)));
        Assert.False(player.canSelect);
        play.Wait(0.55f);
        Assert.True(player.canSelect);
    }

    [Fact]
    public void Of_three_twins_that_meet_at_once_two_merge_and_the_third_is_kept()
    {
        var play = Open();
        var twins = Rotors(play, 1).Take(3).ToList();

        // The pair that merges first must not merge again with the third: a rotor taken in is out of the game.
        foreach (var rotor in twins.Skip(1))
            rotor.Node.Position = twins[0].Node.Position;
        play.Tick();

        // Two of the three become one rotor of type 2 and the third stays at type 1, so sorted by
        // type the list is 1, 2.
        var left = twins.Where(rotor => !rotor.Node.IsGone).Select(rotor => rotor.type).Order();
        Assert.Equal([1, 2], left);
    }

    [Fact]
    public void A_turbine_over_one_of_another_type_stays_unseated_until_it_is_let_down_onto_a_slot()
    {
        var play = Open();
        var (small, big) = (Rotors(play, 1)[0], Rotors(play, 2)[0]);
        small.isSitting = false;

        // At HoldHeight over a turbine of another type the small one neither merges nor sits.
        // Lowered to DropHeight at the same X and Z, it takes its seat.
        small.Node.Position = big.Node.Position with { Y = windpowerPlayer.HoldHeight };
        play.Wait(0.1f);
        Assert.False(small.isSitting);
        Assert.Equal((1, 2), (small.type, big.type));

        small.Node.Position = small.Node.Position with { Y = windpowerPlayer.DropHeight };
        play.Wait(0.1f);
        Assert.True(small.isSitting);
        // Slots are compared without height, so the nearest is the one beneath the big turbine.
        // The small one must end at that slot's seat offset, with both turbines still in play.
        var slot = play
            .World.AllTagged("ground")
            .MinBy(slot => Vector3.Distance(slot.Position.Flat(), big.Node.Position.Flat()))!;
        Assert.Equal(slot.Position + new Vector3(0, 1.5f, -0.165f), small.Node.Position);
        Assert.False(small.Node.IsGone || big.Node.IsGone);
    }

    [Fact]
    public void A_turbine_is_carried_at_four_and_let_down_off_the_slots_at_three_and_a_half()
    {
        var play = Open();
        var rotor = Rotors(play, 2)[0];

        play.PointerDown(play.ScreenPointOf(rotor.Node.Get<Collider>().Bounds.Centre));
        play.PointerTo(play.ScreenPointOf(new Vector3(0, 3.5f, -2.1f)), 0.4f);
        Assert.Equal(4, rotor.Node.Y);
        Assert.False(rotor.isSitting);

        play.LetGo().Wait(0.1f);
        Assert.Equal(3.5f, rotor.Node.Y);
        Assert.False(rotor.isSitting);
    }

    [Fact]
    public void Two_top_turbines_merge_into_a_fifth_type_that_adds_no_blades()
    {
        var play = Open();
        var (a, b) = (Rotors(play, 1)[0], Rotors(play, 1)[1]);
        // Both rotors are raised to type 4 by hand with all blade groups shown, so the merge has
        // no further group to show and the count stays at 8.
        foreach (var rotor in new[] { a, b })
        {
            rotor.type = 4;
            foreach (var group in rotor.p)
                group.Show();
        }

        b.Node.Position = a.Node.Position;
        play.Tick();

        var kept = Assert.Single(new[] { a, b }, rotor => !rotor.Node.IsGone);
        Assert.Equal((5, 8), (kept.type, BladesShown(kept)));
    }

    [Fact]
    public void A_turbine_floats_up_five_per_type_at_one_second_and_then_every_four()
    {
        var play = Open();
        var rotor = Rotors(play, 2)[0];
        var seen = new List<(long Tick, string Text)>();
        var labels = new HashSet<Node>();
        // Runs up to 9.5 seconds of game time, which takes in labels at 1, 5 and 9 seconds but not
        // the one due at 13.
        while (play.World.Ticks < 50 * 9.5f)
        {
            play.Tick();
            // Add lets a label through once, in the tick it is first seen. The flat distance of
            // half a unit ties it to this turbine and leaves out labels of the others. Type 2 at
            // five per type gives +10, and 200 ticks between labels are four seconds.
            foreach (var text in play.All<clockText>().Where(text => labels.Add(text.Node)))
                if ((text.Node.Position - rotor.Node.Position).Flat().Length() < 0.5f)
                    seen.Add((play.World.Ticks, text.Node.Get<Label>().Text));
        }

        Assert.Equal(["+10", "+10", "+10"], seen.Select(label => label.Text));
        Assert.Equal([200L, 200L], seen.Zip(seen.Skip(1), (first, next) => next.Tick - first.Tick));
    }

    [Fact]
    public void Blades_turn_at_twenty_times_the_line_speed_the_other_way()
    {
        var play = Open();
        var line = play.The<cablecrazePlayer>();
        var propeller = play.The<windpowerPropeller>();
        var turn = propeller.Node.Rotation;

        play.Tick();

        Assert.Equal(line.totalSpeed * -20, propeller.speed);
        // The turn made in one tick is the inverse of the old rotation times the new one, and its
        // angle is twice the arc cosine of W. The absolute value is taken because a quaternion and
        // its negative are the same rotation, and the cap at 1 keeps rounding from making the arc
        // cosine NaN.
        var turned = Quaternion.Inverse(turn) * propeller.Node.Rotation;
        Assert.Equal(
            MathF.Abs(propeller.speed) * World.TickLength,
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(turned.W))) * 180 / MathF.PI,
            0.05f
        );
    }

    [Fact]
    public void Offline_the_farm_stops_and_offers_to_try_again()
    {
        var isOnline = false;
        // The lambda reads the variable when it is called, so setting isOnline later changes what
        // the next check is told.
        var play = Open(host => host.Connection = () => Task.FromResult(isOnline));
        var line = play.The<cablecrazePlayer>();

        play.Wait(0.2f);
        Assert.Equal(0, play.World.TimeScale);
        Assert.True(line.internetMenu.Active);

        isOnline = true;
        // Time stands still while offline, so the button press has to work at a time scale of 0
        // and bring it back to 1.
        play.Press("Try Again").Wait(0.2f);
        Assert.Equal(1, play.World.TimeScale);
        Assert.False(line.internetMenu.Active);
    }
}
