namespace Fairground.Games.Shops.Suck;

/// <summary>Keeps the level, the load and what is still wanted in sight, however far away the pads are.</summary>
sealed class Dashboard : Behaviour
{
    const float GoalPitch = 236;
    const float GoalRow = 745;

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

        var x = (1 - Goals.Count(goal => goal.Source.Text != "")) * GoalPitch / 2;
        foreach (var (label, source) in Goals)
        {
            var chip = label.Node.Parent!;
            (label.Text, chip.Active, chip.LocalPosition) = (source.Text, source.Text != "", new(x, GoalRow, 0));
            if (chip.Active)
                x += GoalPitch;
        }
    }
}
