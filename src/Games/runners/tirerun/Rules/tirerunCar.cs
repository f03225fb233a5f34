namespace Fairground.Games.Runners.Tirerun;

/// <summary>A car waiting at the roadside for its tires. Each one that reaches it goes on, and once full it drives off.</summary>
public sealed class tirerunCar : Behaviour
{
    const float DriveSpeed = 5;
    const float PopTime = 0.075f;

    public bool shallMove;
    public int need;
    public int filled;
    public float valX;
    public float valY;
    public float valZ;

    /// <summary>The car's own tires, shown one for each that is put in.</summary>
    public List<Node> tires = [];

    public void decreaseEffect() => Node.Scale -= new Vector3(valX, valY, valZ);

    protected override void Start() => (valX, valY, valZ) = (Node.Scale.X / 8, Node.Scale.Y / 8, Node.Scale.Z / 8);

    protected override void Frame()
    {
        if (shallMove)
            Node.MoveLocally(Axis.Forward * DriveSpeed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "coin")
            return;
        need--;
        other.Hide();
        if (filled >= 0 && filled < tires.Count)
            tires[filled].Show();
        filled++;
        Node.Scale += new Vector3(valX, valY, valZ);
        After(PopTime, decreaseEffect);
    }
}
