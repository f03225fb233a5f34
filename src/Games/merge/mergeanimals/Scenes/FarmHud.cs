namespace Fairground.Games.Merge.MergeAnimals;

/// <summary>
/// The money and the farm's level at the top; the tap button and the three cards at the bottom; one line between.
/// The labels start with the farm's opening written on them, as the controller does not write them until a purchase.
/// </summary>
static class FarmHud
{
    public static void Build(Stage stage, mergeanimalsPlayer player)
    {
        var hud = stage.Hud;
        player.moneyText = hud.MoneyCounter();
        player.moneyText.Text = "$" + mergeanimalsPlayer.OpeningMoney.Text();
        var farm = hud.LevelLabel();
        farm.Node.Add(new Readout(() => farm.Text = "FARM " + player.level.Text()));
        hud.Prompter(() => new(NextStep(player)));

        var cards = hud.Node.CardRow(4, money: () => player.money, at: new(0, SafeArea.CardRow));
        hud.CardBand();
        var tap = cards.Add("Tap", Icons.Hand, player.tap, Palette.Orange);
        (tap.Level.Text, tap.Price.Text) = ("SEND", "GO!");
        tap.Node.Add(new Readout(() => tap.Button.Interactable = player.canClick && !player.done));
        var (animalLevel, animalPrice) = cards
            .Add("Animal", Icons.Of(Animals.Chicken.Mesh), player.buyAnimal)
            .PaidFrom(() => player.money, isOpen: () => FreePads(player) > 0);
        var (speedLevel, speedPrice) = cards.Add("Speed", Icons.Speed, player.upgradeCooldown);
        var (incomeLevel, incomePrice) = cards.Add("Income", Icons.Bill, player.upgradeIncome, Palette.Green);
        (player.housePriceText, player.cooldownPriceText, player.incomePriceText) = (
            animalPrice,
            speedPrice,
            incomePrice
        );
        (animalPrice.Text, speedPrice.Text, incomePrice.Text) = ("$40", "$30", "$30");
        animalLevel.Node.Add(new Readout(() => animalLevel.Text = FreePads(player) + " FREE"));
        speedLevel.Node.Add(new Readout(() => speedLevel.Text = player.cooldown.Text() + " S"));
        incomeLevel.Node.Add(new Readout(() => incomeLevel.Text = "$" + player.income.Text() + "/GOOD"));
    }

    static int FreePads(mergeanimalsPlayer player) => player.buttons.Count(pad => !pad.collided);

    /// <summary>The one thing to do now: merge a pair if there is one, else buy a second animal, or else tap.</summary>
    static string NextStep(mergeanimalsPlayer player)
    {
        if (player.done)
            return "The market is stocked!";
        var levels = player
            .buttons.Where(pad => pad.collided)
            .Select(pad => pad.curAnimal?.Get<mergeanimalsAnimal>().level)
            .ToList();
        if (levels.GroupBy(level => level).Any(same => same.Key < FarmModels.Levels && same.Count() > 1))
            return "Drag an animal onto its twin";
        if (levels.Count < 2 && player.money >= player.housePrice && FreePads(player) > 0)
            return "Buy an animal";
        return "Tap to send goods to market";
    }
}
