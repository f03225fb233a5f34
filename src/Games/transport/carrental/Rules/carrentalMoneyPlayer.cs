namespace Fairground.Games.Transport.CarRental;

/// <summary>A bill of the carried stack, which flies into a locked car when it is paid.</summary>
public sealed class carrentalMoneyPlayer : Behaviour
{
    public bool canFly;
    public carrentalPlayer player;
    public Node carToFly;

    protected override void Start() => player = World.Tagged("Player").Get<carrentalPlayer>();

    protected override void Frame()
    {
        if (canFly)
            Node.HomeOn(carToFly.Position + Axis.Up * 0.5f, carrentalMoney.FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (!canFly || other.Tag != "car" || other.Get<carrentalCar>() is not { need: > 0 } car)
            return;
        car.need--;
        Node.Remove();
    }

    // Its contacts begin afresh, so that it pays a car that it was already brushing.
    public void setFly()
    {
        Node.Hide();
        Node.Show();
        carrentalMoney.SetFlying(Node, true);
        (canFly, carToFly) = (true, player.curCar!.Node);
    }
}
