namespace Fairground.Games.Runners.DualNumbers;

/// <summary>Bursts a wall into blocks when it has been fought down.</summary>
sealed class WallSmash : Behaviour
{
    protected override void Hidden() => World.Blast(Node.Position + Axis.Up, Palette.Purple, 1.6f);
}

/// <summary>The road ends a little past the finish line: there the runner stops, and the run can begin again.</summary>
sealed class RoadEnd(dualnumbersPlayer player, float end) : Behaviour
{
    protected override void Frame()
    {
        if (player.Node.Z > end)
            player.canMove = false;
    }
}
