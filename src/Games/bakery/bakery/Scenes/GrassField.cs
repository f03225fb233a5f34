namespace Fairground.Games.Bakery.Farm;

/// <summary>The hay field, with its five zones laid as strips so that any walk along it crosses enough of them.</summary>
static class GrassField
{
    const float PlantSpacing = 0.6f;

    static readonly Area Field = Area.Between(-11.6f, 1.2f, 15, 25.8f);

    public static void Build(Stage stage, playerBakery player, Colour grass)
    {
        var stubble = Palette.Straw.Mixed(grass, 0.25f);
        stage.Tiles(Field.Grown(0.4f), stubble, stubble.Darker(0.05f), size: 2).Add<bakeryGrass>();
        player.midfield = stage.Empty("midfield", Field.Centre);
        var cuttings = stage.EffectTemplate(Effects.Burst(Palette.Yellow.Mixed(Palette.Lime, 0.4f), 0.8f, count: 3));
        stage
            .Empty("field")
            .Add(
                new bakeryGrassParent
                {
                    touch = [.. Field.Grid(5, 1).Select(Zone)],
                    grasses = [.. Field.Grid(PlantSpacing).Select(Plant)],
                }
            );

        // The zones overlap, so that wherever the farmer cuts he is in two or three.
        bakeryGrassTouch Zone(Vector3 middle) =>
            stage
                .Empty("zone", middle)
                .Trigger(Collider.Box(new(Field.Width * 0.4f, 4, Field.Depth)))
                .Add<bakeryGrassTouch>();

        Node Plant(Vector3 spot) =>
            stage
                .Place(
                    FarmModels.Grass(grass),
                    spot + stage.Random.InUnitSphere().Flat() * 0.18f,
                    stage.Random.Float(0, 90)
                )
                .Named("plant")
                .Scaled(1.2f, stage.Random.Float(0.85f, 1.25f), 1.2f)
                .Shadowless()
                .Trigger(Collider.Sphere(0.1f, Axis.Up * 0.6f))
                .With(new bakeryPlant { particle = cuttings });
    }
}
