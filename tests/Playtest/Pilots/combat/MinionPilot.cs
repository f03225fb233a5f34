/*
 * Plays three levels to a win and the first one also to a loss, from the start button to the scene
 * that follows. A winning flight repeats one errand, gathering eggs or delivering them at the
 * gate, until the player's done flag is set, then checks the ancients, the saved level and the
 * next scene. The same flag cuts short the walks within an errand, so a battle that ends midway
 * does not leave the pilot walking.
 */
using Fairground.Games.Combat.Minion;

namespace Fairground.Playtest.Pilots;

public sealed class MinionPilot : Pilot
{
    /// <summary>
    /// Eggs that are worth a trip while the gate has nothing left to send; below this the pilot
    /// keeps gathering.
    /// </summary>
    const int SmallestLoad = 4;

    public override IEnumerable<Flight> Flights =>
        [
            new("minion", "sends eggs to battle until the enemy's ancient falls, and moves on", Wins(1, "minion2")),
            new("minion2", "outnumbers a larger enemy start, and moves on", Wins(2, "minion3"), AtLevel(2)),
            new("minion3", "wins from the right-hand base, and moves on", Wins(3, null), AtLevel(3)),
            new("minion", "walks into a spike trap and loses", Loses),
        ];

    static Action<Play> Wins(int level, string? nextScene) =>
        play =>
        {
            var player = play.The<playerMinion>();
            play.Expect(play.World.TimeScale == 0 && !player.began);
            play.Press("Start").Wait(0.1f).Expect(play.World.TimeScale == 1 && player.began);
            var picturedMid = false;
            play.Repeat(
                () =>
                {
                    Errand(play, player);
                    if (!picturedMid && play.All<minionOfOurs>().Count(minion => minion.Node.Active) >= 4)
                    {
                        play.Picture("mid");
                        picturedMid = true;
                    }
                },
                () => player.done,
                within: 300
            );
            play.Expect(player.winButton.Active && player.enemyAncient.hp <= 0 && player.ourAncient.hp > 0);
            // The win saves the following level, so winning level 1 leaves 2 in the store.
            play.Expect(play.Store.Int("level") == level + 1 && play.World.TimeScale == 0);
            play.WaitToSee("YOU WIN!").Wait(0.6f).Picture("ending");
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(0.1f).Expect(play.World.SceneLoads == loads + 1);
            // Without a named next scene, the load counted above is the only proof of moving on.
            play.Expect(nextScene == null || play.World.SceneName == nextScene, $"a load of {nextScene}");
        };

    /// <summary>
    /// Takes eggs at the nests, re-entering them, and sends a full load, or a smaller one while the gate stands idle,
    /// but never one that would cut short what the gate still has to send.
    /// </summary>
    static void Errand(Play play, playerMinion player)
    {
        var pad = play.World.Tagged("ourZonePoint");
        var idle = player.spawner.count == 0 && player.eggCount >= SmallestLoad;
        if (player.eggCount >= playerMinion.MostEggs || idle)
        {
            // Stops short of the pad and waits there until the gate has sent everything, since
            // stepping on it hands over the eggs at once.
            play.WalkTo(pad.Position + Axis.Back * 2.2f, until: () => player.done);
            play.Wait(() => player.spawner.count == 0 || player.done, within: 12);
            var load = player.eggCount;
            play.WalkTo(pad, until: () => player.eggCount == 0 || player.done);
            // One minion may already have left the gate by the time the eggs read zero, so a load
            // of 4 must leave at least 3 to send.
            play.Expect(player.done || player.spawner.count >= load - 1, "a minion to come for each egg");
            return;
        }
        var here = play.Mover.Position;
        // Skips a nest the player is already standing at, so that the walk leads into another one
        // and the egg count can rise.
        var nests = play.World.AllTagged("good").Where(nest => Vector3.Distance(nest.Position, here) > 1.4f);
        var next = play.NearestOf(nests, "a nest of the player's side");
        var eggs = player.eggCount;
        play.WalkTo(next, until: () => player.eggCount > eggs || player.done);
    }

    static void Loses(Play play)
    {
        var player = play.The<playerMinion>();
        play.Press("Start").Wait(0.5f).Picture("mid");
        var trap = play.NearestOf(play.World.AllTagged("obstacle"), "a spike trap");
        // Heads for the trap until the game ends, which must leave the saved level at 1 and only
        // the lose button showing.
        play.Drive(trap, until: () => player.done, within: 20);
        play.Expect(player.loseButton.Active && !player.winButton.Active && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level", 1) == 1);
        play.WaitToSee("OH NO!").Wait(0.6f).Picture("ending");
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.1f).Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "minion");
    }
}
