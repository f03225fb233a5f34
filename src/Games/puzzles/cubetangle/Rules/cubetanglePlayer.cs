/*
 * Polls the keys each frame and acts on the blocks, markers and panels that CubeTangleScene hands
 * over. The blocks read the direction keys themselves to slide; here those keys only lower the
 * counter.
 */
namespace Fairground.Games.Puzzles.CubeTangle;

/// <summary>Counts the moves and clears the pairs and shows the panels on their keys.</summary>
public sealed class cubetanglePlayer : Behaviour
{
    public int moves;
    public cubetangleCube c;
    public cubetangleCube cb;
    public cubetangleCube c2;
    public cubetangleCube c2b;
    public cubetangleCube c3;
    public cubetangleCube c3b;
    public Node r;
    public Node r2;
    public Node r3;
    public Node failPanel;
    public Node winPanel;
    public Label moveText;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.D1))
            Clear(c, cb, r);
        if (Keys.WentDown(Key.D2))
            Clear(c2, c2b, r2);
        if (Keys.WentDown(Key.D3))
            Clear(c3, c3b, r3);
        if (Keys.WentDown(Key.Q))
            failPanel.Show();
        if (Keys.WentDown(Key.Space))
            winPanel.Show();
        // Each key counts by itself, so W and D pressed in the same frame take two moves.
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.S, Key.A, Key.D])
            if (Keys.WentDown(key))
                moves -= 1;
        moveText.Text = "MOVES: " + moves;
    }

    static void Clear(cubetangleCube first, cubetangleCube second, Node marker)
    {
        // Each reduce call only starts a chain of timed steps, so the marker vanishes about half a
        // second before the blocks do.
        first.reduce();
        second.reduce();
        marker.Hide();
    }
}
