using Fairground.Games.Runners.DualHole;

namespace Fairground.Playtest.Pilots;

public sealed class DualHolePilot : Pilot
{
    /// <summary>How near across the road a piece lies to a hole's path to be sure to drop into it, and to risk it.</summary>
    const float Catch = 0.5f;
    const float Danger = 0.95f;

    /// <summary>How far along the road from the pivot the holes may sweep over money while they turn.</summary>
    const float Sweep = 2.4f;

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "dualhole",
                "turns the holes so that each takes its own money, and finishes",
                play => Wins(play, 1, "dualhole2")
            ),
            new(
                "dualhole2",
                "turns the holes through a busier road and finishes",
                play => Wins(play, 2, "dualhole3"),
                AtLevel(2)
            ),
            new(
                "dualhole3",
                "turns the holes through the busiest road and finishes",
                play => Wins(play, 3, "dualhole|dualhole2|dualhole3"),
                AtLevel(3)
            ),
            new("dualhole", "leaves the holes unturned, and a coin drops into the bill hole", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var player = play.The<dualholePlayer>();
        var money = play.All<dualholeMoney>().ToList();
        play.Press("Start");
        play.Repeat(() => Turn(play, player), until: () => money.Count(IsGone) >= 6, within: 30).Picture("mid");
        play.Repeat(() => Turn(play, player), until: () => play.Shows("YOU WIN!"), within: 60).LetGo();
        play.Expect(play.World.TimeScale == 0 && player.winPar.Active && !player.failButton.Active);
        play.Expect(play.Store.Int("level") == level + 1 && money.Count(IsGone) >= money.Count / 2);
        play.Wait(0.5f).Expect(!player.failButton.Active);
        play.Picture("won")
            .Press("Next")
            .Wait(0.1f)
            .Expect(System.Text.RegularExpressions.Regex.IsMatch(play.World.SceneName, $"^({next})$"));
        play.Expect(play.World.TimeScale == 1 && !play.The<dualholePlayer>().began);
    }

    static void Loses(Play play)
    {
        var player = play.The<dualholePlayer>();
        play.Press("Start").LetGo().Wait(until: () => play.Shows("OH NO!"), within: 30);
        play.Expect(play.World.TimeScale == 0 && !player.winButton.Active && play.Store.Int("level", 1) == 1);
        play.Picture("lost").Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(
            play.World.TimeScale == 1 && play.World.SceneName == "dualhole" && !play.The<dualholePlayer>().began
        );
    }

    static bool IsGone(dualholeMoney money) => !money.Node.Active || money.Node.Y < -0.3f;

    /// <summary>
    /// Between rows, turns the pair to the angle at which the next row drops each piece into its own hole and none
    /// into the other; it holds still while money is within the holes' sweep.
    /// </summary>
    static void Turn(Play play, dualholePlayer player)
    {
        var centre = player.pivot.Position;
        var ahead = play.All<dualholeMoney>()
            .Where(money => money.Node.Active && money.Node.Y > -0.1f && money.Node.Z > centre.Z - Sweep)
            .ToList();
        var angle = Angle(player.leftHole.Position - centre);
        if (ahead.Count == 0 || ahead.Any(money => MathF.Abs(money.Node.Z - centre.Z) < Sweep))
        {
            play.Push(Vector2.Zero);
            return;
        }
        var near = ahead.Min(money => money.Node.Z);
        var row = ahead.Where(money => money.Node.Z < near + 1.5f).ToList();
        var apart = Vector3.Distance(player.leftHole.Position, centre);
        var best = Enumerable
            .Range(-12, 24)
            .Select(step => step * 15f)
            .MaxBy(goal => Worth(row, goal, apart) - MathF.Abs(Difference(goal, angle)) / 1000);
        play.Push(new(Math.Clamp(Difference(best, angle) / 30, -1, 1), 0));
    }

    /// <summary>What the row is worth with the bill hole at that angle: about two points a right drop, a great loss a wrong one.</summary>
    static float Worth(List<dualholeMoney> row, float angle, float apart)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var (billX, coinX) = (sin * apart, -sin * apart);
        var billLeads = cos > 0;
        return row.Sum(money =>
        {
            var x = money.Node.X;
            var isBill = money.Node.Tag == "dollar";
            var (own, other) = (MathF.Abs(x - (isBill ? billX : coinX)), MathF.Abs(x - (isBill ? coinX : billX)));
            var (caught, spoiled) = (own < Catch, other < Danger);
            // Where both holes pass over a piece, the leading one takes it.
            if (caught && spoiled)
                return billLeads == isBill ? 2 - own : -100;
            // Of two angles that both drop a piece, the one that passes nearer its middle is the safer.
            return spoiled ? -100
                : caught ? 2 - own
                : 0;
        });
    }

    /// <summary>The heading of a point from the pivot, from +z toward +x, in degrees.</summary>
    static float Angle(Vector3 offset) => float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z));

    static float Difference(float goal, float angle) => ((goal - angle) % 360 + 540) % 360 - 180;
}
