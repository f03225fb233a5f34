/*
 * Plays a sand-carrying race from its Start button to a win or a loss and checks how each one
 * ends. The winning flights repeat one errand at a time, fetching sand from green nests or pouring
 * it at the home pad, until the player is done. The losing flights walk into a spike trap or stand
 * idle until the hourglass is empty. Each flight finishes by pressing the button on offer and
 * checking which scene that loads.
 */
using Fairground.Games.Combat.Hour;

namespace Fairground.Playtest.Pilots;

public sealed class HourPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("hour", "carries sand until both rivals run dry, and moves on", play => Wins(play, 1, "hour2")),
            new("hour2", "outlasts two quicker rivals, and moves on", play => Wins(play, 2, "hour"), AtLevel(2)),
            new("hour", "walks into a spike trap and loses", Loses),
            new("hour2", "carries nothing home and its hourglass runs dry", RunsDry),
        ];

    static void Wins(Play play, int level, string nextScene)
    {
        var player = play.The<playerHour>();
        // The race stands frozen until Start is pressed, so this has to be checked before the
        // press.
        play.Expect(play.World.TimeScale == 0 && !player.began);
        play.Press("Start").Wait(0.1f).Expect(play.World.TimeScale == 1 && player.began);
        var picturedMid = false;
        play.Repeat(
            () =>
            {
                Fetch(play, player);
                // Checked between errands, so the picture shows the first load of five or more
                // that an errand ends with, and is taken once.
                if (!picturedMid && player.sandCount >= 5)
                {
                    play.Picture("mid");
                    picturedMid = true;
                }
            },
            () => player.done,
            within: 240
        );
        play.Expect(player.winButton.Active, "the race to be won, not lost");
        play.Expect(!player.red && !player.orange && play.All<hourOpponent>().All(rival => rival.hour.count == 0));
        // A win stores the level after the one played: 2 after level 1, and 3 after level 2, even
        // though that one leads back to "hour".
        play.Expect(play.Store.Int("level") == level + 1 && play.World.TimeScale == 0);
        play.WaitToSee("YOU WIN!").Wait(0.6f).Picture("ending");
        Leave(play, "Next", nextScene);
    }

    /// <summary>
    /// One errand: to the nearest green nest, or home to pour once the load pays. A nest stays green until its egg
    /// grows back, and gives sand at every entry, so once in one the player steps back out and into it again.
    /// </summary>
    static void Fetch(Play play, playerHour player)
    {
        var pad = play.World.Tagged("ourZonePoint");
        var trip = play.DistanceTo(pad.Position) / Carriers.MoveGain;
        // Weighs the time left in the hourglass against the walk home plus a margin of 3. When it
        // falls short, any load at all is taken home; with nothing to pour, the player goes on
        // fetching.
        var hasTime = player.hour.count * hourHourPlayer.Period > trip + 3;
        if (player.sandCount >= playerHour.MostSand || (player.sandCount > 0 && !hasTime))
        {
            Pour(play, player, pad);
            return;
        }
        var next = play.Nearest(play.World.AllTagged("greenParent"));
        if (next != null && play.DistanceTo(next.Position) <= StepOut)
        {
            var away = (play.Mover.Position - next.Position).Flat().Unit();
            play.WalkTo(
                next.Position + away * StepOut,
                until: () => player.done || play.DistanceTo(next.Position) > StepOut
            );
        }
        if (next is null)
        {
            // Nothing green to take for now: the load is better in the hourglass than on the back.
            if (player.sandCount > 0)
                Pour(play, player, pad);
            else
                play.Wait(0.2f);
            return;
        }
        var sand = player.sandCount;
        // Another runner may empty the nest first; it then loses its green tag and the walk ends
        // without sand.
        play.WalkTo(next, until: () => player.sandCount > sand || player.done || next.Tag != "greenParent");
    }

    /// <summary>How far from a nest's middle the player stands clear of it.</summary>
    const float StepOut = 1.4f;

    static void Pour(Play play, playerHour player, Node pad)
    {
        var (carried, last, poured) = (player.sandCount, player.hour.count, false);
        play.WalkTo(
            pad,
            until: () =>
            {
                // The load has to arrive whole between two checks, since last holds the count from
                // the latest check with sand still carried. One grain may drain meanwhile: 4
                // carried onto 6 passes at 9 or more.
                if (player.sandCount == 0)
                    return poured = player.hour.count >= last + carried - 1;
                last = player.hour.count;
                return player.done;
            }
        );
        play.Expect(poured || player.done, "the sand to go into the hourglass");
    }

    static void Loses(Play play)
    {
        var player = play.The<playerHour>();
        play.Press("Start").Wait(0.5f).Picture("mid");
        var trap = play.NearestOf(play.World.AllTagged("obstacle"), "a spike trap");
        play.Drive(trap, until: () => player.done, within: 20);
        play.Expect(player.loseButton.Active && !player.winButton.Active && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level", 1) == 1);
        play.WaitToSee("OH NO!").Wait(0.6f).Picture("ending");
        Leave(play, "Retry", "hour");
    }

    static void RunsDry(Play play)
    {
        var player = play.The<playerHour>();
        play.Press("Start").Wait(1).Picture("mid");
        play.Wait(() => player.done, within: 30);
        // The empty hourglass and a rival's flag tie this loss to running dry; a win needs both
        // flags unset.
        play.Expect(player.loseButton.Active && player.hour.count == 0 && (player.red || player.orange));
        play.WaitToSee("Your hourglass ran dry").Wait(0.6f).Picture("ending");
        Leave(play, "Retry", "hour2");
    }

    static void Leave(Play play, string button, string scene)
    {
        // Retry loads the scene already showing, so its name alone would prove nothing; the count
        // must rise by exactly one.
        var loads = play.World.SceneLoads;
        play.Press(button).Wait(0.1f);
        play.Expect(
            play.World.SceneLoads == loads + 1 && play.World.SceneName == scene,
            $"\"{button}\" to load {scene}"
        );
    }
}
