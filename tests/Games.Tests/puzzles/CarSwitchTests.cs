/*
 * Checks the walls, arrows, trucks and cars of carswitch in its one scene. Most tests find an
 * object, set its public fields to the case they need, tap its place on the screen and read the
 * fields again after a wait. Cars are found by where they start, so CarAt must be called before
 * they move. Waits that depend on driving use a condition with a time limit instead of a fixed
 * delay.
 */
using Fairground.Games.Puzzles.CarSwitch;

namespace Fairground.Games.Tests;

public class CarSwitchTests
{
    static Play Open() => new Play("carswitch").Wait(0.1f);

    /// <summary>
    /// Single throws unless exactly one car stands within 0.2 of the point on both axes, so a
    /// changed layout fails here and not later in the test.
    /// </summary>
    static carswitchCar CarAt(Play play, float x, float z) =>
        play.All<carswitchCar>().Single(car => MathF.Abs(car.Node.X - x) < 0.2f && MathF.Abs(car.Node.Z - z) < 0.2f);

    /// <summary>
    /// The lift raises the tapped point above the node's origin, for objects whose origin is not
    /// where a tap should land.
    /// </summary>
    static void Tap(Play play, Node node, float lift = 0) =>
        play.Tap(play.ScreenPointOf(node.Position + Axis.Up * lift)).Wait(0.05f);

    [Theory]
    // Start height, then whether the tap sends it down: a tap at or over the top sends it down, any other up.
    [InlineData(2.5f, true)]
    [InlineData(2.6f, true)]
    [InlineData(2.4f, false)]
    [InlineData(-2.5f, false)]
    public void A_tap_sets_one_way_and_clears_the_other(float height, bool down)
    {
        var play = Open();
        var wall = play.The<carswitchWall>();
        // Pulled the other way already, as a tap while moving would leave it.
        (wall.shallMoveDown, wall.shallMoveUp) = (!down, down);
        // Only the height changes. At 2.5 the wall counts as being at the top and goes down, while
        // 2.4 is still below it and goes up.
        wall.Node.LocalPosition = wall.Node.LocalPosition with { Y = height };
        Tap(play, wall.Node, 0.78f);
        Assert.Equal((down, !down), (wall.shallMoveDown, wall.shallMoveUp));
        play.Wait(0.2f);
        Assert.Equal(down, wall.Node.LocalPosition.Y < height);
    }

    [Fact]
    public void Two_taps_on_a_moving_wall_turn_it_back_rather_than_stall_it()
    {
        var play = Open();
        var wall = play.The<carswitchWall>();
        Tap(play, wall.Node, 0.78f);
        play.Wait(0.3f);
        var low = wall.Node.LocalPosition.Y;
        // Shows that the first tap really set the wall moving down. Without this, the second tap
        // would not be a tap on a moving wall.
        Assert.True(low < carswitchWall.Top);
        Tap(play, wall.Node, 0.4f);
        play.Wait(0.3f);
        Assert.True(wall.shallMoveUp && !wall.shallMoveDown);
        Assert.True(wall.Node.LocalPosition.Y > low + 0.5f);
    }

    /// <summary>
    /// Directions run 1 forward, 2 right, 3 back, 4 left, and then 1 again. From 1 with only
    /// forward and left allowed, 2 and 3 are passed over and 4 is taken. With back alone allowed,
    /// the search comes round to 3 itself. The values 0 and 5 are no direction and stay as they
    /// are.
    /// </summary>
    [Theory]
    // Allowed forward, right, back, left; the starting direction; the direction after a tap.
    [InlineData(true, true, true, true, 4, 1)]
    [InlineData(true, false, false, true, 1, 4)]
    [InlineData(false, false, true, false, 3, 3)]
    [InlineData(true, true, true, true, 0, 0)]
    [InlineData(true, true, true, true, 5, 5)]
    public void An_arrow_turns_to_the_next_allowed_direction(bool f, bool r, bool b, bool l, int from, int to)
    {
        var play = Open();
        var arrow = play.The<carswitchArrow>();
        (arrow.canForward, arrow.canRight, arrow.canBack, arrow.canLeft, arrow.dir) = (f, r, b, l, from);
        var turn = arrow.Node.Rotation;
        Tap(play, arrow.Node);
        Assert.Equal(to, arrow.dir);
        // A quaternion and its negative are the same rotation, so the size of the dot product is
        // compared with one, not its sign.
        if (to == from)
            Assert.Equal(turn, arrow.Node.Rotation);
        else
            Assert.True(MathF.Abs(Quaternion.Dot(arrow.Node.Rotation, Turn.Of(carswitchArrow.Facing(to)))) > 0.9999f);
    }

    [Fact]
    public void A_full_truck_takes_a_fourth_car_but_shows_no_fourth_model_and_drives_off_once()
    {
        var play = Open();
        var truck = play.All<carswitchTruck>().Single();
        for (var i = 0; i < 4; i++)
            truck.getCar();
        // The fourth call leaves the count at three, yet it still makes the last car pop, which
        // the scale shows until it falls back to one.
        Assert.Equal(3, truck.carCount);
        Assert.All(truck.cars, car => Assert.True(car.Active));
        Assert.Equal(Vector3.One * carswitchTruck.PopScale, truck.lastCar!.Scale);
        play.Wait(0.3f);
        Assert.Equal(Vector3.One, truck.lastCar!.Scale);
        Assert.True(truck.done && truck.exhaustPar.Active);
    }

    [Fact]
    public void With_every_line_taken_a_car_of_another_colour_stops_at_the_exit()
    {
        var play = Open();
        // Marks every line as taken by hand, so that the yellow car finds none free.
        foreach (var line in play.All<carswitchParkpoint>())
            line.collided = true;
        var yellow = CarAt(play, -2.7f, -0.8f);
        Tap(play, yellow.Node, 0.6f);
        // The position is read only once the agent is on, so the drive up to that point does not
        // count as movement in the check below.
        play.Wait(() => yellow.agent.Enabled, 3);
        var at = yellow.Node.Position;
        play.Wait(1.5f);
        Assert.False(yellow.shallMove || yellow.agent.HasDestination);
        Assert.True(Vector3.Distance(at, yellow.Node.Position) < 0.05f);
        Assert.False(yellow.obstacle.Enabled);
    }

    [Fact]
    public void A_car_tapped_again_shakes_back_to_where_it_stood_at_the_latest_tap()
    {
        var play = Open();
        var back = CarAt(play, 0.5f, -3.2f);
        Tap(play, back.Node, 0.6f);
        // Two waits are needed. No shake is pending before it starts either, so the second wait
        // alone could end at once.
        play.Wait(() => back.shakeCount > 0, 2).Wait(() => !back.IsPending(back.shake), 2);
        // Shifts the car by 0.3 so that the two resting places differ. A car that kept its first
        // one would shake back to the wrong spot.
        back.Node.Position += Axis.Forward * 0.3f;
        var second = back.Node.Position;
        Tap(play, back.Node, 0.6f);
        play.Wait(() => back.shakeCount > 0, 2).Wait(() => !back.IsPending(back.shake), 2);
        Assert.Equal(second, back.lastpos);
        Assert.Equal(second, back.Node.Position);
    }

    [Fact]
    public void A_called_truck_is_blue_and_drives_in_to_the_stop()
    {
        var play = Open();
        play.Type(Key.S).Wait(0.1f);
        var blue = play.All<carswitchTruck>().Single(truck => truck.incoming);
        Assert.Equal(carswitchTruck.Blue, blue.colorIndex);
        Assert.Equal(blue.blue, blue.truck.Material(0));
        Assert.True(blue.exhaustPar.Active);
        // The truck clears incoming when it reaches the stop. Reading its position twice after
        // that shows that it stays there.
        play.Wait(() => !blue.incoming, 12);
        var stopped = blue.Node.Position;
        play.Wait(0.5f);
        Assert.Equal(stopped, blue.Node.Position);
        Assert.False(blue.exhaustPar.Active);
    }
}
