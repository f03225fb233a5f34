namespace Fairground.Games.Toys.MoneyCannon;

/// <summary>
/// A falling bill: every shot that hits it adds one to its value, shown on its face, and pops it a size larger. The
/// zones at the sides send it back toward the middle, the bed at the bottom throws it up again, and the cannon banks it.
/// </summary>
public sealed class moneycannonMoney : Behaviour
{
    public const float StartSize = 0.65f;
    public const float Growth = 0.04f;
    public const float LargestSize = 1.5f;
    public const float CentringForce = 200;
    public const float NudgeForce = 25;
    public const float PopTime = 0.1f;

    /// <summary>The highest value that the face can show.</summary>
    public const int MostShown = 40;

    public Body rb;
    public bool isEffecting;
    public float jumpForce;
    public float xPos;
    public float popVal;
    public float defaultVal;
    public int value;

    /// <summary>The digits for values 1 to 9, and the tens of 10 to 40; the first is unused.</summary>
    public Node[] n = new Node[10];

    /// <summary>The units of 10 to 40.</summary>
    public Node[] nb = new Node[10];

    protected override void Start()
    {
        rb = Node.Get<Body>();
        Node.Scale = Vector3.One * StartSize;
        popVal = Node.Scale.X / 2;
        defaultVal = Node.Scale.X;
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "trigger":
                xPos = Node.X;
                rb.AddForce((Node.X > 0 ? Axis.Left : Axis.Right) * CentringForce);
                break;
            case "trigger 2":
                rb.Velocity = new(rb.Velocity.X, jumpForce, 0);
                rb.AddForce((Random.Chance(0.5f) ? Axis.Left : Axis.Right) * NudgeForce);
                break;
            case "wc":
                value++;
                checkMoney();
                other.Hide();
                if (defaultVal < LargestSize)
                    defaultVal += Growth;
                popVal = Node.Scale.X / 2;
                if (isEffecting)
                    break;
                Node.Scale += Vector3.One * popVal;
                After(PopTime, decreaseEffect);
                isEffecting = true;
                break;
            case "Player":
                other.Get<moneycannonPlayer>().bank(value);
                Node.Remove();
                break;
        }
    }

    public void decreaseEffect()
    {
        Node.Scale -= Vector3.One * popVal;
        isEffecting = false;
        Node.Scale = Vector3.One * defaultVal;
    }

    /// <summary>Shows the value on the bill's face: one digit up to 9, two up to 40, none beyond.</summary>
    public void checkMoney() => Digits.ShowNumber(value, MostShown, n, nb);
}
