namespace Fairground.Games.Puzzles.Coloring;

/// <summary>
/// The board's controller: it keeps the chosen figure, sends it to the chosen spot, and wins the level once enough
/// spots have been painted the colour they want.
/// </summary>
public sealed class coloringPlayer : Behaviour
{
    public const float FailDelay = 1.75f;
    public const float WinDelay = 2;

    /// <summary>The scene after each level; any other level goes to one of them at random.</summary>
    static readonly string[] Next = ["coloring2", "coloring3", "coloring4", "coloring5", "coloring6", "coloring7"];

    public bool done;
    public int level;
    public int posCount;
    public int posDoneCount;
    public coloringGuy? selectedGuy;
    public coloringColorpos? selectedPos;
    public Node winText;
    public Node winPar;
    public Node failText;
    public Node instText;
    public coloringGuy[] guys = [];

    protected override void Start()
    {
        level = Store.Int("level", 1);
        Every(2.5f, 1, checkDone);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Q))
        {
            winText.Show();
            winPar.Show();
        }
        if (Keys.WentDown(Key.W))
            failText.Show();
        if (Keys.WentDown(Key.R))
            World.Reload();
        World.ScreenshotOnKey(Key.P, "screen.png");
    }

    public void moveGuy()
    {
        if (selectedGuy == null)
            return;
        selectedGuy.target = selectedPos!.Node;
        selectedGuy.move();
    }

    public void disableInstText() => instText.Hide();

    public void clearSelection()
    {
        foreach (var guy in guys)
        {
            guy.isSelected = false;
            guy.arrow.Hide();
        }
        selectedGuy = null;
    }

    public void setFail() => After(FailDelay, fail);

    public void checkDone()
    {
        if (!done && posDoneCount >= posCount)
        {
            done = true;
            Cancel(checkDone);
            After(WinDelay, win);
        }
    }

    public void win()
    {
        winPar.Show();
        winText.Show();
        // Another game may have stored the highest level there is; the next one is never below it.
        Store.SetInt("level", level == int.MaxValue ? level : level + 1);
    }

    public void fail() => failText.Show();

    public void next() => World.Load(level is >= 1 and <= 6 ? Next[level - 1] : World.Random.Pick(Next));

    public void restart() => World.Reload();
}
