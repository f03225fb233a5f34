namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>Shows a body's outline behind its organs while the face that it belongs to is not drawn.</summary>
public sealed class XRay(Image face, Node outline) : Behaviour
{
    protected override void LateFrame() => outline.Active = !face.Enabled;
}
