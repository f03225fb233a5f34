/*
 * Moves one cup on orders from findmoneyController. A swap sets one direction flag and books two
 * countdowns, while the controller sets moveCount to 2; Frame then steers to a point beside the
 * row during the first leg and to the new slot during the second, and drops the flags at 0.
 * Lowering and lifting use flags of their own, cleared by a timer after 1 s.
 */
namespace Fairground.Games.Runners.Findmoney;

/// <summary>One cup of a table: its slot, its lowering and lifting along its own forward and back, and its swap moves by way of a point in front or behind.</summary>
public sealed class findmoneyCup : Behaviour
{
    const float UpDownSpeed = 1;
    const float SwapSpeed = 10;

    /// <summary>-1 left, 0 middle, 1 right.</summary>
    public int pos;
    /// <summary>
    /// 2 on the way to the point beside the row, 1 on the way to the slot, 0 at rest.
    /// </summary>
    public int moveCount;
    public Node money;
    public Node pos1;
    public Node pos0;
    public Node pos_1;
    public Node pos05;
    public Node pos_05;
    public Node pos05back;
    public Node pos_05back;
    public bool canMidToLeft;
    public bool canLeftToMid;
    public bool canMidToRight;
    public bool canRightToMid;
    public bool canMoveDown;
    public bool canMoveUp;

    public void midToLeft() => Swap(ref canMidToLeft);

    public void midToRight() => Swap(ref canMidToRight);

    public void leftToMid() => Swap(ref canLeftToMid);

    public void rightToMid() => Swap(ref canRightToMid);

    /// <summary>
    /// Each leg lasts 0.2 s, which at SwapSpeed covers at most 10 * 0.2 = 2 units; a point further
    /// off would not be reached.
    /// </summary>
    void Swap(ref bool flag)
    {
        flag = true;
        After(0.2f, minusCount);
        After(0.4f, minusCount);
    }

    public void minusCount() => moveCount--;

    public void parentMoney() => money.SetParent(Node);

    /// <summary>
    /// Leaves the bill with the table, so that lifting the cup uncovers it instead of carrying it
    /// off.
    /// </summary>
    public void releaseMoney() => money.SetParent(Node.Parent);

    public void moveDown()
    {
        canMoveDown = true;
        After(1, stopMoveUpDown);
    }

    public void moveUp()
    {
        canMoveUp = true;
        After(1, stopMoveUpDown);
    }

    public void stopMoveUpDown() => canMoveDown = canMoveUp = false;

    protected override void Frame()
    {
        if (canMoveDown)
            Node.MoveLocally(Axis.Forward * UpDownSpeed * World.FrameTime);
        if (canMoveUp)
            Node.MoveLocally(Axis.Back * UpDownSpeed * World.FrameTime);
        // The two cups of a swap pass on opposite sides: middle to left goes by pos_05back, left
        // to middle by pos_05. The right half mirrors this with pos05 and pos05back.
        if (canMidToLeft)
            Toward(moveCount == 2 ? pos_05back : pos_1);
        if (canMidToRight)
            Toward(moveCount == 2 ? pos05 : pos1);
        if (canLeftToMid)
            Toward(moveCount == 2 ? pos_05 : pos0);
        if (canRightToMid)
            Toward(moveCount == 2 ? pos05back : pos0);
        if (moveCount == 0)
            canMidToLeft = canLeftToMid = canMidToRight = canRightToMid = false;
    }

    void Toward(Node point)
    {
        if (moveCount <= 0)
            return;
        var to = point.Position - Node.Position;
        var stride = SwapSpeed * World.FrameTime;
        // Landing on the point when it is within one stride prevents overshoot, and keeps
        // Normalize from getting a zero vector once the cup is there.
        Node.Position = to.Length() <= stride ? point.Position : Node.Position + Vector3.Normalize(to) * stride;
    }
}
