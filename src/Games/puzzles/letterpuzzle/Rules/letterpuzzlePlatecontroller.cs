namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>
/// The rack of seven plates and the level: it shows the level's layout, places each tile that leaves the cluster next
/// to its own colour, clears three of a colour, and wins on the level's quota or loses on a full rack.
/// </summary>
public sealed class letterpuzzlePlatecontroller : Behaviour
{
    /// <summary>The distance between two plates of the rack.</summary>
    public const float PlatePitch = 0.227f;

    /// <summary>How high a rack tile stands above its plate.</summary>
    public const float TileHeight = 0.085f;

    public const int Plates = 7;

    /// <summary>The quota of each level from the second on, by layout; the first level's is the scene's.</summary>
    public static readonly int[] Quotas = [0, 12, 33, 60, 45, 150, 90, 90];

    public bool isHexagon;
    public bool canPick = true;
    public int level;
    public int objCount;
    public int lastColor;
    public int yellowCount,
        greenCount,
        blueCount,
        redCount,
        purpleCount,
        orangeCount;
    public int successNeeded;
    public int successCount;
    public Template cubePrefab = null!;
    public Template hexagonPrefab = null!;
    public Node? player;
    public Node failPanel = null!;
    public Node winPanel = null!;
    public Node winPar = null!;
    public Node[] parents = [];
    public List<Node> objs = [];
    public List<Node> objsToRemove = [];
    public List<Node> objsToMove = [];
    public List<Node> sameColorObjs = [];
    public Node[] plates = [];
    public Node? targetPlate;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        var entry = level switch
        {
            < 1 => -1,
            <= 8 => level - 1,
            _ => 3 + Random.Int(0, 5),
        };
        if (entry < 0 || entry >= parents.Length)
            return;
        player = parents[entry];
        player.Show();
        if (entry > 0)
            successNeeded = Quotas[entry];
        if (entry is 4 or 5)
            isHexagon = true;
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.S))
            fail();
    }

    /// <summary>The count of rack tiles of a colour, by its index (1 yellow to 6 orange); 0 for any other index.</summary>
    public int CountOf(int colorIndex) =>
        colorIndex switch
        {
            1 => yellowCount,
            2 => greenCount,
            3 => blueCount,
            4 => redCount,
            5 => purpleCount,
            6 => orangeCount,
            _ => 0,
        };

    public void AddToCount(int colorIndex, int change)
    {
        switch (colorIndex)
        {
            case 1:
                yellowCount += change;
                break;
            case 2:
                greenCount += change;
                break;
            case 3:
                blueCount += change;
                break;
            case 4:
                redCount += change;
                break;
            case 5:
                purpleCount += change;
                break;
            case 6:
                orangeCount += change;
                break;
        }
    }

    /// <summary>
    /// Chooses the plate for a tile that leaves the cluster, on the rack as it stands now, and makes room there. A
    /// full rack has no plate for it: then none.
    /// </summary>
    public Node? PlateFor(letterpuzzleMatch3Obj tile)
    {
        if (objCount >= Plates)
            return null;
        if (objCount <= 1)
            return targetPlate = plates[objCount];
        sameColorObjs.Clear();
        objsToMove.Clear();
        foreach (var obj in objs)
            (obj.Get<letterpuzzleObjonplate>().colorIndex == tile.colorIndex ? sameColorObjs : objsToMove).Add(obj);
        tile.sameColorCount = sameColorObjs.Count;
        if (sameColorObjs.Count == 0)
            return targetPlate = plates[objCount];
        tile.row = sameColorObjs[^1].Get<letterpuzzleObjonplate>().row + 1;
        var row = plates[Plates - 1].Get<letterpuzzlePlate>().isCollided ? tile.row - 1 : tile.row;
        if (row is < 0 or >= Plates)
            return null;
        targetPlate = plates[row];
        moveObjs();
        return targetPlate;
    }

    public void moveObjs()
    {
        var from = targetPlate!.Get<letterpuzzlePlate>().row;
        foreach (var obj in objsToMove)
            if (obj.Get<letterpuzzleObjonplate>().row >= from)
                obj.X += PlatePitch;
    }

    public void spawnPrefab()
    {
        var template = isHexagon ? hexagonPrefab : cubePrefab;
        var copy = template.Copy(targetPlate!.Position + new Vector3(0, TileHeight, 0));
        var tile = copy.Get<letterpuzzleObjonplate>();
        tile.plateController = this;
        tile.colorIndex = lastColor;
        tile.setColor();
        objs.Add(copy);
        objCount++;
    }

    /// <summary>
    /// Clears the first colour that has three tiles on the rack, unless those already fade; a rack of seven tiles
    /// that are not fading, with no such three, is lost.
    /// </summary>
    public void checkObjs()
    {
        for (var color = 1; color <= 6; color++)
        {
            if (CountOf(color) != 3 || Standing().Any(tile => tile.colorIndex == color && tile.isFading))
                continue;
            foreach (var tile in Standing().Where(tile => tile.colorIndex == color).ToList())
                tile.fade();
            After(0.75f, repositionObjs);
            canPick = false;
            return;
        }
        if (Standing().Count(tile => !tile.isFading) >= Plates)
            fail();
    }

    IEnumerable<letterpuzzleObjonplate> Standing() => objs.Select(obj => obj.Get<letterpuzzleObjonplate>());

    public void repositionObjs()
    {
        for (var i = 0; i < Math.Min(4, objs.Count); i++)
            objs[i].X = plates[i].X;
        canPick = true;
    }

    public void checkSuccess()
    {
        if (successCount >= successNeeded)
            win();
    }

    public void win()
    {
        winPar.Show();
        After(2.25f, activateWinPanel);
        Store.SetInt("level", level + 1);
    }

    public void activateWinPanel() => winPanel.Show();

    public void fail() => failPanel.Show();

    public void goNext() => World.Reload();

    public void restart() => World.Reload();
}
