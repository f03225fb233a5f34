/*
 * Handles one draggable tile and its merges. Touching or leaving a cell updates the merger's flag
 * array, which hay reads to find its first free place. A drop arrives at the tile underneath,
 * which looks the pair up in Merges, raises the merger's count, puts the product on its own cell
 * and hides both tiles. The merger then checks the goal a moment later.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>A tile. It is dragged freely, keeps the board's cell flags up to date, and merges with what is dropped on it.</summary>
public sealed class bakeryMergeObject : Behaviour
{
    const float HayDelay = 0.14f;
    const float DraggedAlpha = 0.75f;

    /// <summary>
    /// Where merged products appear. Four heights by four columns give 16 cells, and that length is
    /// also the upper limit in IsCell.
    /// </summary>
    static readonly Vector3[] cPos = bakeryMerger.Cells(213, 64.6f, -82, -230.5f);

    public Tile type;
    public int selected;

    /// <summary>The cell that it last entered; 0 once it has left one.</summary>
    public int pos;
    public bool hay;
    public bakeryMerger merger;
    public Node subCanvas;
    public Template milkPrefab,
        meatPrefab,
        eggPrefab,
        flourPrefab,
        cheesePrefab,
        burgerPrefab,
        cakePrefab;

    Group canvasGroup;

    /// <summary>
    /// The lookup has a direction: hay merges when dropped on a cow, but a cow dropped on hay does
    /// nothing. Pairs that work both ways, such as meat and flour, are therefore listed twice.
    /// </summary>
    public static IReadOnlyList<(Tile Receiver, Tile Dropped, Good Product)> Merges { get; } =
    [
        (Tile.Cow, Tile.Hay, Good.Milk),
        (Tile.Pig, Tile.Hay, Good.Meat),
        (Tile.Mill, Tile.Hay, Good.Flour),
        (Tile.Chicken, Tile.Hay, Good.Egg),
        (Tile.Milk, Tile.Milk, Good.Cheese),
        (Tile.Meat, Tile.Flour, Good.Burger),
        (Tile.Flour, Tile.Meat, Good.Burger),
        (Tile.Egg, Tile.Cheese, Good.Cake),
        (Tile.Cheese, Tile.Egg, Good.Cake),
    ];

    public void hayReposition()
    {
        // On a full board IndexOf gives -1 and the tile stays where it is. The flag is not set
        // here but by TouchBegan, once the tile touches the cell.
        if (Array.IndexOf(merger.p, 0) is >= 0 and var free)
            Node.Position = merger.col[free].Position;
    }

    public void decollide()
    {
        // Frees the cell at once for a tile about to be removed; a pos of 0 means there is none to
        // free.
        if (IsCell(pos))
            merger.p[pos - 1] = 0;
    }

    /// <summary>A hook for a button, with nothing behind it.</summary>
    public void click() { }

    protected override void Wake() => merger = World.Tagged("merge manager").Get<bakeryMerger>();

    protected override void Start()
    {
        canvasGroup = Node.Get<Group>();
        subCanvas = World.Tagged("sub canvas");
        if (hay)
            After(HayDelay, hayReposition);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            hayReposition();
    }

    protected override void TouchBegan(Node other)
    {
        // Cells count from 1 and the flags from 0, so entering cell 5 sets p[4].
        if (CellOf(other) is { } cell)
            (merger.p[cell - 1], pos) = (1, cell);
    }

    protected override void TouchEnded(Node other)
    {
        if (CellOf(other) is { } cell)
            (merger.p[cell - 1], pos) = (0, 0);
    }

    /// <summary>
    /// The dragged tile stops blocking hits so that the drop can reach the tile beneath it;
    /// DragEnded undoes all three changes.
    /// </summary>
    protected override void DragBegan()
    {
        (selected, canvasGroup.BlocksHits, canvasGroup.Alpha) = (1, false, DraggedAlpha);
        Node.BringToFront();
    }

    protected override void Dragged(Vector2 delta) => Node.Position += new Vector3(delta, 0);

    protected override void DragEnded() => (selected, canvasGroup.BlocksHits, canvasGroup.Alpha) = (0, true, 1);

    protected override void Dropped(Node dragged)
    {
        // Asked for before the merge, but it runs 0.1 seconds later and so sees the new count.
        merger.checkGoalShortAfter();
        // The joystick can be let go over a tile too.
        if (selected == 1 || dragged.Find<bakeryMergeObject>() is not { } tile)
            return;
        foreach (var (_, _, product) in Merges.Where(merge => merge.Receiver == type && merge.Dropped == tile.type))
        {
            merger.Made(product)++;
            // A receiver that is on no cell still counts the product but puts out no tile. The tag
            // is what the merger later searches for when it clears the goal's products away.
            if (IsCell(pos))
                PrefabOf(product).Copy(parent: subCanvas).At(cPos[pos - 1]).Tag = product.Name();
            dragged.Hide();
            Node.Hide();
        }
    }

    /// <summary>
    /// The last arm stands for cake, so a new product in Merges needs an arm of its own here.
    /// </summary>
    Template PrefabOf(Good product) =>
        product switch
        {
            Good.Milk => milkPrefab,
            Good.Meat => meatPrefab,
            Good.Egg => eggPrefab,
            Good.Flour => flourPrefab,
            Good.Cheese => cheesePrefab,
            Good.Burger => burgerPrefab,
            _ => cakePrefab,
        };

    static bool IsCell(int number) => number >= 1 && number <= cPos.Length;

    static int? CellOf(Node other) =>
        other.Tag == "bluff" && other.Get<bakeryMergeCollider>().row is var row && IsCell(row) ? row : null;
}
