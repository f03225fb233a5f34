namespace Fairground.Games.Puzzles.Elevator;

/// <summary>
/// A person with a weight. Sent to a seat, they sit down a moment after reaching it and ride with the lift; sent on
/// again, they give the seat back as they step off it.
/// </summary>
public sealed class elevatorGuy : Behaviour
{
    public const float SitDelay = 0.25f;
    public static readonly int[] Weights = [60, 70, 80, 90, 100];

    public int weight;
    public bool preWeight;
    public bool isSelected;
    public Node arrow;
    public bool hasDone;
    public Node? target;
    public Node? oldTarget;
    public Node? collidedPart;
    public Node firstPos;
    public elevatorPlayer player;
    public Label text;
    public Agent agent;
    public Animator animator;
    public Clip animWalk;
    public Clip animIdle;

    protected override void Start()
    {
        if (!preWeight)
            weight = Random.Pick(Weights);
        text.Text = weight + "KG";
        agent.Destination = firstPos.Position;
    }

    protected override void Frame() => animator.Clip = agent.Velocity.LengthSquared() < 1e-10f ? animIdle : animWalk;

    protected override void Pressed()
    {
        player.clearSelection();
        player.selectedGuy = this;
        isSelected = true;
        arrow.Show();
    }

    public void move()
    {
        hasDone = false;
        agent.Enabled = true;
        agent.Destination = target!.Position;
        player.clearSelection();
        player.selectedGuy = null;
        isSelected = false;
        arrow.Hide();
    }

    protected override void TouchBegan(Node other)
    {
        if (other != target)
            return;
        collidedPart = other;
        After(SitDelay, setCollision);
    }

    public void setCollision()
    {
        if (collidedPart?.FindAbove<elevatorElevator>() is not { } elevator)
            return;
        elevator.guyCount++;
        elevator.totalWeight += weight;
        Node.SetParent(elevator.Node);
        agent.Enabled = false;
        hasDone = true;
        oldTarget = target;
        elevator.checkKG();
    }

    protected override void TouchEnded(Node other)
    {
        if (hasDone || other != oldTarget || other.FindAbove<elevatorElevator>() is not { } elevator)
            return;
        elevator.guyCount--;
        elevator.totalWeight -= weight;
        Node.SetParent(null);
        collidedPart = null;
        // The seat is given back once: crossing it again on the way must not take the weight off a second time.
        oldTarget = null;
        elevator.checkKG();
    }
}
