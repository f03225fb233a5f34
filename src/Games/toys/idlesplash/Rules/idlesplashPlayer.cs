using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Toys.IdleSplash;

/// <summary>The paint cart: driven by the stick, it loads up to 150 balls on "a" and lets its cups fire on "s".</summary>
public sealed class idlesplashPlayer : Behaviour
{
    public const float Speed = 2.5f;
    public const float TurnRate = 400;
    public const int MostBalls = 150;
    public const float LoadStep = 0.05f;

    public bool began;
    public float movementCalculationSpeed;
    public silindirSilindir w;
    public silindirSilindir w2;
    public silindirSilindir w3;
    public silindirSilindir w4;
    public Template ballPrefab;

    /// <summary>Where carried balls appear, on the cart.</summary>
    public Node ballSpawnPos;

    /// <summary>The carried balls, oldest first.</summary>
    public List<Node> balls;
    public Joystick joystick;

    Vector3 desiredPos;

    protected override void Start()
    {
        balls = [];
        began = false;
    }

    protected override void Step()
    {
        var (x, z) = (joystick.Horizontal, joystick.Vertical);
        desiredPos = new Vector3(x, 0, z) * Speed * FrameTime;
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        movementCalculationSpeed = desiredPos.Length() / FrameTime;
        var moving = movementCalculationSpeed > 0;
        (w.isMoving, w2.isMoving, w3.isMoving, w4.isMoving) = (moving, moving, moving, moving);
        if (desiredPos.LengthSquared() >= 1e-10f)
            Node.FaceMove(desiredPos, TurnRate);
        if (Keys.WentDown(Key.A))
            addBall();
        if (Keys.WentDown(Key.S))
            began = true;
        World.ScreenshotOnKey();
    }

    /// <summary>Loads one ball and, until the cart is full, the next one a moment later.</summary>
    public void addBall()
    {
        if (balls.Count >= MostBalls)
            return;
        balls.Add(ballPrefab.Copy(ballSpawnPos.Position, parent: Node));
        After(LoadStep, addBall);
    }

    /// <summary>Takes away the oldest carried ball, as a cup fires it.</summary>
    public void removeBall()
    {
        if (balls.Count == 0)
            return;
        balls[0].Remove();
        balls.RemoveAt(0);
    }
}
