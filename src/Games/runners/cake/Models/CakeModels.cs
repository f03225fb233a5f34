namespace Fairground.Games.Runners.Cake;

/// <summary>The cake's layers and toppings, the stand that carries it, and what lies in the bakery's way.</summary>
static class CakeModels
{
    public const float Radius = 0.62f;
    public const float LayerHeight = 0.28f;

    /// <summary>Where the lowest layer's underside is on the stand.</summary>
    public const float StandTop = 0.62f;

    /// <summary>A layer of sponge with a band of cream on top, standing on y = 0.</summary>
    public static Mesh Layer(Colour sponge, Colour cream) =>
        Model.Of(
            (sponge, cream),
            (m, colours) =>
            {
                m.Cylinder(colours.sponge, Radius, LayerHeight - 0.06f, 14).At(0, (LayerHeight - 0.06f) / 2, 0);
                m.Cylinder(colours.cream, Radius + 0.02f, 0.06f, 14).At(0, LayerHeight - 0.03f, 0);
                m.Sphere(colours.cream, 0.06f, 4).At(Radius, LayerHeight - 0.04f, 0).Ringed(12);
            }
        );

    /// <summary>A strawberry standing on y = 0, tip up.</summary>
    public static Mesh Strawberry =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Red, 0.1f, 7).Scaled(1, 0.9f, 1).At(0, 0.08f, 0);
            m.Cone(Palette.Red, 0.1f, 0.14f, 0, 7).At(0, 0.2f, 0);
            m.Cone(Palette.Green, 0.05f, 0.06f, 0, 4).Turned(0, 0, 180).At(0, 0.02f, 0);
        });

    /// <summary>A slice of kiwi standing on its edge.</summary>
    public static Mesh KiwiSlice =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Bark, 0.13f, 0.035f, 10).Turned(90, 0, 0).At(0, 0.13f, 0);
            m.Cylinder(Palette.Lime, 0.115f, 0.04f, 10).Turned(90, 0, 0).At(0, 0.13f, 0);
            m.Cylinder(Palette.Cream, 0.035f, 0.045f, 6).Turned(90, 0, 0).At(0, 0.13f, 0);
        });

    /// <summary>A whole kiwi cut open, to pick up.</summary>
    public static Mesh Kiwi =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Bark, 0.32f, 8).Scaled(1, 0.85f, 1.15f).At(0, 0.28f, 0);
            m.Disc(Palette.Lime, 0.27f, 10).Turned(90, 0, 0).At(0, 0.28f, 0.33f);
            m.Disc(Palette.Cream, 0.09f, 6).Turned(90, 0, 0).At(0, 0.28f, 0.335f);
        });

    /// <summary>A serving trolley with a cake board on a pedestal, whose top is at <see cref="StandTop"/>.</summary>
    public static Mesh Stand =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.5f, 0.08f, 1.5f).At(0, 0.2f, 0);
            m.Rod(Palette.Slate, new(0, 0.07f, 0), new(0, 0.2f, 0), 0.04f).At(0.65f, 0, 0.65f).MirroredX().MirroredZ();
            m.Sphere(Palette.Charcoal, 0.08f, 6).At(0.65f, 0.07f, 0.65f).MirroredX().MirroredZ();
            m.Lathe(Palette.White, [new(0.4f, 0.24f), new(0.12f, 0.3f), new(0.1f, 0.55f), new(0, 0.56f)], 10);
            m.Cylinder(Palette.Silver, Radius + 0.15f, 0.06f, 16).At(0, StandTop - 0.03f, 0);
            m.Rod(Palette.Slate, new(0, 0.2f, 0.72f), new(0, 1.05f, 0.82f), 0.04f).At(0.6f, 0, 0).MirroredX();
            m.Rod(Palette.Magenta, new(-0.62f, 1.05f, 0.82f), new(0.62f, 1.05f, 0.82f), 0.06f);
        });

    /// <summary>A pastry cutter's stand, as wide as a track; its blade faces the runner.</summary>
    public static Mesh CutterBase =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 1.4f, 0.16f, 0.5f, bevel: 0.05f).At(0, 0.08f, 0);
            m.Block(Palette.Slate, 0.14f, 0.8f, 0.06f).At(0, 0.4f, -0.08f);
        });

    public static Mesh CutterBlade =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.5f, 0.06f, 14).Turned(90, 0, 0);
            m.Cone(Palette.Silver, 0.1f, 0.2f, 0, 3).At(0, 0.55f, 0).Ringed(12, Axis.Forward);
            m.Cylinder(Palette.Red, 0.14f, 0.12f, 8).Turned(90, 0, 0);
        });
}
