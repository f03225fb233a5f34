namespace Fairground.Games.Toys.Paddling;

/// <summary>The cash box in the stern, which knows the boat that carries it.</summary>
public sealed class paddlingBox : Behaviour
{
    public Node player;

    protected override void Start() => player = World.Tagged("Player")!;
}
