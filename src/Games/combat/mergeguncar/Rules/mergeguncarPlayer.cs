namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>
/// The gun car's mover, tagged "Player", and the scene's keys: it drives up the road and is steered by the stick,
/// stages the guns two by two and merges pairs into bigger ones, and lets the pointer carry a gun about.
/// </summary>
public sealed class mergeguncarPlayer : Behaviour
{
    public const float StickGain = 8;
    public const float HalfRoad = 1.85f;
    public const float HoldHeight = 1.3f;
    public const float DropHeight = 0.8f;

    public bool canMove;
    public float speed;
    public mergeguncarCar car;
    public Node failText;
    public Template smoke;
    public Node g;
    public Node g2;
    public Node g3;
    public Node g4;
    public Node g5;
    public Node g6;
    public Node gB;
    public Node gB2;
    public Node gB3;
    public Node gC;
    public Joystick joystick;
    public Vector3 desiredPos;
    public Node? selectedObj;

    protected override void Step()
    {
        if (canMove)
            Node.RunAhead(speed);
        desiredPos = joystick.Move(StickGain);
        Node.Position += desiredPos;
        Node.HoldBetween(-HalfRoad, HalfRoad);
    }

    protected override void Frame()
    {
        car.rot = joystick.Horizontal;
        Keyed();
        Drag();
    }

    void Keyed()
    {
        if (Keys.WentDown(Key.A))
        {
            failText.Show();
            World.TimeScale = 0;
        }
        Stage(Key.S, [], g2);
        Stage(Key.D, [g, g2], gB);
        Stage(Key.F, [], g3);
        Stage(Key.G, [], g4);
        Stage(Key.H, [g3, g4], gB2);
        Stage(Key.J, [gB, gB2], gC);
        Stage(Key.K, [], g5);
        Stage(Key.L, [], g6);
        Stage(Key.I, [g5, g6], gB3);
    }

    /// <summary>On the key, hides what a new gun replaces and shows the new one in a puff of smoke.</summary>
    void Stage(Key key, Node[] replaced, Node shown)
    {
        if (!Keys.WentDown(key))
            return;
        foreach (var gun in replaced)
            gun.Hide();
        shown.Show();
        smoke.Copy(shown.Position, smoke.Node.Rotation);
    }

    public RayHit? castRay() => World.Pointed();

    void Drag() => selectedObj = World.CarryPiece(selectedObj, "knife", HoldHeight, DropHeight, canCarry: true);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            other.Hide();
    }
}
