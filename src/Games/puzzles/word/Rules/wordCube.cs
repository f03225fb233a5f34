namespace Fairground.Games.Puzzles.Word;

/// <summary>A letter cube lying on the track, for the runner to pick up.</summary>
public sealed class wordCube : Behaviour
{
    public string letter;
    public Label wordText;

    protected override void Start() => wordText.Node.Parent!.Reprint(letter);
}
