/*
 * Runs the bridge levels, where plates of the runner's own colour are gathered and spent on gaps.
 * The worth of a plate depends on the runner's colour, which changes on the way, so Worths is
 * worked out anew for each steering step. Wins checks the plates once the colour has changed and
 * again when all gaps are laid; Loses steers by the same worths turned round until the plates run
 * out at the first gap.
 */
using Fairground.Games.Runners.Bridge;

namespace Fairground.Playtest.Pilots;

public sealed class BridgePilot : Pilot
{
    /// <summary>
    /// The order is part of the rule: index plus one is the runner's colour number, so "green" is
    /// 1, "blue" 2 and "orange" 3.
    /// </summary>
    static readonly string[] PlateTags = ["green", "blue", "orange"];

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "bridge",
                "takes its own plates, changes colour and bridges every gap",
                play => Wins(play, 1, "bridge2")
            ),
            new(
                "bridge2",
                "takes its own plates through three colours and bridges every gap",
                play => Wins(play, 2, "bridge|bridge2"),
                AtLevel(2)
            ),
            new("bridge", "takes the wrong plates and falls short at the first gap", Loses),
        ];

    /// <summary>Own-colour plates are worth one and the other two cost one, by the colour the runner has now.</summary>
    static (string Tag, int Worth)[] Worths(playerBridge runner) =>
        [.. PlateTags.Select((tag, index) => (tag, index + 1 == runner.color ? 1 : -1))];

    static void Wins(Play play, int level, string next)
    {
        var runner = play.The<playerBridge>();
        var gaps = play.World.AllTagged("bluff");
        play.Press("Start");
        play.Repeat(
                () => play.SteerByWorth(Worths(runner), playerBridge.XMax, otherwise: Vector2.UnitY),
                until: () => runner.color == 2,
                within: 30
            )
            .Picture("mid");
        // A gap counts as bridged when its renderer is enabled; at least one must be by the time
        // the runner turns blue.
        var laid = gaps.Count(gap => gap.Get<Renderer>().Enabled);
        play.Expect(laid >= 1 && runner.plateCount >= 1);
        // The plates that show on the runner must agree with its count, and the first must have
        // taken on the new colour.
        play.Expect(runner.p.Count(plate => plate.Active) == runner.plateCount);
        play.Expect(runner.p[0].Get<Renderer>().Material() == runner.blue);
        play.Repeat(
                () => play.SteerByWorth(Worths(runner), playerBridge.XMax, otherwise: Vector2.UnitY),
                until: () => play.Shows("YOU WIN!"),
                within: 60
            )
            .LetGo();
        play.Expect(runner.done && play.World.TimeScale == 1 && runner.plateCount >= 1);
        play.Expect(gaps.All(gap => gap.Get<Renderer>().Enabled && gap.Get<Renderer>().Material() != null));
        play.Expect(play.Store.Int("level") == level + 1);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f);
        // The expected name is a pattern, so "bridge|bridge2" allows either scene. The brackets
        // keep ^ and $ around the whole choice; without them each would bind to one name only, and
        // a longer name could pass.
        play.Expect(System.Text.RegularExpressions.Regex.IsMatch(play.World.SceneName, $"^({next})$"));
        play.Expect(!play.The<playerBridge>().began && play.The<playerBridge>().plateCount == 0);
    }

    static void Loses(Play play)
    {
        var runner = play.The<playerBridge>();
        play.Press("Start")
            .Repeat(
                () => play.SteerByWorth(Worths(runner), playerBridge.XMax, best: false, otherwise: Vector2.UnitY),
                until: () => play.Shows("OH NO!"),
                within: 30
            )
            .LetGo();
        // A count below zero is what marks the fall: the gap asked for a plate that the runner did
        // not have, so no gap may show as laid.
        play.Picture("fell").Expect(runner.done && runner.plateCount < 0 && play.World.TimeScale == 0);
        play.Expect(play.World.AllTagged("bluff").All(gap => !gap.Get<Renderer>().Enabled));
        play.Expect(play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<playerBridge>().plateCount == 0);
    }
}
