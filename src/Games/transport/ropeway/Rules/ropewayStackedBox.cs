using Fairground.Games.Transport.IdleBus;

namespace Fairground.Games.Transport.Ropeway;

/// <summary>A box that, once released, flies to where its truck wants the next one.</summary>
public sealed class ropewayStackedBox : Behaviour
{
    public bool canFly;
    public idlebusTruck truck;

    protected override void Frame()
    {
        if (canFly)
            Node.HomeOn(truck.lastBox, Carts.FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wc")
            return;
        Node.Hide();
        truck.getBox();
    }
}
