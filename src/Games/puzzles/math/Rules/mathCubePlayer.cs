namespace Fairground.Games.Puzzles.MathRun;

/// <summary>A number cube carried in the stack under the runner's figure.</summary>
public sealed class mathCubePlayer : Behaviour
{
    /// <summary>How long after the cube is made its number shows: by then the runner has copied it in.</summary>
    public const float TextDelay = 0.005f;

    public int number;
    public Label wordText;

    public void setText() => wordText.Node.Parent!.Reprint(number.Text());

    protected override void Start() => After(TextDelay, setText);
}
