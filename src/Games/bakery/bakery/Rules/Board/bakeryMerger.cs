namespace Fairground.Games.Bakery.Farm;

/// <summary>The order board: sixteen cells on which hay, animals and produce are dragged together.</summary>
public sealed partial class bakeryMerger : Behaviour
{
    public const int CowPrice = 300;
    public const int DairyPrice = 400;

    const float HayPeriod = 0.04f;
    const float DeactivateDelay = 0.15f;

    static readonly Vector3 OffBoard = new(500);
    static readonly Vector3 FarAway = new(500, 10000, -500);
    static readonly int[][] Shuffles =
    [
        [2, 7, 4, 12, 9, 1, 8, 10, 3, 5, 6, 11, 15, 16, 13, 14],
        [7, 3, 10, 4, 8, 5, 14, 1, 6, 11, 15, 12, 2, 9, 16, 13],
    ];

    /// <summary>The cells' places within <see cref="subCanvas"/>, and the same in this load's shuffled order.</summary>
    public readonly Vector3[] pos = Cells(213, 64, -82, -231);
    public Vector3[] rPos;

    /// <summary>For each cell, 1 while a tile touches it.</summary>
    public readonly int[] p = new int[16];
    public Node[] col;

    /// <summary>The board's own level, apart from the farm's.</summary>
    public int level;

    /// <summary>Hay that is waiting to become tiles.</summary>
    public int hayCount;
    public Node subCanvas;
    public playerBakery player;
    public Template cowPrefab,
        pigPrefab,
        millPrefab,
        chickenPrefab,
        hayPrefab,
        milkPrefab;
    public Node unlockPanel,
        cowImage,
        pigPuppet,
        chickenPuppet;
    public int cow,
        dairy;
    public int objToSpawn,
        lastObjPos;
    public Node? finalClickedObj;

    /// <summary>Four cells across at each height, row by row.</summary>
    public static Vector3[] Cells(params float[] heights) =>
        [.. from y in heights from x in new[] { -222, -74, 74, 222 } select new Vector3(x, y, 0)];

    public void placeGrass() => spawnHay();

    public void levelUp()
    {
        Store.SetInt("levell", level + 1);
        World.Load("bakery2");
    }

    public void openUnlockMenu() => unlockPanel.Show();

    public void closeUnlockMenu() => unlockPanel.Hide();

    public void unlockCow()
    {
        if (!player.Pay(CowPrice))
            return;
        Store.SetInt("cowUnlock", cow = 1);
        cowImage.Show();
    }

    public void unlockDairy()
    {
        if (level >= 2 && player.Pay(DairyPrice))
            Store.SetInt("dairyUnlock", dairy = 1);
    }

    /// <summary>Swaps <see cref="finalClickedObj"/> for a milk tile on the top row, if the scene has asked for one.</summary>
    public void spawn()
    {
        if (objToSpawn != 1)
            return;
        if (lastObjPos is >= 1 and <= 4)
            Place(milkPrefab, pos[lastObjPos - 1]).Tag = Good.Milk.Name();
        finalClickedObj?.Position = FarAway;
        objToSpawn = lastObjPos = 0;
        milkCount++;
        After(DeactivateDelay, deactivateAnimal);
    }

    // Hooks for buttons, with nothing behind them.
    public void click() { }

    public void checkHay() { }

    public void loadTractor() { }

    protected override void Start()
    {
        level = Store.Int("levell", 1);
        finishedGoal = Store.Int("finishedGoal");
        setRandomPos();
        setGoal();
        pigPuppet.Active = level >= 2;
        chickenPuppet.Active = level >= 3;
    }

    void setRandomPos() => rPos = [.. Random.Pick(Shuffles).Select(cell => pos[cell - 1])];

    void spawnHay()
    {
        if (hayCount <= 0)
            return;
        Place(hayPrefab, OffBoard);
        hayCount--;
        After(HayPeriod, spawnHay);
    }

    void deactivateAnimal()
    {
        finalClickedObj?.Hide();
        finalClickedObj = null;
    }

    Node Place(Template template, Vector3 at) => template.Copy(parent: subCanvas).At(at);
}
