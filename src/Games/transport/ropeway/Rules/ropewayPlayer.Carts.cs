namespace Fairground.Games.Transport.Ropeway;

// What a step of capacity adds: a cart of its own on some maps, a seat on one of two line carts on the others.
public sealed partial class ropewayPlayer
{
    public const int MostCapacity = 6;

    public ropewayCart ropeway;
    public ropewayCart ropeway2;

    /// <summary>The circle or box carts. The first runs from the start.</summary>
    public ICart[] soloR;
    public Template starPar;

    bool HasCircleCarts => World.SceneName is Winter or Cliff;

    void RestoreCarts()
    {
        if (HasCircleCarts || World.SceneName == Factory)
        {
            foreach (var cart in soloR.Take(capacity))
                cart.SwitchOn();
            return;
        }
        ropeway.SetSeats(Math.Min(capacity, ropewayCart.MostSeats));
        if (capacity > ropewayCart.MostSeats)
            ropeway2.SetSeats(capacity - ropewayCart.MostSeats);
    }

    void setRopeways()
    {
        if (capacity is < 2 or > MostCapacity)
            return;
        if (World.SceneName == Factory)
            soloR[capacity - 1].SwitchOn();
        else if (HasCircleCarts)
        {
            soloR[capacity - 1].SwitchOn();
            starPar.Copy(soloR[capacity - 1].Node.Position);
        }
        else
        {
            var isSecond = capacity > ropewayCart.MostSeats;
            var cart = isSecond ? ropeway2 : ropeway;
            cart.SetSeats(isSecond ? capacity - ropewayCart.MostSeats : capacity);
            starPar.Copy(cart.Node.Position);
        }
    }
}
