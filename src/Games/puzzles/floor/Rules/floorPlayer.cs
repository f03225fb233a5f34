namespace Fairground.Games.Puzzles.Floor;

/// <summary>
/// The board's controller: it carries the piece under the pointer, and once a second it looks whether all nine squares
/// are covered, which wins the level and stops the clock.
/// </summary>
public sealed class floorPlayer : Behaviour
{
    public const float HoldHeight = 1.25f;
    public const float DropHeight = 0.75f;
    public const float FirstCheck = 4;
    public const float CheckEvery = 1;

    /// <summary>The scene after the first two levels; any other level goes to one of all three at random.</summary>
    static readonly string[] Next = ["floor2", "floor3"];
    static readonly string[] All = ["floor", "floor2", "floor3"];

    public Node? selectedObj;

    /// <summary>The nine square sensors, row by row.</summary>
    public floorChecker[] c = [];

    /// <summary>The squares' states as the last check found them.</summary>
    public bool[] col = new bool[9];

    public Node winButton;
    public Node winPar;
    public int level;

    /// <summary>The latest touch seen, kept until the next one comes.</summary>
    public (TouchPhase Phase, Vector2 Position) touch;

    public bool isDraggable;

    protected override void Start()
    {
        World.TimeScale = 1;
        isDraggable = true;
        level = Store.Int("level", 1);
        Every(FirstCheck, CheckEvery, check);
    }

    protected override void Frame()
    {
        var pointer = World.Pointer;
        if (pointer.IsDown && !Carry())
            return;
        if (pointer.WentUp)
            Release();
        if (pointer.TouchCount > 0)
        {
            touch = (pointer.Touch, pointer.Position);
            if (pointer.TouchCount == 1 && touch.Phase == TouchPhase.Began && !Carry())
                return;
        }
        if (touch.Phase == TouchPhase.Ended)
            Release();
    }

    /// <summary>
    /// Picks the piece under the pointer if none is held and carries the held one; false when the pointer is on
    /// something else, which ends this frame's handling.
    /// </summary>
    bool Carry()
    {
        if (!Node.Exists(selectedObj))
            selectedObj = null;
        if (selectedObj == null)
        {
            if (World.Pointed() is not { } hit)
                return true;
            if (hit.Node.Tag != "drag")
                return false;
            selectedObj = hit.Node;
        }
        selectedObj.HoldUnderPointer(HoldHeight);
        return true;
    }

    void Release()
    {
        if (!Node.Exists(selectedObj))
            return;
        selectedObj.HoldUnderPointer(DropHeight);
        selectedObj = null;
    }

    public void check()
    {
        for (var i = 0; i < c.Length; i++)
            col[i] = c[i].collided;
        if (!col.All(covered => covered))
            return;
        winButton.Show();
        winPar.Show();
        World.TimeScale = 0;
    }

    public void next() => World.Load(Next.ForLevelOr(level, All, World.Random));

    public void restart() => World.Reload();
}
