/*
 * Takes one car from tap to verdict. Pressed hands it to carsortPlayer, which sets target, then
 * calls moveDirect or, for a car in a bay, sets shallMove. Frame backs the car until it touches
 * the "bluff" strip, where the agent takes over. Touching a "wc" area sets the verdict and whether
 * the next trip starts in reverse.
 */
namespace Fairground.Games.Puzzles.CarSort;

/// <summary>A car of one kind that drives to the bay it is sent to, and is judged by the bay it pulls into.</summary>
public sealed class carsortCar : Behaviour
{
    public const float ReverseSpeed = 2;
    public const float SettleDelay = 2;

    /// <summary>0 ordinary, 1 fuel, 2 electric, 3 accessible.</summary>
    public int type;
    public bool isGood;
    public bool isOnReal;
    public bool shallMove;
    public carsortPlayer player;
    public Node target;
    public Node arrow;
    public Node parkIcon;
    public Node gasIcon;
    public Node electricIcon;
    public Node disabledIcon;
    public Node greenIcon;
    public Node redIcon;
    public Agent agent;

    protected override void Start()
    {
        Node[] kinds = [parkIcon, gasIcon, electricIcon, disabledIcon];
        for (var kind = 0; kind < kinds.Length; kind++)
            kinds[kind].Active = kind == type;
    }

    protected override void Frame()
    {
        if (shallMove)
            Node.Position -= Node.Forward * ReverseSpeed * FrameTime;
    }

    protected override void Pressed() => player.chooseCar(this);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff" && shallMove)
        {
            shallMove = false;
            moveDirect();
        }
        if (other.Tag != "wc" || other.Find<carsortPark>() is not { } park)
            return;
        // The lane counts as a misfit and shows red; clearing isOnReal lets the next trip start
        // without reversing.
        if (!park.isRealpark)
        {
            (isGood, isOnReal) = (false, false);
            Judged(false);
            return;
        }
        isOnReal = true;
        After(SettleDelay, disableAgent);
        if (type is < 0 or > 3)
            return;
        // An ordinary car fits any bay, but an electric car (2) in a fuel bay (1) gets red.
        isGood = type == 0 || park.type == type;
        Judged(isGood);
    }

    void Judged(bool fits)
    {
        redIcon.Active = !fits;
        greenIcon.Active = fits;
    }

    public void moveDirect()
    {
        agent.Enabled = true;
        agent.Destination = target.Position;
    }

    public void setReverse() => shallMove = true;

    public void disableAgent()
    {
        // Compares squared speed, so the limit is 0.00001; a car still rolling keeps its agent.
        if (agent.Velocity.LengthSquared() < 1e-10f)
            agent.Enabled = false;
    }
}
