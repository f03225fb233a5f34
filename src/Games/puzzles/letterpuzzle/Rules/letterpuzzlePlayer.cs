namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>The cluster: it colours its tiles at the start and turns while the player drags.</summary>
public sealed class letterpuzzlePlayer : Behaviour
{
    /// <summary>Degrees of turn for each unit of the pointer's axes.</summary>
    public const float TurnRate = 3;

    public bool isRotating;
    public bool tapBegan;
    public int yellowCount,
        greenCount,
        blueCount,
        redCount,
        purpleCount,
        orangeCount;
    public Node? fingerObj;
    public letterpuzzleMatch3Obj[] allObjs = [];
    public List<letterpuzzleMatch3Obj> objs = [];
    Quaternion rotationY;

    protected override void Start() => setColors();

    /// <summary>Gives each colour's count of tiles that colour, at random among the tiles not coloured yet.</summary>
    public void setColors()
    {
        (Func<int> count, Action<letterpuzzleMatch3Obj> paint, Action spend)[] colours =
        [
            (() => yellowCount, tile => tile.setYellow(), () => yellowCount--),
            (() => greenCount, tile => tile.setGreen(), () => greenCount--),
            (() => blueCount, tile => tile.setBlue(), () => blueCount--),
            (() => redCount, tile => tile.setRed(), () => redCount--),
            (() => purpleCount, tile => tile.setPurple(), () => purpleCount--),
            (() => orangeCount, tile => tile.setOrange(), () => orangeCount--),
        ];
        foreach (var (count, paint, spend) in colours)
            while (count() > 0)
            {
                objs = [.. allObjs.Where(tile => !tile.hasColorSet)];
                // More to colour than tiles left: the colouring ends here.
                if (objs.Count == 0)
                    return;
                paint(objs[Random.Int(0, objs.Count)]);
                spend();
            }
    }

    protected override void Frame()
    {
        World.ScreenshotOnKey(Key.A, "screen.png");
        isRotating = Pointer.IsDown;
        if (Pointer.IsDown)
        {
            rotationY = Turn.About(Axis.Up, -TurnRate * Pointer.MouseX);
            Node.Rotation = Quaternion.Normalize(
                rotationY * Turn.About(Axis.Right, TurnRate * Pointer.MouseY) * Node.Rotation
            );
            if (!tapBegan)
            {
                tapBegan = true;
                After(0.25f, setTap);
            }
        }
        else if (tapBegan || Pointer.WentUp)
        {
            isRotating = false;
            tapBegan = false;
            Cancel(setTap);
        }
    }

    public void setTap()
    {
        isRotating = true;
        if (fingerObj is { Active: true })
            fingerObj.Hide();
    }
}
