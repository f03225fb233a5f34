namespace Fairground.Games.Transport.Ropeway;

/// <summary>A cart that rides along unseen until it is bought.</summary>
public interface ICart
{
    Node Node { get; }

    void SwitchOn();
}

/// <summary>What the three kinds of cart do alike.</summary>
static class Carts
{
    public const float FlightSpeed = 15;

    /// <summary>A seat figure pops by this share of its size.</summary>
    public const float PopShare = 1 / 1.5f;
    public const float PopSeconds = 0.15f;

    static readonly float[] Fares = [12, 12.3f, 12.6f, 12.9f, 13.2f, 13.5f];
    static readonly float[] VipFares = [16, 16.4f, 16.8f, 17.2f, 17.6f, 18];

    /// <summary>Rides back end first to the indexed waypoint. Past the last one the index starts over.</summary>
    public static void Ride(this Node cart, Node[] waypoints, ref int index, ref Node target, float speed)
    {
        if (index < waypoints.Length)
            target = waypoints[index];
        else
            index = 0;
        cart.HomeOn(target, speed);
        cart.LookAt(2 * cart.Position - target.Position);
    }

    /// <summary>Sets a passenger down at one of the drop points and takes the fare.</summary>
    public static void LetOff(
        this ropewayPlayer player,
        bool isVip,
        Template figure,
        Template effect,
        Node[] dropPoints
    )
    {
        var spot = player.World.Random.Pick(dropPoints).Position;
        figure.Copy(spot);
        effect.Copy(dropPoints[0].Position);
        var fare = (isVip ? VipFares : Fares).ElementAtOrDefault(player.income - 1);
        player.money += fare;
        player.World.Gain($"+{fare.Text()}", spot + Axis.Up * 2, isVip ? Palette.Gold : Palette.Lime);
    }
}
