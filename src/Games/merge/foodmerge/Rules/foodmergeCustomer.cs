/*
 * Moves a customer through its visit by touches, with no work per frame. Start picks a dish and
 * heads for the node tagged "point", where the customer stops and shows its panel; bumping into
 * another customer on the way makes it wait until that contact ends. A food of the wanted type
 * sends it back to where it started.
 */
namespace Fairground.Games.Merge.FoodMerge;

/// <summary>
/// A customer who walks to the counter, asks for a doughnut (8), a burger (9) or sushi (10), and walks back out
/// once it is handed over.
/// </summary>
public sealed class foodmergeCustomer : Behaviour
{
    public const float LeaveAfter = 5;

    public bool finalTouched;

    /// <summary>The dish wanted: 8, 9 or 10.</summary>
    public int type;
    public Node panel;
    public Node donut;
    public Node burger;
    public Node sushi;
    public Node point;
    public Agent agent;
    public Animator animator;
    public Clip animIdle;
    public Clip animWalk;

    /// <summary>Whether the dish has been handed over.</summary>
    public bool IsServed { get; private set; }

    Vector3 startPos;

    protected override void Start()
    {
        startPos = Node.Position;
        agent = Node.Get<Agent>();
        point = World.FindTagged("point")!;
        // The upper bound is left out, so this gives 8, 9 or 10, and 10 falls to the sushi arm
        // below.
        type = World.Random.Int(8, 11);
        (
            type switch
            {
                8 => donut,
                9 => burger,
                _ => sushi,
            }
        ).Show();
        WalkTo(point.Position);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "point" && !IsServed)
        {
            agent.IsStopped = true;
            panel.Show();
            animator.Clip = animIdle;
            // From here on, touching other customers neither halts it nor sends it to the point
            // again.
            finalTouched = true;
        }
        else if (other.Tag == "customer" && !finalTouched)
        {
            agent.IsStopped = true;
            animator.Clip = animIdle;
        }
        else if (other.Tag == "good" && !IsServed && other.FindAbove<foodmergeFood>() is { } food && food.type == type)
        {
            food.Node.Hide();
            IsServed = true;
            WalkTo(startPos);
            After(LeaveAfter, Node.Remove);
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "customer" && !finalTouched)
            WalkTo(point.Position);
    }

    void WalkTo(Vector3 where)
    {
        // Waiting sets this flag, so it must be cleared for the agent to move again.
        agent.IsStopped = false;
        agent.Destination = where;
        animator.Clip = animWalk;
    }
}
