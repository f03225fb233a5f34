namespace Fairground.Games.Puzzles.Sorting;

/// <summary>A block on a shelf row. Tapped first it is chosen; tapped second it changes places with the chosen one.</summary>
public sealed class sortingButton : Behaviour
{
    public int row;
    public int trueRow;
    public Node outline;
    public sortingManager manager;

    protected override void Start()
    {
        manager = World.Tagged("manager").Get<sortingManager>();
        Every(1, 1, reportTrue);
    }

    public void tap()
    {
        if (manager.done)
            return;
        if (!manager.oneSelected)
        {
            outline.Show();
            manager.firstObj = this;
            manager.firstObjY = Node.Y;
            manager.firstObjRow = row;
            manager.oneSelected = true;
        }
        else
        {
            manager.secondObj = this;
            swap();
        }
    }

    /// <summary>The chosen block takes this one's place and row; this one goes up or down to where the chosen one stood.</summary>
    public void swap()
    {
        var first = manager.firstObj!;
        first.Node.Position = Node.Position;
        first.row = row;
        Node.Position = Node.Position with { Y = manager.firstObjY };
        row = manager.firstObjRow;
        first.outline.Hide();
        outline.Hide();
        manager.oneSelected = false;
        manager.firstObjY = 0;
        manager.firstObjRow = 0;
    }

    public void reportTrue()
    {
        if (row is >= 0 and < sortingManager.Rows)
            manager.rowTrue[row] = row == trueRow ? 1 : 0;
    }
}
