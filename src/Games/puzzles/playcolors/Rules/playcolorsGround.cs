namespace Fairground.Games.Puzzles.PlayColors;

/// <summary>A spot on the floor that a chosen figure can be sent to.</summary>
public sealed class playcolorsGround : Behaviour
{
    public playcolorsPlayer player;

    protected override void Pressed() => player.chooseSpot(Node);
}
