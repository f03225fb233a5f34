namespace Fairground.Games.Runners.NumberRun;

/// <summary>
/// Spreads the blocks that the leader carries into a clump round it, each easing to its place, so that a crowd
/// spawned at one spot fans out and closes up again as blocks drop out.
/// </summary>
sealed class Crowding(numberrunPlayer player, float spacing) : Behaviour
{
    /// <summary>The first places of a clump, kept free for the leader in the middle.</summary>
    const int Leader = 3;

    const float Easing = 10;

    protected override void LateFrame()
    {
        var (slot, share) = (Leader, 1 - MathF.Exp(-Easing * FrameTime));
        foreach (var block in player.curNumbers)
        {
            if (block.Node.Parent != player.Node)
                continue;
            var place = Followers.ClumpSlot(slot++, spacing);
            block.Node.LocalPosition += (place - block.Node.LocalPosition) * share;
        }
    }
}

/// <summary>Bursts an enemy in its colour when it falls.</summary>
sealed class Fallen(Colour colour) : Behaviour
{
    protected override void Hidden() => World.Blast(Node.Position + Axis.Up, colour, 1.2f);
}
