using Fairground.Games.runners.Mouse;

namespace Fairground.Playtest.Pilots;

public sealed class MousePilot : Pilot
{
    /// <summary>Half the crowd's width across the way, and how deep a row of things is.</summary>
    const float Reach = 0.3f;
    const float RowDepth = 2;

    static readonly (string Tag, int Worth)[] Worths = [("good", 2), ("good2", 4), ("obstacle", -4), ("bad", -50)];

    public override IEnumerable<Flight> Flights =>
        [
            new("mouse", "eats cheese, dodges tins and reaches the finish", play => Wins(play, 1, "mouse2")),
            new(
                "mouse2",
                "eats cheese, dodges tins and traps and reaches the finish",
                play => Wins(play, 2, "mouse"),
                AtLevel(2)
            ),
            new("mouse", "dawdles until the cat catches the mice", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var crowd = play.The<playerMouse>();
        var cheese = Cheese(play);
        play.Press("Start").Wait(0.8f).Picture("mid");
        play.Repeat(() => Steer(play), until: () => play.Shows("YOU WIN!"), within: 60).LetGo();
        var eaten = cheese - Cheese(play);
        play.Expect(crowd.done && crowd.mouseCount > 1 && eaten > 0 && play.World.TimeScale == 0);
        play.Expect(crowd.mouseCount == crowd.mice.Count(mouse => mouse.Active));
        play.Expect(play.Store.Int("level") == level + 1);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(!play.The<playerMouse>().began && play.World.TimeScale == 1);
    }

    static void Loses(Play play)
    {
        var crowd = play.The<playerMouse>();
        var cat = play.The<mouseCat>().Node;
        var from = cat.Z;
        play.Press("Start")
            .Repeat(() => play.Push(-Vector2.UnitY), until: () => play.Shows("OH NO!"), within: 20)
            .LetGo();
        play.Picture("caught").Expect(cat.Z > from && crowd.done && crowd.mouseCount == 0 && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Expect(cat.Z == play.The<mouseCat>().Node.Z).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<playerMouse>().mouseCount == 1);
    }

    static int Cheese(Play play) => play.World.AllTagged("good").Count + play.World.AllTagged("good2").Count;

    /// <summary>Steers for the place across the next row that is worth the most.</summary>
    static void Steer(Play play)
    {
        var at = play.Mover.Position;
        var ahead = Worths
            .SelectMany(worth =>
                play.World.AllTagged(worth.Tag).Select(node => (Bounds: node.Get<Collider>().Bounds, worth.Worth))
            )
            .Where(thing => thing.Bounds.Max.Z > at.Z - Reach)
            .ToList();
        if (ahead.Count == 0)
        {
            play.Push(Vector2.UnitY);
            return;
        }
        var nearest = ahead.Min(thing => thing.Bounds.Min.Z);
        var row = ahead.Where(thing => thing.Bounds.Min.Z < nearest + RowDepth).ToList();
        var goal = Enumerable
            .Range(-15, 31)
            .Select(step => step * playerMouse.XMax / 15)
            .MaxBy(x =>
                row.Where(thing => thing.Bounds.Min.X < x + Reach && thing.Bounds.Max.X > x - Reach)
                    .Sum(thing => thing.Worth)
                - MathF.Abs(x - at.X) / 100
            );
        play.Push(new(Math.Clamp((goal - at.X) * 3, -1, 1), 0));
    }
}
