namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>The money at the top; the fire button and the two cards at the bottom; one line between.</summary>
static class MoneyTrackHud
{
    public static void Build(Stage stage, moneygunpathPlayer player)
    {
        var hud = stage.Hud;
        player.moneyText = hud.MoneyCounter(Icons.Bill);
        hud.Prompter(() => new(NextStep(player)));

        var cards = hud.Node.CardRow(3, at: new(0, SafeArea.CardRow));
        hud.CardBand();
        var fire = cards.Add("Fire", Icons.Of(Held.Pistol, new(0, 90, 0)), player.tap, Palette.Orange);
        (fire.Level.Text, fire.Price.Text) = ("TAP", "FIRE!");
        fire.Node.Add(new Readout(() => fire.Button.Interactable = player.canClick));
        var (gunLevel, gunPrice) = cards
            .Add("Pistol", Icons.Of(Held.Pistol, new(0, 90, 0)), player.buyGun, Palette.Red)
            .PaidFrom(() => player.money, () => FreeSlots(player) > 0);
        var (speedLevel, speedPrice) = cards
            .Add("Speed", Icons.Speed, player.upgradeCooldown)
            .PaidFrom(() => player.money);
        (player.gunPriceText, player.cooldownPriceText) = (gunPrice, speedPrice);
        gunLevel.Node.Add(new Readout(() => gunLevel.Text = FreeSlots(player) + " FREE"));
        speedLevel.Node.Add(new Readout(() => speedLevel.Text = player.cooldown.Text() + " S"));
    }

    static int FreeSlots(moneygunpathPlayer player) => player.buttons.Count(slot => !slot.collided);

    /// <summary>The one thing to do now: merge a pair if there is one, buy a pistol if it pays, or else fire.</summary>
    static string NextStep(moneygunpathPlayer player)
    {
        var levels = player
            .buttons.Where(slot => slot.collided && slot.gun is { IsGone: false })
            .Select(slot => slot.gun!.level);
        if (levels.GroupBy(level => level).Any(same => same.Key < moneygunpathGun.TopLevel && same.Count() > 1))
            return "Drag a gun onto its twin";
        if (player.money >= player.gunPrice && FreeSlots(player) > 0)
            return "Buy a pistol";
        return "Tap Fire to shoot the bills";
    }
}
