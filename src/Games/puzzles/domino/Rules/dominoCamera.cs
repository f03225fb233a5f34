namespace Fairground.Games.Puzzles.Domino;

/// <summary>Keeps the camera where it stood from the marker at the start.</summary>
public sealed class dominoCamera : Behaviour
{
    public Node target;
    public Vector3 targetPos;

    protected override void Start() => targetPos = target.Position - Node.Position;

    protected override void LateFrame() => Node.Position = target.Position - targetPos;
}
