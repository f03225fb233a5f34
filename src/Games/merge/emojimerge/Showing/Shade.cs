namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A soft shadow on the floor under a picture, that goes where the picture goes and is seen while it is.</summary>
public sealed class Shade : Behaviour
{
    static readonly Sprite Patch = Sketch.Of(
        "shade",
        s => s.Haze(Palette.Ink.WithAlpha(0.4f), Form.Box(66, 16, 8), softness: 12)
    );

    Node? picture;
    Vector2 below;

    /// <summary>A shadow of that width, laid on the board now so that what is laid after it is drawn over it.</summary>
    public static Shade Laid(Node board, float width) =>
        board.Spot("shade").With(new Image { Sprite = Patch, Size = new(width) }).Add<Shade>();

    /// <summary>Keeps the shadow that far below the picture's middle.</summary>
    public void Follow(Node picture, float drop)
    {
        (this.picture, below) = (picture, new(0, -drop));
        LateFrame();
    }

    protected override void LateFrame()
    {
        if (picture == null)
            return;
        Node.LocalPosition = picture.LocalPosition + new Vector3(below, 0);
        Node.Get<Image>().Enabled = picture.Active;
    }
}
