namespace Fairground.Games.Puzzles.Beans;

/// <summary>
/// The checker over the right loop. Beans in it report their colour and slot; once one colour holds twelve slots
/// the level is won.
/// </summary>
public sealed class beansCheck : Behaviour
{
    public const int Goal = 12;
    public const float CheckEvery = 1;

    /// <summary>Slot k - 1 of the right loop has reported a bean of that colour when its flag k is 1.</summary>
    public int[] pblue = new int[Slots.Count];
    public int[] ppink = new int[Slots.Count];
    public int[] pgreen = new int[Slots.Count];

    public int totalBlue;
    public int totalPink;
    public int totalGreen;

    int level;
    public Label levelText;
    public Node winPar;
    public Node winButton;
    public Node buttonsParent;
    public bool done;

    public int Level => level;

    static readonly string[] Table = ["beans", "beans2", "beans3", "beans4", "beans5", "beans6"];
    static readonly string[] Later = ["beans3", "beans4", "beans5", "beans6"];

    protected override void Start()
    {
        level = Store.Int("level", 1);
        levelText.Text = "Level " + level;
        Every(CheckEvery, CheckEvery, checkCount);
    }

    protected override void Frame()
    {
        totalBlue = pblue.Sum();
        totalPink = ppink.Sum();
        totalGreen = pgreen.Sum();
    }

    public void SetFlag(int color, int slot)
    {
        var flags = color switch
        {
            1 => pblue,
            2 => ppink,
            _ => pgreen,
        };
        flags[slot] = 1;
    }

    public void ClearFlags()
    {
        Array.Clear(pblue);
        Array.Clear(ppink);
        Array.Clear(pgreen);
    }

    public void checkCount()
    {
        if (done || Math.Max(totalBlue, Math.Max(totalPink, totalGreen)) < Goal)
            return;
        done = true;
        winPar.Show();
        winButton.Show();
        buttonsParent.Hide();
        Store.SetInt("level", level + 1);
    }

    /// <summary>The scene of the level that was played; past the last, one of the later layouts at random.</summary>
    public void next()
    {
        if (level < 1)
            return;
        World.Load(level <= Table.Length ? Table[level - 1] : Later[Random.Int(0, Later.Length)]);
    }
}
