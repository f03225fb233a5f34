namespace Fairground.Games.Puzzles.Fabric;

/// <summary>The sewing machine's handwheel. It keeps its size every frame, and so does nothing.</summary>
public sealed class fabricMotor : Behaviour
{
    public Node? player;

    protected override void Start() => player = World.FindTagged("Player");

    protected override void Frame() => Node.Scale = Node.Scale;
}
