/*
 * Sends a wood chip to the farmer one second after it appears, and turns it into points when it
 * touches him.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>A wood chip, which waits a moment and then flies to a farmer who has room.</summary>
public sealed class treeParticle : Behaviour
{
    /// <summary>
    /// Compared with a squared distance, so the reach is about 6.7 units.
    /// </summary>
    const float ReachSquared = 45;
    const float Speed = 15;
    const int Points = 3;

    bool canFly;
    bakeryForestPlayer player;

    protected override void Start()
    {
        After(1, fly);
        player = World.Tagged("Player").Get<bakeryForestPlayer>();
    }

    protected override void Frame()
    {
        if (canFly && player.HasRoom && Node.SquaredDistanceTo(player.Node) < ReachSquared)
            Node.HomeOn(player.Node, Speed);
    }

    protected override void TouchBegan(Node other)
    {
        // Does not wait for canFly, so a chip he walks into at once counts too. Water removes a
        // chip without points.
        var isTaken = other == player.Node && player.HasRoom;
        if (isTaken)
            player.collected += Points;
        if (isTaken || other.Tag == "water")
            Node.Remove();
    }

    void fly() => canFly = true;
}
