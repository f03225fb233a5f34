/*
 * Builds the battle's HUD and hands its parts to pickarmyHand, which shows and hides them as the
 * toss, the turns and the fight go on. The buttons call straight back into the hand, while the
 * counters and the prompt are given functions that read the current state of the world and of both
 * hands.
 */
namespace Fairground.Games.Combat.PickArmy;

/// <summary>The toss, the count of each army over its soldiers, the line that says whose turn it is, and the results.</summary>
static class BattleHud
{
    public static void Build(Stage stage, pickarmyHand hand)
    {
        var hud = stage.Hud;
        hud.LevelLabel("LEVEL " + Math.Max(1, stage.World.Store.Int("level", 1)).Text());
        Count(hud, "soldier", -350, Team.Blue.Colour);
        Count(hud, "enemy", 350, Team.Red.Colour);

        hand.headsImage = hud.Instruction(
            hud.Node.Panel(new(760, 330), Palette.Cream, new(0, -520)).Node.Named("call")
        );
        hand.headsImage.Text("Call the toss!", 60, new(0, 90), Palette.Ink);
        // The buttons have a node of their own because Toss hides them at once, while the panel
        // round them stays until begin.
        hand.headsButtons = hand.headsImage.Spot("heads and tails");
        hand.headsButtons.Button("Heads", hand.selectHeads, new(-180, -55), new(320, 130));
        hand.headsButtons.Button("Tails", hand.selectTails, new(180, -55), new(320, 130), Palette.Blue);
        hand.headsTailsText = hud.Node.Text("", 76, new(0, 240), size: new(1000, 120));
        hand.headsTailsText.Node.Hide();

        hand.victoryImage = hud.WinPanel(hand.next, title: "VICTORY!", line: "+50", caption: "Next").WithConfetti();
        // Found by the node name "line"; First throws if the panel has no such label. The "+50"
        // above is a starting text, which checkFightResult replaces with "+100" from level 6 on.
        hand.coinText = hand.victoryImage.AllBelow<Label>().First(label => label.Node.Name == "line");
        hand.nextButton = hand.victoryImage.AllBelow<Button>().First().Node;
        hand.defeatImage = hud.FailPanel(hand.restart, title: "DEFEAT", line: "The other army held the field");
        hand.restartButton = hand.defeatImage.AllBelow<Button>().First().Node;
        hud.Prompter(() => new(NextStep(hand)));
    }

    /// <summary>How many soldiers an army has, in its colour, at one end of the top row.</summary>
    static void Count(Hud hud, string tag, float x, Colour colour)
    {
        var count = hud.Counter(Icons.Person, new(x, Hud.TopRow));
        count.Colour = colour.Lighter(0.45f);
        // Counts tagged nodes, as checkFightResult does, rather than soldierCount, which the hands
        // keep for working out cards.
        count.Reads(() => hud.Node.World.AllTagged(tag).Count.Text());
    }

    static string NextStep(pickarmyHand hand)
    {
        if (hand.done)
            return "";
        if (!hand.began)
            return " ";
        // Comes before the question of turns, since with no card left it no longer matters whose
        // turn it is.
        if (hand.World.AllTagged("wc").Count == 0)
            return "Fight!";
        // A busy hand on either side holds this line, so the invitation to tap returns only when
        // both hands are free and the turn is the player's.
        if (hand.IsBusy || hand.enemyHand.IsBusy || !hand.playersTurn)
            return "The opponent picks a card";
        return "Tap a card to grow your army";
    }
}
