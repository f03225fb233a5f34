/*
 * Plays one continuous run of the house-merging game through keys, drags and the stick, and checks
 * the commander's fields and the houses after each step. The order matters: the first two pads are
 * filled and merged before the rest, soldiers are counted before the houses send out theirs, and
 * the clock runs out last because that freezes the world. The small helpers at the end look up
 * houses by position on each call, because a merge puts a new house where an old one stood.
 */
using Fairground.Games.Combat.MergeHouseArmy;

namespace Fairground.Playtest.Pilots;

public sealed class MergeHouseArmyPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "mergehousearmy",
                "stages and merges houses, doubles the army, sinks the first towers, regroups and runs out of time",
                March
            ),
        ];

    static void March(Play play)
    {
        var commander = play.The<mergehousearmyPlayer>();
        var start = commander.Node.Z;
        play.Expect(Houses(play).Count == 0 && commander.soldiers.Count == 12 && commander.timeText.Text == "0:45");

        // Two staged houses, the first dragged onto the second: a house of the next level stands in its place.
        play.Type(Key.E).Type(Key.R).Wait(0.1f);
        // Both houses are fetched before the drag, because the merge retires them. The old
        // references then prove that they are gone, while the new house has to be found again by
        // its pad.
        var (dropped, kept) = (HouseAt(play, commander.p[0]), HouseAt(play, commander.p[1]));
        play.Expect(dropped is { isSitting: true, level: 1 } && kept is { isSitting: true, level: 1 });
        play.Drag(Top(dropped!), Top(kept!));
        play.Expect(dropped!.IsGone && kept!.IsGone && !commander.canSelect);
        play.Wait(0.1f).Expect(HouseAt(play, commander.p[1]) is { level: 2, isSitting: true });
        // Selecting is locked from the merge on and must be free again 0.6 s later, before the
        // next keys are typed.
        play.Wait(0.5f).Expect(commander.canSelect);

        // The other pads, each key its own.
        play.Type(Key.T).Type(Key.Y).Type(Key.U).Wait(0.1f);
        // The slice starts at the third pad: the merge has emptied the first, and the second holds
        // the level 2 house.
        play.Expect(commander.p[2..].All(pad => HouseAt(play, pad) is { level: 1, isSitting: true })).Picture("houses");
        play.Type(Key.Space).Expect(Houses(play).All(house => house.Node.Scale.X > 1));
        play.Wait(0.2f).Expect(Houses(play).All(house => house.Node.Scale.X == 1));

        var army = commander.soldiers.Count;
        play.Type(Key.Q).Wait(0.1f).Expect(commander.soldiers.Count == army + 1);
        // Both checks count from the same number: Q adds one soldier and W five more, so 12 would
        // become 13 and then 18.
        play.Type(Key.W).Wait(0.4f).Expect(commander.soldiers.Count == army + 6);

        // The houses send out their soldiers, and the clock starts.
        play.Type(Key.A).Expect(commander.houseShallSpawn);
        // Slightly more than one second, so that the text has changed exactly once, from 0:45 to
        // 0:44.
        play.Wait(1.05f).Expect(commander.timeText.Text == "0:44");
        play.Expect(play.All<mergehousearmySoldier>().Any(soldier => soldier.type == 1 && !soldier.IsGone));

        // The march waits for the player.
        play.Expect(!commander.began && commander.Node.Z == start).Press("March!").Expect(commander.began);

        // The gate on the left doubles the army.
        var gate = play.World.AllTagged("trigger").Single();
        var before = commander.soldiers.Count;
        Steer(play, -1, until: () => !gate.Active, within: 12);
        // The wait grows with the army, since the new soldiers take time to appear: 18 of them
        // allow 0.05 * 18 + 0.3 = 1.2 s.
        play.Wait(before * 0.05f + 0.3f).Expect(commander.soldiers.Count == 2 * before && commander.toSpawnCount == 0);

        // Near the first towers the ranks break; once they are sunk the army falls in again and marches on.
        var towers = play.All<mergehousearmyTower>().Where(tower => tower.Node.Z < gate.Z + 15).ToList();
        play.Wait(until: () => commander.isFighting, within: 15);
        // A soldier without a parent has left the ranks; falling in again makes the commander's
        // node its parent once more.
        play.Wait(1.5f).Expect(commander.soldiers.Any(soldier => !soldier.IsGone && soldier.Parent == null));
        play.Picture("mid");
        play.Wait(until: () => towers.All(tower => tower.dead && !tower.Node.Active), within: 25);
        play.Expect(towers.All(tower => !tower.puppet.Active));
        play.Wait(until: () => !commander.isFighting, within: 3);
        play.Wait(until: () => Standing(commander).All(soldier => soldier.Parent == commander.Node), within: 5);
        var z = commander.Node.Z;
        play.Wait(1).Expect(commander.Node.Z > z && commander.Node.X == 0).Picture("regrouped");

        // The clock runs out and freezes the battle; then the stop key owns up to defeat.
        play.Wait(until: () => play.World.TimeScale == 0, within: 50);
        play.Expect(commander.time == 0 && commander.timeText.Text == "0:0").WaitToSee("TIME'S UP", within: 2);
        var frozenAt = commander.Node.Position;
        play.Wait(1).Expect(commander.Node.Position == frozenAt).Picture("time up");
        play.Type(Key.S).Expect(commander.failText.Active && play.World.TimeScale == 0);
    }

    static List<mergehousearmyHouse> Houses(Play play) => [.. play.All<mergehousearmyHouse>().Where(h => !h.IsGone)];

    static mergehousearmyHouse? HouseAt(Play play, Vector3 pad) =>
        Houses(play)
            .FirstOrDefault(house =>
                MathF.Abs(house.Node.X - pad.X) < 0.01f && MathF.Abs(house.Node.Z - pad.Z) < 0.01f
            );

    static Vector2 Top(mergehousearmyHouse house) => house.World.Camera!.ToScreen(house.Node.Position + Axis.Up);

    /// <summary>
    /// Leaves out soldiers that are gone but may still be listed, as they could never rejoin and
    /// would hold up the wait for the ranks.
    /// </summary>
    static IEnumerable<Node> Standing(mergehousearmyPlayer commander) =>
        commander.soldiers.Where(soldier => !soldier.IsGone);

    static Play Steer(Play play, float x, Func<bool> until, float within) =>
        play.Repeat(() => play.Push(new(x, 0)), until, within).LetGo();
}
