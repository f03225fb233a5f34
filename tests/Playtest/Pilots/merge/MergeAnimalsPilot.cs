/*
 * Plays the farm from its opening money to the load of the town scene, then checks that the town's
 * player took over what was bought. Both flights run FirstFarm with the same expected numbers. The
 * second has Town fill the shared keys with other values first, so it passes only if the farm
 * opens on its own figures and not on the stored ones.
 */
using Fairground.Games.Merge.HouseClick;
using Fairground.Games.Merge.MergeAnimals;

namespace Fairground.Playtest.Pilots;

public sealed class MergeAnimalsPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("merge animals", "buys and merges animals, stocks the market and moves on to the town", FirstFarm),
            new("merge animals", "opens on the same farm whatever the town left", FirstFarm, Town),
        ];

    static void FirstFarm(Play play)
    {
        var player = play.The<mergeanimalsPlayer>();
        play.Expect(
            player.money == 9876 && player.buttons[0].collided && player.buttons.Skip(1).All(pad => !pad.collided)
        );
        play.Expect(
            (player.moneyText.Text, player.housePriceText.Text, player.cooldownPriceText.Text)
                == ("$9876", "$40", "$30")
        );

        // The price shown is taken and then rises by half: $9876 less $40 leaves $9836, and the
        // next animal costs $60.
        Buy(play, player, "Animal", () => player.buttons[1].collided);
        play.Expect(player.moneyText.Text == "$9836" && player.housePriceText.Text == "$60");
        play.Expect(play.Store.Float("house price") == 60 && play.Store.Int("b2") == 1);

        // The animal dropped on keeps its pad, so index 0 reaches level 2 and index 1 is free for
        // the next purchase.
        play.Drag(player.buttons[1].curAnimal!, player.buttons[0].curAnimal!).Wait(0.3f);
        play.Expect(LevelOn(player, 0) == 2 && !player.buttons[1].collided);
        play.Expect(play.Store.Int("b") == 2 && play.Store.Int("b2") == 0);

        // This second animal raises the price from $60 to $90 and occupies index 1 again; both are
        // checked later in the town, along with the two upgrades.
        Buy(play, player, "Animal", () => player.buttons[1].collided);
        Buy(play, player, "Speed", () => player.cooldown == 0.45f);
        Buy(play, player, "Income", () => player.income == 1.05f);
        play.Expect(play.Store.Float("cooldown") == 0.45f && play.Store.Float("income") == 1.05f);

        // Stops first when at least four goods exist at once, so that the picture shows them on
        // their way.
        TapUntil(play, player, () => play.All<mergeanimalsGood>().Count(good => !good.IsGone) >= 4, within: 10);
        play.Picture("mid");
        TapUntil(play, player, () => play.World.AllTagged("wc").Count == 0, within: 120);
        play.Expect(play.Store.Float("money") == player.money);
        play.WaitToSee("MARKET STOCKED", within: 8).Picture("ending");

        play.WaitForLoad("house click2", within: 5);
        play.Expect(play.Store.Int("level") == 2 && play.Store.Int("p needed") == 1250);
        // The town has its own player type but reads the same keys: the level 2 animal on index 0
        // arrives there as a level 2 house.
        var town = play.Wait(0.2f).The<houseclickPlayer>();
        play.Expect(town.level == 2 && town.cooldown == 0.45f && town.income == 1.05f && town.housePrice == 90);
        play.Expect(town.buttons[0].curHouse?.Get<houseclickHouse>().level == 2 && town.buttons[1].collided);
    }

    /// <summary>What a game of the town leaves in the shared keys.</summary>
    static void Town(Store store)
    {
        // Each value differs from what FirstFarm expects, so a farm that picked any of them up
        // would fail a check.
        store.SetFloat("money", 12);
        store.SetFloat("cooldown", 0.1f);
        store.SetFloat("income", 1.45f);
        store.SetFloat("house price", 303.75f);
        for (var row = 1; row <= houseclickPlayer.Pads; row++)
            store.SetInt(houseclickPlayer.PadKey(row), 4);
    }

    static void TapUntil(Play play, mergeanimalsPlayer player, Func<bool> until, float within) =>
        play.Repeat(
            () =>
            {
                // Waiting ends on the goal too, and the goal is tested again before pressing, so
                // no tap follows once it is met.
                play.Wait(() => player.canClick || until(), within: 1);
                if (!until())
                    play.Press("Tap");
            },
            until,
            within
        );

    /// <summary>Buys by a card, which must take the price that it shows.</summary>
    static void Buy(Play play, mergeanimalsPlayer player, string card, Func<bool> bought) =>
        play.Buy(card, () => player.money).Wait(0.1f).Expect(bought());

    /// <summary>
    /// An empty pad gives 0, below any level that the checks ask for.
    /// </summary>
    static int LevelOn(mergeanimalsPlayer player, int pad) =>
        player.buttons[pad].curAnimal?.Get<mergeanimalsAnimal>().level ?? 0;
}
