namespace Fairground.Games.Puzzles.WeightPuzzle;

/// <summary>A burger or a bottle of water, which a chosen figure can be sent to.</summary>
public sealed class weightpuzzleFood : Behaviour
{
    public weightpuzzlePlayer player;

    protected override void Pressed() => player.choosePos(Node);
}
