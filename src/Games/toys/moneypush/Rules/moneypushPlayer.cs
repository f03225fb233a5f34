namespace Fairground.Games.Toys.MoneyPush;

/// <summary>
/// The bulldozer: the stick drives it and turns it to face the way it goes, and every moment it moves burns fuel. With
/// the tank empty the no-fuel panel shows and the yard starts over 3 s later; until then it can still be driven.
/// </summary>
public sealed class moneypushPlayer : Behaviour
{
    public const float Speed = 4;
    public const float FullTank = 10;
    public const float Burn = 0.75f;
    public const float TurnRate = 700;
    public const float RestartDelay = 3;

    public bool done;
    public int weight;
    public float movespeed;
    public float fuel;
    public float maxFuel;
    public float animCalculationSpeed;
    public moneypushFrontcheck frontChecker;
    public Node noFuelMenu;
    public Template earnText;
    public Slider slider;
    public Joystick joystick;
    Vector3 desiredPos;

    protected override void Start()
    {
        movespeed = Speed;
        maxFuel = FullTank;
        slider.Maximum = FullTank;
        fuel = maxFuel;
    }

    protected override void Step()
    {
        desiredPos = new Vector3(joystick.Horizontal, 0, joystick.Vertical) * movespeed * FrameTime;
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        animCalculationSpeed = desiredPos.Length() / FrameTime;
        if (animCalculationSpeed > 0)
            fuel -= Burn * FrameTime;
        if (desiredPos.LengthSquared() >= 1e-10f)
            Node.TurnToward(Turn.Facing(desiredPos), TurnRate * FrameTime);
        weight = frontChecker.totalWeight;
        // The load does not slow it: an empty blade and a full one drive alike.
        if (weight >= 0)
            movespeed = Speed;
        slider.Value = fuel;
        if (fuel > 0 || done)
            return;
        done = true;
        noFuelMenu.Show();
        After(RestartDelay, restart);
    }

    public void spawnText() => earnText.Copy(Node.Position, earnText.Node.Rotation);

    public void restart() => World.Load(World.SceneName);
}
