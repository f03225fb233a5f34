/*
 * Takes one hit from each soldier that touches it: the soldier is removed, the count drops and the
 * body shrinks by a step that Start works out once. A short swelling goes on top, which a timer
 * takes off again through decreaseEffect. The count must be set before Start, which divides by it.
 */
namespace Fairground.Games.Merge.HouseClick;

/// <summary>A zombie, tagged "wc", that takes <see cref="needed"/> soldiers, shrinking with each, and then goes.</summary>
public sealed class houseclickZombie : Behaviour
{
    public int needed;
    public int startNeeded;
    public float yHit;
    public float xzVal;
    public float yVal;
    public float xzScale;
    public float yScale;
    public Vector3 startPos;
    public bool isEffecting;

    protected override void Start()
    {
        var scale = Node.Scale;
        yHit = scale.Y / needed;
        xzVal = scale.X / Shrinking.PopAcross;
        yVal = scale.Y / Shrinking.PopUp;
        startPos = Node.Position;
        startNeeded = needed;
        (xzScale, yScale) = (scale.X, scale.Y);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        other.Hide();
        other.Remove();
        needed--;
        Node.Shrink(yHit, heightOnly: false);
        // decreaseEffect subtracts one swelling, so the flag lets only one be added until then;
        // hits in between just shrink the body.
        if (!isEffecting)
        {
            Node.Scale += new Vector3(xzVal, yVal, xzVal);
            isEffecting = true;
            After(Shrinking.PopSeconds, decreaseEffect);
        }
        if (needed <= 0)
            Node.Hide();
    }

    public void decreaseEffect()
    {
        Node.Scale -= new Vector3(xzVal, yVal, xzVal);
        isEffecting = false;
    }

    public void resetScalePos()
    {
        Node.Position = startPos;
        Node.Scale = new(xzScale, yScale, xzScale);
        needed = startNeeded;
    }
}
