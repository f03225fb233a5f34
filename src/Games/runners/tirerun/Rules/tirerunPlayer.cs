namespace Fairground.Games.Runners.Tirerun;

/// <summary>
/// Runs down the road gathering tires. At each car it stops, and its tires fly one by one into the car until the car
/// has all that it needs; the car then drives off and the run goes on. Running out of tires at a car shows the fail
/// button.
/// </summary>
public sealed class tirerunPlayer : Behaviour
{
    const float SteeringGain = 7;
    const float FeedingTick = 0.075f;
    const float PickupScatterX = 0.75f;
    const float PickupScatterZ = 0.25f;

    public bool over;
    public bool carCollided;
    public float speed;
    public float xClamp;
    public Template tirePrefab;
    public tirerunCar? curCar;
    public Node failButton;

    /// <summary>The carried tires found by the last search.</summary>
    public List<Node> tires = [];
    public Joystick joystick;
    public Vector3 desiredPos;

    /// <summary>
    /// Feeds the current car one tire, every tick until it is full; then lets the run go on. With no car (a second
    /// chain started by coming back into the zone, after the first let the car go) it ends.
    /// </summary>
    public void fillCar()
    {
        if (curCar == null)
            return;
        tires = [.. World.AllTagged("coin")];
        if (curCar.need > 0)
        {
            if (tires.Count == 0)
            {
                failButton.Show();
                return;
            }
            tires[0].Get<tirerunTire>().shallFly = true;
            After(FeedingTick, fillCar);
            return;
        }
        carCollided = false;
        curCar.shallMove = true;
        curCar = null;
        foreach (var tire in tires)
            tire.Get<tirerunTire>().shallMove = true;
    }

    protected override void Step()
    {
        if (!over && !carCollided)
            Node.MoveLocally(Axis.Forward * speed * World.TickLength);
    }

    protected override void Frame()
    {
        if (!over)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(-xClamp, xClamp);
        if (Keys.WentDown(Key.Space))
            tirePrefab.Copy(Node.Position, tirePrefab.Node.Rotation);
        World.ScreenshotOnKey();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc" && other.Find<tirerunCarcollider>() is { } zone)
        {
            carCollided = true;
            curCar = zone.car;
            foreach (var tire in World.AllTagged("coin"))
                tire.Get<tirerunTire>().shallMove = false;
            fillCar();
        }
        if (other.Tag == "bluff")
        {
            other.Hide();
            var scatter = new Vector3(
                Random.Float(-PickupScatterX, PickupScatterX),
                0,
                Random.Float(-PickupScatterZ, PickupScatterZ)
            );
            tirePrefab.Copy(Node.Position + scatter, tirePrefab.Node.Rotation, Node);
        }
    }
}
