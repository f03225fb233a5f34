namespace Fairground.Games.Puzzles.Word;

/// <summary>A letter cube carried in the stack under the runner's figure.</summary>
public sealed class wordCubePlayer : Behaviour
{
    /// <summary>How long after the cube is made its letter shows: by then the runner has copied it in.</summary>
    public const float TextDelay = 0.01f;

    public string letter;
    public Label wordText;
    public Mesh green;
    public Mesh pink;
    public Mesh orange;

    string levelName;

    /// <summary>The cube that the label is printed on.</summary>
    Node Body => wordText.Node.Parent!;

    public void setText() => Body.Reprint(letter);

    protected override void Start()
    {
        levelName = World.SceneName;
        var body = Body.Get<Renderer>();
        if (levelName is "word3" or "word4")
            body.Mesh = pink;
        else if (levelName is "word5" or "word6")
            body.Mesh = orange;
        After(TextDelay, setText);
    }
}
