namespace Fairground.Games.Merge.MergeCars;

/// <summary>What only the convoy's road has: a car for each level, the nut that cars fire and the numbered block.</summary>
static class ConvoyModels
{
    /// <summary>Each level's colour, 1 to 6, for its car and its badge.</summary>
    public static readonly Colour[] Colours =
    [
        Palette.Sky,
        Palette.Lime,
        Palette.Orange,
        Palette.Red,
        Palette.Purple,
        Palette.Gold,
    ];

    /// <summary>Bigger and grander with each level: a hatchback, a sports car, a pickup, a van, a truck and a bus.</summary>
    public static (Mesh Mesh, float Size) Car(int level)
    {
        var paint = Colours[level - 1];
        return level switch
        {
            1 => (Vehicles.Car(paint).Mesh, 0.32f),
            2 => (Vehicles.SportsCar(paint).Mesh, 0.33f),
            3 => (Vehicles.Pickup(paint).Mesh, 0.34f),
            4 => (Vehicles.Van(paint).Mesh, 0.35f),
            5 => (Vehicles.BoxTruck(paint).Mesh, 0.34f),
            _ => (Vehicles.Bus(paint).Mesh, 0.33f),
        };
    }

    /// <summary>A hexagonal steel nut flying along +z.</summary>
    public static Mesh Nut =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.15f, 0.1f, 6).Turned(90, 0, 0).At(0, 0, -0.05f);
            m.Cylinder(Palette.Charcoal, 0.06f, 0.104f, 6).Turned(90, 0, 0).At(0, 0, -0.052f);
        });

    public const float BlockWidth = 1.8f;
    public const float BlockHeight = 1.3f;
    public const float BlockDepth = 1.1f;

    /// <summary>A chunky block with a steel band round its middle, whose near face carries its count.</summary>
    public static Mesh Block(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, BlockWidth, BlockHeight, BlockDepth, bevel: 0.14f).At(0, BlockHeight / 2, 0);
                m.Box(paint.Darker(0.2f), BlockWidth + 0.04f, 0.14f, BlockDepth + 0.04f, bevel: 0.04f).At(0, 0.12f, 0);
                m.Box(Palette.White, BlockWidth - 0.5f, 0.7f, 0.04f, bevel: 0.1f)
                    .At(0, BlockHeight / 2 + 0.05f, -BlockDepth / 2 - 0.01f);
                m.Box(paint.Lighter(0.2f), BlockWidth - 0.2f, 0.06f, BlockDepth - 0.2f).At(0, BlockHeight + 0.02f, 0);
            }
        );

    /// <summary>A glowing ring that marks a car on the road as one to pick up.</summary>
    public static Mesh Ring => Model.Of(m => m.Torus(Palette.Yellow, 0.75f, 0.07f, 18, 4));
}
