/*
 * Tests a card game in which the player and an opponent take turns picking cards that change their
 * armies, then fight, with a shop between battles. The hand component holds most of the state:
 * whose turn it is, the card in play and the feature and amount that the army methods read. Many
 * tests write those fields and call a method directly, which skips the coin toss and the picking.
 * Others play through the toss, the turns or the shop by presses and waits. The level in the store
 * links battle and shop: a battle leaves it alone and the shop raises it.
 */
using Fairground.Games.Combat.PickArmy;

namespace Fairground.Games.Tests;

public class PickArmyTests
{
    static Play Open(string scene = "pickarmy", int level = 1) =>
        new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);

    /// <summary>
    /// Feature 1 adds N. Feature 2 multiplies the army by N, so 3 times 4 soldiers adds 8. Feature
    /// 3 adds N percent rounded down: 50 percent of 7 is 3.5, so 3, and 10 percent of 9 gives none.
    /// Feature 6 adds no soldiers.
    /// </summary>
    [Theory]
    // feature, N, own count: soldiers added
    [InlineData(1, 5, 0, 5)]
    [InlineData(2, 3, 4, 8)]
    [InlineData(2, 1, 9, 0)]
    [InlineData(2, 4, 0, 0)]
    [InlineData(3, 50, 7, 3)]
    [InlineData(3, 10, 9, 0)]
    [InlineData(6, 10, 9, 0)]
    public void Own_cards_add_soldiers_by_the_feature_table(int feature, int amount, int count, int added) =>
        Assert.Equal(added, CardArmy.ToSpawn(feature, amount, count));

    /// <summary>
    /// Side 0 is heads and 1 is tails. An angle of 300 is 60 degrees short of a full turn and so
    /// still heads, while exactly 90 and 270 already count as tails.
    /// </summary>
    [Theory]
    [InlineData(45, 0)]
    [InlineData(300, 0)]
    [InlineData(90, 1)]
    [InlineData(180, 1)]
    [InlineData(270, 1)]
    [InlineData(200, 1)]
    public void The_coin_shows_heads_when_it_lies_within_a_quarter_turn_of_flat(float spun, int side)
    {
        var play = Open();
        var coin = play.The<pickarmyHand>().coin;
        coin.TurnLocally(new(0, 0, spun));
        // Reading the angle back from the scene makes sure that SideAt is given the same kind of
        // value that a spun coin yields.
        Assert.Equal(spun, coin.LocalAngles.Z, 2);
        Assert.Equal(side, pickarmyHand.SideAt(coin.LocalAngles.Z));
    }

    [Fact]
    public void The_toss_says_who_goes_first_and_picking_begins_after_it()
    {
        var play = Open();
        var hand = play.The<pickarmyHand>();
        play.Press("Tails");
        Assert.False(hand.headsButtons.Active);
        play.Wait(until: () => !hand.shallRotateCoin, within: 4);
        // The outcome is random, so the expected text is worked out from the coin's resting angle.
        // Having called tails, the player goes first when side 1 shows.
        var first = pickarmyHand.SideAt(hand.coin.LocalAngles.Z) == 1;
        Assert.Equal(first ? "You Go First!" : "Opponent Goes First!", hand.headsTailsText.Text);
        play.Wait(1.3f);
        Assert.True(hand.began && !hand.coin.Active);
        // If the opponent won the toss, its hand must already be on its way by now without any
        // press.
        Assert.Equal(!first, hand.enemyHand.IsBusy);
    }

    [Fact]
    public void A_press_while_either_hand_is_on_its_way_is_refused_and_no_turn_stalls()
    {
        var play = Open();
        var hand = play.The<pickarmyHand>();
        // The flags set next put the game where the toss would leave it, with the player to move.
        var opponent = hand.enemyHand;
        (hand.began, hand.playersTurn) = (true, true);
        var fronts = play.All<pickarmyCard>().Where(card => card.isPickable).ToList();
        hand.pick(fronts[0]);
        // This press follows with no time passed, while the hand is still on its way to the first
        // card, so the first card must stay the current one.
        hand.pick(fronts[1]);
        Assert.Equal(fronts[0], hand.curCard);
        // The hand is now carrying the card to one of the two bases. That leg counts as busy as
        // well, so the next press is refused too.
        play.Wait(until: () => hand.shallGoBase || hand.shallGoEnemyBase, within: 3);
        hand.pick(fronts[1]);
        Assert.False(hand.shallMoveToCard);
        Assert.Equal(fronts[0], hand.curCard);

        // The opponent's turn follows; while its hand is on its way, neither a press nor "e" sends a hand.
        play.Wait(until: () => opponent.IsBusy, within: 6);
        var taking = opponent.curCard;
        play.Type(Key.E);
        hand.pick(fronts[2]);
        Assert.Equal(taking, opponent.curCard);
        Assert.False(hand.IsBusy);

        // Taking turns, the table empties and the fight starts.
        play.Repeat(
            () =>
            {
                // A press is made just when it would be accepted. The opponent moves by itself, so
                // a turn that stalled would leave cards on the table until the time limit fails
                // the test.
                if (hand.playersTurn && !hand.IsBusy && !opponent.IsBusy)
                    if (play.All<pickarmyCard>().FirstOrDefault(c => c.isPickable && c.Node.Tag == "wc") is { } card)
                        hand.pick(card);
                play.Wait(0.1f);
            },
            until: () => play.World.AllTagged("wc").Count == 0,
            within: 60
        );
        // The six cards taken must add up over both hands, whatever the split; a card lost or
        // counted twice shows here.
        Assert.Equal(6, hand.cardCount + opponent.cardCount);
        play.Wait(3.2f);
        Assert.True(hand.cam2.Active && !hand.cam.Active);
    }

    [Fact]
    public void A_large_red_card_passes_over_soldiers_that_fell_meanwhile_and_always_spares_one()
    {
        var play = Open();
        var hand = play.The<pickarmyHand>();
        // The list is copied so that the indexes below keep pointing to the same soldiers after
        // some are removed.
        var enemies = play.World.AllTagged("enemy").ToList();
        Assert.Equal(6, hand.enemyHand.soldierCount);
        (hand.curFeature, hand.curAmount, hand.checkedFirst) = (1, 50, false);
        hand.setArmyEnemy();
        Assert.Equal(4, hand.decreaseAmount);
        // The card takes its soldiers over the following moments, so these two go while it is
        // still at work and it has to step over them.
        enemies[3].Remove();
        enemies[2].Remove();
        play.Wait(0.5f);
        Assert.Equal([true, false, false], new[] { enemies[0], enemies[4], enemies[5] }.Select(e => e.Active));
        // Of the six, the test removed two and one is left, so the card itself took three: 1, 4
        // and 5. The count falls by the card's own three, not by the two removed here.
        Assert.Equal(6 - 3, hand.enemyHand.soldierCount);
        Assert.Single(play.World.AllTagged("enemy"));

        // Against an army of one, a red card takes nothing.
        (hand.curFeature, hand.curAmount, hand.checkedFirst) = (2, 3, false);
        hand.setArmyEnemy();
        play.Wait(0.2f);
        Assert.True(enemies[0].Active);
    }

    [Fact]
    public void Armour_and_strength_reach_only_the_soldiers_there_are_and_show_what_they_give()
    {
        var play = Open();
        var hand = play.The<pickarmyHand>();
        var guys = play.World.AllTagged("soldier").Select(node => node.Get<pickarmyGuy>()).ToList();
        (hand.curFeature, hand.curAmount) = (4, 1000);
        hand.setArmy();
        // An amount of 1000 asks for far more than the army has, so the increase is held to the
        // number of soldiers.
        Assert.Equal(guys.Count, hand.increaseAmount);
        Assert.All(guys, guy => Assert.True(guy.hp == 2 && guy.helmet.Active && !guy.shield.Active));
        // Armour stacks over repeated cards. Each adds one hit point; the helmet shows at 2 and
        // the shield joins it at 3. A fourth point must not bring out the sword, which belongs to
        // strength.
        hand.setArmy();
        Assert.All(guys, guy => Assert.True(guy.hp == 3 && guy.helmet.Active && guy.shield.Active));
        hand.setArmy();
        Assert.All(guys, guy => Assert.True(guy.hp == 4 && !guy.sword.Active));
        (hand.curFeature, hand.curAmount) = (5, 30);
        hand.setArmy();
        // Whole-number division rounds down, so an army of six would have one stronger soldier at
        // 30 percent.
        Assert.Equal(guys.Count * 30 / 100, guys.Count(guy => guy.strength == 2 && guy.sword.Active));
    }

    /// <summary>
    /// Levels 5 and 6 lie on either side of the step in the prize, from 50 to 100 coins.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3, "DEFEAT")]
    [InlineData(5, 3, 0, "VICTORY!")]
    [InlineData(6, 3, 0, "VICTORY!")]
    // Both armies gone at one test: defeat.
    [InlineData(5, 0, 0, "DEFEAT")]
    public void The_result_shows_who_holds_the_field_and_freezes_time(
        int level,
        int soldiers,
        int enemies,
        string shown
    )
    {
        var play = Open(level: level);
        var hand = play.The<pickarmyHand>();
        foreach (var (tag, keep) in (ReadOnlySpan<(string, int)>)[("soldier", soldiers), ("enemy", enemies)])
        foreach (var node in play.World.AllTagged(tag).Skip(keep).ToList())
            node.Remove();
        // The result is tested directly on the armies as trimmed above, without a fight.
        hand.checkFightResult();
        play.WaitToSee(shown, within: 1);
        Assert.Equal(0, play.World.TimeScale);
        if (shown == "VICTORY!")
            Assert.Equal(level < 6 ? "+50" : "+100", hand.coinText.Text);
        // Time stands still from here on, so the screen itself has to offer a way to leave.
        Assert.True(play.OffersAWayOn());
    }

    /// <summary>
    /// A null next scene means that any of the late battles will do.
    /// </summary>
    [Theory]
    [InlineData(9, "pickarmy merge")]
    [InlineData(10, null)]
    public void After_a_win_the_shop_follows_below_the_last_level_and_a_late_battle_after_it(int level, string? next)
    {
        var play = Open(level: level);
        play.The<pickarmyHand>().next();
        play.Wait(0.1f);
        if (next != null)
            Assert.Equal(next, play.World.SceneName);
        else
            Assert.Contains(play.World.SceneName, pickarmyHand.LateBattles);
        // Going on from a battle does not raise the level. That is left to the shop's Next button.
        Assert.Equal(level, play.Store.Int("level"));
    }

    /// <summary>
    /// Level 9 sells two cards, hence its two purchases. From there on the scene stays at
    /// pickarmy10 while the stored level still rises, from 42 to 43 for instance.
    /// </summary>
    [Theory]
    [InlineData(9, 2, "pickarmy10")]
    [InlineData(3, 1, "pickarmy4")]
    // A level that has no offer, as another game may store it, still leads on.
    [InlineData(42, 1, "pickarmy10")]
    [InlineData(0, 1, "pickarmy10")]
    public void The_shop_sells_its_offer_and_then_goes_on_one_level_up(int level, int purchases, string next)
    {
        var play = Open(pickarmyHand.Shop, level);
        var shop = play.The<pickarmyMerger>();
        for (var i = 0; i < purchases; i++)
            play.Press("Buy");
        // Next opens once the whole offer is bought, and Buy closes at the same point.
        Assert.True(shop.nextButton.Interactable);
        Assert.False(shop.purchaseButton.Interactable);
        if (level == 9)
        {
            Assert.Equal(("ATTACK +40%", "-10%"), (shop.cardToPurchase.text.Text, shop.cardToPurchase2.text.Text));
            Assert.True(shop.cardToPurchase2.redCard && !shop.cardInventory.Node.Active);
        }
        play.Press("Next").Wait(0.1f);
        Assert.Equal(next, play.World.SceneName);
        Assert.Equal(level + 1, play.Store.Int("level"));
    }

    [Fact]
    public void A_card_dropped_on_the_tray_goes_back_where_it_appeared()
    {
        var play = Open(pickarmyHand.Shop, level: 1);
        var shop = play.The<pickarmyMerger>();
        play.Press("Buy");
        var card = shop.cardToPurchase;
        var tray = play.World.AllTagged("trigger").Single();
        // Carried at its own depth, a card held over the tray flickers between the tray and its place, a tick each:
        // it is let go on a tick that finds it over the tray.
        play.PointerDown(play.ScreenPointOf(card.Node))
            .PointerTo(play.ScreenPointOf(tray), 0.4f)
            .Wait(0.12f)
            .LetGo()
            .Wait(0.1f);
        // Exact equality: the card must return to its starting place, not merely near it, and the
        // drop must not use it up.
        Assert.Equal(card.startPos, card.Node.Position);
        Assert.True(shop.canMerge && card.Node.Active);
    }
}
