namespace Fairground.Games.Runners.LadderRun;

/// <summary>Keeps the carrier its own width while the ladder that it holds grows wider with their common node.</summary>
public sealed class Unscaled : Behaviour
{
    protected override void LateFrame()
    {
        var width = Node.Parent?.Scale.X ?? 1;
        Node.Scale = new(width > 0.05f ? 1 / width : 1, 1, 1);
    }
}
