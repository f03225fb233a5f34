namespace Fairground.Games.Puzzles.WeightPuzzle;

/// <summary>A scale: it shows the weight of the figures standing on it, and a chosen figure can be sent onto it.</summary>
public sealed class weightpuzzleGround : Behaviour
{
    /// <summary>What a scale's node is called: figures know it by that name.</summary>
    public const string PlateName = "weight ground";

    public float weight;
    public weightpuzzlePlayer player;
    public Label text;

    protected override void Pressed() => player.choosePos(Node);

    protected override void Frame() => text.Text = weight.Text() + "KG";
}
