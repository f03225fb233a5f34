/*
 * Waits half a second, then flies to its collector once near enough, and pays the player when
 * either the player or the cashier touches it.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>A third of a fee. It hovers over the counter until whoever collects is near.</summary>
public sealed class toiletCoin : Behaviour
{
    const int Worth = 10;
    /// <summary>
    /// Squared, so the real reach is about 2.7.
    /// </summary>
    const float SquaredReach = 7.5f;
    const float FlightSpeed = 8;

    public bool canFly;
    public toiletPlayer player;
    public Node? cashierObj;
    public int cashier;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<toiletPlayer>();
        (cashierObj, cashier) = (World.FindTagged("cashier"), player.cashier);
        After(0.5f, setFly);
    }

    protected override void Frame()
    {
        // The cashier count was copied at the start, so a coin made before the hiring still flies
        // to the player.
        var target = cashier == 1 ? cashierObj! : player.Node;
        if (canFly && Node.SquaredDistanceTo(target) < SquaredReach)
            Node.HomeOn(target.Position + Axis.Up, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag is not ("Player" or "cashier"))
            return;
        player.money += Worth;
        Node.Hide();
    }

    void setFly() => canFly = true;
}
