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

/// <summary>Pops a block each time its digit changes, so that a hit or a gate is seen on the block it counts.</summary>
sealed class Knocked : Behaviour
{
    static readonly Vector3 Swell = new(0.3f);
    const float Held = 0.12f;

    numberrunNumber block;
    int last;

    protected override void Start() => (block, last) = (Node.Get<numberrunNumber>(), Node.Get<numberrunNumber>().value);

    protected override void LateFrame()
    {
        if (block.value == last)
            return;
        last = block.value;
        this.Pop(Swell, Held);
    }
}

/// <summary>An enemy that has been set on throws punches while it stands, rather than idling.</summary>
sealed class Brawling(numberrunEnemy enemy, Gait gait) : Behaviour
{
    protected override void LateFrame() => gait.Standing = enemy.IsPending(enemy.attack) ? Clips.Punch : Clips.Idle;
}
