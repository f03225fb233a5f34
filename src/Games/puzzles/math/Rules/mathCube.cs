namespace Fairground.Games.Puzzles.MathRun;

/// <summary>A number cube lying on the track, for the runner to pick up.</summary>
public sealed class mathCube : Behaviour
{
    public int number;
    public Label wordText;

    protected override void Start() => wordText.Node.Parent!.Reprint(number.Text());
}
