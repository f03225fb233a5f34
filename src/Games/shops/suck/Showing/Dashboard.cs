namespace Fairground.Games.Shops.Suck;

/// <summary>Keeps the level, the load and what is still wanted in sight, however far away the pads are.</summary>
sealed class Dashboard : Behaviour
{
    const float ChipPitch = 244;
    const float GoalRow = 745;
    const float CarriedRow = -870;

    public required suckPlayer Player { get; init; }
    public required Label Level { get; init; }
    public required Image Load { get; init; }
    public required Button Refill { get; init; }

    /// <summary>Each chip's label, and the label in the world that it repeats.</summary>
    public required (Label Chip, Label Source)[] Goals { get; init; }

    protected override void LateFrame()
    {
        Level.Text = "LEVEL " + Player.level;
        Load.Fill = (float)Player.objCount / Player.capacity;
        Refill.Interactable = !Player.levelCompleteCanvas.Active;

        foreach (var (chip, source) in Goals)
            chip.Text = source.Text;
        LineUp([.. Goals.Select(goal => goal.Chip)], GoalRow);
        LineUp(Player.pieceTexts, CarriedRow);
    }

    /// <summary>Centres the chips that have something to count, and hides the rest.</summary>
    static void LineUp(Label[] counts, float y)
    {
        foreach (var count in counts)
            count.Node.Parent!.Active = count.Text is not ("" or "0");
        var chips = counts.Select(count => count.Node.Parent!).Where(chip => chip.Active).ToList();
        foreach (var (index, chip) in chips.Index())
            chip.At((index - (chips.Count - 1) / 2f) * ChipPitch, y, 0);
    }
}
