namespace Fairground.Games.Puzzles.Sorting;

/// <summary>
/// What a finger presses to tap a block. It keeps to its block but is not its child, so that a win can put every
/// control away at once and leave the blocks standing.
/// </summary>
public sealed class TapControl : Behaviour
{
    public sortingButton item;

    protected override void Pressed() => item.tap();

    protected override void LateFrame() => Node.Position = item.Node.Position;
}
