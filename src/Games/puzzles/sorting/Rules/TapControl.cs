namespace Fairground.Games.Puzzles.Sorting;

/// <summary>What a finger presses to tap a block. It stands apart from the block, so that all can be put away at once, and keeps to it.</summary>
public sealed class TapControl : Behaviour
{
    public sortingButton item;

    protected override void Pressed() => item.tap();

    protected override void LateFrame() => Node.Position = item.Node.Position;
}
