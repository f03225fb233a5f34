namespace Fairground.Games.Combat.PickArmy;

/// <summary>The card table and what lies on it: cards, the hands that take them, the coin; and a soldier's shield.</summary>
static class CardModels
{
    public const float CardWidth = 0.8f;
    public const float CardDepth = 1.1f;
    public const float TableTop = 0.8f;

    /// <summary>A card lying face up: a white face in a coloured frame, green for the own army and red against the other.</summary>
    public static Mesh Card(bool isRed) =>
        Model.Of(
            ("card", isRed),
            m =>
            {
                var frame = isRed ? Palette.Red : Palette.Green;
                m.Box(frame, CardWidth, 0.06f, CardDepth, bevel: 0.03f);
                m.Box(Palette.Cream, CardWidth - 0.14f, 0.02f, CardDepth - 0.14f, bevel: 0.01f).At(0, 0.03f, 0);
                m.Block(frame.Lighter(0.35f), CardWidth - 0.3f, 0.01f, 0.08f).At(0, 0.045f, CardDepth / 2 - 0.17f);
                m.Block(frame.Lighter(0.35f), CardWidth - 0.3f, 0.01f, 0.08f).At(0, 0.045f, 0.17f - CardDepth / 2);
            }
        );

    /// <summary>A round wooden table, 8 across, its top at <see cref="TableTop"/>.</summary>
    public static Mesh Table =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Wood, 4.2f, 0.16f, 24, bevel: 0.06f).At(0, TableTop - 0.08f, 0);
            m.Cylinder(Palette.Grass.Darker(0.2f), 3.9f, 0.02f, 24).At(0, TableTop + 0.005f, 0);
            m.Cylinder(Palette.Bark, 0.5f, TableTop - 0.16f, 10).At(0, (TableTop - 0.16f) / 2, 0);
            m.Cylinder(Palette.Bark, 1.3f, 0.12f, 12, bevel: 0.04f).At(0, 0.06f, 0);
        });

    /// <summary>A big cartoon hand, palm down with the fingers toward +z, in a sleeve of the team's colour.</summary>
    public static Mesh Hand(Colour sleeve) =>
        Model.Of(
            sleeve,
            m =>
            {
                var skin = Palette.Skin;
                m.Box(skin, 0.62f, 0.2f, 0.6f, bevel: 0.08f);
                foreach (
                    var (x, length) in (ReadOnlySpan<(float, float)>)
                        [(-0.22f, 0.34f), (-0.07f, 0.42f), (0.08f, 0.4f), (0.22f, 0.32f)]
                )
                    m.Box(skin, 0.13f, 0.13f, length, bevel: 0.05f).At(x, 0, 0.3f + length / 2 - 0.04f);
                m.Box(skin, 0.14f, 0.13f, 0.3f, bevel: 0.05f).Turned(0, -40, 0).At(-0.36f, 0, 0.12f);
                m.Cylinder(sleeve, 0.3f, 0.5f, 10).Turned(90, 0, 0).At(0, 0, -0.5f);
                m.Cylinder(Palette.White, 0.32f, 0.1f, 10).Turned(90, 0, 0).At(0, 0, -0.27f);
            }
        );

    /// <summary>A big gold coin lying flat: a star on its heads side, on top, and a plain disc on its tails side.</summary>
    public static Mesh Coin =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Gold, 0.8f, 0.14f, 20, bevel: 0.04f);
            m.Cylinder(Palette.Yellow, 0.62f, 0.15f, 20);
            m.Extrusion(Palette.Orange, Outline.Star(5, 0.45f, 0.2f), 0.02f).Turned(90, 0, 0).At(0, 0.085f, 0);
            m.Cylinder(Palette.Silver, 0.4f, 0.02f, 16).At(0, -0.08f, 0);
        });

    /// <summary>A small round shield, held on the forearm.</summary>
    public static Mesh Shield =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.26f, 0.06f, 10, bevel: 0.02f).Turned(0, 0, 90);
            m.Sphere(Palette.Gold, 0.07f, 6).At(-0.04f, 0, 0);
        });

    /// <summary>A red tray by the table: a card dropped on it goes back.</summary>
    public static Mesh Tray =>
        Model.Of(m =>
        {
            m.Box(Palette.Red, 1.2f, 0.12f, 1.5f, bevel: 0.04f).At(0, 0.45f, 0);
            m.Box(Palette.Red.Darker(0.2f), 1.2f, 0.2f, 0.1f, bevel: 0.03f).At(0, 0.55f, 0.7f).MirroredZ();
            m.Cylinder(Palette.Charcoal, 0.06f, 0.45f, 6).At(0.5f, 0.22f, 0.6f).MirroredX().MirroredZ();
        });

    /// <summary>A frame painted on the felt where a card is laid, a little larger than a card.</summary>
    public static Mesh Slot =>
        Model.Of(m =>
        {
            var felt = Palette.Grass.Darker(0.2f);
            m.Band(
                felt.Lighter(0.3f),
                Outline.RoundedBox(CardWidth + 0.2f, CardDepth + 0.2f, 0.12f, 3),
                Outline.RoundedBox(CardWidth + 0.08f, CardDepth + 0.08f, 0.08f, 3)
            );
            m.Patch(felt.Darker(0.08f), Outline.RoundedBox(CardWidth + 0.08f, CardDepth + 0.08f, 0.08f, 3));
        });

    /// <summary>A gold line round the felt, and an arrow painted between its two columns, toward -x.</summary>
    public static Mesh FeltMarks(float radius) =>
        Model.Of(
            radius,
            (m, reach) =>
            {
                m.Band(Palette.Gold, Outline.Circle(reach, 32), Outline.Circle(reach - 0.08f, 32));
                m.Patch(
                    Palette.Grass.Darker(0.2f).Lighter(0.3f),
                    [
                        new(-0.5f, 0),
                        new(-0.1f, 0.32f),
                        new(-0.1f, 0.12f),
                        new(0.5f, 0.12f),
                        new(0.5f, -0.12f),
                        new(-0.1f, -0.12f),
                        new(-0.1f, -0.32f),
                    ]
                );
            }
        );
}
