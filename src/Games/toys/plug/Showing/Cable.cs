namespace Fairground.Games.Toys.Plug;

/// <summary>Stretches its node, a cable one unit long along +z, from one node to another every frame.</summary>
public sealed class Cable(Node from, Node to) : Behaviour
{
    protected override void LateFrame()
    {
        var (a, b) = (from.Position, to.Position);
        Node.Position = (a + b) / 2;
        if (Vector3.DistanceSquared(a, b) > 1e-8f)
            Node.LookAt(b);
        Node.Scale = new(1, 1, Vector3.Distance(a, b));
    }
}
