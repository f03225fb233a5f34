namespace Fairground.Games.Growing.MoneyField.Scenes;

/// <summary>The clay pot and the bank of the money field.</summary>
static class FieldModels
{
    public const float PotRim = 0.62f;
    public const float BankTop = 0.9f;
    public const float SignHeight = 1.5f;

    /// <summary>A terracotta pot of dark soil, 1.3 across and 0.62 high.</summary>
    public static Mesh Pot =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.Coral.Darker(0.15f),
                [new(0.42f, 0), new(0.52f, 0.42f), new(0.62f, 0.46f), new(0.64f, PotRim), new(0.56f, PotRim)],
                10
            );
            m.Disc(Palette.Soil.Darker(0.2f), 0.56f, 10).At(0, PotRim - 0.04f, 0);
            m.Lathe(Palette.Coral.Darker(0.28f), [new(0.525f, 0.36f), new(0.54f, 0.42f)], 10);
        });

    /// <summary>A bank counter with pillars and a green sign board over it, 4 wide.</summary>
    public static Mesh Bank =>
        Model.Of(m =>
        {
            m.Box(Palette.Cream, 4, BankTop, 2, bevel: 0.1f).At(0, BankTop / 2, 0);
            m.Box(Palette.Stone, 4.2f, 0.1f, 2.2f, bevel: 0.04f).At(0, BankTop + 0.05f, 0);
            m.Box(Palette.Gold, 0.9f, 0.25f, 0.06f, bevel: 0.03f).At(0, 0.5f, -1.02f);
            foreach (var x in new[] { -1.85f, 1.85f })
                m.Cylinder(Palette.White, 0.1f, SignHeight, 6).At(x, BankTop, 0.85f);
            m.Box(Palette.Green, 4.3f, 0.55f, 0.22f, bevel: 0.06f).At(0, BankTop + SignHeight, 0.85f);
        });
}
