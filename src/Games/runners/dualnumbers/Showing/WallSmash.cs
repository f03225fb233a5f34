namespace Fairground.Games.Runners.DualNumbers;

/// <summary>Bursts a wall into blocks when it has been fought down.</summary>
sealed class WallSmash : Behaviour
{
    protected override void Hidden() => World.Blast(Node.Position + Axis.Up, Palette.Purple, 1.6f);
}
