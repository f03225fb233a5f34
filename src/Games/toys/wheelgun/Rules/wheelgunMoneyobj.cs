namespace Fairground.Games.Toys.WheelGun;

/// <summary>The cube of cash: a bullet that hits it is stopped, and it swells for a moment and throws out a burst.</summary>
public sealed class wheelgunMoneyobj : Behaviour
{
    const float PopTime = 0.075f;

    /// <summary>A pop is under way: bullets pass through until it is over.</summary>
    public bool isEffecting;

    /// <summary>How much a pop adds to each axis of the scale.</summary>
    public float yVal;
    public Template par;

    protected override void Start() => yVal = Node.Scale.Y / 13;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff" || isEffecting)
            return;
        other.Hide();
        Node.Scale += new Vector3(yVal);
        After(PopTime, decreaseEffect);
        isEffecting = true;
        par.Copy(at: other.Position);
    }

    public void decreaseEffect()
    {
        Node.Scale -= new Vector3(yVal);
        isEffecting = false;
    }
}
