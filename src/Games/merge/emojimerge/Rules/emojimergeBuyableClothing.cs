/*
 * Lets a piece be dragged until it touches the node named "shopping car", which locks it there. A
 * drag clears canCollide and its end sets it, so passing over the cart while held does nothing.
 * The locking touch clears canBeDragged too, after which the drag handlers ignore the piece.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A piece of clothing that stays in the shopping cart once it has been dropped there.</summary>
public sealed class emojimergeBuyableClothing : Behaviour
{
    public Node shoppingCar;
    public bool canBeDragged;
    public bool canCollide;
    public Node canvas;
    public Group canvasGroup;

    public int shoppingCarSiblingIndex;
    public bool beingDragged;

    protected override void Start() => shoppingCarSiblingIndex = shoppingCar.SiblingIndex;

    protected override void DragBegan()
    {
        if (canBeDragged)
            (beingDragged, canCollide) = (true, false);
    }

    protected override void Dragged(Vector2 delta)
    {
        if (canBeDragged)
            Dragging.Follow(Node, canvas, delta);
    }

    protected override void DragEnded()
    {
        if (canBeDragged)
            (canCollide, beingDragged) = (true, false);
    }

    protected override void TouchBegan(Node other) => TouchStays(other);

    protected override void TouchStays(Node other)
    {
        if (other.Name != "shopping car" || !canCollide)
            return;
        (canBeDragged, canCollide) = (false, false);
        canvasGroup.Alpha = 0.85f;
        // Uses the index read in Start, so a later reordering of the cart is not followed.
        Node.SiblingIndex = shoppingCarSiblingIndex - 1;
    }
}
