/*
 * Cleans one level per flight, with Wipe steering at the dirt until a given condition holds. Clean
 * first fills the sponge, washes it and buys both upgrades, then wipes until the level is done and
 * moves on to the named scene.
 */
using Fairground.Games.Shops.Wipe;

namespace Fairground.Playtest.Pilots;

public sealed class WipePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("wipe", "washes, upgrades and cleans the counter", play => Clean(play, "wipe3")),
            new("wipe3", "cleans the tiles", play => Clean(play, "wipe4"), AtLevel(2)),
            new("wipe4", "cleans the boards", play => Clean(play, "wipe"), AtLevel(3)),
        ];

    static void Clean(Play play, string next)
    {
        var player = play.The<wipePlayer>();
        Wipe(play, until: () => player.dirt > 450).LetGo().Picture("mid");
        // Fills the sponge on purpose, to see the warning while the level is still unfinished.
        Wipe(play, until: () => !player.HasRoom).Expect(play.Shows("too Dirty") && !player.done);
        play.Drive(play.World.Tagged("wash"), until: () => player.HasRoom).Expect(play.Shows("washed"));

        play.DriveTo(play.World.Tagged("upgrade"))
            .Buy("Sponge", () => player.money)
            .Buy("Capacity", () => player.money)
            .Press("Close");
        play.Expect(player.spongeLevel == 2 && play.Store.Int("dirt") == 4000);

        Wipe(play, until: () => player.done).Wait(0.8f).Picture("ending");
        // A level may be won with up to nine specks left.
        play.Expect(play.Store.Int("level") == player.level + 1 && play.All<wipeDirt>().Count <= 9);
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneName == next && play.World.TimeScale == 1);
    }

    /// <summary>
    /// The nearest speck is looked up again every 4 ticks, since the one aimed at may be gone by
    /// then.
    /// </summary>
    static Play Wipe(Play play, Func<bool> until) =>
        play.Repeat(
            () =>
            {
                if (play.Nearest(play.World.AllTagged("dirt")) is { } speck)
                    play.SteerAt(speck.Position).Tick(4);
            },
            until,
            within: 120
        );
}
