namespace Fairground.Games.Puzzles.StackMatch;

/// <summary>Counts the moves, and shows the fail text on its key.</summary>
public sealed class stackmatchPlayer : Behaviour
{
    public int moves;
    public Node failtext;
    public Label movetext;

    protected override void Frame()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.A, Key.D, Key.S, Key.W])
            if (Keys.WentDown(key))
                moves -= 1;
        if (Keys.WentDown(Key.F))
            failtext.Show();
        if (Keys.WentDown(Key.R))
            World.Reload();
        movetext.Text = "MOVES:" + moves;
    }
}
