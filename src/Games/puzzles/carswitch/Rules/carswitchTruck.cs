/*
 * Counts the cars loaded and drives the truck in or away. A car of the right colour that reaches
 * the loading point calls getCar, which reveals the next hidden car on the trailer; once the third
 * is counted, Frame sets done and moves the truck forward from then on. An incoming truck drives
 * until it touches a node tagged trigger.
 */
namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>
/// A truck with a trailer for three cars of its colour. It may drive in to its stop; loaded, it bursts and drives away.
/// </summary>
public sealed class carswitchTruck : Behaviour
{
    public const int Capacity = 3;
    public const float Speed = 2;
    public const float PopScale = 1.35f;
    public const float PopDelay = 0.2f;
    public const int Blue = 2;

    public bool incoming;
    public bool done;
    public int colorIndex;
    public int carCount;
    public Node? lastCar;
    public Renderer truck;
    public Renderer trailer;
    public Template donePar;
    public Node exhaustPar;
    public Node[] cars = [];
    public Colour red,
        blue,
        green,
        yellow,
        trailerRed,
        trailerBlue,
        trailerGreen,
        trailerYellow;

    protected override void Start()
    {
        if (colorIndex == Blue)
        {
            truck.SetMaterial(blue);
            trailer.SetMaterial(trailerBlue);
        }
        if (incoming)
            exhaustPar.Show();
    }

    protected override void Frame()
    {
        // carCount stays at Capacity in later frames, so done is what makes the burst fire once.
        if (carCount == Capacity && !done)
        {
            done = true;
            donePar.Copy(Node.Position + Axis.Up, donePar.Node.Rotation);
            exhaustPar.Show();
        }
        if (done)
            Node.Position += Node.Forward * Speed * World.FrameTime;
        if (incoming)
            Node.Position += Node.Forward * Speed * World.FrameTime;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger" && incoming)
        {
            incoming = false;
            exhaustPar.Hide();
        }
    }

    public void getCar()
    {
        // carCount is also the index of the next car to show, so it runs 0, 1, 2; without this
        // check a fourth call would read past the end of cars.
        if (carCount >= Capacity)
            return;
        lastCar = cars[carCount];
        lastCar.Show();
        carCount++;
        lastCar.Scale = Vector3.One * PopScale;
        After(PopDelay, resetEffect);
    }

    public void resetEffect() => lastCar!.Scale = Vector3.One;
}
