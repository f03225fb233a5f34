/*
 * Plays the key run and checks how keys are gathered, lost to obstacles and fed to doors, and when
 * that wins or loses. Open starts a scene with a stored level and a given stack of keys, and hands
 * back the game with its `keyPlayer`. StandAt and Meet then place the runner at a door or a thing
 * on the runner, and waiting lets the door draw keys one at a time. Running out of keys ends the
 * run, and `finished` decides whether that is a win or a loss.
 */
using Fairground.Games.Runners.KeyRun;

namespace Fairground.Games.Tests;

public class KeyTests
{
    static (Play, keyPlayer) Open(int keys, int level = 1, string scene = "key")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var runner = play.The<keyPlayer>();
        runner.keyCount = keys;
        // The visible keys are separate from the count, so both are set, or later checks of Shown
        // would start from a wrong stack.
        runner.k.ShowFirst(keys);
        return (play, runner);
    }

    /// <summary>Sets the runner down just short of a door, where its trigger reaches it.</summary>
    static void StandAt(Play play, Node door)
    {
        play.Mover.Position = new(0, 0, door.Z - 1);
        play.Tick();
    }

    /// <summary>Brings the next thing of that tag ahead of the runner onto it.</summary>
    static Node Meet(Play play, string tag)
    {
        var thing = play.World.AllTagged(tag).First(node => node.Z > play.Mover.Z);
        // Moves the thing by the gap between the runner and the centre of its collider, which need
        // not be at the node's own position. The zero in the middle keeps its height: a gap of (1,
        // 2, 3) moves it by (1, 0, 3).
        thing.Position += (play.Mover.Position - thing.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return thing;
    }

    static keyDoor Door(Play play, int locks) => play.All<keyDoor>().First(door => door.lockCount == locks);

    static int Shown(keyPlayer runner) => runner.k.Count(key => key.Active);

    [Fact]
    public void ADoorOfTwoLocksMetWithTwoKeysTakesOneAndTheSecondLoses()
    {
        var (play, runner) = Open(2);
        var door = Door(play, 2);

        StandAt(play, door.Node);
        Assert.True(runner.doorCollide && runner.curDoor == door.Node);
        // Keys go in one at a time: the first is in by 0.45 seconds, the second by 0.55.
        play.Wait(0.45f);
        Assert.Equal((1, 1, false), (runner.keyCount, door.keyCount, runner.failButton.Active));

        play.Wait(0.1f);
        Assert.Equal((0, 2), (runner.keyCount, door.keyCount));
        // The door has both its keys, yet the run is lost, because reaching zero keys before the
        // finish line counts as a loss.
        Assert.True(runner.failButton.Active && play.World.TimeScale == 0 && !runner.winButton.Active);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void ADoorOfTwoLocksMetWithThreeKeysOpensAndLetsTheRunnerGoHalfASecondAfterTheNextFeed()
    {
        var (play, runner) = Open(3);
        var door = Door(play, 2);
        runner.begin();
        StandAt(play, door.Node);
        var stood = play.Mover.Position;

        // The stick is pushed all the while, so the unchanged position below proves that the door
        // holds the runner even after it has opened.
        play.Push(Vector2.One).Wait(1);
        Assert.True(runner.doorCollide && door.done);
        Assert.Equal(stood, play.Mover.Position);
        Assert.Equal((1, 2, 1), (runner.keyCount, door.keyCount, Shown(runner)));
        // Index 1 holds the keys and locks of a door with two locks, and the set for one lock
        // stays hidden.
        Assert.True(door.key[1].All(key => key.Active) && door.lockParent[1].Active && !door.lockParent[0].Active);
        Assert.InRange(door.Node.Angles.Y, 85, 95);

        // The hold ends between 1 and 1.15 seconds after the meeting, well after the door took its
        // second key.
        play.Wait(0.15f);
        Assert.False(runner.doorCollide);
        Assert.Null(runner.curDoor);
        play.LetGo().Wait(0.5f);
        Assert.True(play.Mover.Z > stood.Z + 2);
    }

    [Theory]
    [InlineData(5, "good", 6)]
    [InlineData(5, "obstacle", 2)]
    [InlineData(15, "good", 16)]
    public void KeysAddOneAndObstaclesTakeThree(int keys, string tag, int left)
    {
        var (play, runner) = Open(keys);
        var met = Meet(play, tag);

        Assert.Equal(left, runner.keyCount);
        // At 16 keys the count goes on but the stack still shows `MostShown`, so the two differ
        // from there.
        Assert.Equal(Math.Min(left, keyPlayer.MostShown), Shown(runner));
        Assert.Equal(tag == "obstacle", met.Active);
        Assert.Equal(tag == "good", play.World.All<Emitter>().Any(puff => puff.Node.DistanceTo(runner.Node) < 0.1f));
        Assert.False(runner.failButton.Active);
    }

    [Fact]
    public void SixteenKeysShowFifteenAndGoingBackToFifteenStillShowsThem()
    {
        var (play, runner) = Open(15);

        Meet(play, "good");
        // Steps the count down by hand, and checkKey then brings the stack in line. The sixteenth
        // key was never visible, so losing it must not hide the fifteenth.
        runner.keyCount--;
        runner.checkKey();

        Assert.Equal((15, 15), (runner.keyCount, Shown(runner)));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AnObstacleThatEmptiesTheStackLosesBeforeTheLineAndWinsAfterIt(int keys, bool pastTheLine)
    {
        var (play, runner) = Open(keys);
        runner.finished = pastTheLine;

        Meet(play, "obstacle");

        // The count is not held at zero: two keys less three leaves -1, which ends the run just as
        // 0 does.
        Assert.Equal(keys - 3, runner.keyCount);
        Assert.Equal(0, Shown(runner));
        Assert.True(play.World.TimeScale == 0);
        Assert.Equal((pastTheLine, !pastTheLine), (runner.winButton.Active, runner.failButton.Active));
        Assert.Equal(pastTheLine ? 2 : 1, play.Store.Int("level", 1));
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 4)]
    public void TheFinishDoorTakesEveryKeyAndTheLastWinsOnlyPastTheLine(bool crossed, int keys)
    {
        var (play, runner) = Open(keys, level: 4);
        var vault = play.The<keyDoorFinish>();
        // Only touching the finish sets `finished`. StandAt places the runner directly at the
        // door, so without this step the line is never crossed.
        if (crossed)
            Meet(play, "finish");
        Assert.Equal(crossed, runner.finished);

        StandAt(play, vault.Node);
        // Allows 0.3 seconds a key and a little over, which makes 3.8 seconds for twelve keys.
        play.Wait(keys * 0.3f + 0.2f);

        Assert.Equal((0, keys), (runner.keyCount, vault.keyCount));
        // The door shows at most ten keys while its own count goes on to twelve.
        Assert.Equal(Math.Min(keys, 10), vault.k.Count(key => key.Active));
        Assert.Equal((crossed, !crossed), (runner.winButton.Active, runner.failButton.Active));
        Assert.Equal(crossed ? 5 : 4, play.Store.Int("level"));
        Assert.True(runner.doorCollide && play.World.TimeScale == 0);
    }

    [Theory]
    [InlineData(1, "key2")]
    [InlineData(2, "key3")]
    [InlineData(3, "key|key2|key3")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, runner) = Open(1, level, scene: "key3");

        runner.next();
        play.Tick();

        // The anchors and brackets make the whole name match one of the choices, so "key" does not
        // pass for "key2".
        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, runner) = Open(1, level: 0);
        var loads = play.World.SceneLoads;

        runner.next();
        play.Tick();

        Assert.Equal((loads, "key"), (play.World.SceneLoads, play.World.SceneName));
    }
}
