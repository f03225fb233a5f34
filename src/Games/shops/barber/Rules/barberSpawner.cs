namespace Fairground.Games.Shops.Barber;

/// <summary>Lets in as many customers at a time as there are chairs in service.</summary>
public sealed class barberSpawner : Behaviour
{
    const float FirstDelay = 2;
    const float Period = 5;

    /// <summary>In order of preference.</summary>
    public barberChair[] chair;
    public Template customer;
    public barberPlayer player;
    public int chairCount;
    public int customerCount;

    protected override void Start() => Every(FirstDelay, Period, spawn);

    void spawn()
    {
        chairCount = player.chairCount;
        if (customerCount < chairCount && chair.FirstOrDefault(seat => seat.Node.Active && !seat.full) is { } free)
            customer.Copy(Node.Position).Get<barberCustomer>().target = free.Node;
    }
}
