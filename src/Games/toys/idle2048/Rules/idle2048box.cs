using System.Globalization;

namespace Fairground.Games.Toys.Idle2048;

/// <summary>
/// A numbered box on the line: it rides the conveyor, waits at the paint station and under the stamper, turns onto
/// the exit belt and is crushed into one bill for each unit of its value.
/// </summary>
public sealed class idle2048box : Behaviour
{
    public const float Speed = 1.5f;
    public const float PaintSeconds = 2;
    public const float AfterStamp = 0.75f;
    public const float CrushStep = 0.05f;

    public Template dollarPrefab;
    public bool canMove;
    public bool canMoveOut;
    public bool beganDestruction;

    /// <summary>16, 32 or 64; counts down while the box is crushed.</summary>
    public int type;

    /// <summary>How much of its scale the box loses with each bill.</summary>
    public float decreaseAmount;

    public Colour yellow;
    public Colour green;
    public Colour blue;
    public Label text;

    int shownType = -1;

    protected override void Start()
    {
        canMove = true;
        decreaseAmount = Node.Scale.X / type;
    }

    protected override void Step()
    {
        if (canMove)
            Node.MoveLocally(Axis.Right * Speed * FrameTime);
        if (canMoveOut)
            Node.MoveLocally(-Axis.Forward * Speed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "paint")
        {
            canMove = false;
            After(PaintSeconds, getPainted);
        }
        else if (other.Tag == "trigger")
            canMove = false;
        else if (other.Tag == "trigger 2")
            (canMove, canMoveOut) = (false, true);
        else if (other.Tag == "trigger 3" && !beganDestruction)
        {
            Node.Get<Body>().IsKinematic = true;
            (canMove, canMoveOut, beganDestruction) = (false, false, true);
            getDestroyed();
        }
    }

    public void getPainted()
    {
        if (type == 64)
            Paint(blue);
        else if (type == 32)
            Paint(green);
        else if (type == 16)
            Paint(yellow);
        canMove = true;
    }

    public void getStamped()
    {
        text.Node.Show();
        After(AfterStamp, setMove);
    }

    public void setMove() => canMove = true;

    /// <summary>One bill a call, each a step smaller, until nothing of the box is left.</summary>
    public void getDestroyed()
    {
        if (type <= 0)
        {
            Node.Hide();
            return;
        }
        type--;
        dollarPrefab.Copy(Node.Position + Axis.Up);
        Node.Scale -= new Vector3(decreaseAmount);
        After(CrushStep, getDestroyed);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            Paint(yellow);
        if (Keys.WentDown(Key.S))
            text.Node.Show();
        if (type != shownType)
            (text.Text, shownType) = (type.ToString(CultureInfo.InvariantCulture), type);
        World.ScreenshotOnKey();
    }

    void Paint(Colour colour) => Node.Get<Renderer>().SetMaterial(colour);
}
