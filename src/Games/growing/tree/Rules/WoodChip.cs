namespace Fairground.Games.Growing.Tree;

/// <summary>A chip that hops off a tree and flies to the machine as one unit of wood. If there is no room it soon rots.</summary>
public sealed class WoodChip(playerTree player) : Behaviour
{
    const float FlyDelay = 0.7f;
    const float FlightSpeed = 12;
    const float Life = 8;

    bool canFly;

    protected override void Start()
    {
        After(FlyDelay, () => canFly = true);
        Node.RemoveAfter(Life);
    }

    protected override void Frame()
    {
        if (!canFly)
            return;
        if (!player.CanTakeWood)
        {
            Node.Y = Node.Y.Toward(0.15f, FlightSpeed * FrameTime);
            return;
        }
        var stack = player.Node.ToWorld(TimberModels.LoadBed + Axis.Up * 0.5f);
        Node.HomeOn(stack, FlightSpeed);
        if (Node.Position != stack)
            return;
        player.TakeWood();
        Node.Remove();
    }
}
