namespace Fairground.Games.Transport.IdleBus;

/// <summary>A bill that flies to the drop stop, tumbles there and is worth 1.</summary>
public sealed class idlebusMoney : Behaviour
{
    const float FlightSpeed = 10;

    public bool canFly;
    public Node flyPoint;
    public idlebusPlayer player;

    protected override void Start() =>
        (flyPoint, player) = (World.Tagged("sell"), World.Tagged("Player").Get<idlebusPlayer>());

    protected override void Frame()
    {
        if (canFly)
            Node.HomeOn(flyPoint, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "sell")
            return;
        var body = Node.Get<Body>();
        (canFly, body.HasGravity, body.IsKinematic) = (false, true, false);
        Node.Get<Collider>().IsTrigger = false;
        After(3, die);
    }

    void die()
    {
        player.money++;
        Node.Remove();
    }
}

static class BillFountain
{
    /// <summary>Throws one of the bills that are left, and comes back for the next.</summary>
    public static void ThrowBill(this Behaviour thrower, Template bill, ref int left, Action again)
    {
        if (left <= 0)
            return;
        bill.Copy(thrower.Node.Position);
        left--;
        thrower.After(0.05f, again);
    }
}
