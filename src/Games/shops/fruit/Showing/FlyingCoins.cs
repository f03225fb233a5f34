namespace Fairground.Games.Shops.Fruit;

/// <summary>Shows money changing hands: coins leap from the stall at a sale, and from the picker onto a pad.</summary>
sealed class FlyingCoins(playerFruit player, Emitter stall, Emitter purse) : Behaviour
{
    const int CoinsPerSale = 6;
    const int TicksPerCoin = 4;

    float seen;

    protected override void Start() => seen = player.money;

    protected override void LateFrame()
    {
        if (player.money > seen)
            stall.Emit(CoinsPerSale);
        else if (player.money < seen && World.Ticks % TicksPerCoin == 0)
            purse.Emit(1);
        seen = player.money;
    }
}
