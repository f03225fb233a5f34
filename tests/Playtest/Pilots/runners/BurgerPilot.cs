using Fairground.Games.runners.Burger;

namespace Fairground.Playtest.Pilots;

public sealed class BurgerPilot : Pilot
{
    /// <summary>How far behind the cart's middle a thing is out of reach, and how deep a row of things is.</summary>
    const float Passed = 0.8f;
    const float RowDepth = 2;

    static readonly float[] Tracks = [0, -1.53f, 1.53f];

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
        play.Tick(2);
        var top = play.The<burgerHead>().Node;
        play.Expect(
            top.Parent == play.World.Tagged("objects parent")
                && MathF.Abs(top.Children[0].Y - cart.Node.Y - burgerPlayer.SlotAt(pieces + 1)) < 0.01f
        );
        play.Wait(0.6f).Picture("ending").Press("Next").Wait(0.1f);
        play.Expect(play.World.SceneName == next && !play.The<burgerPlayer>().began);
    }

    /// <summary>Steers for the track that is worth most in the next row.</summary>
    static void Steer(Play play)
    {
        var at = play.Mover.Position;
        var ahead = Things(play).Where(thing => thing.Node.Active && thing.Node.Z > at.Z - Passed).ToList();
        if (ahead.Count == 0)
        {
            play.Push(Vector2.UnitY);
            return;
        }
        var row = ahead.Where(thing => thing.Node.Z < ahead.Min(other => other.Node.Z) + RowDepth).ToList();
        var track = Tracks.MaxBy(x =>
            row.Where(thing => MathF.Abs(thing.Node.X - x) < 1).Sum(thing => thing.Worth) - MathF.Abs(x - at.X) / 10
        );
        play.Push(new(Math.Clamp((track - at.X) * 3, -1, 1), 0));
    }

    static IEnumerable<(Node Node, int Worth)> Things(Play play) =>
        [
            .. ((string[])["meat", "cheese", "tomato", "greens"]).SelectMany(play.World.AllTagged).Select(n => (n, 1)),
            .. play.World.AllTagged("obstacle").Select(obstacle => (obstacle, -10)),
        ];
}
