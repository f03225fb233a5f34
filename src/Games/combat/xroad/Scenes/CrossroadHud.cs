namespace Fairground.Games.Combat.XRoad;

/// <summary>The level, the two crowds' counts, the pick and fight buttons, and the panels that end the level.</summary>
static class CrossroadHud
{
    public static void Build(Stage stage, playerxRoad player)
    {
        var hud = stage.Hud;
        player.levelText = hud.LevelLabel();
        hud.Counter(Icons.Person, new(-360, Hud.TopRow)).Reads(() => Standing(player, "ourMinion").Text());
        hud.Counter(Icons.Of(Troops.Posed(Team.Red.Colour)), new(360, Hud.TopRow))
            .Reads(() => Standing(player, "enemyMinion").Text());
        // The buttons keep the bottom of the screen, under the line that says what to do and clear of the play.
        var buttons = hud.Group("buttons");
        hud.CardBand(buttons);
        player.pickButton = Big(buttons, "PICK", player.pickObj, Palette.Orange);
        player.fightButton = Big(buttons, "FIGHT!", player.fight, Palette.Red);
        hud.Prompter(() => NextStep(player));
        player.winButton = hud.WinPanel(player.next, line: "The enemy crowd is wiped out");
        player.failButton = hud.FailPanel(player.restart, line: "Your crowd was wiped out");
        player.winPar = stage.WinConfetti();
    }

    static Node Big(Node buttons, string caption, Action click, Colour colour) =>
        buttons.Button(caption, click, new(0, SafeArea.CardRow), new(440, 150), colour).Node.Hidden();

    static int Standing(playerxRoad player, string tag) => player.World.AllTagged(tag).Count;

    static Cue NextStep(playerxRoad player) =>
        player switch
        {
            { stage: < 3, pickButton.Active: true } => new("Tap PICK while the better way is shown"),
            { stage: < 3 } => new("Get ready to pick a way"),
            { fightBegan: false, fightButton.Active: true } => new("Tap FIGHT! to send your crowd"),
            { fightBegan: false } => new("Your crowd is ready"),
            _ => new("Wipe out the enemy crowd!"),
        };
}
