namespace Fairground.Games.Puzzles.Maze;

/// <summary>The flag: reached with at least <see cref="need"/> balls it wins the level, with fewer it loses it.</summary>
public sealed class mazeFinish : Behaviour
{
    public int need;
    public Label text;

    protected override void Start() => text.Text = need.Text();
}
