namespace Fairground.Games.Shops.Suck;

/// <summary>Once the tank is nearly full, aims its node's compass at where the load is wanted.</summary>
sealed class Guide(suckPlayer player, suckBridge[] bridges, Node goal) : Behaviour
{
    const float NearlyFull = 0.8f;

    protected override void Frame()
    {
        Node.Position = player.Node.Position;
        var bridge = bridges.FirstOrDefault(bridge => !bridge.done);
        var wanted = bridge != null && player.pieces[bridge.color].Count > 0 ? bridge.Node : goal;
        Node.Get<Compass>().Target = player.objCount >= NearlyFull * player.capacity ? wanted : null;
    }
}
