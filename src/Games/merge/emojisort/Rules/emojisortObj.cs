namespace Fairground.Games.Merge.EmojiSort;

/// <summary>
/// An emoji on the tray, tagged "good": dragged about the screen, it merges with its twin into the next emoji, or
/// with the last one into the final burst, and springs back from a different one.
/// </summary>
public sealed class emojisortObj : Behaviour
{
    public const float SettleSeconds = 0.25f;
    public const float DragAlpha = 0.85f;
    public static readonly Vector3 DragScale = new(1.25f, 1.25f, 1);

    public bool beingDragged;
    public bool canCollide;
    public int type;

    /// <summary>Its place among its siblings before it was taken up.</summary>
    public int siblingIndex;

    /// <summary>The next emoji; none on the last.</summary>
    public Template? objToCreate;

    /// <summary>The burst that two of the last emoji make.</summary>
    public Template finalPar;

    /// <summary>What emojis lie on: a node of the interface.</summary>
    public Node canvas;
    public Group canvasGroup;
    public Node rectTransform;
    public Vector3 startPos;

    /// <summary>Canvas units to one unit of the canvas node's own.</summary>
    float ScaleFactor => canvas.WorldScale.X;

    protected override void Start()
    {
        rectTransform = Node;
        startPos = Node.LocalPosition;
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            Node.LocalPosition = startPos;
    }

    protected override void DragBegan()
    {
        Node.Scale = DragScale;
        canvasGroup.Alpha = DragAlpha;
        (beingDragged, canCollide) = (true, false);
        siblingIndex = Node.SiblingIndex;
        Node.SiblingIndex = -1;
    }

    protected override void Dragged(Vector2 delta) => Node.LocalPosition += new Vector3(delta / ScaleFactor, 0);

    protected override void DragEnded()
    {
        Node.Scale = Vector3.One;
        canvasGroup.Alpha = 1;
        canCollide = true;
        Node.SiblingIndex = siblingIndex;
        After(SettleSeconds, resetDrag);
    }

    public void resetDrag() => beingDragged = false;

    protected override void TouchStays(Node other)
    {
        // Both of a pair are told: the first to merge them leaves the other nothing to do.
        if (
            Node.IsGone
            || other.IsGone
            || other.Tag != "good"
            || other.Find<emojisortObj>() is not { canCollide: true } twin
        )
            return;
        if (twin.type == type && !beingDragged)
            Merge(twin);
        else if (twin.type != type && beingDragged && canCollide)
            Node.LocalPosition = startPos;
    }

    void Merge(emojisortObj twin)
    {
        if (objToCreate != null)
        {
            var made = objToCreate.Copy(parent: canvas);
            made.LocalPosition = Node.LocalPosition;
            made.Get<emojisortObj>().canvas = canvas;
            made.Add(new Popping());
        }
        else
            finalPar.Copy(Tray.Under(World, World.Interface.ScreenPointOf(Node)));
        twin.Node.Remove();
        Node.Remove();
    }
}
