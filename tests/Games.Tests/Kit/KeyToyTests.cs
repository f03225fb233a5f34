/*
 * Checks that a spinner turns at a rate read anew as it goes, in place or round another node, and
 * that showing a node with a puff copies the smoke each time but starts the node only once. Run
 * ticks the world between the changes.
 */
namespace Fairground.Games.Tests;

/// <summary>The pieces that toys played by keys share: spinners and things shown with a puff.</summary>
public class KeyToyTests : OnAnEmptyStage
{
    [Fact]
    public void A_spinner_turns_on_the_spot_or_round_its_centre_at_the_rate_of_each_frame()
    {
        var rate = 90f;
        var hub = stage.Empty("hub", new(1, 0, 0));
        var wheel = stage.Empty("wheel", new(3, 0, 0)).With(new Spinner(() => rate, Axis.Up));
        var seat = stage.Empty("seat", new(3, 0, 0)).With(new Spinner(() => rate, Axis.Up, hub));
        Run(ticks: 50);
        rate = 180;
        Run(ticks: 25);

        // 50 ticks at 90 degrees a second and 25 at 180, of 0.02 seconds each, make 90 + 90 = 180;
        // a rate read only once would stop at 135.
        Assert.Equal(new(3, 0, 0), wheel.Position);
        AssertNear(Axis.Back, wheel.Forward);
        AssertNear(new(-1, 0, 0), seat.Position);
        AssertNear(Axis.Back, seat.Forward);

        rate = 0;
        Run(ticks: 10);
        AssertNear(new(-1, 0, 0), seat.Position);
    }

    [Fact]
    public void A_node_shown_with_a_puff_starts_once_and_puffs_at_each_showing()
    {
        var smoke = stage.Empty("smoke").Tagged("smoke").Turned(40).AsTemplate();
        var starts = 0;
        var machine = stage.Empty("machine", new(2, 1, 5)).Hidden().With(new Starting(() => starts++));
        Run(ticks: 2);
        Assert.Equal(0, starts);

        machine.ShowWithPuff(smoke);
        Run(ticks: 1);
        // The machine is already shown by now, and this still makes a second puff.
        machine.ShowWithPuff(smoke);
        Run(ticks: 1);

        var puffs = world.AllTagged("smoke");
        Assert.Equal(1, starts);
        Assert.Equal(2, puffs.Count);
        Assert.All(puffs, puff => Assert.Equal((machine.Position, 40f), (puff.Position, puff.Angles.Y)));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    sealed class Starting(Action started) : Behaviour
    {
        protected override void Start() => started();
    }
}
