namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>How a picture follows the pointer across the canvas that it lies on.</summary>
static class Dragging
{
    /// <summary>Moves a picture by the pointer's movement, in the units of the canvas it lies on.</summary>
    public static void Follow(Node picture, Node canvas, Vector2 delta) =>
        picture.LocalPosition += new Vector3(delta / ScaleFactor(canvas), 0);

    static float ScaleFactor(Node canvas) => canvas.WorldScale.X is > 0 and var scale ? scale : 1;
}
