/*
 * Steers a cart along three lanes to stack pieces, and checks that the burger is served and
 * topped. Serves repeats Steer until the end text shows, then compares the place of the top with
 * the number of pieces gathered, and follows Next to the other level.
 */
using Fairground.Games.Runners.Burger;

namespace Fairground.Playtest.Pilots;

public sealed class BurgerPilot : Pilot
{
    static readonly float[] Lanes = [0, -1.53f, 1.53f];

    public override IEnumerable<Flight> Flights =>
        [
            new("burger1", "stacks a huge burger", play => Serves(play, level: 1, next: "burger2")),
            new("burger2", "stacks a huge burger", play => Serves(play, level: 2, next: "burger1"), AtLevel(2)),
        ];

    static void Serves(Play play, int level, string next)
    {
        var cart = play.The<burgerPlayer>();
        play.Press("Start")
            .Repeat(() => Steer(play), until: () => cart.objectCount >= 6)
            .Picture("mid")
            .Repeat(() => Steer(play), until: () => play.Shows("SERVED!"))
            .LetGo();
        var pieces = cart.objectCount;
        play.Expect(pieces is >= 12 and <= 20 && play.Shows("A huge size burger!!!"));
        play.Expect(play.Store.Int("level") == level + 1 && play.World.TimeScale == 0);
        // The top is looked at two ticks after the end, once it has been moved under the stack's
        // parent.
        play.Tick(2);
        var top = play.The<burgerHead>().Node;
        // The top belongs one slot above the last piece: with 12 pieces it must sit at slot 13,
        // measured from the cart.
        play.Expect(
            top.Parent == play.World.Tagged("objects parent")
                && MathF.Abs(top.Children[0].Y - cart.Node.Y - burgerPlayer.SlotAt(pieces + 1)) < 0.01f
        );
        play.Wait(0.6f).Picture("ending").Press("Next").Wait(0.1f);
        play.Expect(play.World.SceneName == next && !play.The<burgerPlayer>().began);
    }

    static void Steer(Play play) =>
        play.SteerForLane(Lanes, ("meat", 1), ("cheese", 1), ("tomato", 1), ("greens", 1), ("obstacle", -10));
}
