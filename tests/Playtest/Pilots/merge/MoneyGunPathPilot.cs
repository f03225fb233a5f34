/*
 * Plays money gun path in two flights that both earn by tapping Fire through FireUntil. FirstRun
 * starts with no money and pays for a pistol, a merge and a cooldown step in turn, checking the
 * player's fields against the store as it goes. FullSpeed starts instead from the store that
 * Launchers fills, and keeps firing to crowd the belt with dollars.
 */
using Fairground.Games.Merge.MoneyGunPath;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyGunPathPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("money gun path", "shoots bills, buys a pistol, merges a rifle and buys a cooldown step", FirstRun),
            new("money gun path", "fires three launchers as fast as the game allows", FullSpeed, Launchers),
        ];

    static void FirstRun(Play play)
    {
        var player = play.The<moneygunpathPlayer>();
        play.Expect(player.money == 0 && GunOn(player, 1) == 1 && GunOn(player, 0) == 0 && GunOn(player, 2) == 0);
        play.Expect(player.gunPriceText.Text == "$40" && player.cooldownPriceText.Text == "$30");

        FireUntil(play, player, () => player.money >= player.gunPrice);
        play.Buy("Pistol", () => player.money).Wait(0.1f).Expect(GunOn(player, 0) == 1);
        // Slot 0 is saved under "b" and slot 1 under "b2", holding the gun's level, with 0 for an
        // empty slot.
        play.Expect(play.Store.Float("gun price") == 60 && play.Store.Int("b") == 1);

        // Two level 1 guns become one of level 2 in the slot dragged onto, and the slot dragged
        // from empties.
        play.Drag(player.buttons[0].gun!.Node, player.buttons[1].gun!.Node).Wait(0.3f);
        play.Expect(GunOn(player, 1) == 2 && GunOn(player, 0) == 0 && play.All<moneygunpathGun>().Count == 1);
        play.Expect(play.Store.Int("b2") == 2 && play.Store.Int("b") == 0).Picture("mid");

        FireUntil(play, player, () => player.money >= player.cooldownPrice);
        play.Buy("Speed", () => player.money).Wait(0.1f).Expect(player.cooldown == 0.45f);
        play.Expect(play.Store.Float("cooldown") == 0.45f);
        play.Expect(player.cooldownPriceText.Text == "$70");
    }

    /// <summary>Three grenade launchers at the fastest cooldown: the belt's busiest, with thousands of dollars about.</summary>
    static void Launchers(Store store)
    {
        store.SetFloat("cooldown", 0.05f);
        foreach (var key in (string[])["b", "b2", "b3"])
            store.SetInt(key, 3);
    }

    static void FullSpeed(Play play)
    {
        var player = play.The<moneygunpathPlayer>();
        play.Expect(player.cooldownPriceText.Text == "MAX" && play.All<moneygunpathGun>().Count == 3);
        // Both stretches count from this tick: at 50 ticks a second the first ends at 30 s and the
        // second at 75 s, 45 s later.
        var start = play.World.Ticks;
        FireUntil(play, player, () => play.World.Ticks - start >= 30 * 50);
        play.Picture("mid");
        var before = player.money;
        FireUntil(play, player, () => play.World.Ticks - start >= 75 * 50);
        play.Expect(player.money > before && play.All<moneygunpathDollar>().Count > 500);
    }

    /// <summary>Taps Fire whenever it can, until the goal holds.</summary>
    static void FireUntil(Play play, moneygunpathPlayer player, Func<bool> until, float within = 120) =>
        play.Repeat(
            () =>
            {
                // The wait also ends when the goal is met during a cooldown, and the check after
                // it then saves a needless shot.
                play.Wait(() => player.canClick || until(), within: 1);
                if (!until())
                    play.Press("Fire");
            },
            until,
            within
        );

    /// <summary>
    /// A gun already gone counts as an empty slot, even if the button still refers to it.
    /// </summary>
    static int GunOn(moneygunpathPlayer player, int slot) =>
        player.buttons[slot].gun is { IsGone: false } gun ? gun.level : 0;
}
