namespace Fairground.Games.Runners.GetGun;

/// <summary>Stays over the player: its x and z once all else has moved this frame, at its own height.</summary>
public sealed class getgunFollow : Behaviour
{
    public Node player;

    protected override void LateFrame() => Node.Position = new(player.X, Node.Y, player.Z);
}
