namespace Fairground.Games.Combat.Bomb;

/// <summary>The shop before a run, the money, and the result in the middle once the smoke clears.</summary>
static class BombHud
{
    public static void Build(Hud hud, bombPlayer player)
    {
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        player.countText = hud.Node.Text("", 60, new(0, SafeArea.SecondRow));
        player.killedText = hud.Node.Text("", 110, new(0, 260), Palette.Yellow, new(980, 140));

        // Once the run begins, the line says how to set the bomb off, until it goes off.
        var walking = hud.Group("walking");
        hud.Node.Add(new Readout(() => walking.Active = player.began && !player.done));
        hud.Hint("Walk into the crowd, then stand still to blow up").Under(walking);
        // The shop says what to do by itself, above its cards, and the instruction line gives way to it.
        var menu = player.upgradeMenu = hud.Instruction(hud.Group("upgrades"));
        player.instText = menu.Text(
            "Upgrade, press Start, then walk at once!",
            56,
            new(0, -250),
            size: new(900, 70)
        ).Node;
        var cards = menu.CardRow(2, () => player.money, at: new(0, -480));
        (player.speedLevelText, player.speedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeSpeed);
        (player.powerLevelText, player.powerPriceText) = cards.Add(
            "Power",
            Icons.Of(BombModels.Walker.Mesh),
            player.upgradePower
        );
        player.beginButton = hud
            .Node.Button("Start", player.begin, at: new(0, -770), size: new(520, 150), Palette.Green, Icons.Play)
            .Node;
    }
}
