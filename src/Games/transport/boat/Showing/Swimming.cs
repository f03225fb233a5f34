namespace Fairground.Games.Transport.Boat;

/// <summary>Keeps a model level and facing the way it moves, however its parent rolls.</summary>
sealed class Swimming : Behaviour
{
    Vector3 last;
    Quaternion facing = Turn.None;

    protected override void Start() => last = Node.Position;

    protected override void LateFrame()
    {
        if (!(Node.Position - last).Flat().IsZero())
            facing = Turn.Facing((Node.Position - last).Flat());
        (last, Node.Rotation) = (Node.Position, facing);
    }
}
