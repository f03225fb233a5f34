namespace Fairground.Games.Shops.Water;

/// <summary>A villager waves until served, holds the cans while paying, and is gone in a sparkle.</summary>
sealed class Thirsty(waterPlayer player, Node bubble, Node[] cans) : Behaviour
{
    protected override void LateFrame()
    {
        var isServed = player.curCustomer == Node;
        bubble.Active = !isServed;
        cans.ShowFirst(isServed ? cans.Length : 0);
        Node.Playing(isServed ? Clips.Carry : Clips.Wave);
    }

    protected override void Hidden() => World.Play(Effects.Sparkle(1.5f), Node.Position + Axis.Up);
}
