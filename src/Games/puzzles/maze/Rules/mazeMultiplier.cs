namespace Fairground.Games.Puzzles.Maze;

/// <summary>A pad that gives the piece so many balls as it passes, once.</summary>
public sealed class mazeMultiplier : Behaviour
{
    public int multiplier;
    public Label text;

    protected override void Start() => text.Text = "+" + multiplier.Text();
}
