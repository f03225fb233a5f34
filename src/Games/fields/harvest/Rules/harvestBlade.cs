using Fairground.Games.Fields.TillageMania;

namespace Fairground.Games.Fields.Harvest;

/// <summary>The reel of the farm's harvester. It turns while that is in use and has room.</summary>
public sealed class harvestBlade : Behaviour
{
    const float TurnRate = 150;

    public bool canRotate;
    public Node target;
    public tillagemaniaHarvester harvester;

    protected override void Start() => Every(1, 0.25f, check);

    protected override void Frame()
    {
        if (canRotate)
            Node.TurnAbout(target.Position, Node.Right, -TurnRate * FrameTime);
    }

    void check() => canRotate = harvester.isEnabled && harvester.totalAmount < harvester.capacity;
}
