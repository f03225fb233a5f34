/*
 * Shows what is still owed on a plot and, once that reaches zero, plants the tree, hides the
 * marking and price, and raises the stored tree count. The payments come from playerFruit, which
 * lowers moneyNeeded coin by coin.
 */
namespace Fairground.Games.Shops.Fruit;

/// <summary>A plot, which plants a tree once it is paid for.</summary>
public sealed class fruitGround : Behaviour
{
    public const float Price = 125;

    public bool done;
    public Node square;
    public Template tree;
    public Node textObj;
    public float moneyNeeded;
    public Label moneyText;
    public int treeCount;

    protected override void Start() => (moneyNeeded, treeCount) = (Price, Store.Int("tree", 1));

    protected override void Frame()
    {
        moneyText.Text = "$" + moneyNeeded.Text();
        if (moneyNeeded > 0 || done)
            return;
        // Without this latch a further tree would be planted on every frame, as the debt stays at
        // zero.
        done = true;
        tree.Copy(Node.Position, Turn.None);
        textObj.Hide();
        square.Hide();
        // Read afresh, because another plot may have raised the count since Start.
        treeCount = Store.Int("tree", 1) + 1;
        Store.SetInt("tree", treeCount);
    }
}
