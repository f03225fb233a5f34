namespace Fairground.Games.Shops.Suck;

// Every three objects of a kind that the hose takes in become one carried piece.
public sealed partial class suckPlayer
{
    public const int ObjectsPerPiece = 3;

    const int BillColumns = 3;
    const float BillPitch = 0.6f;
    const float BillTierHeight = 1.15f;

    /// <summary>A bill goes onto the first tier whose limit the load is below.</summary>
    static readonly int[] BillTiers = [280, 560, 840, 1020, 1300];

    /// <summary>Objects taken in and not yet paid out.</summary>
    public int objCount;
    public int capacity = 1000;

    /// <summary>Pieces made and not yet paid out.</summary>
    public int prefabCount;
    public int stackRow;
    public float suckPower = 35;

    /// <summary>Objects taken in since the last piece of their colour.</summary>
    public readonly int[] tempCubes = new int[Hues.Count],
        tempBalls = new int[Hues.Count];
    public int tempMoney;

    /// <summary>The carried cubes and balls, by colour.</summary>
    public readonly List<Node>[] pieces =
    [
        [],
        [],
        [],
        [],
    ];
    public readonly List<Node> moneys = [];

    public Template cubePrefab,
        ballPrefab,
        moneyPrefab;
    public Node spawnPos;
    public Label[] pieceTexts;

    public bool HasRoom => objCount < capacity;

    List<Node> greens => pieces[Hues.Green];
    List<Node> oranges => pieces[Hues.Orange];
    List<Node> reds => pieces[Hues.Red];
    List<Node> blues => pieces[Hues.Blue];

    void MakePieces()
    {
        for (var hue = 0; hue < Hues.Count; hue++)
        {
            if (!MakesPiece(tempCubes[hue]) && !MakesPiece(tempBalls[hue]))
                continue;
            increase();
            tempCubes[hue] = tempBalls[hue] = 0;
        }
        if (!MakesPiece(tempMoney))
            return;
        increase();
        tempMoney = 0;
    }

    void increase()
    {
        if (Array.FindIndex(tempCubes, MakesPiece) is >= 0 and var cube)
            MakePiece(cubePrefab, cube);
        else if (MakesPiece(tempMoney))
            MakeBill();
        else if (Array.FindIndex(tempBalls, MakesPiece) is >= 0 and var ball)
            MakePiece(ballPrefab, ball);
    }

    static bool MakesPiece(int objects) => objects >= ObjectsPerPiece;

    void MakePiece(Template template, int hue)
    {
        var piece = template.Copy(spawnPos.Position, Turn.None, Node);
        piece.Get<Renderer>().SetMaterial(Hues.Paints[hue]);
        pieces[hue].Add(piece);
        prefabCount++;
    }

    void MakeBill()
    {
        var tier = BillTiers.Count(limit => objCount >= limit);
        if (tier == BillTiers.Length || stackRow is < 0 or >= BillColumns)
            return;
        var offset = new Vector3((stackRow - 1) * BillPitch, tier * BillTierHeight, 0);
        moneys.Add(moneyPrefab.Copy(spawnPos.Position + offset, Turn.None, Node));
        prefabCount++;
        stackRow = (stackRow + 1) % BillColumns;
    }

    void ShowPieces()
    {
        for (var hue = 0; hue < Hues.Count; hue++)
            pieceTexts[hue].Text = pieces[hue].Count.Text();
    }
}
