/*
 * Plays the coin-rolling game to a win on five levels and to one loss. Wins goes round a loop of
 * gathering loose cubes, selling the load and, once there is money enough, buying capacity, until
 * the yard is empty. A cube counts as loose until its parent is tagged "insider", and both the
 * loop and Gather rely on that test. Loses parks by the bridge and lets the rival finish first.
 */
using Fairground.Games.Runners.Roller;

namespace Fairground.Playtest.Pilots;

public sealed class RollerPilot : Pilot
{
    /// <summary>
    /// The order matters: a scene's index plus one is its level, both when a flight starts and when
    /// Wins looks up the scene that follows.
    /// </summary>
    static readonly string[] Scenes = ["roller", "roller2", "roller3", "roller4", "roller5"];

    public override IEnumerable<Flight> Flights =>
        [
            .. Scenes.Select(
                (scene, index) =>
                    new Flight(
                        scene,
                        "scoops and sells every coin cube, buying more room on the way, before the rival crosses",
                        play => Wins(play, index + 1),
                        AtLevel(index + 1)
                    )
            ),
            new("roller", "watches from the kerb until the rival crosses its bridge", Loses),
        ];

    static void Wins(Play play, int level)
    {
        var player = play.The<rollerPlayer>();
        var (bought, round) = (false, 0);
        while (Loose(play).Any())
        {
            Gather(play, player, photograph: ++round == 2);
            if (player.totalCubes > 0)
                Sell(play, player);
            // Buys once, at the first chance. Cubes sell for 2 each, so 100 sold cubes bring in
            // 200.
            if (!bought && player.money >= 200)
            {
                // Something must still be loose or aboard, so that the purchase comes before the
                // last sale ends the level.
                play.Expect(Loose(play).Any() || player.cubes.Count > 0);
                BuyRoom(play, player);
                bought = true;
            }
        }
        play.Expect(bought && !play.The<rollerOpponent>().allDone);
        play.WaitToSee("YOU WIN!", within: 1.5f).Picture("ending");
        play.Expect(player.done && play.Store.Int("level") == level + 1 && play.Store.Int("money") == player.money);
        // Level 2 leads to Scenes[2], "roller3". After level 5 the following scene is not fixed,
        // so one of the last three is accepted.
        string[] next = level < 5 ? [Scenes[level]] : ["roller3", "roller4", "roller5"];
        // The scene must hold for 2.8 s after the ending and then change by itself within another
        // 0.5 s, with no button pressed.
        play.Wait(2.8f).Expect(play.World.SceneName == Scenes[level - 1]);
        play.Wait(until: () => next.Contains(play.World.SceneName), within: 0.5f);
    }

    static void Loses(Play play)
    {
        var rival = play.The<rollerOpponent>();
        // It watches from the kerb by the bridge.
        var bridge = play.The<rollerBridge>().Node.Position;
        play.DriveTo(new Vector3(bridge.X - 3, 0, bridge.Z - 3.8f), near: 0.6f)
            .Wait(until: () => rival.allDone, within: 300);
        play.Picture("rival crossing");
        play.WaitToSee("OH NO!", within: 20).Picture("ending");
        play.Expect(play.The<rollerPlayer>().done && play.Store.Int("level", 1) == 1);
        play.Press("Retry").Wait(0.1f).Expect(play.World.SceneName == "roller" && !play.The<rollerPlayer>().done);
    }

    /// <summary>Coin cubes still lying in the yard.</summary>
    static IEnumerable<Node> Loose(Play play) => play.NodesOf<rollerCube>(cube => cube.Node.Parent?.Tag != "insider");

    /// <summary>Rolls to the nearest loose coin cube, and the next, until the ball is full or none is left.</summary>
    static void Gather(Play play, rollerPlayer player, bool photograph)
    {
        // The nearest cube is chosen afresh on each pass, since the ball has moved and may have
        // picked up others on the way.
        while (player.totalCubes < player.capacity && play.Nearest(Loose(play)) is { } cube)
        {
            // Clears the flag as it takes the picture, so one call takes at most one, and only if
            // the ball gets to twelve cubes with another still to fetch.
            if (photograph && player.totalCubes >= 12)
                (photograph, _) = (false, play.Picture("mid"));
            // The target is read anew as the drive goes on, in case the cube is pushed along. A
            // ball filled by other cubes also ends the drive.
            play.Drive(
                () => cube.Position,
                () => cube.Parent?.Tag == "insider" || player.totalCubes >= player.capacity,
                within: 20
            );
        }
    }

    static void Sell(Play play, rollerPlayer player)
    {
        var pad = play.World.Tagged("sell");
        // Both are noted before the drive, because selling empties the ball and changes the money.
        // A load of 30 must add exactly 60.
        var (load, money) = (player.totalCubes, player.money);
        play.Drive(pad, until: () => player.totalCubes == 0, within: 30);
        play.Expect(player.money == money + 2 * load);
    }

    static void BuyRoom(Play play, rollerPlayer player)
    {
        var pad = play.World.Tagged("upgrade");
        // The menu alone is not enough: the ball must also be within 0.5 of the pad's middle
        // before it buys.
        play.Drive(pad, until: () => player.upgradeMenu.IsShown && play.DistanceTo(pad.Position) < 0.5f, within: 20);
        play.Wait(0.3f).Picture("upgrades");
        var capacity = player.capacity;
        play.Buy("Capacity", () => player.money);
        play.Expect(player.capacity == capacity + 20 && play.Store.Int("capacity") == player.capacity);
        play.Expect(play.Store.Int("money") == player.money);
    }
}
