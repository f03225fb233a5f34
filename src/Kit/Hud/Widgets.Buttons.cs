using System.Globalization;

namespace Fairground.Kit;

// Buttons. Each one's node bears its caption, name or title, which is how pilots find it.
public static partial class Widgets
{
    const float CardPitch = 252;

    /// <summary>A button with a caption, and perhaps an icon to the left of it. It is green and 420 by 140 by default.</summary>
    public static Button Button(
        this Node node,
        string caption,
        Action? click,
        Vector2 at = default,
        Vector2? size = null,
        Colour? colour = null,
        Sprite? icon = null
    )
    {
        var box = size ?? new(420, 140);
        var look = node.Blank(caption, click, at, box, colour ?? Palette.Green);
        var (height, iconRoom) = (MathF.Min(box.Y, 150), icon == null ? 0 : MathF.Min(box.Y, 150) * 0.68f);
        var room = new Vector2(box.X - 48 - iconRoom, box.Y - 36);
        look.Caption = look.Content.Text(caption, height * 0.42f, new(iconRoom / 2, 0), size: room);
        if (icon != null)
            look.Icon = look.Content.Icon(icon, height * 0.6f, new(-look.Caption.Layout.Extent.X / 2 - 6, 0));
        return look.Button;
    }

    /// <summary>A round button that shows only an icon.</summary>
    public static Button RoundButton(
        this Node node,
        string name,
        Sprite icon,
        Action? click,
        Vector2 at = default,
        float size = 130,
        Colour? colour = null
    )
    {
        var look = node.Blank(name, click, at, new(size), colour ?? Palette.Blue, isRound: true);
        look.Icon = look.Content.Icon(icon, size * 0.6f);
        return look.Button;
    }

    /// <summary>A round button named "Gift", over a caption that says what it gives.</summary>
    public static void GiftButton(this Node node, string caption, Action take)
    {
        node.RoundButton("Gift", Icons.Gift, take, colour: Palette.Purple);
        node.Chip(caption, new(0, -98));
    }

    /// <summary>The label of a button that was made with a caption.</summary>
    public static Label Caption(this Button button) =>
        button.Node.Get<ButtonLook>().Caption ?? throw new InvalidOperationException($"{button.Node} has no caption.");

    /// <summary>A card, 240 by 340, that is one big button. <see cref="CardRow"/> lines several up.</summary>
    public static UpgradeCard UpgradeCard(
        this Node node,
        string title,
        Sprite icon,
        Action? buy,
        Vector2 at = default,
        Colour? colour = null
    )
    {
        var look = node.Blank(title, buy, at, new(240, 340), colour ?? Palette.Blue);
        var card = look.Content;
        look.Caption = card.Text(title.ToUpperInvariant(), 36, new(0, 126), size: new(204, 44));
        card.Plate(new(204, 158), Palette.White.WithAlpha(0.88f), new(0, 14), corner: 26);
        look.Icon = card.Icon(icon, 112, new(0, 32));
        var level = card.Text("LEVEL 1", 29, new(0, -43), Palette.Navy, new(188, 34));
        look.PriceTag = card.Panel(new(204, 72), Palette.Green, new(0, -109));
        // The tag grows to a long price rather than the price shrinking into the tag.
        var price = look.PriceTag.Node.Text("", 42, new(0, 3));
        look.PriceTag.Node.Add(new FittedTag(look.PriceTag, price));
        return look.Node.Add(
            new UpgradeCard
            {
                Button = look.Button,
                Level = level,
                Price = price,
            }
        );
    }

    /// <summary>Where one of a centred row of cards goes; the first has index 0.</summary>
    public static Vector2 CardSpot(int index, int count) => new((index - (count - 1) / 2f) * CardPitch, 0);

    static ButtonLook Blank(
        this Node node,
        string name,
        Action? click,
        Vector2 at,
        Vector2 size,
        Colour colour,
        bool isRound = false
    )
    {
        var button = node.Spot(name, at).With(HitArea(size)).Add(new Button { Click = click });
        var face = button.Node.Panel(size, colour);
        var content = face.Node.Spot("content", new(0, (face.Lip - Rim) / 2));
        if (isRound)
            face.Corner = size.Y / 2;
        else
        {
            var gloss = new Vector2(size.X - 28, MathF.Min(size.Y * 0.34f, 52));
            content.Plate(
                gloss,
                Palette.White.WithAlpha(0.2f),
                new(0, (size.Y - gloss.Y - face.Lip) / 2 - 10),
                MathF.Min(gloss.Y / 2, face.Corner - 8)
            );
        }
        return button.Node.Add(new ButtonLook(button, face, content) { Colour = colour });
    }

    /// <summary>Room for a centred row of as many as four cards, to be added from left to right.</summary>
    /// <param name="money">What they are <see cref="UpgradeCard.PaidFrom"/>, unless the game greys them itself.</param>
    public static CardRow CardRow(this Node node, int count, Func<float>? money = null, Vector2 at = default) =>
        new(node, count, money, at);
}

/// <summary>Upgrade cards side by side: <c>(player.levelText, player.priceText) = cards.Add("Speed", Icons.Speed, buy)</c>.</summary>
public sealed class CardRow(Node parent, int count, Func<float>? money, Vector2 at)
{
    int added;

    public UpgradeCard Add(string title, Sprite icon, Action? buy, Colour? colour = null)
    {
        var card = parent.UpgradeCard(title, icon, buy, at + Widgets.CardSpot(added++, count), colour);
        return money == null ? card : card.PaidFrom(money);
    }
}

/// <summary>The parts of an upgrade card that a game keeps up to date.</summary>
public sealed class UpgradeCard : Behaviour
{
    public required Button Button { get; init; }
    public required Label Level { get; init; }
    public required Label Price { get; init; }

    public void Deconstruct(out Label level, out Label price) => (level, price) = (Level, Price);

    public void Deconstruct(out Button button, out Label level, out Label price) =>
        (button, level, price) = (Button, Level, Price);

    /// <summary>Greys the card while its tag asks for more than the money, or shows no price, as at the top level.</summary>
    public UpgradeCard PaidFrom(Func<float> money)
    {
        Button.Interactable = false;
        Node.Get<ButtonLook>().IsOffered = () => Asked <= money();
        return this;
    }

    /// <summary>As <see cref="PaidFrom(Func{float})"/>, and greyed too while it has nothing to sell, as when a board is full.</summary>
    public UpgradeCard PaidFrom(Func<float> money, Func<bool> isOpen)
    {
        PaidFrom(money);
        Node.Get<ButtonLook>().IsOffered = () => isOpen() && Asked <= money();
        return this;
    }

    float? Asked =>
        float.TryParse(Price.Text.TrimStart('$'), CultureInfo.InvariantCulture, out var price) ? price : null;
}

/// <summary>Keeps a tag at least as wide as it was made, and wider where its lettering needs the room.</summary>
sealed class FittedTag(Image tag, Label lettering) : Behaviour
{
    const float Margin = 28;

    readonly float narrowest = tag.Size.X;

    protected override void LateFrame() =>
        tag.Size = tag.Size with { X = MathF.Max(narrowest, lettering.Layout.Extent.X + Margin) };
}
