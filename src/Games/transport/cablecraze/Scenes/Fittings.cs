namespace Fairground.Games.Transport.CableCraze;

/// <summary>Small pieces that the maps use all over.</summary>
static class Fittings
{
    public const float OfferWidth = 336;

    /// <summary>Of the zones that mark a waypoint or a place to wait.</summary>
    public const float PointRadius = 0.08f;

    /// <summary>A button with an icon, a title and a price.</summary>
    public static (Button Button, Label Price) Offer(
        this Node parent,
        string title,
        Sprite icon,
        string price,
        Action buy,
        Colour? colour = null,
        Vector2 at = default,
        float height = 140
    )
    {
        var button = parent.Button(title, buy, at, new(OfferWidth, height), colour);
        var (content, caption) = (button.Node.Get<ButtonLook>().Content, button.Caption());
        var (column, line) = (54, height / 5);
        (caption.FontSize, caption.Size) = (42, new(200, 48));
        caption.Node.At(column, line, 0);
        content.Icon(icon, 100, new(-104, 0));
        return (button, content.Text(price, 50, new(column, 2 - line), Palette.Yellow, new(200, 56)));
    }
}
