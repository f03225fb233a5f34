namespace Fairground.Games.Toys.WheelGun;

/// <summary>The range's controller: keys bring out the second and third wheels, each shortening the guns' interval.</summary>
public sealed class wheelgunPlayer : Behaviour
{
    const float Faster = 0.25f;

    /// <summary>Seconds between shots of each gun. Every press lowers it, with no floor: at zero or less a gun fires once a frame.</summary>
    public float speed;
    public Node w2;
    public Node w3;
    public Template smokePar;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            BringOut(w2);
        if (Keys.WentDown(Key.S))
            BringOut(w3);
        World.ScreenshotOnKey();
    }

    void BringOut(Node wheel)
    {
        wheel.ShowWithPuff(smokePar);
        speed -= Faster;
    }
}
