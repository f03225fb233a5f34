/*
 * Plays the "money gun path" game and checks its slots, purchases, merging, shooting and the bills
 * that ride the belt. Most tests seed the store through Open, since the stored slots and money
 * decide what stands on the board at the start. They then call the player's methods or move guns
 * by hand, let ticks run, and compare the board with the store, because the two have to agree
 * after a purchase or merge. Shots are counted together with hits, as a bullet that reaches a bill
 * is no longer in flight.
 */
using Fairground.Games.Merge.MoneyGunPath;

namespace Fairground.Games.Tests;

public class MoneyGunPathTests
{
    static Play Open(Action<Store>? prepare = null) =>
        new Play("money gun path", host => prepare?.Invoke(host.Store)).Wait(0.1f);

    /// <summary>
    /// Returns an action for Open that stores one number per slot and the money. With money left at
    /// 0 nothing can be bought, which matters to the rule that gives a free pistol.
    /// </summary>
    static Action<Store> Slots(int b, int b2, int b3, float money = 0) =>
        store =>
        {
            store.SetInt("b", b);
            store.SetInt("b2", b2);
            store.SetInt("b3", b3);
            store.SetFloat("money", money);
        };

    static moneygunpathGun[] Guns(Play play) => [.. play.All<moneygunpathGun>().Where(gun => !gun.IsGone)];

    /// <summary>
    /// Gives the gun level per slot in slot order, with 0 for an empty slot and for one whose gun
    /// is gone.
    /// </summary>
    static int[] Board(moneygunpathPlayer player) =>
        [.. player.buttons.Select(slot => slot.gun is { IsGone: false } gun ? gun.level : 0)];

    /// <summary>
    /// A seated gun stands gunY above its slot, so this is both where a gun is dropped and where
    /// one is expected to return.
    /// </summary>
    static Vector3 Seat(moneygunpathPlayer player, int slot) =>
        player.buttons[slot].Node.Position + Axis.Up * player.gunY;

    [Fact]
    public void A_fresh_store_starts_with_one_pistol_in_slot_2_and_the_first_prices()
    {
        var play = Open();
        var player = play.The<moneygunpathPlayer>();

        Assert.Equal([0, 1, 0], Board(player));
        Assert.Equal(
            ("0", "$40", "$30"),
            (player.moneyText.Text, player.gunPriceText.Text, player.cooldownPriceText.Text)
        );
    }

    /// <summary>
    /// Rows give the three stored slots, the money and the board that results. With 7 in the first
    /// slot the pistol goes to the second, because the first is not empty in the store even though
    /// no gun stands there.
    /// </summary>
    [Theory]
    // Nothing placeable and too little to buy: a pistol goes into the first slot that stores no gun.
    [InlineData(0, 0, 0, 0, new[] { 1, 0, 0 })]
    // The house-tap game's level-4 house on pad 2 is no gun here, and is never built over.
    [InlineData(0, 4, 0, 0, new[] { 1, 0, 0 })]
    [InlineData(7, 0, 0, 0, new[] { 0, 1, 0 })]
    // A stored gun, or money enough for one, is no dead end.
    [InlineData(5, 2, 0, 0, new[] { 0, 2, 0 })]
    [InlineData(0, 0, 0, 40, new[] { 0, 0, 0 })]
    public void Stored_slots_without_a_gun_are_never_a_dead_end(int b, int b2, int b3, float money, int[] built)
    {
        var play = Open(Slots(b, b2, b3, money));

        Assert.Equal(built, Board(play.The<moneygunpathPlayer>()));
        // A stored 4 stays in the store although the board shows nothing in that slot. In the
        // other rows the stored number equals the level that was built.
        Assert.Equal(b2 == 4 ? 4 : built[1], play.Store.Int("b2"));
    }

    [Fact]
    public void Buying_takes_the_price_raises_it_by_half_and_stores_the_money_at_once_until_the_slots_are_full()
    {
        // Starting from 200, the first gun costs 40 and leaves 160 with the price at 60. The
        // second costs 60 and leaves 100 with the price at 90. The third call could pay but finds
        // no free slot, so money and price stay as they are.
        var play = Open(Slots(0, 1, 0, money: 200));
        var player = play.The<moneygunpathPlayer>();

        player.buyGun();
        play.Wait(0.1f);
        Assert.Equal((160f, 60f, "$60"), (player.money, player.gunPrice, player.gunPriceText.Text));
        Assert.Equal((160f, 60f), (play.Store.Float("money"), play.Store.Float("gun price")));
        Assert.Equal([1, 1, 0], Board(player));

        player.buyGun();
        play.Wait(0.1f);
        player.buyGun();
        play.Wait(0.1f);
        Assert.Equal((100f, 90f), (player.money, player.gunPrice));
        Assert.Equal([1, 1, 1], Board(player));
        // With money enough but no slot free, the card is greyed.
        Assert.False(play.All<Button>().Single(button => button.Node.Name == "Pistol").Interactable);
    }

    /// <summary>
    /// From 0.5 the step costs 30 and leaves 70 of 100, and the label then shows the next price,
    /// which happens to be 70 too. The step from 0.1 costs 6000 and reaches the end of the ladder,
    /// where a further call takes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100, 0.45f, 70, "$70")]
    [InlineData(0.1f, 7000, 0.05f, 1000, "MAX")]
    [InlineData(0.05f, 7000, 0.05f, 7000, "MAX")]
    // Off the ladder, as another game may leave it, the upgrade takes the scene's price, which is nothing.
    [InlineData(0.7f, 100, 0.7f, 100, "$0")]
    public void The_cooldown_climbs_its_ladder_and_stores_the_money_with_it(
        float cooldown,
        float money,
        float cooldownAfter,
        float moneyAfter,
        string label
    )
    {
        var play = Open(store =>
        {
            store.SetFloat("cooldown", cooldown);
            store.SetFloat("money", money);
        });
        var player = play.The<moneygunpathPlayer>();

        player.upgradeCooldown();
        play.Tick();

        Assert.Equal(
            (cooldownAfter, moneyAfter, label),
            (player.cooldown, player.money, player.cooldownPriceText.Text)
        );
        Assert.Equal((cooldownAfter, moneyAfter), (play.Store.Float("cooldown"), play.Store.Float("money")));
    }

    [Fact]
    public void Two_seated_twins_that_meet_merge_once_into_the_next_level_in_the_slot()
    {
        var play = Open(Slots(1, 1, 0));
        var player = play.The<moneygunpathPlayer>();
        var (left, right) = (player.buttons[0].gun!, player.buttons[1].gun!);

        // Both count as seated when they meet, so both would run the merge.
        left.Node.Position = right.Node.Position;
        play.Wait(0.2f);

        // One gun of level 2 is left, in the second slot, since the left gun was moved onto the
        // right one. The store must follow: the first slot goes to 0 and the second to 2.
        Assert.Equal([2], Guns(play).Select(gun => gun.level));
        Assert.Equal([0, 2, 0], Board(player));
        Assert.Equal((0, 2), (play.Store.Int("b"), play.Store.Int("b2")));
        Assert.False(player.canSelect);
        play.Wait(0.5f);
        Assert.True(player.canSelect);
    }

    [Theory]
    // Launchers are the top level and do not merge; guns of two levels do not either.
    [InlineData(3, 3)]
    [InlineData(1, 2)]
    public void A_gun_dropped_on_one_it_cannot_merge_with_goes_back_to_its_slot(int dropped, int seated)
    {
        var play = Open(Slots(dropped, seated, 0));
        var player = play.The<moneygunpathPlayer>();
        var gun = player.buttons[0].gun!;

        // An unseated gun counts as dropped rather than resting, so the meeting is treated as a
        // failed merge and not as two seated twins.
        gun.isSitting = false;
        gun.Node.Position = Seat(player, 1);
        play.Wait(0.2f);

        // Sorted because the order in which guns are listed is not part of the check. Both rows
        // give their levels in ascending order to match.
        Assert.Equal([dropped, seated], Guns(play).Select(one => one.level).Order());
        Assert.Equal(Seat(player, 0), gun.Node.Position);
        Assert.Equal((dropped, seated), (play.Store.Int("b"), play.Store.Int("b2")));
    }

    /// <summary>
    /// The pass is run with the slot older and younger than the gun, because age settles which side
    /// is told of the contact first. A taken slot must keep its gun in both orders.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gun_that_passes_through_a_taken_slot_neither_takes_it_nor_clears_it(bool isSlotOlder)
    {
        var play = Open(Slots(0, 2, 0));
        var player = play.The<moneygunpathPlayer>();
        var away = new Vector3(0, moneygunpathPlayer.DropHeight, -6);
        var passing = player.pistol.Copy(away).Get<moneygunpathGun>();
        play.Wait(0.1f);
        var slot = player.buttons[1];
        if (!isSlotOlder)
        {
            // A slot made after the passing gun, so that the gun is told of their contact first.
            slot = player.buttons[2].Node.Copy(new(0, slot.Node.Y, -9)).Get<moneygunpathButton>();
            player.rifle.Copy(slot.Node.Position + Axis.Up * player.gunY);
            play.Wait(0.1f);
        }
        var resident = slot.gun!;

        passing.Node.Position = slot.Node.Position + Axis.Up * player.gunY;
        play.Tick();
        passing.Node.Position = away;
        play.Wait(0.1f);

        Assert.Equal((resident, true), (slot.gun, slot.collided));
        // The slot's row counts from 1 and the array from 0. Both cases expect 2, the level of the
        // gun that was in the slot before the pass.
        Assert.Equal(2, player.b[slot.row - 1]);
        Assert.Equal(away, passing.startPos);
        Assert.Null(passing.Node.Parent);
        Assert.False(passing.isSitting);
    }

    [Fact]
    public void A_gun_dropped_into_the_end_of_the_belt_stays_there_unseated()
    {
        var play = Open();
        // The end of the belt carries the same tag as the slots but has no moneygunpathButton, so
        // a gun that touches it must cope with a trigger that is no slot.
        var end = play.World.AllTagged("trigger").Single(node => node.Find<moneygunpathButton>() == null);
        var gun = play.The<moneygunpathPlayer>().pistol.Copy(end.Position).Get<moneygunpathGun>();

        play.Wait(0.2f);

        Assert.Equal((end.Position, false, false), (gun.Node.Position, gun.isSitting, gun.canFire));
    }

    [Fact]
    public void A_press_on_a_collider_with_no_renderer_picks_nothing()
    {
        var play = Open();
        var player = play.The<moneygunpathPlayer>();
        // The node has a gun and a collider but nothing to draw, so the press does hit something
        // and must still leave selectedObj null.
        var bare = play.World.NewNode("bare").At(new(0, 1.5f, -4)).Add(Collider.Box(new(2, 2, 2))).Node;
        bare.Add(new moneygunpathGun());
        bare.Tag = "Untagged";
        play.Tick();

        play.PointerDown(play.ScreenPointOf(bare.Position)).Wait(0.1f);

        Assert.Null(player.selectedObj);
        play.LetGo();
    }

    [Fact]
    public void A_bill_starts_at_the_head_of_the_belt_rides_it_at_one_and_a_quarter_a_second_and_grows_with_each_hit()
    {
        var play = Open();
        play.The<moneygunpathPlayer>().spawnMoney();
        var bill = play.All<moneygunpathMoney>().Single().Node;
        var head = new Vector3(-4.79f, 0.8f, 0);
        Assert.Equal(head, bill.Position);

        play.Wait(1);
        Assert.Equal(1.25f, Vector3.Distance(head, bill.Position), 0.05f);

        // A bullet is copied right onto the bill and two ticks let the contact be handled. One hit
        // adds 1 to money and 0.0175 to defaultVal, which starts at 0.75.
        Guns(play)[0].bullet.Copy(bill.Position);
        play.Tick(2);
        Assert.Equal(
            (1, 0.75f + 0.0175f),
            (bill.Get<moneygunpathMoney>().money, bill.Get<moneygunpathMoney>().defaultVal)
        );
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void A_gun_takes_for_its_target_only_a_bill_within_a_squared_reach_of_twelve_and_a_half(
        float squared,
        bool isTaken
    )
    {
        var play = Open();
        var gun = Guns(play).Single();
        // The reach is compared squared, so the bill is set the square root of that value above
        // the gun: about 3.46 for 12 and 3.61 for 13, either side of a limit of about 3.54.
        // checkMoney is called at once, before any tick can move the bill.
        var bill = play.The<moneygunpathPlayer>().moneyPrefab.Copy(gun.Node.Position + Axis.Up * MathF.Sqrt(squared));
        gun.checkMoney();

        Assert.Equal(isTaken, gun.closest == bill);
    }

    [Fact]
    public void A_tap_fires_each_slot_once_a_cooldown_and_a_gun_of_no_pattern_never_shoots()
    {
        var play = Open(Slots(1, 3, 1));
        var player = play.The<moneygunpathPlayer>();
        player.buttons[2].gun!.type = 5;
        // The wait lets bills ride up until all three guns have a target. Without that, the
        // silence of the gun of pattern 5 could come from having nothing to aim at.
        play.Wait(moneygunpathPlayer.BillSeconds + 4);
        Assert.All(Guns(play), gun => Assert.NotNull(gun.closest));

        // Hits made so far are the baseline, taken away from the later totals.
        var hits = Hits(play);
        var muzzle = player.buttons[1].gun!.firepos.Position.X;
        player.tap();
        player.tap();
        // Positions are read before any tick, while the shots are still at the muzzles. The
        // launcher's pair shows as two shots 0.07 to either side of its own muzzle.
        var across = play.World.AllTagged("wc").Select(shot => shot.X).ToList();
        Assert.Contains(across, x => MathF.Abs(x - (muzzle - 0.07f)) < 1e-4f);
        Assert.Contains(across, x => MathF.Abs(x - (muzzle + 0.07f)) < 1e-4f);
        play.Tick();

        // One from the pistol, a pair from the launcher, none from the gun of pattern 5: in flight, or already in a bill.
        Assert.Equal(3, Shots(play) - hits);
        Assert.False(player.canClick);
        // Firing the slot directly goes round the player's tap, so this checks the slot's own
        // cooldown. The total must stay at 3.
        player.buttons[0].fire();
        play.Tick();
        Assert.Equal(3, Shots(play) - hits);
        play.Wait(player.cooldown);
        Assert.True(player.canClick && player.buttons[0].canFire);
    }

    /// <summary>
    /// A hit adds one to a bill's money, so the sum over the bills in play is the number of hits
    /// they have taken.
    /// </summary>
    static int Hits(Play play) => play.All<moneygunpathMoney>().Where(bill => !bill.IsGone).Sum(bill => bill.money);

    static int Shots(Play play) => play.World.AllTagged("wc").Count + Hits(play);

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(7, new[] { "7" })]
    [InlineData(23, new[] { "2", "3" })]
    [InlineData(40, new[] { "4", "0" })]
    [InlineData(41, new string[0])]
    public void A_bill_shows_its_value_in_digits_up_to_40(int value, string[] shown)
    {
        var play = Open();
        var bill = play.The<moneygunpathPlayer>().moneyPrefab.Copy(new(-4.79f, 0.8f, 0)).Get<moneygunpathMoney>();
        play.Tick();

        bill.money = value;
        bill.checkMoney();

        // The shown digits of n come before those of nb, so 23 has to read 2 and then 3. At 0 and
        // above 40 no digit may be shown.
        Assert.Equal(
            shown,
            bill.n.Concat(bill.nb).Where(digit => digit.IsShown).Select(digit => digit.Get<Label>().Text)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void A_bill_pays_its_whole_value_at_the_end_one_unit_at_a_time_and_then_goes(int value)
    {
        // With 100 in the store and no stored gun the board stays empty, so no shot can add to the
        // value set on the bill.
        var play = Open(Slots(0, 0, 0, money: 100));
        var player = play.The<moneygunpathPlayer>();
        var bill = player.moneyPrefab.Copy(new(5.7f, 0.8f, 0)).Get<moneygunpathMoney>();
        bill.money = value;
        play.Tick();
        Assert.True(bill.done);
        Assert.Equal("Untagged", bill.Node.Tag);

        // The bill lives for one second plus 0.15 per unit. For 45 that is 7.75 seconds: still
        // there at 7.65, gone at 7.85. For 0 it is one second, and nothing is paid.
        play.Wait(1 + 0.15f * value - 0.1f);
        Assert.False(bill.IsGone);
        play.Wait(0.2f);

        Assert.True(bill.IsGone);
        Assert.Equal(100 + value, player.money);
        Assert.Equal(value, play.All<moneygunpathDollar>().Count);
    }

    [Fact]
    public void A_bill_that_dies_leaves_its_value_rising_as_a_fading_label()
    {
        var play = Open();
        var bill = play.The<moneygunpathPlayer>().moneyPrefab.Copy(new(-4.79f, 0.8f, 0)).Get<moneygunpathMoney>();
        play.Tick();
        bill.money = 12;

        bill.die();
        var label = play.All<clockText>().Single();
        var start = label.Node.Y;
        // By half a second the bill is gone while its label is still rising. The label itself must
        // be gone three seconds after the death.
        play.Wait(0.5f);

        Assert.True(bill.IsGone);
        Assert.Equal(("+12", 2f), (label.Node.Get<Label>().Text, label.Node.Scale.X));
        Assert.True(label.Node.Y > start);
        play.Wait(2.5f);
        Assert.True(label.IsGone);
    }
}
