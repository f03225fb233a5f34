using Fairground.Games.Growing.IdleBall;

namespace Fairground.Playtest.Pilots;

public sealed class IdleBallPilot : Pilot
{
    /// <summary>The path in front of the pads, where the walker touches none of them.</summary>
    const float Walkway = -1.6f;

    /// <summary>The inner faces of the lane's walls, and of the wall at its far end.</summary>
    const float LaneLeft = -7.5f;

    const float LaneRight = -3.5f;
    const float LaneFar = 16.5f;

    public override IEnumerable<Flight> Flights =>
        [
            new("idleball", "loads the cannon, upgrades and breaks the wall", BreaksTheWall),
            new("idleball", "fires through X5 into the largest wall", LargestWall, Largest) { IsHeaviest = true },
        ];

    static void Largest(Store store)
    {
        store.SetInt("level", 9);
        store.SetInt("cubeCount", idleballCannon.MostCubes);
        store.SetInt("multiplier", 5);
        store.SetInt("machineCapacity", 50);
        store.SetFloat("machineSpeed", 0.8f);
    }

    static void LargestWall(Play play)
    {
        var player = play.The<idleballPlayer>();
        var machine = play.The<idleballMachine>();
        play.Wait(until: () => player.cannon.IsFiring, within: 10);
        play.Expect(play.All<idleballCube>().Count == idleballCannon.MostCubes);
        play.Expect(!play.The<idleballMultiplier>().upgradeParent.IsShown);
        play.Wait(until: () => machine.total >= 20, within: 30);
        Round(play, player, machine, carry: 20);
        play.Picture("mid");
        play.Expect(player.money > 0 && player.cannon.cubeCount < idleballCannon.MostCubes);
        play.Expect(play.All<idleballCube>().All(cube => IsInTheLane(cube.Node.Position)));
        Round(play, player, machine, carry: 20);
        play.Expect(play.All<idleballCube>().All(cube => IsInTheLane(cube.Node.Position)));
    }

    /// <summary>True for a place between the lane's walls, short of its far end.</summary>
    static bool IsInTheLane(Vector3 place) => place.X is > LaneLeft and < LaneRight && place.Z < LaneFar;

    static void BreaksTheWall(Play play)
    {
        var player = play.The<idleballPlayer>();
        var machine = play.The<idleballMachine>();
        var cannon = player.cannon;
        play.Picture("opening");
        play.Expect(cannon.cubeCount == 50 && player.level == 1);

        Round(play, player, machine, carry: 4);
        play.Wait(until: () => player.money > 0, within: 10);
        play.Expect(play.World.Time < 30);
        while (player.money < machine.speedCost)
            Round(play, player, machine, carry: 6);
        play.Picture("mid");

        var pad = play.World.Tagged("speed upgrade");
        play.DriveTo(new Vector3(pad.Position.X, 0, Walkway));
        play.BuyAt(
            pad.Get<Pad>().Price,
            () => player.money,
            () => play.DriveTo(pad.Position),
            bought: () => machine.speedLevel == 2
        );
        play.Expect(machine.spawnSpeed == 1.7f && machine.speedCost == 100).Tick();
        play.Expect(machine.speedLevelText.Text == "LVL 2" && machine.speedCostText.Text == "$100");
        play.DriveTo(new Vector3(pad.Position.X, 0, Walkway));

        play.Repeat(() => Round(play, player, machine, carry: 8), until: () => cannon.cubeCount <= 20, within: 400);
        // Near the end a round carries no more balls than there are cubes above the last few, and stops wherever it
        // is once the wall is down: a ball that missed may still roll into a cube later.
        Func<bool> isWon = () => player.winButton.IsShown;
        play.Repeat(
            () =>
            {
                if (cannon.cubeCount > idleballCannon.WonAt)
                    Round(play, player, machine, Math.Min(4, cannon.cubeCount - idleballCannon.WonAt), isWon);
                play.Wait(until: () => isWon() || cannon.ballCount == 0, within: 10);
                var landed = play.World.Time + 3;
                play.Wait(until: () => isWon() || play.World.Time >= landed, within: 4);
            },
            until: isWon,
            within: 300
        );
        play.Expect(cannon.cubeCount <= idleballCannon.WonAt);
        play.Picture("ending");
        play.Expect(play.Store.Int("level") == 2 && play.Store.Int("cubeCount") == 75);
        play.WaitForLoad("idleball", within: 5);
        play.Expect(play.The<idleballPlayer>().cannon.cubeToSpawn + play.All<idleballCube>().Count == 75);
    }

    /// <summary>
    /// Fetches so many balls from the machine, goes round the pads and hands them all to the cannon, unless it is told
    /// to stop on the way.
    /// </summary>
    static void Round(Play play, idleballPlayer player, idleballMachine machine, int carry, Func<bool>? stop = null)
    {
        stop ??= () => false;
        var zone = play.World.Tagged("machine").Position;
        var load = play.World.Tagged("cannon");
        Along(play, stop, new(play.Mover.Position.X, 0, Walkway), new(zone.X, 0, Walkway), zone with { Y = 0 });
        play.Wait(until: () => stop() || player.ballCount >= carry, within: 60);
        Along(play, stop, new(zone.X, 0, Walkway), new(load.Position.X, 0, Walkway), new(load.Position.X, 0, -0.3f));
        play.Wait(
            until: () => stop() || player.ballCount == 0 || player.cannon.ballCount >= idleballCannon.MostLoaded,
            within: 10
        );
        play.Wait(until: () => stop() || player.cannon.ballCount <= 2, within: 20);
    }

    static void Along(Play play, Func<bool> stop, params Vector3[] route)
    {
        foreach (var point in route)
            play.Drive(() => point, until: () => stop() || play.DistanceTo(point) <= 0.3f);
    }
}
