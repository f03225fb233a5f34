namespace Fairground.Kit;

public enum HairStyle
{
    Short,
    Spiky,
    Long,
    Bun,
    Pigtails,
    Bald,
}

public enum Outfit
{
    Plain,

    /// <summary>In the accent colour.</summary>
    Apron,

    /// <summary>In the colour of the trousers.</summary>
    Overalls,

    /// <summary>In the colour of the shirt, with bare legs.</summary>
    Dress,

    /// <summary>A white collar and a tie in the accent colour.</summary>
    Suit,

    /// <summary>Bare but for trunks in the colour of the trousers.</summary>
    Trunks,

    /// <summary>Ribs and a skull in the colour of the skin.</summary>
    Bones,
}

/// <summary>How a person looks. Start from a ready-made one: <c>Look.Farmer with { Shirt = Palette.Blue }</c>.</summary>
public sealed record Look
{
    const int CrowdSize = 30;

    public static readonly Look Casual = new();

    public static readonly Look Farmer = new()
    {
        Shirt = Palette.Red,
        Trousers = Palette.Blue,
        Shoes = Palette.Bark,
        Outfit = Outfit.Overalls,
        Hat = Hats.Straw,
    };

    public static readonly Look Worker = new()
    {
        Shirt = Palette.Orange,
        Shoes = Palette.Bark,
        Outfit = Outfit.Overalls,
        Hat = Hats.HardHat,
    };

    public static readonly Look Chef = new()
    {
        Shirt = Palette.White,
        Trousers = Palette.Charcoal,
        Outfit = Outfit.Apron,
        Accent = Palette.Red,
        Hat = Hats.Chef,
    };

    public static readonly Look Cashier = new()
    {
        Shirt = Palette.Yellow,
        HairStyle = HairStyle.Long,
        Outfit = Outfit.Apron,
        Accent = Palette.Green,
        Hat = Hats.Cap(Palette.Green),
    };

    public static readonly Look Police = new()
    {
        Shirt = Palette.Blue,
        Shoes = Palette.Ink,
        Outfit = Outfit.Suit,
        Accent = Palette.Navy,
        Hat = Hats.Police,
    };

    public static readonly Look Elder = new()
    {
        Shirt = Palette.Pine,
        Trousers = Palette.Wood,
        Shoes = Palette.Bark,
        Hair = Palette.Cloud,
        HasBeard = true,
        HasGlasses = true,
    };

    public static readonly Look Swimmer = new()
    {
        Trousers = Palette.Red,
        HairStyle = HairStyle.Bald,
        Outfit = Outfit.Trunks,
        Hat = Hats.SwimCap(Palette.Yellow),
    };

    public static readonly Look Soldier = new()
    {
        Shirt = Palette.Leaf,
        Trousers = Palette.Pine,
        Shoes = Palette.Ink,
        Hat = Hats.Helmet(Palette.Pine),
    };

    public static readonly Look Skeleton = new()
    {
        Skin = Palette.Cream,
        Shirt = Palette.Charcoal,
        Trousers = Palette.Charcoal,
        HairStyle = HairStyle.Bald,
        Outfit = Outfit.Bones,
    };

    public static readonly Look Vip = new()
    {
        Shirt = Palette.Purple,
        Trousers = Palette.Ink,
        Shoes = Palette.Gold,
        Outfit = Outfit.Suit,
        Accent = Palette.Gold,
        Hat = Hats.TopHat,
    };

    // A fixed cast, so that a crowd of any size shares a few meshes.
    static readonly Look[] Crowd = [.. Enumerable.Range(0, CrowdSize).Select(Passerby)];

    public Colour Shirt { get; init; } = Palette.Coral;
    public Colour Trousers { get; init; } = Palette.Navy;
    public Colour Shoes { get; init; } = Palette.White;
    public Colour Skin { get; init; } = Palette.Skin;
    public Colour Hair { get; init; } = Palette.Soil;
    public HairStyle HairStyle { get; init; }
    public Outfit Outfit { get; init; }

    /// <summary>The colour of an apron or a tie.</summary>
    public Colour Accent { get; init; } = Palette.White;

    /// <summary>One of <see cref="Hats"/>.</summary>
    public Mesh? Hat { get; init; }

    public bool HasBeard { get; init; }
    public bool HasGlasses { get; init; }

    /// <summary>Somebody off the street.</summary>
    public static Look Any(Dice dice) => dice.Pick(Crowd);

    static Look Passerby(int number)
    {
        Colour[] shirts = [.. Effects.PartyColours, Palette.Teal, Palette.White, Palette.Blue, Palette.Magenta];
        Colour[] trousers = [Palette.Navy, Palette.Charcoal, Palette.Slate];
        Colour[] skins = [Palette.Skin, Palette.Tan, Palette.Skin, Palette.Wood];
        Colour[] hairs =
        [
            Palette.Bark,
            Palette.Gold,
            Palette.Charcoal,
            Palette.Brick,
            Palette.Soil,
            Palette.Orange,
            Palette.Straw,
        ];
        var style = (HairStyle)(number % 5);
        return new()
        {
            Shirt = Next(shirts),
            Trousers = Next(trousers),
            Skin = Next(skins),
            Hair = Next(hairs),
            HairStyle = style,
            Outfit = style >= HairStyle.Long && number % 3 == 0 ? Outfit.Dress : Outfit.Plain,
            Hat = number % 10 == 5 ? Hats.Cap(Next(shirts)) : null,
            HasBeard = number % 20 == 0,
            HasGlasses = number % 9 == 3,
        };

        Colour Next(Colour[] colours) => colours[number % colours.Length];
    }
}
