/*
 * Plays the key runner through three levels to a win, and once into a saw to a loss. Wins goes
 * door by door, steering for keys until the runner is held at a door, then comparing the keys
 * spent with the door's locks. After the last door it pushes the runner on to the vault, which
 * takes whatever is left. Both outcomes steer through SteerForLane and differ in the worth they
 * give to keys and saws.
 */
using Fairground.Games.Runners.KeyRun;

namespace Fairground.Playtest.Pilots;

public sealed class KeyPilot : Pilot
{
    static readonly float[] Lanes = [-1.2f, 0, 1.2f];

    public override IEnumerable<Flight> Flights =>
        [
            new("key", "opens both doors and feeds the vault its keys", play => Wins(play, 1, "key2")),
            new("key2", "opens both doors and feeds the vault its keys", play => Wins(play, 2, "key3"), AtLevel(2)),
            new(
                "key3",
                "opens three doors and feeds the vault its keys",
                play => Wins(play, 3, "key|key2|key3"),
                AtLevel(3)
            ),
            new("key", "runs into a saw with its one key and loses", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var runner = play.The<keyPlayer>();
        var doors = play.All<keyDoor>().OrderBy(door => door.Node.Z).ToList();
        var vault = play.The<keyDoorFinish>();
        play.Picture("opening").Expect(runner.keyCount == 1 && runner.k[0].Active && !runner.k[1].Active);
        play.Press("Start");
        foreach (var (index, door) in doors.Index())
        {
            play.Repeat(() => Steer(play), until: () => runner.doorCollide, within: 40).LetGo();
            var held = runner.keyCount;
            // The count must exceed the locks, not just match them: with 4 keys and 3 locks the
            // door opens and 1 key is left to go on with.
            play.Expect(runner.curDoor == door.Node && held > door.lockCount);
            play.Wait(0.2f * door.lockCount);
            if (index == 0)
                play.Picture("mid");
            play.Wait(until: () => !runner.doorCollide, within: 5);
            play.Expect(door.done && door.keyCount == door.lockCount && runner.keyCount == held - door.lockCount);
            // The door keeps a separate set of keys for each number of locks, found at that number
            // less one. The angle has a margin around the quarter turn.
            play.Expect(door.key[door.lockCount - 1].All(key => key.Active) && door.Node.Angles.Y is > 85 and < 95);
        }
        play.Repeat(() => Steer(play), until: () => runner.finished, within: 40).LetGo();
        var left = runner.keyCount;
        play.Expect(left > 0 && !runner.doorCollide && play.World.TimeScale == 1).Picture("line");
        // Past the line the pilot stops steering and pushes straight ahead until the vault has
        // hold of the runner.
        play.Repeat(() => play.Push(Vector2.UnitY), until: () => runner.doorCollide, within: 10).LetGo();
        play.Wait(until: () => vault.keyCount >= 3, within: 5).Picture("vault");
        play.Wait(until: () => play.Shows("YOU WIN!"), within: 10);
        play.Expect(runner.keyCount == 0 && vault.keyCount == left && play.World.TimeScale == 0);
        // The vault shows ten keys at most, though its count goes on: 12 fed in means keyCount 12
        // with 10 visible.
        play.Expect(vault.k.Count(key => key.Active) == Math.Min(left, 10) && runner.k.All(key => !key.Active));
        play.Expect(play.Store.Int("level") == level + 1);
        play.Wait(0.5f).Picture("ending").Press("Next").Wait(0.1f);
        // The expected name may list alternatives split by bars. The brackets and anchors make it
        // match whole names, so "key" does not accept "key2".
        play.Expect(System.Text.RegularExpressions.Regex.IsMatch(play.World.SceneName, $"^({next})$"));
        play.Expect(!play.The<keyPlayer>().began && play.World.TimeScale == 1);
    }

    /// <summary>
    /// A saw outweighs several keys: one of each in the same lane adds up to -9, worse than an
    /// empty lane.
    /// </summary>
    static void Steer(Play play) => play.SteerForLane(Lanes, ("good", 1), ("obstacle", -10));

    static void Loses(Play play)
    {
        var runner = play.The<keyPlayer>();
        play.Press("Start")
            .Repeat(
                () => play.SteerForLane(Lanes, ("good", -1), ("obstacle", 3)),
                until: () => play.Shows("OH NO!"),
                within: 30
            )
            .LetGo();
        play.Picture("lost").Expect(runner.keyCount < 0 && !runner.finished && play.World.TimeScale == 0);
        play.Expect(runner.k.All(key => !key.Active) && play.Store.Int("level", 1) == 1 && !runner.winButton.Active);
        play.Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<keyPlayer>().keyCount == 1);
    }
}
