/*
 * Flies the crossroads game through its two forks and the fight that follows, once for each of the
 * six scenes to win and once more on the first to lose. Win and Lose share the same path: Pick
 * chooses a way at both forks by comparing their multipliers, and Fight starts the battle. After
 * that they wait for the level to be done and check the buttons, the stored level and the scene
 * loaded next.
 */
using Fairground.Games.Combat.XRoad;

namespace Fairground.Playtest.Pilots;

public sealed class XRoadPilot : Pilot
{
    /// <summary>
    /// The scenes from xroad2 to xroad5 derive their numbers from their place in the array. The
    /// first has index 0, so it starts with level 2 in the store and must lead to NextScenes[1].
    /// Reordering the array would break both.
    /// </summary>
    public override IEnumerable<Flight> Flights =>
        [
            new("xroad", "picks the better way at both forks, fights and wins", play => Win(play, ["xroad2"])),
            new("xroad", "picks the worse way at both forks and is wiped out", Lose),
            .. new[] { "xroad2", "xroad3", "xroad4", "xroad5" }.Select(
                (scene, index) =>
                    new Flight(
                        scene,
                        "picks the better ways and wins",
                        play => Win(play, [playerxRoad.NextScenes[index + 1]]),
                        store => store.SetInt("level", index + 2)
                    )
            ),
            new(
                "xroad6",
                "picks the better ways, wins at level 6 and goes on to one of the later scenes",
                play => Win(play, playerxRoad.LaterScenes),
                store => store.SetInt("level", 6)
            ),
        ];

    static void Win(Play play, string[] next)
    {
        var level = play.The<playerxRoad>();
        Pick(play, level, better: true);
        Fight(play, level).Picture("mid");
        play.Wait(until: () => level.done, within: 60);
        play.Expect(level.winButton.Active && level.winPar.Active && !level.failButton.Active);
        play.Expect(play.World.TimeScale == 0 && play.Store.Int("level") == level.level + 1).Picture("won");
        play.Press("Next").Wait(0.1f).Expect(next.Contains(play.World.SceneName));
    }

    static void Lose(Play play)
    {
        var level = play.The<playerxRoad>();
        Pick(play, level, better: false);
        Fight(play, level);
        play.Wait(until: () => level.done, within: 60);
        play.Expect(level.failButton.Active && !level.winButton.Active && play.Store.Int("level", 1) == level.level);
        play.Picture("lost").Press("Retry").Wait(0.1f).Expect(play.World.SceneName == "xroad");
    }

    /// <summary>Takes the way with the higher factor at each fork, or the lower.</summary>
    static void Pick(Play play, playerxRoad level, bool better)
    {
        Pick(play, level, () => Of(level.firstLeft, level.firstRight, better));
        // The second fork depends on the first choice, so the lambda reads decision1 when it is
        // polled, by which time the first pick has been made.
        Pick(
            play,
            level,
            () =>
                level.decision1 == 0
                    ? Of(level.secondLeftLeft, level.secondLeftRight, better)
                    : Of(level.secondRightLeft, level.secondRightRight, better)
        );
        play.Expect(level.stage == 3);
    }

    static Play Fight(Play play, playerxRoad level)
    {
        play.Wait(until: () => level.fightButton.Active, within: 4).Picture("ready");
        // The crowd is counted before the press, so that the check four seconds into the fight can
        // tell that minions were added.
        var crowd = play.World.AllTagged("ourMinion").Count;
        return play.Press("FIGHT!").Wait(4).Expect(play.World.AllTagged("ourMinion").Count > crowd);
    }

    /// <summary>
    /// The comparison binds tighter than the equality. With factors 3 and 2, better gives left and
    /// worse gives right. Equal factors give right for better and left for worse, so the two still
    /// differ.
    /// </summary>
    static Node Of(Node left, Node right, bool better) => Factor(left) > Factor(right) == better ? left : right;

    /// <summary>
    /// A way must have a multiplier somewhere below it, since First throws on an empty sequence.
    /// </summary>
    static int Factor(Node way) => way.AllBelow<xroadMultiplier>().First().type;

    /// <summary>Taps the pick button while the wanted way is shown; the other way of the fork is then hidden.</summary>
    static void Pick(Play play, playerxRoad level, Func<Node> wanted)
    {
        // The stage is noted before the press, because a pick has to advance it by exactly one.
        // Two picks therefore lead from stage 1 to the 3 checked by the caller.
        var stage = level.stage;
        play.Wait(until: () => level.pickButton.Active, within: 5);
        play.Wait(until: () => wanted().Active, within: 3).Picture($"fork {stage}").Press("PICK");
        play.Expect(level.stage == stage + 1 && wanted().Active && !level.pickButton.Active);
    }
}
