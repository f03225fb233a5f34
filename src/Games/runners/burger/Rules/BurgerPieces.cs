namespace Fairground.Games.Runners.Burger;

/// <summary>
/// A piece put on the burger. Its model sits above its origin by its drop; at its making it drops by that much onto its
/// slot and rides on with the stack.
/// </summary>
public abstract class StackedPiece : Behaviour
{
    public Node parentO;

    /// <summary>How far the piece moves down at its making.</summary>
    public abstract float Drop { get; }

    protected override void Start()
    {
        parentO = World.Tagged("objects parent");
        Node.Y -= Drop;
        Node.SetParent(parentO);
    }
}

/// <summary>A patty.</summary>
public sealed class burgerObject : StackedPiece
{
    public override float Drop => 0;
}

public sealed class burgerCheese : StackedPiece
{
    public override float Drop => 3.3f;
}

public sealed class burgerGreens : StackedPiece
{
    public override float Drop => 0.8f;
}

public sealed class burgerTomato : StackedPiece
{
    public override float Drop => 0.8f;
}

/// <summary>The top bun, put on at the finish.</summary>
public sealed class burgerHead : StackedPiece
{
    public override float Drop => 1.2f;
}
