namespace Fairground.Games.Runners.Fat;

/// <summary>
/// A table loaded with food. Every lick of the tongue eats a portion and sinks it a little; once nothing is left its
/// dish flies to the eater and the table goes. Walking into it while food is left loses the level.
/// </summary>
public sealed class fatTable : Behaviour
{
    public const float Sink = 0.0475f;
    const float Pop = 0.04f;
    const float PopSeconds = 0.1f;
    const float TurnSpeed = 20;

    /// <summary>The portions that each tier draws from, and the dishes it may show (upper bounds exclusive).</summary>
    static readonly (int From, int To, int FirstDish)[] Tiers = [(10, 15, 0), (15, 21, 2), (23, 33, 4)];

    /// <summary>The size tier, 1 to 3; any other keeps the scene's portions and dish.</summary>
    public int value;
    public int foodIndex;

    /// <summary>Licks still needed to clear the table.</summary>
    public float needed;

    /// <summary>How far the table sinks in all from its scene height until it is cleared.</summary>
    public float totalDecreaseSize = 3.04f;
    public float firstDecrease;

    public fatPlayer player;
    public fatFood food;
    public Node textStuff;
    public Template tonguePar;
    public fatFood[] foods;
    public Label text;

    bool done;

    /// <summary>Sinks the table by one portion.</summary>
    public void decrease() => Node.Y -= Sink;

    /// <summary>Takes back the swell of a lick.</summary>
    public void decreaseEffect() => Node.Scale -= new Vector3(Pop);

    protected override void Start()
    {
        if (value is >= 1 and <= 3)
        {
            var (from, to, firstDish) = Tiers[value - 1];
            needed = Random.Int(from, to);
            foodIndex = firstDish + Random.Int(0, 2);
        }
        food = foods[foodIndex];
        food.Node.Show();
        food.value = value;
        firstDecrease = needed * Sink;
        Node.Y -= totalDecreaseSize - firstDecrease;
    }

    protected override void Frame()
    {
        if (needed >= 0)
            text.Text = needed.Text();
        if (needed <= 0 && !done)
        {
            done = true;
            food.Node.SetParent(null);
            food.canFly = true;
            textStuff.Hide();
            textStuff.Remove();
            Node.Hide();
            Node.Remove();
        }
        Node.TurnAbout(Node.Position, Axis.Up, TurnSpeed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "tongue")
        {
            needed--;
            tonguePar.Copy(other.Position, tonguePar.Node.Rotation);
            other.Hide();
            other.Remove();
            decrease();
            Node.Scale += new Vector3(Pop);
            After(PopSeconds, decreaseEffect);
        }
        if (other.Tag == "Player")
            player.fail();
    }
}
