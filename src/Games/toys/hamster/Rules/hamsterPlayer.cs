namespace Fairground.Games.Toys.Hamster;

/// <summary>The hamster room's controller: it counts the bills, adds hamsters and makes the wheels run faster.</summary>
public sealed class hamsterPlayer : Behaviour
{
    const float Faster = 15;

    public float money;

    /// <summary>Degrees per second of every wheel.</summary>
    public float rotationSpeed;
    public Node h2;
    public Node h3;
    public Label moneyText;

    protected override void Start() => rotationSpeed = 60;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            h2.Show();
        if (Keys.WentDown(Key.S))
            h3.Show();
        if (Keys.WentDown(Key.Space))
            rotationSpeed += Faster;
        moneyText.Text = money.Text();
    }
}
