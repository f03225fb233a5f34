namespace Fairground.Kit;

/// <summary>Pieces that vehicle bodies share. What is painted is in material slot 0.</summary>
public static class Coachwork
{
    const float Pillar = 0.13f;
    const float Proud = 0.008f;
    const float Narrowing = 0.12f;

    static readonly Colour Window = Palette.Navy.Mixed(Palette.Water, 0.3f);

    /// <summary>A cabin with windows all round, standing on y = 0. Its roof is set back from each end by that end's rake.</summary>
    public static Shape Cabin(
        this Model model,
        Colour paint,
        Vector3 size,
        float frontRake = 0,
        float backRake = 0,
        int panes = 1
    ) =>
        model
            .Group(m =>
            {
                var (height, pitch) = (size.Y - 2 * Pillar, (size.Z - Pillar) / panes);

                // The box reaches below y = 0, so that its lower bevel is hidden in whatever it stands on.
                m.Box(paint, size.X, size.Y + Pillar, size.Z, 0.1f).At(0, (size.Y - Pillar) / 2, 0).InSlot();
                Pane(m, size.X - 2 * Pillar, height).At(0, size.Y / 2 - 0.02f, size.Z / 2 + Proud).MirroredZ();
                Pane(m, pitch - Pillar, height)
                    .Turned(0, 90, 0)
                    .At(size.X / 2 + Proud, size.Y / 2 - 0.02f, -pitch * (panes - 1) / 2)
                    .Repeated(panes, new(0, 0, pitch))
                    .MirroredX();
            })
            .Warped(point =>
            {
                var (up, along) = (point.Y / size.Y, point.Z / size.Z + 0.5f);
                return new(
                    point.X * (1 - Narrowing * up),
                    point.Y,
                    point.Z + up * float.Lerp(backRake, -frontRake, along)
                );
            });

    /// <summary>A painted box with lamps and a bumper at both ends and a grille in front, centred on the origin.</summary>
    public static Shape Hull(this Model model, Colour paint, Vector3 size) =>
        model.Group(m =>
        {
            var (lamp, end) = (size.X / 2 - 0.34f, size.Z / 2);
            m.Box(paint, size.X, size.Y, size.Z, 0.18f).InSlot();
            m.Cylinder(Palette.Yellow.Lighter(0.5f), 0.16f, 0.16f, 8)
                .Turned(90, 0, 0)
                .At(lamp, size.Y / 2 - 0.22f, end - 0.04f)
                .MirroredX();
            m.Block(Palette.Red.Darker(0.1f), 0.3f, 0.15f, 0.14f).At(lamp, size.Y / 2 - 0.19f, 0.04f - end).MirroredX();
            m.Block(Palette.Charcoal, lamp * 2 - 0.42f, 0.15f, 0.06f).At(0, size.Y / 2 - 0.26f, end);
            m.Block(Palette.Cloud, size.X - 0.14f, 0.16f, 0.26f).At(0, 0.1f - size.Y / 2, end - 0.03f).MirroredZ();
        });

    /// <summary>An open load bed, its floor on y = 0.</summary>
    public static Shape Bed(this Model model, Colour paint, Vector3 size) =>
        model.Group(m =>
        {
            const float Wall = 0.13f;
            m.Block(Palette.Wood, size.X - Wall, Wall, size.Z - Wall).At(0, -Wall / 2, 0);
            m.Sheet(Palette.Soil, 0.03f, size.Z - Wall).At(-size.X * 0.3f, Proud, 0).Repeated(4, new(size.X / 5, 0, 0));
            m.Box(paint, Wall, size.Y + Wall, size.Z)
                .At((size.X - Wall) / 2, (size.Y - Wall) / 2, 0)
                .MirroredX()
                .InSlot();
            m.Block(paint, size.X - Wall, size.Y + Wall / 2, Wall)
                .At(0, (size.Y - Wall) / 2, (size.Z - Wall) / 2)
                .MirroredZ()
                .InSlot();
        });

    static Shape Pane(Model m, float width, float height) =>
        m.Patch(Window, Outline.RoundedBox(width, height, 0.06f, steps: 1))
            .Turned(90, 0, 0)
            .Painted(point => Window.Mixed(Palette.Sky, (point.Y / height + 0.5f) * 0.6f));
}
