namespace Fairground.Games.Puzzles.Sorting;

/// <summary>
/// The shelf's controller: it keeps the first block chosen for a swap, sums the rows that report their right block,
/// and wins the level once enough of them do.
/// </summary>
public sealed class sortingManager : Behaviour
{
    public const int Rows = 7;

    /// <summary>The scene after each level; past the table, any of them at random.</summary>
    static readonly string[] Next =
    [
        "sorting",
        "sorting2",
        "sorting4",
        "sorting5",
        "sorting6",
        "sorting7",
        "sorting8",
        "sorting3",
    ];

    static readonly string[] Any =
    [
        "sorting",
        "sorting2",
        "sorting3",
        "sorting4",
        "sorting5",
        "sorting6",
        "sorting7",
        "sorting8",
    ];

    public bool oneSelected;
    public bool done;
    public sortingButton? firstObj;
    public sortingButton? secondObj;
    public float firstObjY;
    public int firstObjRow;

    /// <summary>Per row, bottom first: 1 when the last block that reported there stood on its right row.</summary>
    public int[] rowTrue = new int[Rows];

    public int totalTrue;
    public int trueNeed;
    public int level;
    public Node buttonsParent;
    public Node winPar;
    public Node winButton;
    public Label levelText;

    protected override void Start()
    {
        Every(1, 0.5f, getTrue);
        level = Store.Int("level", 1);
        levelText.Text = "Level " + level;
    }

    protected override void Frame()
    {
        if (totalTrue != trueNeed || done)
            return;
        done = true;
        buttonsParent.Hide();
        winPar.Show();
        winButton.Show();
        // Another game may have stored the highest level there is; the next one is never below it.
        Store.SetInt("level", level == int.MaxValue ? level : level + 1);
    }

    public void getTrue() => totalTrue = rowTrue.Sum();

    public void next()
    {
        if (level < 1)
            return;
        World.Load(level <= Next.Length ? Next[level - 1] : World.Random.Pick(Any));
    }
}
