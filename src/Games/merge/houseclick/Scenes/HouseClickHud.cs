/*
 * Builds the on-screen display and ties it to the player, keeping no state of its own. Values that
 * change are read from the player through closures, while the money and price labels are handed to
 * the player as fields. Presses on the cards go straight to the player's methods.
 */
namespace Fairground.Games.Merge.HouseClick;

/// <summary>The money and the street at the top; the tap button and the three cards at the bottom; one line between.</summary>
static class HouseClickHud
{
    public static void Build(Stage stage, houseclickPlayer player)
    {
        var hud = stage.Hud;
        player.moneyText = hud.MoneyCounter();
        var street = hud.LevelLabel();
        street.Node.Add(new Readout(() => street.Text = "STREET " + player.level.Text()));
        hud.Prompter(() => new(NextStep(player)));

        var cards = hud.Node.CardRow(4, at: new(0, SafeArea.CardRow));
        hud.CardBand();
        var tap = cards.Add("Tap", Icons.Hand, player.tap, Palette.Orange);
        (tap.Level.Text, tap.Price.Text) = ("SEND", "GO!");
        tap.Node.Add(new Readout(() => tap.Button.Interactable = player.canClick && !player.done));
        // A house needs a free pad as well as the money, so this card has a second condition that
        // the other two paid cards do without.
        var (houseLevel, housePrice) = cards
            .Add("House", Icons.Of(HouseModels.Of(1)), player.buyHouse, Palette.Red)
            .PaidFrom(() => player.money, isOpen: () => FreePads(player) > 0);
        var (speedLevel, speedPrice) = Paid(player, cards.Add("Speed", Icons.Speed, player.upgradeCooldown));
        var (incomeLevel, incomePrice) = Paid(
            player,
            cards.Add("Income", Icons.Bill, player.upgradeIncome, Palette.Green)
        );
        (player.housePriceText, player.cooldownPriceText, player.incomePriceText) = (
            housePrice,
            speedPrice,
            incomePrice
        );
        houseLevel.Node.Add(new Readout(() => houseLevel.Text = FreePads(player) + " FREE"));
        speedLevel.Node.Add(new Readout(() => speedLevel.Text = player.cooldown.Text() + " S"));
        incomeLevel.Node.Add(new Readout(() => incomeLevel.Text = "$" + player.income.Text() + "/HIT"));
    }

    static UpgradeCard Paid(houseclickPlayer player, UpgradeCard card) => card.PaidFrom(() => player.money);

    static int FreePads(houseclickPlayer player) => player.buttons.Count(pad => !pad.collided);

    /// <summary>The one thing to do now: merge a pair if there is one, buy a house if it pays, or else tap.</summary>
    static string NextStep(houseclickPlayer player)
    {
        if (player.done)
            return "The street is clear!";
        // The level is null for a taken pad without a house, and null < Levels is false, so such
        // pads never count as a pair. Levels 1, 2, 1 form a group of two under key 1 and prompt a
        // merge; two houses of the top level do not, as the key must be below Levels.
        var levels = player
            .buttons.Where(pad => pad.collided)
            .Select(pad => pad.curHouse?.Get<houseclickHouse>().level);
        if (levels.GroupBy(level => level).Any(same => same.Key < HouseModels.Levels && same.Count() > 1))
            return "Drag a house onto its twin";
        if (player.money >= player.housePrice && FreePads(player) > 0)
            return "Buy a house";
        return "Tap to send soldiers";
    }
}
