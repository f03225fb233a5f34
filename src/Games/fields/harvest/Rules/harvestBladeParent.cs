namespace Fairground.Games.Fields.Harvest;

/// <summary>A holder that keeps the way it faces in the world, however its parent turns.</summary>
public sealed class harvestBladeParent : Behaviour
{
    Quaternion rotation;

    protected override void Start() => rotation = Node.Rotation;

    protected override void LateFrame() => Node.Rotation = rotation;
}
