/*
 * Lays out the ground, street, houses and pool that the water round is played in. Build sets the
 * floor first, then walks through Doorsteps to put a house, a rug and a jar at each, closes the
 * far end with a larger house and leaves the near end to Oasis. Doorsteps also tells WaterScene
 * where the villagers stand and Round how many there are, so a change there alters the length of
 * the round.
 */
namespace Fairground.Games.Shops.Water;

/// <summary>An oasis with the well at the origin, and a street of mud houses that leads away from it.</summary>
static class Village
{
    static readonly Area Yard = Area.Between(-5.2f, 5.2f, -4.8f, 21.5f);
    /// <summary>
    /// With its centre at z = -7.4 and a depth of 4, the water ends at -5.4, just beyond the rope
    /// fence at -5.
    /// </summary>
    static readonly Area Pool = new(8, 4, new(-1.5f, 0, -7.4f));
    static readonly Colour[] Walls =
    [
        Palette.Cream,
        Palette.Coral.Lighter(0.4f),
        Palette.White,
        Palette.Straw.Lighter(0.3f),
    ];
    static readonly Colour[] Trims = [Palette.Teal, Palette.Red, Palette.Blue, Palette.Purple, Palette.Orange];

    /// <summary>Where the houses' owners stand, on alternate sides of the street.</summary>
    public static readonly IReadOnlyList<Vector3> Doorsteps =
    [
        .. Enumerable.Range(0, 7).Select(i => new Vector3(i % 2 == 0 ? -2.5f : 2.5f, 0, 6.8f + i * 2.15f)),
    ];

    public static void Build(Stage stage)
    {
        stage.Ground(new(24, 48, Yard.Centre));
        stage.Path(3.2f, new Vector3(0, 0, 0), new Vector3(0.3f, 0, 9), new Vector3(0, 0, Yard.Far + 1));
        stage.Tiles(new(3.84f, 3.84f, new(0, 0, -0.3f)), Palette.Coral.Lighter(0.35f), Palette.Cream, size: 0.64f);
        stage.Yard(Yard, FenceStyle.None, isTagged: false);
        stage.WalkableFloor(Yard);
        foreach (var (index, step) in Doorsteps.Index())
        {
            // The sign of X is -1 or 1 and mirrors the house, its yaw and the jar, so both sides
            // of the street share one recipe. A doorstep at x = 2.5 gets its house at 5.4, turned
            // by -90.
            var (side, trim) = (MathF.Sign(step.X), Trims[index % Trims.Length]);
            // Four wall colours and five trims run out of step, so no pair comes twice among the
            // seven houses. Numbers 0, 3 and 6 get domes.
            var house = VillageModels.House(Walls[index % Walls.Length], trim, isDomed: index % 3 == 0);
            stage
                .Place(house, step + new Vector3(side * 2.9f, 0, 0.4f), yaw: -90 * side)
                .Solid(Collider.Box(new(3.4f, 4, 3.4f)));
            stage.Place(VillageModels.Rug(trim), step).Shadowless();
            stage.Place(VillageModels.Jar, step + new Vector3(side * 0.9f, 0, -1.3f));
        }
        stage
            .Place(VillageModels.House(Palette.White, Palette.Teal, isDomed: true), new(0, 0, Yard.Far + 3), yaw: 180)
            .Scaled(1.5f);
        Oasis(stage);
        stage.Scatter(Yard.Grown(1.6f), band: 5, spacing: 3.4f, Pool);
    }

    static void Oasis(Stage stage)
    {
        stage.Pond(Pool);
        stage.Fence(new(Yard.Left, 0, Yard.Near - 0.2f), new(Yard.Right, 0, Yard.Near - 0.2f), FenceStyle.Rope);
        stage.Place(VillageModels.Camel, new(-3, 0, 2.4f), yaw: 115).Blocking();
        foreach (
            var spot in (Vector3[])
                [new(-5.1f, 0, -1), new(5.6f, 0, 4.6f), new(-5.6f, 0, -5), new(5.9f, 0, -4), new(3.8f, 0, 21)]
        )
            stage.Place(Nature.Palm(Palette.Green), spot, yaw: spot.Z * 40).Blocking(radius: 0.25f);
        stage.Strew(new(11, 0.5f, new(0, 0, -5.5f)), 1, Nature.Tuft(Palette.Green), Nature.Flowers(Palette.Magenta));
    }
}
