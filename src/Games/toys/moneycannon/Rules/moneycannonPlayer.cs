namespace Fairground.Games.Toys.MoneyCannon;

/// <summary>The cannon: it slides under the falling bills, fires a shot upward every 0.3 s and banks the bills it catches.</summary>
public sealed class moneycannonPlayer : Behaviour
{
    public const float Speed = 6;
    public const float Reach = 3;
    public const float FireEvery = 0.3f;
    public const float SaveEvery = 2;

    /// <summary>Shots leave this far above the cannon's position.</summary>
    public const float MuzzleHeight = 0.5f;

    public Template bullet;
    public int money;
    public Label moneyText;
    public Joystick joystick;
    Vector3 desiredPos;

    protected override void Start()
    {
        Every(1, FireEvery, fire);
        Every(SaveEvery, SaveEvery, save);
        money = Store.Int("money");
    }

    protected override void Step()
    {
        desiredPos = new Vector3(joystick.Horizontal, 0, joystick.Vertical) * Speed * FrameTime;
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.X = Math.Clamp(Node.X, -Reach, Reach);
        World.ScreenshotOnKey();
        moneyText.Text = "$" + money;
    }

    public void fire() => bullet.Copy(Node.Position + Axis.Up * MuzzleHeight, bullet.Node.Rotation);

    public void save() => Store.SetInt("money", money);

    /// <summary>Banks a caught bill's value; a store already near the top stays there rather than turning negative.</summary>
    public void bank(int value) => money = (int)Math.Clamp((long)money + value, int.MinValue, int.MaxValue);
}
