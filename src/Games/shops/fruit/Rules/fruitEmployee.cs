/*
 * Runs a hired worker's round of gathering and selling. Once a second getTarget looks at the load
 * and, after a short pause, sends the agent to an apple or to the sale pad; TouchBegan does the
 * picking and selling on arrival. The money goes through playerFruit.Sell, so the worker keeps
 * none. The worker finds the player, pad and label by tag, which FruitScene has to supply.
 */
namespace Fairground.Games.Shops.Fruit;

/// <summary>A hired worker, who gathers three apples at a time and sells them for the picker.</summary>
public sealed class fruitEmployee : Behaviour
{
    public const int Load = 3;
    /// <summary>
    /// Compared with a squared distance, so the reach is about 22.4. The yard's diagonal squared is
    /// about 480, so the whole yard is within it.
    /// </summary>
    const float SquaredRange = 500;
    const float Thinking = 0.1f;

    public int appleCount;
    public Node[] a;
    public Clip animWalk,
        animIdle;
    public IReadOnlyList<Node> targets = [];
    public Node? closest;
    public playerFruit player;
    public Node sell,
        sellTextObj;
    public Label sellText;
    public Vector3 pos;
    public Agent agent;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        player = World.Tagged("Player").Get<playerFruit>();
        sell = World.Tagged("sell");
        sellTextObj = World.Tagged("sellText");
        sellText = sellTextObj.Get<Label>();
        After(Thinking, getTarget);
        Every(1, 1, checkTarget);
    }

    protected override void Frame()
    {
        appleCount = Math.Min(appleCount, Load);
        Node.Playing(agent.Velocity.IsZero() ? animIdle : animWalk);
        Log($"{agent.Velocity}");
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good" && appleCount < Load)
        {
            other.Hide();
            appleCount++;
        }
        else if (other.Tag == "sell")
        {
            player.Sell(appleCount);
            After(1, disableSellText);
            appleCount = 0;
        }
        checkApple();
    }

    void checkTarget() => getTarget();

    void getTarget()
    {
        if (appleCount < Load)
            (pos, targets) = (Node.Position, World.AllTagged("good"));
        // The choice is made now and carried out after the pause; an apple picked up in between
        // counts from the next check.
        After(Thinking, appleCount < Load ? begin : beginSell);
    }

    /// <summary>Makes for the newest apple in range, which need not be the nearest.</summary>
    void begin()
    {
        // With no apple in range the previous target is kept.
        closest =
            targets.LastOrDefault(apple => Vector3.DistanceSquared(apple.Position, pos) < SquaredRange) ?? closest;
        if (closest != null)
            agent.Destination = closest.Position;
    }

    void beginSell() => agent.Destination = sell.Position;

    void checkApple() => a.ShowFirst(appleCount);

    void disableSellText() => sellText.Text = "";
}
