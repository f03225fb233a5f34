namespace Fairground.Games.Merge.MergeGuns;

/// <summary>A prop of a block that goes back to where it stood when the range is reset.</summary>
public sealed class mergegunsPlatformObj : Behaviour
{
    public Vector3 startPos;

    protected override void Start() => startPos = Node.Position;

    public void resetPos() => Node.Position = startPos;
}
