namespace Fairground.Games.Bakery.Farm;

/// <summary>The grass blade. It turns while the farmer carries nothing but hay and has room for more.</summary>
public sealed class burgerObstacle : Behaviour
{
    public Node target;
    public bool working;

    playerBakery player;
    bool hadRoom;

    protected override void Start()
    {
        player = World.Farmer();
        Every(Blades.FirstCheck, Blades.CheckPeriod, check);
    }

    protected override void Frame()
    {
        working = hadRoom;
        if (working)
            Blades.Swing(Node, target);
    }

    void check() => hadRoom = player.hayCount < player.capacity && player.CarriesNothingBut(Good.Hay);
}
