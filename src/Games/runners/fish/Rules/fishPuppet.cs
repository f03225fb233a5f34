namespace Fairground.Games.Runners.Fish;

/// <summary>A catch hung on the line: it goes wherever the line goes.</summary>
public sealed class fishPuppet : Behaviour
{
    public Node player;

    protected override void Start()
    {
        player = World.Tagged("Player");
        Node.SetParent(player);
    }
}
