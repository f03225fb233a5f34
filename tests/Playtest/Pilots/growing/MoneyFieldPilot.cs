/*
 * Plays the money field scene from an empty bank to one banked diamond, checking the live objects
 * against the saved values after the purchases. TapUntil earns the bills and Buy spends them,
 * while Owed gives the balance by which purchases and landings are measured. The steps share one
 * running game, so each purchase relies on the bills earned just before it.
 */
using Fairground.Games.Growing.MoneyField;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyFieldPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("money field", "grows bills, buys a pot, speed and luck, and banks a diamond", GrowsAndBuys)];

    static void GrowsAndBuys(Play play)
    {
        var manager = play.The<moneyfieldManager>();
        var bank = manager.storage;
        play.Expect(bank.money == 0 && manager.potCount == 0);

        TapUntil(play, manager, () => bank.money >= 5);
        Buy(play, manager, "Pot");
        play.Expect(manager.potCount == 1 && manager.pots[0].Active && play.Store.Int("pots") == 1);
        TapUntil(play, manager, () => bank.money >= 10).Picture("mid");
        Buy(play, manager, "Speed");
        play.Expect(manager.tapGap == 0.5f && play.Store.Float("cooldown") == 0.5f);
        TapUntil(play, manager, () => bank.money >= 15);
        Buy(play, manager, "Diamond");
        play.Expect(manager.diamondChance == 3 && play.Store.Int("diamondChance") == 3);
        play.Expect(manager.diamondLevelText.Text == "3%");

        // The hand that picks diamonds carries four to the bank at a time, so more chance is well spent meanwhile.
        // Each diamond that lands on the bank adds three bills, besides the bills that land with it.
        var (landed, wrong) = (0, 0);
        // Remembers nodes across ticks, so that Gone can count one that has left the world even if
        // a tag search no longer returns it.
        var seen = new HashSet<Node>();
        play.Repeat(
            () =>
            {
                if (manager.diamondChance < moneyfieldManager.TopChance && bank.money >= manager.diamondPrice)
                {
                    // A purchase takes up a whole turn of the loop: the return keeps its price out
                    // of the tally below.
                    var chance = manager.diamondChance;
                    Buy(play, manager, "Diamond");
                    play.Expect(manager.diamondChance == chance + 3);
                    return;
                }
                if (manager.canTap)
                    play.Press("Tap");
                // Counted before the tick, so that the differences belong to that tick alone. If
                // two bills and one diamond land in it, the balance must rise by 2 + 3 * 1 = 5.
                var (was, bills, points) = (Owed(bank), Gone("wc"), Gone("point"));
                play.Tick();
                var (nowBills, nowPoints) = (Gone("wc") - bills, Gone("point") - points);
                if (Owed(bank) - was != nowBills + 3 * nowPoints)
                    wrong++;
                landed += nowPoints;
            },
            () => landed > 0,
            within: 400
        );
        var banked = Owed(bank);
        // The loop ends on the first tick with a landing, so exactly one diamond is expected.
        play.Expect(wrong == 0 && landed == 1).Wait(1.1f).Picture("diamond");
        play.Expect(play.Store.Int("money") >= banked);

        int Gone(string tag)
        {
            foreach (var node in play.World.AllTagged(tag))
                seen.Add(node);
            return seen.Count(node => node.Tag == tag && node.IsGone);
        }
    }

    /// <summary>
    /// Treats queued bills as already moved: 10 in the bank, 5 coming and 3 leaving give 12. A
    /// price thus shows in full at once, before the bills are counted out.
    /// </summary>
    static int Owed(moneyfieldStoretrigger bank) => bank.money + bank.moneyToAdd - bank.moneyToRemove;

    static Play TapUntil(Play play, moneyfieldManager manager, Func<bool> until, float within = 120) =>
        play.Repeat(
            () =>
            {
                if (manager.canTap)
                    play.Press("Tap");
            },
            until,
            within
        );

    /// <summary>Buys by a card, which must take the price that it shows, and waits until the bills have gone.</summary>
    static void Buy(Play play, moneyfieldManager manager, string card)
    {
        var bank = manager.storage;
        play.Buy(card, () => Owed(bank)).Wait(() => bank.moneyToRemove == 0);
    }
}
