namespace Fairground.Games.Runners.Tirerun;

/// <summary>A tire that the runner carries, until it is sent flying into the car being fed.</summary>
public sealed class tirerunTire : Behaviour
{
    const float FlightSpeed = 15;

    public Node player;
    public bool shallFly;
    public bool shallMove;
    public float stopDistance;
    public float speed;
    public Body rb;

    tirerunPlayer? runner;

    protected override void Start()
    {
        player = World.Tagged("Player");
        runner = player.Find<tirerunPlayer>();
        rb = Node.Get<Body>();
        shallMove = true;
    }

    /// <summary>Flies while a car is being fed; once that car has been let go it stays where it is.</summary>
    protected override void Frame()
    {
        if (shallFly && runner?.curCar is { } car)
            Node.MoveToward(car.Node.Position, FlightSpeed * FrameTime);
    }
}
