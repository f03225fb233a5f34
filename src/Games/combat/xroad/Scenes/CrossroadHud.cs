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
        player.pickButton = hud
            .Node.Button("PICK", player.pickObj, new(0, -560), new(460, 160), Palette.Orange)
            .Node.Hidden();
        player.fightButton = hud
            .Node.Button("FIGHT!", player.fight, new(0, -560), new(460, 160), Palette.Red)
            .Node.Hidden();
        hud.Prompter(() => NextStep(player));
        player.winButton = hud.WinPanel(player.next, line: "The enemy crowd is wiped out");
        player.failButton = hud.FailPanel(player.restart, line: "Your crowd was wiped out");
        player.winPar = stage.WinConfetti();
    }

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
