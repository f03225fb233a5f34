/*
 * Carries a food from the counter to a customer and on to the stomach. Dropping it sets
 * canCollide, which both emojimergeFoodcustomer and the stomach touch require. Digestion shrinks
 * it every 0.3 seconds and ends by telling the customer to pay. The node is kept, because resetPos
 * restores it for the next request.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A food on the counter, offered to a customer by dragging it over, and digested in a stomach.</summary>
public sealed class emojimergeSellablefood : Behaviour
{
    public int type;
    public float xyzScale;
    public Node canvas;
    public Group canvasGroup;

    public Vector2 startpos;
    public bool beingDragged;
    public bool beingDigested;
    public bool doneDigestion;
    public bool canCollide;
    public bool isSelected;
    public emojimergeFoodcustomer? customer;

    Image Picture => Node.Get<Image>();

    protected override void Start() => startpos = Node.LocalPosition.AsVector2();

    protected override void DragBegan()
    {
        if (!Picture.Enabled)
            return;
        canvasGroup.Alpha = 0.85f;
        (beingDragged, canCollide) = (true, false);
        Node.SiblingIndex = -1;
    }

    protected override void Dragged(Vector2 delta)
    {
        if (Picture.Enabled)
            Dragging.Follow(Node, canvas, delta);
    }

    protected override void DragEnded()
    {
        canvasGroup.Alpha = 1;
        (canCollide, beingDragged) = (true, false);
    }

    protected override void TouchBegan(Node other) => TouchStays(other);

    protected override void TouchStays(Node other)
    {
        if (other.Name != "stomach" || beingDigested || !canCollide)
            return;
        beingDigested = true;
        beDigested();
        canvasGroup.Alpha = 0.85f;
    }

    public void beDigested()
    {
        // xyzScale must be above zero, or the scale never comes down to 0.1 and pay is not
        // reached.
        if (Node.Scale.X > 0.1f)
        {
            Node.Scale -= new Vector3(xyzScale, xyzScale, 0);
            Node.LocalAngles = new(0, 0, Random.Float(-70, 70));
            After(0.3f, beDigested);
            return;
        }
        // This has to come before pay, which leads through resetFoods to resetPos: that turns the
        // picture on again and clears customer.
        Picture.Enabled = false;
        (beingDigested, doneDigestion) = (false, true);
        customer?.pay();
    }

    public void resetPos()
    {
        Picture.Enabled = true;
        canvasGroup.Alpha = 1;
        Node.LocalAngles = default;
        Node.LocalPosition = new(startpos, 0);
        Node.Scale = Vector3.One;
        isSelected = false;
        customer = null;
    }
}
