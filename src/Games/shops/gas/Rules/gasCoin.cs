/*
 * Pays the attendant for a served vehicle: the coin looks up the attendant by tag when it starts,
 * and its touch adds to the money and hides it.
 */
namespace Fairground.Games.Shops.Gas;

/// <summary>Lies where a vehicle paid, and flies to the attendant who comes near.</summary>
public sealed class gasCoin : Behaviour
{
    const int Worth = 2;
    /// <summary>
    /// Compared with a squared distance, so the reach is about 2.24.
    /// </summary>
    const float SquaredReach = 5;

    public playerGas player;
    public float flySpeed = 10;

    protected override void Start() => player = World.Tagged("Player").Get<playerGas>();

    protected override void Frame()
    {
        if (Node.SquaredDistanceTo(player.Node) < SquaredReach)
            Node.HomeOn(player.Node.Position + Axis.Up, flySpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "Player")
            return;
        player.money += Worth;
        Node.Hide();
    }
}
