/*
 * Mows stalks in three scenes until a target is collected, sells them and checks the win, the
 * stored level and the scene loaded next. Wins is the shared course; Upgrades buys speed first and
 * then hands over to it. Prepare fills the store for the flights that begin at a later level.
 */
using Fairground.Games.Growing.Capsule;

namespace Fairground.Playtest.Pilots;

public sealed class CapsulePilot : Pilot
{
    /// <summary>
    /// A win at level 4 is expected to load "capsul cut3" again.
    /// </summary>
    public override IEnumerable<Flight> Flights =>
        [
            new("capsul cut", "sells 500 and wins", play => Wins(play, 500, "capsul cut2")),
            new("capsul cut2", "upgrades, sells 1000 and wins", Upgrades, store => Prepare(store, level: 2)),
            new(
                "capsul cut3",
                "sells 5000 and wins",
                play => Wins(play, 5000, "capsul cut3"),
                store => Prepare(store, level: 4)
            ),
        ];

    static void Prepare(Store store, int level)
    {
        store.SetInt("level", level);
        store.SetInt("money", 100);
    }

    static void Upgrades(Play play)
    {
        var mower = play.The<capsulePlayer>();
        play.DriveTo(play.World.Tagged("upgrade"))
            .Buy("Speed", () => mower.money)
            .Wait(0.3f)
            .Picture("menu")
            .Press("Close");
        // The 100 from Prepare is spent in full, so Wins starts from zero money here.
        play.Expect(play.Store.Float("movespeed") == 3 && play.Store.Int("money") == 0);
        Wins(play, 1000, "capsul cut3");
    }

    static void Wins(Play play, int target, string next)
    {
        var mower = play.The<capsulePlayer>();
        // Kept from before the sale, since the starting sum differs between flights.
        var money = mower.money;
        play.Expect(play.Shows($"Collected: 0/{target}"));
        play.Drive(() => new(0, 0, 20), until: () => mower.totalCollected >= 150).Picture("mid");
        play.Drive(NextStalk, until: () => mower.totalCollected >= target, within: 200);
        play.Drive(play.World.Tagged("sell"), until: () => mower.done).Wait(2).Picture("ending");
        play.Expect(mower.money > money && play.Store.Int("level") == mower.level + 1).WaitForLoad(next);

        // Looked up anew while driving, as stalks drop out once done. Running out before the
        // target fails with a message that names it.
        Vector3 NextStalk() =>
            play.NearestAhead(play.NodesOf<capsuleGrower>(stalk => !stalk.done), lead: 1)?.Position
            ?? throw play.Failure($"expected a stalk left standing before {target} were collected");
    }
}
