namespace Fairground.Games.Growing.Tree;

/// <summary>Shakes a tree of the yard while it is sawn, and records its fall with a shower of leaves.</summary>
public sealed class Felling(playerTree player, int index, Colour leaves) : Behaviour
{
    const float ShakeDegrees = 3;
    const float ShakesPerHp = 0.25f;

    treeTree tree;
    Vector3 foot;
    Quaternion upright;

    protected override void Start()
    {
        tree = Node.Get<treeTree>();
        (foot, upright) = (Node.Position, Node.Rotation);
    }

    protected override void Frame()
    {
        Node.Rotation = upright * Turn.Of(0, 0, ShakeDegrees * MathF.Sin(tree.hp * ShakesPerHp * MathF.Tau));
        if (!tree.HasFallen)
            return;
        player.RecordFelled(index);
        World.Play(Effects.Burst(leaves, 1.3f), foot + Axis.Up);
        World.Play(Effects.Smoke(), foot);
        Enabled = false;
    }
}
