using Fairground.Games.Runners.Soccer;

namespace Fairground.Playtest.Pilots;

public sealed class SoccerPilot : Pilot
{
    /// <summary>How long a ball kicked from rest takes to reach the row of gates and the row of defenders.</summary>
    const float ToGates = 0.42f;
    const float ToDefenders = 0.56f;
    const float GateRow = 1;
    const float DefenderRow = 2.5f;

    public override IEnumerable<Flight> Flights =>
        [
            new("soccer", "kicks seven balls through gates, races through gates and a block to the final score", Wins),
            new("soccer", "kicks every ball into the defenders and has the pitch set up again", Loses),
        ];

    static void Wins(Play play)
    {
        var shooter = play.The<playerSoccer>();
        var race = play.The<soccerRace>();
        for (var kick = 0; kick < 7; kick++)
        {
            var patient = play.World.Ticks + 600;
            Kick(play, kick, () => IsGoodMoment(play, demanding: play.World.Ticks < patient));
            if (kick == 2)
                play.Wait(0.3f).Picture("mid");
        }
        play.Wait(() => race.joystickObj.Active, within: 5);
        var goals = race.ballCount;
        play.Expect(goals > 0 && goals == shooter.verifiedBalls && !race.began);
        play.Expect(shooter.cam2.Active && !shooter.cam.Active);
        // Every goal stays in the pen behind the goal mouth.
        var pen = play.World.Tagged("case").Get<Collider>().Bounds;
        play.Expect(
            play.All<soccerBall>().Where(ball => ball.counted).All(ball => ball.Node.Z > pen.Min.Z - 0.5f),
            "every counted ball in the pen"
        );
        play.Steers = () => race.Node;
        var gates = race.multiplier - 1;
        play.Wait(() => race.began, within: 2);
        var start = race.Node.Z;
        play.Repeat(() => SteerRace(play, race), until: () => race.Node.Z > start + 22, within: 20).Picture("race");
        play.Repeat(() => SteerRace(play, race), until: () => play.Shows("Final Score: "), within: 40).LetGo();
        play.Expect(race.multiplier > gates + 1 && race.ballCount < goals);
        play.Expect(race.done && play.World.TimeScale == 0);
        play.Expect(race.finalScoreText.Text == $"Final Score: {race.multiplier * shooter.verifiedBalls}");
        play.Expect(race.multiplierText.Text == $"X{race.multiplier}");
        play.Expect(play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f);
        play.Expect(play.World.SceneName == "soccer" && play.Store.Int("level") == 2);
        play.Expect(play.World.TimeScale == 1 && play.The<playerSoccer>().verifiedBalls == 0);
        play.Expect(play.The<playerSoccer>().level == 2 && !play.The<soccerRace>().began);
    }

    static void Loses(Play play)
    {
        var shooter = play.The<playerSoccer>();
        var loads = play.World.SceneLoads;
        for (var kick = 0; kick < 7; kick++)
            Kick(play, kick, () => IsBadMoment(play));
        play.Picture("all blocked");
        play.Wait(() => play.World.SceneLoads > loads, within: 3);
        play.Expect(shooter.verifiedBalls == 0 && play.World.SceneName == "soccer");
        play.Expect(play.Store.Int("level", 1) == 1 && play.The<playerSoccer>().ballCount == 7);
    }

    /// <summary>Waits for the ball on the spot to settle and for the moment, then kicks by the button or the key.</summary>
    static void Kick(Play play, int kick, Func<bool> isTheMoment)
    {
        var shooter = play.The<playerSoccer>();
        play.Wait(() => shooter.ballCount == 7 - kick && shooter.firstBall.Y < 0.25f, within: 2);
        play.Wait(isTheMoment, within: 90);
        if (kick % 2 == 0)
            play.Press("KICK");
        else
            play.Type(Key.Space);
        play.Wait(() => shooter.ballCount == 6 - kick, within: 1);
    }

    /// <summary>A gate will cross the ball's path as it gets there, and no defender will be in its way or its copies'.</summary>
    static bool IsGoodMoment(Play play, bool demanding)
    {
        var best = demanding ? "good2" : "good";
        var gates = Panels(play, GateRow).Where(panel => panel.Node.Tag.StartsWith("good"));
        var isGate = gates.Any(panel =>
            MathF.Abs(Across(panel, ToGates)) < 0.5f
            && Lasts(panel, ToGates)
            && string.CompareOrdinal(panel.Node.Tag, best) >= 0
        );
        return isGate && IsClear(play, GateRow, ToGates, 1.2f) && IsClear(play, DefenderRow, ToDefenders, 1.9f);
    }

    /// <summary>Defenders will stand square in the ball's path as it gets there, and no gate will fan it out before.</summary>
    static bool IsBadMoment(Play play)
    {
        var blocked = Panels(play, DefenderRow)
            .Concat(Panels(play, GateRow))
            .Any(panel =>
                panel.Node.Tag == "bad"
                && MathF.Abs(Across(panel, panel.Node.Z < 2 ? ToGates : ToDefenders)) < 0.4f
                && Lasts(panel, ToDefenders + 0.1f)
            );
        var gateFree = Panels(play, GateRow)
            .Where(panel => panel.Node.Tag != "bad")
            .All(panel => MathF.Abs(Across(panel, ToGates)) > 1.4f);
        return blocked && gateFree;
    }

    static bool IsClear(Play play, float row, float after, float berth) =>
        Panels(play, row)
            .Where(panel => panel.Node.Tag == "bad")
            .All(panel => MathF.Abs(Across(panel, after)) > berth && MathF.Abs(Across(panel, after + 0.1f)) > berth);

    static IEnumerable<soccerPanels> Panels(Play play, float row) =>
        play.All<soccerPanels>().Where(panel => panel.Node.Active && MathF.Abs(panel.Node.Z - row) < 0.5f);

    /// <summary>Whether a panel will still be on the field after so many seconds: each goes five seconds after it came.</summary>
    static bool Lasts(soccerPanels panel, float after)
    {
        var from = (panel.Node.Z < 2 ? 4 : 5) * (panel.side == 1 ? -1 : 1);
        return MathF.Abs(panel.Node.X - from) / panel.spd + after < soccerPanels.Lifetime - 0.1f;
    }

    /// <summary>Where a panel will be across the field after so many seconds.</summary>
    static float Across(soccerPanels panel, float after) =>
        panel.Node.X + (panel.side == 1 ? 1 : -1) * panel.spd * after;

    /// <summary>Steers for the half of the lane ahead that holds a gate, else the one with the weaker block.</summary>
    static void SteerRace(Play play, soccerRace race)
    {
        var at = race.Node.Position;
        var ahead = play
            .World.AllTagged("good")
            .Concat(play.World.AllTagged("bad"))
            .Where(node => node.Z > at.Z + 0.5f && MathF.Abs(node.X - at.X) < 3)
            .ToList();
        var goal = (soccerRace.XMin + soccerRace.XMax) / 2;
        if (ahead.Count > 0)
        {
            var nearest = ahead.Min(node => node.Z);
            goal = ahead
                .Where(node => node.Z < nearest + 1)
                .Select(node => node.X)
                .Distinct()
                .Concat([soccerRace.XMin + 0.4f, soccerRace.XMax - 0.4f])
                .MaxBy(x => Worth(ahead.Where(node => node.Z < nearest + 1), x));
        }
        play.Push(new(Math.Clamp((goal - at.X) * 3, -1, 1), 0));
    }

    static float Worth(IEnumerable<Node> row, float x) =>
        row.Where(node => MathF.Abs(node.X - x) < 0.6f)
            .Sum(node => node.Tag == "good" ? 10 : -(node.Get<soccerCube>()?.hp ?? 0));
}
