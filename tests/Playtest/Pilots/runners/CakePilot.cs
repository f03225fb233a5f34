using Fairground.Games.runners.Cake;

namespace Fairground.Playtest.Pilots;

public sealed class CakePilot : Pilot
{
    /// <summary>How far behind the stand's middle a thing is out of reach, and how deep a row of things is.</summary>
    const float Passed = 0.8f;
    const float RowDepth = 2;

    static readonly float[] Tracks = [0, -1.5f, 1.5f];

    public override IEnumerable<Flight> Flights =>
        [
            new("cake", "tops a tall cake", play => Bakes(play, level: 1, next: "cake2")),
            new("cake2", "tops a tall cake", play => Bakes(play, level: 2, next: "cake"), AtLevel(2)),
        ];

    static void Bakes(Play play, int level, string next)
    {
        var stand = play.The<playerCake>();
        play.Press("Start")
            .Repeat(() => Steer(play), until: () => stand.cakeCount >= 4)
            .Picture("mid")
            .Repeat(() => Steer(play), until: () => Shown(stand.straws) > 0 && Shown(stand.kiwis) > 0)
            .Picture("topped")
            .Repeat(() => Steer(play), until: () => play.Shows("YUMMY!"))
            .LetGo();
        play.Expect(stand.cake.Count(layer => layer.Active) >= 7 && Math.Min(stand.cakeCount, 10) >= 7);
        play.Expect(Shown(stand.straws) > 0 && Shown(stand.kiwis) > 0);
        play.Expect(play.Store.Int("level") == level + 1 && play.World.TimeScale == 0);
        play.Wait(0.6f).Picture("ending").Press("Next").Wait(0.1f);
        play.Expect(play.World.SceneName == next && !play.The<playerCake>().began);
    }

    /// <summary>How many toppings show on layers that show.</summary>
    static int Shown(Node[][] places) =>
        places.Sum(layer => layer.Count(place => place.Active && place.Parent!.Active));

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
            .. ((string[])["good", "straw", "kiwi"]).SelectMany(play.World.AllTagged).Select(n => (n, 1)),
            .. play.World.AllTagged("obstacle").Select(obstacle => (obstacle, -10)),
        ];
}
