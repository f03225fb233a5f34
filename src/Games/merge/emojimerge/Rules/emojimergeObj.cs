namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A picture on the merge tray. Dropped on its twin, the pair becomes the next picture of the chain.</summary>
public sealed class emojimergeObj : Behaviour
{
    public int type;
    public Template? objToCreate;
    public Node canvas;
    public Group canvasGroup;

    public Vector3 startPos;
    public bool beingDragged;
    public bool canCollide;
    public int siblingIndex;

    protected override void Start() => startPos = Node.LocalPosition;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            Node.LocalPosition = startPos;
    }

    protected override void DragBegan()
    {
        Node.Scale = new(1.2f, 1.2f, 1);
        canvasGroup.Alpha = 0.85f;
        (beingDragged, canCollide) = (true, false);
        siblingIndex = Node.SiblingIndex;
        Node.SiblingIndex = -1;
    }

    protected override void Dragged(Vector2 delta) => Dragging.Follow(Node, canvas, delta);

    protected override void DragEnded()
    {
        Node.Scale = Vector3.One;
        canvasGroup.Alpha = 1;
        (beingDragged, canCollide) = (false, true);
        Node.SiblingIndex = siblingIndex;
    }

    protected override void TouchBegan(Node other) => TouchStays(other);

    // Both pictures hear of the contact; the first to merge hides the pair, so that it merges once.
    protected override void TouchStays(Node other)
    {
        if (other.Tag != "good" || other.Find<emojimergeObj>() is not { canCollide: true } twin || twin.type != type)
            return;
        if (beingDragged || !Node.Active || !other.Active || objToCreate == null)
            return;
        var made = objToCreate.Copy(parent: canvas);
        made.LocalPosition = Node.LocalPosition;
        made.SiblingIndex = 0;
        Node.Hide();
        other.Hide();
    }
}
