namespace Fairground.Games.Fields.Harvest;

// Cut pieces become units in the hopper, and the sale pad takes them out again.
public sealed partial class harvestPlayer
{
    const int Colours = 4;
    const int PiecesPerUnit = 4;
    const int UnitsPerBill = 5;
    const float SaleGap = 0.005f;
    const float BillHeight = 4;

    static readonly float[] BillShifts = [0, 0.25f, -0.25f];

    public int collected;

    /// <summary>Units sold since the last bill dropped.</summary>
    public int tempMoney;

    /// <summary>Pieces received since their colour's last unit.</summary>
    public int tempGreen,
        tempOrange,
        tempBlue,
        tempPink,
        tempWood;

    public Colour green,
        orange,
        blue,
        pink;
    public Template grainPrefab,
        logPrefab,
        moneyPrefab,
        plusPar;
    public Node spawnPos,
        sellPoint;

    /// <summary>The units of each colour, oldest first. Logs go with the green ones.</summary>
    readonly List<Node> greens = [],
        yellows = [],
        blues = [],
        pinks = [];
    Node curSell;

    public bool HasRoom => collected < capacity;

    List<Node>[] Units => [greens, yellows, blues, pinks];

    /// <summary>Counts a piece of colour 1 to 4; any other is lost.</summary>
    public void TakePiece(int color)
    {
        if (color is >= 1 and <= Colours)
            PiecesOf(color - 1)++;
    }

    ref int PiecesOf(int index) =>
        ref index == 0 ? ref tempGreen : ref index == 1 ? ref tempOrange : ref index == 2 ? ref tempBlue : ref tempPink;

    void MakeUnits()
    {
        for (var index = 0; index < Colours; index++)
        {
            if (PiecesOf(index) < PiecesPerUnit)
                continue;
            increase();
            PiecesOf(index) = 0;
        }
        if (tempWood < 1)
            return;
        increase();
        tempWood = 0;
    }

    /// <summary>Makes a unit for every counter that is at its threshold, and resets none.</summary>
    void increase()
    {
        Colour[] tints = [green, orange, blue, pink];
        for (var index = 0; index < Colours; index++)
            if (PiecesOf(index) >= PiecesPerUnit)
                AddUnit(grainPrefab, Units[index]).Get<Renderer>().SetMaterial(tints[index]);
        if (tempWood >= 1)
            AddUnit(logPrefab, greens);
    }

    Node AddUnit(Template template, List<Node> list)
    {
        list.Add(template.Copy(spawnPos.Position, parent: Node));
        collected++;
        return list[^1];
    }

    /// <summary>Sells the newest unit of each colour. Each one sold brings another step.</summary>
    void remove()
    {
        foreach (var list in Units.Where(list => list.Count > 0))
        {
            list[^1].Remove();
            list.RemoveAt(list.Count - 1);
            collected--;
            tempMoney++;
            plusPar.Copy(spawnPos.Position);
            After(SaleGap, remove);
        }
        if (tempMoney < UnitsPerBill)
            return;
        tempMoney = 0;
        moneyPrefab.Copy(new(curSell.X + Random.Pick(BillShifts), sellPoint.Y + BillHeight, sellPoint.Z));
    }
}
