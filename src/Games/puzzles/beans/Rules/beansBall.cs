namespace Fairground.Games.Puzzles.Beans;

/// <summary>
/// One bean in a slot of a loop. It steps round its loop when the loop that holds the column turns, rides in the
/// column while it stands there, and reports its colour and slot to the checker after each turn of the right loop.
/// </summary>
public sealed class beansBall : Behaviour
{
    public const float CheckDelay = 0.25f;

    /// <summary>Its slot on its loop, 0 to 13.</summary>
    public int pos;

    /// <summary>1 blue, 2 pink, 3 green.</summary>
    public int color;

    /// <summary>Its loop: 0 left, 1 right.</summary>
    public int side;

    public Mesh blue;
    public Mesh pink;
    public Mesh green;

    beansMovable movable;
    beansCheck checker;
    bool canCheck = true;

    public bool CanCheck => canCheck;

    protected override void Start()
    {
        movable = World.Tagged("bluff").Get<beansMovable>();
        checker = World.Tagged("checker").Get<beansCheck>();
        var look = color switch
        {
            1 => blue,
            2 => pink,
            3 => green,
            _ => null,
        };
        if (look != null && Node.Find<Renderer>() is { } renderer)
            renderer.Mesh = look;
    }

    protected override void Frame()
    {
        pos = pos switch
        {
            Slots.Count => 0,
            -1 => Slots.Count - 1,
            _ => pos,
        };
        if (movable.jumped)
            After(CheckDelay, setCheck);
        if (Keys.WentDown(Key.Space))
        {
            if (movable.pos == 1)
                upRight();
            else if (movable.pos == 0)
                upLeft();
        }
        if (Keys.WentDown(Key.V))
        {
            if (movable.pos == 1)
                downRight();
            else if (movable.pos == 0)
                downLeft();
        }
    }

    public void upRight() => StepRight(1);

    public void downRight() => StepRight(-1);

    public void upLeft() => StepLeft(1);

    public void downLeft() => StepLeft(-1);

    public void setCheck() => canCheck = true;

    // Neither loop turns while the column is moving, so that no bean steps before the beans it carries know their loop.
    void StepRight(int by)
    {
        if (side != 1 || movable.pos != 1 || movable.jumped)
            return;
        Move(by);
        checker.ClearFlags();
        After(CheckDelay, setCheck);
    }

    void StepLeft(int by)
    {
        if (side != 0 || movable.pos != 0 || movable.jumped)
            return;
        Move(by);
    }

    /// <summary>
    /// Sets only the coordinate in which this slot and the next differ, so that a bean that rides a little off its
    /// slot in the column keeps its offset until it turns a corner. Two steps in one frame count from the wrapped slot.
    /// </summary>
    void Move(int by)
    {
        var (from, to) = (Slots.Wrap(pos), Slots.Wrap(pos + by));
        var at = Node.Position;
        if (Slots.X(side, from) != Slots.X(side, to))
            at.X = Slots.X(side, to);
        else
            at.Y = Slots.YOf(to);
        Node.Position = at;
        pos = Slots.Wrap(pos) + by;
        movable.Unsettle();
    }

    protected override void TouchBegan(Node other)
    {
        var column = movable.Node;
        if (other.Tag == "bluff")
            Node.SetParent(other);
        if (other.Tag == "left")
        {
            side = 0;
            if (Node.Parent == column && movable.jumped)
                pos = Slots.Facing(1, pos);
        }
        if (other.Tag == "right")
        {
            side = 1;
            if (Node.Parent == column && movable.jumped)
                pos = Slots.Facing(0, pos);
        }
        if (other.Tag == "case")
            Node.SetParent(null);
        Report(other);
    }

    protected override void TouchStays(Node other) => Report(other);

    void Report(Node other)
    {
        if (other.Tag != "checker" || !canCheck)
            return;
        if (color is >= 1 and <= 3 && pos is >= 0 and < Slots.Count)
            checker.SetFlag(color, pos);
        canCheck = false;
    }
}
