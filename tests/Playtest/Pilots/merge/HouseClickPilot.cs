/*
 * Plays the street game by its Tap button and cards, and checks money, pads and stored keys along
 * the way. The first flight starts with no money and buys, merges and upgrades; the others start
 * from a store filled by Worn and run the action that the three-argument Clear builds. Both routes
 * end in the Clear helper, which taps until nothing tagged "wc" is left, and then wait for the
 * next scene to load before they read the level and block count stored for it.
 */
using Fairground.Games.Merge.HouseClick;

namespace Fairground.Playtest.Pilots;

public sealed class HouseClickPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("house click", "earns, buys, merges, clears the street and moves on", FirstStreet),
            new("house click2", "clears a partly worn block and moves on", Clear(2, "house click3", 10000), Worn(2)),
            new("house click3", "clears a partly worn block and moves on", Clear(3, "house click4", 100000), Worn(3)),
            new(
                "house click4",
                "taps as fast as the game allows, clears a worn block and comes back",
                Clear(7, "house click4", 100000),
                Worn(7, cooldown: 0.05f, houses: 6)
            ),
        ];

    static void FirstStreet(Play play)
    {
        // Pads are indexed from 0 in buttons, but index 0 is stored under "b" and index 1 under
        // "b2". The game opens with a house on index 1 only, so the bought one lands on index 0.
        var player = play.The<houseclickPlayer>();
        play.Expect(player.money == 0 && player.buttons[1].collided && !player.buttons[0].collided);
        TapUntil(play, player, () => player.money >= player.housePrice);
        Buy(play, player, "House", () => player.buttons[0].collided);
        play.Expect(play.Store.Float("house price") == 60 && play.Store.Int("b") == 1);

        // The merged house stays on the pad that was dropped on: index 1 goes to level 2 and index
        // 0 is freed, which the store shows as "b2" = 2 and "b" = 0.
        play.Drag(player.buttons[0].curHouse!, player.buttons[1].curHouse!).Wait(0.3f);
        play.Expect(LevelOn(player, 1) == 2 && !player.buttons[0].collided);
        play.Expect(play.Store.Int("b2") == 2 && play.Store.Int("b") == 0).Picture("mid");

        TapUntil(play, player, () => player.money >= player.cooldownPrice);
        Buy(play, player, "Speed", () => player.cooldown == 0.45f);
        play.Expect(play.Store.Float("cooldown") == 0.45f);

        Clear(play, player);
        play.WaitForLoad("house click2", within: 5);
        play.Expect(play.Store.Int("level") == 2 && play.Store.Int("p needed") == 1250);
        // Loading replaces the scene, so the player must be looked up again; the old reference
        // still belongs to the cleared street.
        var next = play.Wait(0.2f).The<houseclickPlayer>();
        var block = play.The<mergegunsPlatform>();
        play.Expect(next.level == 2 && block.needed == 1250 && LevelOn(next, 1) == 2 && !next.buttons[0].collided);
        play.Expect(next.cooldown == 0.45f && next.housePrice == 60);
    }

    /// <summary>A street whose block was partly worn down before, on a board of level-4 houses.</summary>
    static Action<Play> Clear(int level, string nextScene, int nextNeeded) =>
        play =>
        {
            var player = play.The<houseclickPlayer>();
            play.Wait(2).Expect(player.level == level && LevelOn(player, 0) == 4);
            play.Type(Key.Space).Expect(!player.canClick && play.All<houseclickSoldier>().Count > 0);
            // Tapping goes on for 120 more ticks before the picture, counted in world ticks so
            // that the length doesn't depend on how many taps fit in.
            var later = play.World.Ticks + 120;
            TapUntil(play, player, () => play.World.Ticks >= later);
            play.Picture("mid");
            Clear(play, player);
            play.WaitForLoad(nextScene, within: 5);
            play.Expect(play.Store.Int("level") == level + 1 && play.Store.Int("p needed") == nextNeeded);
        };

    /// <summary>
    /// Fills the keys that a flight starts from. Every row from 1 to Pads is written, so with four
    /// houses rows 1 to 4 hold level 4 and the later ones are set to 0 explicitly.
    /// </summary>
    static Action<Store> Worn(int level, float cooldown = 0.1f, int houses = 4) =>
        store =>
        {
            store.SetInt("level", level);
            store.SetInt("p needed", 60);
            store.SetFloat("cooldown", cooldown);
            store.SetFloat("income", 1.25f);
            store.SetFloat("house price", 303.75f);
            for (var row = 1; row <= houseclickPlayer.Pads; row++)
                store.SetInt(houseclickPlayer.PadKey(row), row <= houses ? 4 : 0);
        };

    /// <summary>Taps until every target is down, checking that each block hit pays the income, and sees the win.</summary>
    static void Clear(Play play, houseclickPlayer player)
    {
        TapUntil(play, player, () => play.World.AllTagged("wc").Count == 0, within: 240);
        play.Expect(play.Store.Float("money") == player.money);
        play.WaitToSee("STREET CLEARED", within: 8).Picture("ending");
    }

    static void TapUntil(Play play, houseclickPlayer player, Func<bool> until, float within = 120) =>
        play.Repeat(
            () =>
            {
                // The goal is tested inside the wait as well as after it, because it may be
                // reached while a tap is still cooling down; the loop then ends without waiting
                // for, or making, a tap that is no longer wanted.
                play.Wait(() => player.canClick || until(), within: 1);
                if (!until())
                    Tap(play, player);
            },
            until,
            within
        );

    /// <summary>Buys by a card, which must take the price that it shows.</summary>
    static void Buy(Play play, houseclickPlayer player, string card, Func<bool> bought) =>
        play.Buy(card, () => player.money).Wait(0.1f).Expect(bought());

    /// <summary>Taps, and checks that the money rose by the income for each hit that the block took meanwhile.</summary>
    static void Tap(Play play, houseclickPlayer player)
    {
        // Everything is read before the press, since hits from earlier taps can land during it and
        // pay too. If needed falls from 60 to 57 at an income of 1.25, the money must rise by
        // 3.75. The tolerance grows with the money, 0.5 at $500, and never drops below 0.001.
        var block = play.The<mergegunsPlatform>();
        var (money, needed, income) = (player.money, block.needed, player.income);
        play.Press("Tap");
        var expected = money + (needed - block.needed) * income;
        play.Expect(MathF.Abs(player.money - expected) <= 1e-3f * MathF.Max(1, money), $"${player.money} after a tap");
    }

    /// <summary>
    /// A pad without a house counts as level 0, so a check on it fails as a plain mismatch instead
    /// of throwing.
    /// </summary>
    static int LevelOn(houseclickPlayer player, int pad) =>
        player.buttons[pad].curHouse?.Get<houseclickHouse>().level ?? 0;
}
