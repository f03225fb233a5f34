namespace Fairground.Games.Toys.Cs;

/// <summary>How a prize looks: its model, and the colour of its rarity on the strip.</summary>
sealed record PrizeLook(string Tag, Mesh Mesh, Colour Rarity)
{
    static readonly Colour Covert = Palette.Red;
    static readonly Colour Classified = Palette.Magenta;
    static readonly Colour Restricted = Palette.Purple;
    static readonly Colour Milspec = Palette.Blue;

    /// <summary>In the order of <see cref="Prize.All"/>.</summary>
    public static readonly PrizeLook[] All =
    [
        new("gold rifle", CsModels.GoldRifle, Covert),
        new("karambit", CsModels.Karambit, Covert),
        new("mp9", CsModels.Mp9, Classified),
        new("mac10", CsModels.Mac10, Restricted),
        new("famas", CsModels.Famas, Restricted),
        new("glock", CsModels.Glock, Milspec),
        new("galil", CsModels.Galil, Milspec),
        new("sawed", CsModels.Sawed, Milspec),
    ];

    /// <summary>The prize seen from its side, barrel to the right.</summary>
    public Sprite Picture => Icons.Of(Mesh, new(10, 270, 0));
}
