namespace Fairground.Games.Combat.PickArmy;

/// <summary>
/// A card in the merge shop, tagged "wc". An owned card that receives merges takes a dragged card of its type; a card
/// that touches a "trigger" zone goes back to where it first appeared.
/// </summary>
public sealed class pickarmyMergecard : Behaviour
{
    public bool isMovable;
    public bool redCard;
    public int row;
    public int type;
    public int index;
    public pickarmyMerger merger;
    public Label text;
    public Vector3 startPos;

    protected override void Start() => startPos = Node.Position;

    public void setRed()
    {
        redCard = true;
        text.Colour = new(1, 0, 0, 1);
    }

    protected override void TouchBegan(Node other)
    {
        if (
            index == 0
            && row == 0
            && other.Tag == "wc"
            && other.Find<pickarmyMergecard>() is { } card
            && card.type == type
        )
            merger.mergeCard();
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "trigger")
            Node.Position = startPos;
    }
}
