namespace Fairground.Games.Shops.Toilet;

/// <summary>One toilet, which every visit leaves a step dirtier.</summary>
public sealed class toiletClo : Behaviour
{
    public const int Count = 6;
    public const int TooDirty = 4;

    public bool full;
    public int dirt,
        row;

    /// <summary>Its looks, from clean to too dirty to use.</summary>
    public Node[] dirtSp;
    public Node gleamPar;

    public bool IsUsable => dirt != TooDirty && !full;

    /// <summary>The first three stand on the right of the aisle, the others on the left.</summary>
    public static int SideOf(int row) => row <= Count / 2 ? 1 : -1;

    public static string NameOf(int row) => row == 1 ? "toilet" : "toilet " + row;

    /// <summary>The toilets in order, up to the first that is not open yet.</summary>
    public static toiletClo[] FindOpen(World world) =>
        [
            .. Enumerable
                .Range(1, Count)
                .Select(row => world.FindNamed(NameOf(row)))
                .TakeWhile(Node.Exists)
                .Select(node => node!.Get<toiletClo>()),
        ];

    string DirtKey => $"wc{row}dirt";

    protected override void Start()
    {
        Every(2, 2, saveDirt);
        dirt = Store.Int(DirtKey);
        checkDirt();
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            Soil();
    }

    public void Soil()
    {
        dirt++;
        checkDirt();
    }

    /// <summary>Takes off a step of dirt for each bottle, and tells how many bottles that used.</summary>
    public int CleanWith(int bottles)
    {
        var used = Math.Min(bottles, dirt);
        if (used <= 0)
            return 0;
        dirt -= used;
        checkDirt();
        return used;
    }

    public void checkDirt()
    {
        if (dirt is < 0 or > TooDirty)
            return;
        dirtSp.ShowOnly(dirt);
        if (dirt > 0)
            return;
        gleamPar.Show();
        After(2, disablePar);
    }

    void saveDirt() => Store.SetInt(DirtKey, dirt);

    void disablePar() => gleamPar.Hide();
}
