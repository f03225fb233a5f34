namespace Fairground.Games.Bakery.Farm;

/// <summary>The tutorial arrow. It turns its back, where its tip is, to the place that the level is about.</summary>
public sealed class bakeryArrow : Behaviour
{
    const float Seconds = 3.5f;

    public Node cow,
        sellPoint,
        dairy,
        pig,
        forest;
    public playerBakery player;

    Node? Target =>
        (player.level, player.tutComplete) switch
        {
            (1, < 2) => cow,
            (1, > 2) => sellPoint,
            (2, _) => pig,
            (3, _) => dairy,
            (4, _) => forest,
            _ => null,
        };

    protected override void Start()
    {
        if (player.level > 1)
            After(Seconds, kill);
    }

    protected override void Frame()
    {
        if (Target is { } target)
            Node.LookAt(2 * Node.Position - target.Position);
    }

    void kill() => Node.Hide();
}
