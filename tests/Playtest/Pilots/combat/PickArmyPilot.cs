/*
 * Plays the card-picking battles and the shop between them, level by level, choosing cards by a
 * score. Each battle goes through the same steps: the coin toss, picking until the table is empty,
 * and waiting for the result; the scoring function passed in decides whether the pilot plays to
 * win or to lose. A won battle leads to the shop, which checks its offer and loads the next level,
 * except after the last one, which leads straight to a late battle. Scenes are reloaded between
 * attempts, so the hand is fetched anew for each battle.
 */
using Fairground.Games.Combat.PickArmy;

namespace Fairground.Playtest.Pilots;

public sealed class PickArmyPilot : Pilot
{
    /// <summary>
    /// The second number of the range is a count, so it covers levels 2 to 9; levels 1 and 10 have
    /// flights of their own because they start or end differently.
    /// </summary>
    public override IEnumerable<Flight> Flights =>
        [
            new("pickarmy", "calls the toss, picks the best cards, wins, buys and merges, and goes on", FirstBattle),
            .. Enumerable
                .Range(2, 8)
                .Select(level => new Flight(
                    "pickarmy" + level,
                    "wins the battle, takes the shop's offer and goes on",
                    play => WinAndShop(play, level),
                    AtLevel(level)
                )),
            new("pickarmy10", "wins the last battle and goes on to a late one", LastBattle, AtLevel(10)),
            new("pickarmy", "picks the worst cards until a battle is lost, and tries again", Lose),
            new("pickarmy merge", "buys twice, merges once and goes on", play => Shop(play, 8), AtLevel(8)),
        ];

    static void FirstBattle(Play play)
    {
        WinAndShop(play, level: 1);
        play.Expect(play.The<pickarmyHand>().level == 2);
    }

    static void WinAndShop(Play play, int level)
    {
        Win(play, level);
        GoesOn(play, pickarmyHand.Shop);
        Shop(play, level);
    }

    /// <summary>The next button loads that scene at once, and it runs.</summary>
    static void GoesOn(Play play, string scene) =>
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneName == scene && play.World.TimeScale == 1);

    static void LastBattle(Play play)
    {
        Win(play, 10);
        play.Press("Next").Wait(0.1f);
        // No shop follows level 10, so the saved level stays at 10, and any of the late battles
        // will do as the next scene.
        play.Expect(pickarmyHand.LateBattles.Contains(play.World.SceneName) && play.Store.Int("level") == 10);
    }

    /// <summary>
    /// Plays the battle with the best cards until it is won: the opponent's picks are at random, so a battle can be
    /// lost all the same, and then the player tries again.
    /// </summary>
    static void Win(Play play, int level)
    {
        for (var attempt = 1; ; attempt++)
        {
            var hand = play.The<pickarmyHand>();
            play.Expect(hand.level == level);
            if (Fight(play, hand, Best))
                break;
            // Retry is pressed after at most five losses; a sixth one fails the check.
            play.Expect(attempt < 6, "a win within six tries").Press("Retry").Wait(0.1f);
        }
        var won = play.The<pickarmyHand>();
        play.Picture("won").Expect(won.coinText.Text == (level < 6 ? "+50" : "+100") && play.World.TimeScale == 0);
        // The store still reads 0 after the first win and the battle's own level after later ones.
        // The rise to the next level is checked only once the shop is left.
        play.Expect(play.World.AllTagged("enemy").Count == 0 && play.Store.Int("level") == (level == 1 ? 0 : level));
    }

    /// <summary>Plays badly, through the shops, until a battle is lost; then tries again.</summary>
    static void Lose(Play play)
    {
        for (var battle = 1; ; battle++)
        {
            var hand = play.The<pickarmyHand>();
            if (!Fight(play, hand, Worst))
                break;
            play.Expect(battle < 6, "a loss within six battles").Press("Next").Wait(0.1f);
            // The hand belongs to the battle just won, so its level is the one whose offer the
            // shop makes.
            if (play.World.SceneName == pickarmyHand.Shop)
                Shop(play, hand.level);
        }
        // The loss may come in any of the battles, so the scene's name is noted first and the
        // retry must load that same one.
        var scene = play.World.SceneName;
        play.Picture("lost").Expect(play.World.AllTagged("soldier").Count == 0 && play.World.TimeScale == 0);
        play.Press("Retry").Wait(0.1f).Expect(play.World.SceneName == scene && play.World.TimeScale == 1);
        play.Expect(!play.The<pickarmyHand>().began);
    }

    /// <summary>Tosses, picks until the table is empty and waits for the result: true for a win.</summary>
    static bool Fight(Play play, pickarmyHand hand, Func<pickarmyHand, List<pickarmyCard>, pickarmyCard, float> worth)
    {
        Toss(play, hand);
        PickAll(play, hand, worth);
        play.Wait(until: () => hand.done, within: 60);
        var won = hand.victoryImage.Active;
        // Exactly one of the two result images must be showing.
        play.Expect(won != hand.defeatImage.Active && play.World.TimeScale == 0);
        return won;
    }

    /// <summary>
    /// The card's own gain, less half of what it uncovers for the opponent: a card worth 10 that
    /// frees one worth 6 scores 7 and loses to a card worth 8 with nothing behind it.
    /// </summary>
    static float Best(pickarmyHand hand, List<pickarmyCard> table, pickarmyCard card) =>
        Gain(hand, card) - Opens(hand, table, card);

    /// <summary>
    /// The exact negative of the best score, so the largest value marks the poorest pick.
    /// </summary>
    static float Worst(pickarmyHand hand, List<pickarmyCard> table, pickarmyCard card) =>
        Opens(hand, table, card) - Gain(hand, card);

    static void Toss(Play play, pickarmyHand hand)
    {
        play.Press("Heads").Wait(until: () => hand.headsTailsText.Node.Active, within: 4);
        // The toss is not steered. The side is read from the angle at which the coin came to rest,
        // and the text and the first turn must both agree with it.
        var side = pickarmyHand.SideAt(hand.coin.LocalAngles.Z);
        play.Expect(hand.headsTailsText.Text == (side == 0 ? "You Go First!" : "Opponent Goes First!"));
        play.Wait(until: () => hand.began, within: 2).Expect(hand.playersTurn == (side == 0));
    }

    /// <summary>Takes a card at each of the player's turns until the table is empty, and sees the fight begin.</summary>
    static void PickAll(Play play, pickarmyHand hand, Func<pickarmyHand, List<pickarmyCard>, pickarmyCard, float> worth)
    {
        var opponent = hand.enemyHand;
        play.Repeat(
            () =>
            {
                var table = play.All<pickarmyCard>().Where(card => card.Node.Tag == "wc").ToList();
                var choice = table.Where(card => card.isPickable).MaxBy(card => worth(hand, table, card));
                // Nothing is tapped while it is the opponent's turn, either hand is busy or no
                // card is free; the pilot waits briefly and looks at the table afresh.
                if (!hand.playersTurn || hand.IsBusy || opponent.IsBusy || choice == null)
                {
                    play.Wait(0.1f);
                    return;
                }
                var (laid, pile) = (hand.cardCount + opponent.cardCount, choice.redCard ? opponent : (object)hand);
                play.Tap(choice.Node).Expect(hand.curCard == choice && hand.shallMoveToCard);
                // The cards of both hands are added up, so the wait ends whichever hand the card
                // is counted in.
                play.Wait(() => hand.cardCount + opponent.cardCount > laid, within: 6);
                play.Expect(choice.Node.Tag == "Untagged" && !choice.isPickable && choice.Node.Parent == null);
                play.Picture("picking");
            },
            until: () => play.World.AllTagged("wc").Count == 0,
            within: 120
        );
        // The change of camera marks the start of the fight.
        play.Wait(until: () => !hand.cam.Active && hand.cam2.Active, within: 5).Wait(2.5f).Picture("mid");
    }

    /// <summary>Half of what the card behind this one would give the opponent, who may take it next.</summary>
    static float Opens(pickarmyHand hand, List<pickarmyCard> table, pickarmyCard card) =>
        table.FirstOrDefault(behind => behind.previousCard == card) is { } next ? Gain(hand, next) / 2 : 0;

    /// <summary>How much a card gains the player over the opponent, in soldiers.</summary>
    static float Gain(pickarmyHand hand, pickarmyCard card)
    {
        var (own, other) = (hand.soldierCount, hand.enemyHand.soldierCount);
        // A red card takes soldiers from the opponent and is counted as leaving at least one:
        // removing 20 from 12 is worth 11.
        if (card.redCard)
            return Math.Min(CardArmy.ToRemove(card.feature, card.amount, other), other - 1);
        return card.feature is 4 or 5
            ? CardArmy.ToArm(card.amount, own)
            : CardArmy.ToSpawn(card.feature, card.amount, own);
    }

    /// <summary>Takes the shop's offer for the level just won, and goes on to the next battle.</summary>
    static void Shop(Play play, int level)
    {
        var shop = play.The<pickarmyMerger>();
        // Offers are stored from index 0, so level 1 takes the first.
        var offer = pickarmyMerger.Offers[level - 1];
        play.Expect(shop.level == level && !shop.nextButton.Interactable);
        play.Press("Buy");
        play.Expect(shop.cardToPurchase.Node.Active && shop.cardToPurchase.text.Text == offer.Bought);
        if (offer.Merges > 0)
        {
            play.Expect(shop.cardInventory.Node.Active && !shop.purchaseButton.Interactable).Picture("shop");
            // Noted before the drag, which hides that card; the merged card must appear near the
            // same place.
            var twin = shop.cardInventory.Node.Position;
            play.Drag(shop.cardToPurchase.Node, shop.cardInventory.Node).Wait(0.1f);
            play.Expect(shop.cardNew.Node.Active && shop.cardNew.text.Text == offer.Made);
            play.Expect(!shop.cardToPurchase.Node.Active && !shop.cardInventory.Node.Active && !shop.canMerge);
            play.Expect(Vector2.Distance(shop.cardNew.Node.Position.AsVector2(), twin.AsVector2()) < 0.8f);
        }
        if (offer.Purchases > 1)
            play.Press("Buy")
                .Expect(shop.cardToPurchase2.Node.Active && shop.cardToPurchase2.text.Text == offer.Second);
        // The way on opens only after all purchases and merges of the offer are made, and then
        // nothing more can be bought.
        play.Expect(shop.nextButton.Interactable && !shop.purchaseButton.Interactable);
        GoesOn(play, level <= 8 ? "pickarmy" + (level + 1) : "pickarmy10");
        play.Expect(play.Store.Int("level") == level + 1);
    }
}
