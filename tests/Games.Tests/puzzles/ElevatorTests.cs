/*
 * Plays the elevator scene through its own objects to check how people are weighed, seated and
 * counted off, and when a lift may leave. Lobby opens the scene and hands out the spawner and the
 * lifts, Spawn adds a person of a chosen weight, and Seat sends that person through the player's
 * selection and moveGuy. The lifts and the people live in one Play, so the steps of a test build
 * on one another, and game time moves only through the Wait and Tap calls.
 */
using Fairground.Games.Puzzles.Elevator;

namespace Fairground.Games.Tests;

public class ElevatorTests
{
    /// <summary>
    /// The lifts are sorted by X, so an index means a place from left to right: 0 is the lift with
    /// the limit of 150 and 1 the one with 250. The short wait lets the scene start before anything
    /// is looked up.
    /// </summary>
    static (Play, elevatorGuyspawner, elevatorElevator[]) Lobby()
    {
        var play = new Play("elevator").Wait(0.1f);
        var lifts = play.All<elevatorElevator>().OrderBy(lift => lift.Node.Position.X).ToArray();
        return (play, play.The<elevatorGuyspawner>(), lifts);
    }

    /// <summary>
    /// The new person is taken as the last in the list, so the lookup must follow the spawn
    /// directly. The weight is replaced before any frame runs, so the frames of the wait already
    /// work with the chosen one.
    /// </summary>
    static elevatorGuy Spawn(Play play, elevatorGuyspawner spawner, int weight)
    {
        spawner.spawn();
        var guy = play.All<elevatorGuy>()[^1];
        guy.weight = weight;
        play.Wait(0.1f);
        return guy;
    }

    /// <summary>Chooses the person and the lift as taps would, and waits until they are seated.</summary>
    static void Seat(Play play, elevatorGuy guy, elevatorElevator lift)
    {
        var player = play.The<elevatorPlayer>();
        (player.selectedGuy, player.selectedElevator) = (guy, lift);
        // moveGuy works on the two selections, so both must be set before it. The wait ends as
        // soon as hasDone is set, and the extra 0.05 seconds give the lift a few frames to take
        // the person in.
        player.moveGuy();
        play.Wait(() => guy.hasDone, 10);
        play.Wait(0.05f);
    }

    /// <summary>
    /// All twelve are spawned without a frame between them. The first three weights are fixed and
    /// in order, while the rest may be any of five values, so only membership is checked.
    /// </summary>
    [Fact]
    public void After_the_first_three_every_person_weighs_sixty_to_a_hundred_in_tens()
    {
        var (play, spawner, _) = Lobby();
        for (var i = 0; i < 12; i++)
            spawner.spawn();
        play.Wait(0.1f);

        var weights = play.All<elevatorGuy>().Select(guy => guy.weight).ToList();
        Assert.Equal([60, 90, 100], weights[..3]);
        Assert.All(weights[3..], weight => Assert.Contains(weight, (int[])[60, 70, 80, 90, 100]));
        Assert.All(play.All<elevatorGuy>(), guy => Assert.Equal(guy.weight + "KG", guy.text.Text));
    }

    /// <summary>
    /// The limit itself is still allowed: 60 + 90 + 100 = 250 shows green and rises, while 70 + 90
    /// + 100 = 260 shows red and stays down.
    /// </summary>
    [Theory]
    [InlineData(60, 90, 100, false)]
    [InlineData(70, 90, 100, true)]
    public void A_full_lift_goes_up_only_within_its_limit(int first, int second, int third, bool isOver)
    {
        var (play, spawner, lifts) = Lobby();
        var lift = lifts[1];
        foreach (var weight in (int[])[first, second, third])
            Seat(play, Spawn(play, spawner, weight), lift);

        play.Wait(0.5f);
        Assert.Equal((3, first + second + third), (lift.guyCount, lift.totalWeight));
        Assert.Equal((isOver, !isOver), (lift.redIcon.Active, lift.greenIcon.Active));
        Assert.Equal(!isOver, lift.shallMove);
        Assert.Equal(!isOver, lift.Node.Position.Y > 1);
        Assert.Equal(lift.totalWeight + "/250", lift.text.Text);
    }

    [Fact]
    public void A_person_sent_on_gives_the_seat_back_once_however_often_they_cross_it()
    {
        var (play, spawner, lifts) = Lobby();
        var (small, big) = (lifts[0], lifts[1]);
        var guy = Spawn(play, spawner, 90);
        Seat(play, guy, small);
        // The seat is kept because the person is put back on it later, when the lift no longer
        // counts them.
        var seat = small.parts[0];
        Assert.Equal((1, 90, small.Node), (small.guyCount, small.totalWeight, guy.Node.Parent));

        var player = play.The<elevatorPlayer>();
        (player.selectedGuy, player.selectedElevator) = (guy, big);
        player.moveGuy();
        play.Wait(() => small.guyCount == 0, 5);
        Assert.Equal((0, "0/150", null), (small.totalWeight, small.text.Text, guy.Node.Parent));

        // Back across the old seat and off it again on the way, before sitting down in the other lift.
        guy.Node.Position = seat.Position;
        // Entering and leaving the seat again must change nothing. A second deduction would show
        // here as a count of -1 and a weight of -90.
        play.Wait(0.05f);
        guy.Node.Position = seat.Position + new Vector3(0, 0, -2);
        play.Wait(0.05f);
        Assert.False(guy.hasDone);
        Assert.Equal((0, 0), (small.guyCount, small.totalWeight));

        play.Wait(() => guy.hasDone, 10);
        Assert.Equal((1, 90, big.Node), (big.guyCount, big.totalWeight, guy.Node.Parent));
        Assert.Equal((0, 0), (small.guyCount, small.totalWeight));
    }

    /// <summary>
    /// The first person has not sat down when the second is sent, so both get the same target. How
    /// many end up seated is left open, but the weight must agree with the count: 60 for the first
    /// alone, 130 for both.
    /// </summary>
    [Fact]
    public void Two_people_sent_before_the_first_sits_go_for_one_seat_and_nothing_breaks()
    {
        var (play, spawner, lifts) = Lobby();
        var player = play.The<elevatorPlayer>();
        var (first, second) = (Spawn(play, spawner, 60), Spawn(play, spawner, 70));
        foreach (var guy in (elevatorGuy[])[first, second])
        {
            (player.selectedGuy, player.selectedElevator) = (guy, lifts[2]);
            player.moveGuy();
        }

        play.Wait(6);

        Assert.Same(first.target, second.target);
        Assert.InRange(lifts[2].guyCount, 1, 2);
        Assert.Equal(lifts[2].guyCount == 1 ? 60 : 130, lifts[2].totalWeight);
    }

    [Fact]
    public void A_tap_on_a_lift_with_no_one_chosen_or_no_seat_left_sends_no_one()
    {
        var (play, spawner, lifts) = Lobby();
        var player = play.The<elevatorPlayer>();
        var guy = Spawn(play, spawner, 60);
        // Only the lift is chosen here, so moveGuy has no one to send and the person's target
        // stays null.
        player.selectedElevator = lifts[0];
        player.moveGuy();
        Assert.Null(guy.target);

        (lifts[0].guyCount, lifts[0].capacity) = (2, 2);
        player.selectedGuy = guy;
        // With a person chosen and the lift filled to its capacity of 2, a real tap goes through
        // the pointer handling, and the target must still be null.
        play.Tap(play.ScreenPointOf(lifts[0].Node.ToWorld(new(0, 2, 1))));
        play.Wait(0.1f);
        Assert.Null(guy.target);
    }
}
