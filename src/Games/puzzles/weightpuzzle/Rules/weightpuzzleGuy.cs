/*
 * Turns touches into weight changes and stops for one walking figure. A press makes it the
 * player's selectedGuy, and weightpuzzlePlayer.moveGuy then steers its agent until a touch here
 * stops it. The step count is the source of truth: weight is recomputed from it at each step, and
 * the label and clip follow every frame.
 */
namespace Fairground.Games.Puzzles.WeightPuzzle;

/// <summary>
/// A figure with its weight over its head, 10 KG a step. A burger adds a step and water takes one off, each growing or
/// shrinking it a little; on a scale its weight counts toward the scale's.
/// </summary>
public sealed class weightpuzzleGuy : Behaviour
{
    public const float KgPerStep = 10;

    /// <summary>Each step grows it by this share of its size at the start.</summary>
    public const float GrowthShare = 1 / 7.5f;

    public const float StepDelay = 0.2f;
    public const float SettleFrom = 0.25f;
    public const float SettleTo = 0.5f;

    public int weightCount;
    public float weight;
    public int weightToAdd;
    public int weightToDecrease;
    public float xzVal;
    public float yVal;
    public weightpuzzlePlayer player;
    public Node selectedIcon;
    public Label text;
    public Agent agent;
    public Animator animator;
    public Clip animWalk;
    public Clip animIdle;

    protected override void Start()
    {
        // Fixed from the starting scale before any step is taken, so gains and losses are equal in
        // size and cancel out.
        xzVal = Node.Scale.X * GrowthShare;
        yVal = Node.Scale.Y * GrowthShare;
        weight = weightCount * KgPerStep;
        addWeight();
    }

    protected override void Pressed()
    {
        selectedIcon.Show();
        player.selectedGuy = this;
    }

    protected override void Frame()
    {
        text.Text = weight.Text() + "KG";
        animator.Clip = agent.Velocity.LengthSquared() < 1e-10f ? animIdle : animWalk;
    }

    /// <summary>
    /// Takes one step at once and schedules itself until weightToAdd is used up. A start of 4 steps
    /// with 2 to add goes from 40 to 50 immediately, then to 60 after 0.2 seconds; the last call
    /// finds zero and ends the chain.
    /// </summary>
    public void addWeight()
    {
        if (weightToAdd <= 0)
            return;
        weightToAdd--;
        weightCount++;
        Node.Scale += new Vector3(xzVal, yVal, xzVal);
        weight = weightCount * KgPerStep;
        After(StepDelay, addWeight);
    }

    public void decreaseWeight()
    {
        if (weightToDecrease <= 0)
            return;
        weightToDecrease--;
        weightCount--;
        Node.Scale -= new Vector3(xzVal, yVal, xzVal);
        weight = weightCount * KgPerStep;
        After(StepDelay, decreaseWeight);
    }

    public void stopAgent() => agent.IsStopped = true;

    protected override void TouchBegan(Node other)
    {
        if (other.Name == weightpuzzleGround.PlateName && other.Find<weightpuzzleGround>() is { } plate)
        {
            plate.weight += weight;
            // The delay lets the figure walk on from the plate's edge: at the scene's speed of
            // 2.6, at most 0.65 to 1.3 units.
            After(World.Random.Float(SettleFrom, SettleTo), stopAgent);
        }
        else if (other.Tag == "water")
        {
            weightToDecrease = 1;
            decreaseWeight();
            other.Hide();
            stopAgent();
        }
        else if (other.Tag == "food")
        {
            weightToAdd = 1;
            addWeight();
            other.Hide();
            stopAgent();
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Name == weightpuzzleGround.PlateName && other.Find<weightpuzzleGround>() is { } plate)
            plate.weight -= weight;
    }
}
