namespace Fairground.Games.Toys.MoneyMultiply;

/// <summary>The cannon: it slides across the deck and fires one bill of its stock every 0.8 s until the stock is gone.</summary>
public sealed class moneymultiplyCannon : Behaviour
{
    public const float Speed = 9;
    public const float Reach = 2.5f;
    public const float FireEvery = 0.8f;
    public const float Kick = 500;

    /// <summary>Where a bill leaves, from the cannon's position.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.1f, 0.25f);

    public int dollarCount;
    public Template dollarPrefab;
    public Joystick joystick;
    Vector3 desiredPos;

    protected override void Start() => After(1, fire);

    protected override void Frame()
    {
        desiredPos = new Vector3(joystick.Horizontal, 0, joystick.Vertical) * Speed * FrameTime;
        Node.Position += desiredPos;
        Node.X = Math.Clamp(Node.X, -Reach, Reach);
    }

    public void fire()
    {
        if (dollarCount < 1)
            return;
        var dollar = dollarPrefab.Copy(Node.Position + Muzzle, dollarPrefab.Node.Rotation);
        dollar.Get<Body>().AddForce(Axis.Forward * Kick);
        dollar.Get<moneymultiplyDollar>().setMultiply();
        dollarCount--;
        After(FireEvery, fire);
    }
}
