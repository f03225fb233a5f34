/*
 * Follows the pointer while dragged and, once dropped on the node named "stomach", shrinks step by
 * step until it is removed. canCollide is off during the drag, so only a released burger is taken.
 * beingDigested stays set from then on, which keeps repeated touches from starting a second chain
 * of beDigested calls.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A burger that the waitress served, to be dragged into the stomach and digested there.</summary>
public sealed class emojimergeEatable : Behaviour
{
    public float xyzScale;
    public Node canvas;
    public Group canvasGroup;

    public bool beingDragged;
    public bool beingDigested;
    public bool canCollide;
    public int siblingIndex;

    protected override void DragBegan()
    {
        canvasGroup.Alpha = 0.85f;
        (beingDragged, canCollide) = (true, false);
        // Saved before the index is overwritten, so that DragEnded can put it back.
        siblingIndex = Node.SiblingIndex;
        Node.SiblingIndex = -1;
    }

    protected override void Dragged(Vector2 delta) => Dragging.Follow(Node, canvas, delta);

    protected override void DragEnded()
    {
        canvasGroup.Alpha = 1;
        (canCollide, beingDragged) = (true, false);
        Node.SiblingIndex = siblingIndex;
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
        // From scale 1 with xyzScale 0.25, four calls bring it to 0 and the fifth, 1.2 seconds
        // after the first, removes the node.
        if (Node.Scale.X > 0.1f)
        {
            Node.Scale -= new Vector3(xyzScale, xyzScale, 0);
            Node.LocalAngles = new(0, 0, Random.Float(-70, 70));
            After(0.3f, beDigested);
        }
        else
            Node.Remove();
    }
}
