namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>
/// A tile of the cluster that goes to the rack: a tap slides it out along its up axis; blocked within 0.2 s it shakes
/// back into place, and free it flies to the plate the rack gives it, where a rack tile takes its place.
/// </summary>
public sealed class letterpuzzleMatch3Obj : Behaviour
{
    public const float SlideSpeed = 4;
    public const float FlightSpeed = 10;

    /// <summary>How long a slide runs before the tile counts as free.</summary>
    public const float ReleaseAfter = 0.2f;

    public bool shallMove;
    public bool absoluteMove;
    public bool shallMoveToPlate;
    public bool isHexagon;
    public bool isPlateActivated = true;
    public bool shallRandomRotate;
    public bool hasSubmeshes;
    public bool hasColorSet;
    public bool hasCollided;
    public int shakeCount;
    public int colorIndex;
    public int sameColorCount;
    public int row;
    public float decreaseValXy,
        decreaseValZ;
    public letterpuzzlePlayer player = null!;
    public letterpuzzlePlatecontroller plateController = null!;
    public Node? targetPlate;
    public Colour yellow,
        green,
        blue,
        red,
        orange,
        purple;
    Vector3 lastpos;

    protected override void Start()
    {
        if (!shallRandomRotate)
            return;
        float[] turns = isHexagon ? [0, 60, 120, 180, -60, -120] : [0, 90, 180, -90, -180];
        var angles = Node.LocalAngles;
        Node.LocalAngles = new(angles.X, angles.Y, Random.Pick(turns));
    }

    public void setYellow() => Paint(yellow, 1);

    public void setGreen() => Paint(green, 2);

    public void setBlue() => Paint(blue, 3);

    public void setRed() => Paint(red, 4);

    public void setPurple() => Paint(purple, 5);

    public void setOrange() => Paint(orange, 6);

    void Paint(Colour material, int index)
    {
        Node.Get<Renderer>().SetMaterial(material);
        colorIndex = index;
        hasColorSet = true;
    }

    protected override void Pressed()
    {
        if (shallMove || shakeCount != 0 || player.isRotating || !plateController.canPick)
            return;
        lastpos = Node.LocalPosition;
        shallMove = true;
        After(ReleaseAfter, checkDone);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.S))
            World.TimeScale = 1;
        if (!shallMove)
            return;
        if (shallMoveToPlate)
            Node.MoveToward(targetPlate!.Position, FlightSpeed * FrameTime);
        else
            Node.Position += Node.Up * (SlideSpeed * FrameTime);
    }

    /// <summary>The slide has met nothing: the tile leaves the cluster for the rack, or back to its place if the rack is full.</summary>
    public void checkDone()
    {
        if (!shallMove)
            return;
        absoluteMove = true;
        if (!isPlateActivated)
            return;
        targetPlate = plateController.PlateFor(this);
        if (targetPlate == null)
        {
            shallMove = false;
            absoluteMove = false;
            Node.LocalPosition = lastpos;
            return;
        }
        shallMoveToPlate = true;
        Node.SetParent(null);
    }

    protected override void TouchBegan(Node other) => Met(other);

    protected override void TouchStays(Node other) => Met(other);

    void Met(Node other)
    {
        if (shallMoveToPlate && other == targetPlate && !hasCollided)
        {
            Land();
            return;
        }
        if (other.Tag != "letter" || !shallMove || absoluteMove || hasCollided)
            return;
        shallMove = false;
        hasCollided = true;
        Cancel(checkDone);
        shakeCount = 3;
        Node.LocalPosition += new Vector3(0, -0.1f, 0);
        After(0.1f, shake);
    }

    /// <summary>One step of the shake-back: up past the start, down again, then exactly back where it was tapped.</summary>
    public void shake()
    {
        if (ShakeBack.Step(Node, ref shakeCount, lastpos) is { } delay)
            After(delay, shake);
        else
            hasCollided = false;
    }

    void Land()
    {
        hasCollided = true;
        plateController.lastColor = colorIndex;
        plateController.targetPlate = targetPlate;
        plateController.spawnPrefab();
        plateController.checkObjs();
        Node.Remove();
    }

    /// <summary>Shrinks the tile away step by step, then hides it.</summary>
    public void fade()
    {
        if (Node.Scale.X > 0.1f)
        {
            Node.Scale -= isHexagon ? new Vector3(decreaseValXy, decreaseValXy, decreaseValZ) : new Vector3(0.1f);
            After(0.03f, fade);
            return;
        }
        Node.Hide();
    }
}
