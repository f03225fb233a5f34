namespace Fairground.Games.Puzzles.WeightPuzzle;

/// <summary>Shows a figure's weight changing: the gain or loss floats up from its head.</summary>
public sealed class WeighChange : Behaviour
{
    public weightpuzzleGuy guy;
    int last;

    protected override void Start() => last = guy.weightCount;

    protected override void LateFrame()
    {
        if (guy.weightCount == last)
            return;
        var steps = guy.weightCount - last;
        last = guy.weightCount;
        var gain = (steps * weightpuzzleGuy.KgPerStep).Text() + " KG";
        World.Gain(
            steps > 0 ? "+" + gain : gain,
            Node.Position + Axis.Up * 2.6f * Node.Scale.Y,
            steps > 0 ? Palette.Lime : Palette.Sky
        );
    }
}
