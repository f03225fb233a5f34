namespace Fairground.Games.Growing.FlowerGrow;

/// <summary>A flower with five leaves for the bees to take. Once bare it is no longer one that bees look for.</summary>
public sealed class flowergrowFlower : Behaviour
{
    public Node[] leaves = [];
    public int leafCount;
    public bool done;

    /// <summary>Set on a flower that bees are never to choose.</summary>
    public bool beeTouch;

    protected override void Start() => leafCount = 5;

    protected override void Frame()
    {
        if (leafCount > 0 || done)
            return;
        done = true;
        Node.Tag = Node.NoTag;
    }

    public void loseLeaf()
    {
        var leaf = leaves[leafCount - 1];
        leaf.Hide();
        leaf.Remove();
        leafCount -= 1;
    }
}
