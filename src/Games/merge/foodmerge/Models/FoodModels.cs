namespace Fairground.Games.Merge.FoodMerge;

/// <summary>The ingredients, the foods made from them and the kitchen's own furniture. Foods are about 0.8 across.</summary>
static class FoodModels
{
    /// <summary>A carton of milk with a blue band and a folded top.</summary>
    public static Mesh Milk =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 0.5f, 0.62f, 0.5f, bevel: 0.04f).At(0, 0.31f, 0);
            m.Block(Palette.Sky, 0.52f, 0.22f, 0.52f).At(0, 0.3f, 0);
            m.Gable(Palette.White, 0.5f, 0.18f, 0.5f).At(0, 0.62f, 0);
            m.Block(Palette.Blue, 0.08f, 0.1f, 0.08f).At(0.12f, 0.78f, 0);
            m.Disc(Palette.Cream, 0.08f, 8).Turned(-90, 0, 0).At(0, 0.3f, 0.265f);
        });

    public static Mesh Flour => Props.Sack(Palette.Cream);

    /// <summary>A steak with its rim of fat and a bone.</summary>
    public static Mesh Meat =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Cream, 0.38f, 0.16f, 12).Scaled(1.2f, 1, 0.85f).At(0, 0.09f, 0);
            m.Cylinder(Palette.Red, 0.33f, 0.2f, 12).Scaled(1.2f, 1, 0.85f).At(0, 0.11f, 0);
            m.Cylinder(Palette.White, 0.07f, 0.22f, 6).At(0.1f, 0.11f, 0);
            m.Sheet(Palette.Coral, 0.5f, 0.05f).At(-0.05f, 0.215f, 0.08f).Repeated(2, Axis.Back * 0.16f);
        });

    /// <summary>A fish lying on its side: body, tail, fin and eye.</summary>
    public static Mesh Fish =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Sky, 0.3f, 10).Scaled(1.5f, 0.7f, 0.55f).At(0, 0.22f, 0);
            m.Sphere(Palette.Silver, 0.27f, 10).Scaled(1.45f, 0.45f, 0.5f).At(0, 0.17f, 0.02f);
            m.Cone(Palette.Blue, 0.2f, 0.32f, sides: 4).Scaled(1, 1, 0.35f).Turned(0, 0, 90).At(-0.56f, 0.22f, 0);
            m.Cone(Palette.Blue, 0.12f, 0.2f, sides: 4).Scaled(1.4f, 1, 0.3f).At(0, 0.43f, 0);
            m.Sphere(Palette.Ink, 0.05f, 5).At(0.3f, 0.27f, 0.15f).MirroredZ();
        });

    /// <summary>A bowl heaped with rice.</summary>
    public static Mesh Rice =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Red, [new(0, 0), new(0.18f, 0), new(0.36f, 0.12f), new(0.4f, 0.32f), new(0, 0.32f)]);
            m.Block(Palette.Cream, 0.8f, 0.05f, 0.05f).At(0, 0.2f, 0.38f);
            m.Dome(Palette.White, 0.36f, 10).Scaled(1, 0.6f, 1).At(0, 0.3f, 0);
            m.Rod(Palette.Wood, new(-0.3f, 0.5f, -0.1f), new(0.35f, 0.4f, 0.05f), 0.025f)
                .Repeated(2, Axis.Forward * 0.08f);
        });

    /// <summary>A cup of whipped cream.</summary>
    public static Mesh Cream =>
        Model.Of(m =>
        {
            m.Cone(Palette.Pink, 0.24f, 0.3f, 0.32f, 10).At(0, 0.15f, 0);
            m.Cone(Palette.White, 0.3f, 0.22f, 0.22f, 10).At(0, 0.4f, 0);
            m.Cone(Palette.White, 0.22f, 0.3f, sides: 10).At(0, 0.65f, 0);
            m.Sphere(Palette.Red, 0.07f, 6).At(0, 0.82f, 0);
        });

    /// <summary>A soft ball of dough with a dusting of flour.</summary>
    public static Mesh Dough =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Tan.Lighter(0.35f), 0.34f, 10).Scaled(1.2f, 0.7f, 1.1f).At(0, 0.24f, 0);
            m.Sphere(Palette.Cream, 0.12f, 6).Scaled(1, 0.3f, 1).At(0.1f, 0.47f, 0.05f);
            m.Lathe(Palette.Wood, [new(0.06f, -0.4f), new(0.06f, 0.4f)], 6).Turned(0, 30, 90).At(0, 0.55f, -0.05f);
        });

    /// <summary>A burger patty, charred on the grill.</summary>
    public static Mesh Patty =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Bark, 0.38f, 0.18f, 12, bevel: 0.05f).At(0, 0.1f, 0);
            m.Block(Palette.Charcoal, 0.6f, 0.02f, 0.06f).At(0, 0.195f, 0).Repeated(3, Axis.Forward * 0.18f);
        });

    /// <summary>Three rolls of sushi on a wooden board.</summary>
    public static Mesh Sushi =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.95f, 0.08f, 0.5f, bevel: 0.02f).At(0, 0.04f, 0);
            m.Group(roll =>
                {
                    roll.Cylinder(Palette.Ink, 0.15f, 0.22f, 10).At(0, 0.19f, 0);
                    roll.Cylinder(Palette.White, 0.12f, 0.23f, 10).At(0, 0.19f, 0);
                    roll.Cylinder(Palette.Coral, 0.05f, 0.24f, 6).At(0, 0.19f, 0);
                })
                .At(-0.3f, 0, 0)
                .Repeated(3, Axis.Right * 0.3f);
        });

    public static Mesh Doughnut => Props.Doughnut(Palette.Pink);

    public static Mesh Burger => Props.Burger();

    /// <summary>A kitchen unit long along z, its worktop at the height given.</summary>
    public static Mesh Unit(float length, float width, float height) =>
        Model.Of(
            (length, width, height),
            m =>
            {
                m.Box(Palette.White, width, height - 0.1f, length, bevel: 0.05f).At(0, (height - 0.1f) / 2, 0);
                m.Block(Palette.Sky.Lighter(0.3f), width + 0.02f, height * 0.5f, length * 0.96f)
                    .At(0, height * 0.45f, 0);
                m.Box(Palette.Silver, width + 0.1f, 0.1f, length + 0.1f, bevel: 0.03f).At(0, height - 0.05f, 0);
            }
        );

    /// <summary>A chopping board for the worktop.</summary>
    public static Mesh Board =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood.Lighter(0.2f), 2.2f, 0.08f, 3.6f, bevel: 0.03f).At(0, 0.04f, 0);
            m.Disc(Palette.Wood, 0.12f, 10).At(0, 0.081f, 1.55f);
        });

    /// <summary>A bin at the end of a belt.</summary>
    public static Mesh Tray =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 1.5f, 0.12f, 1.4f, bevel: 0.04f).At(0, 0.06f, 0);
            m.Box(Palette.Silver, 1.5f, 0.35f, 0.1f, bevel: 0.03f).At(0, 0.2f, 0.68f).MirroredZ();
            m.Box(Palette.Silver, 0.1f, 0.35f, 1.4f, bevel: 0.03f).At(0.7f, 0.2f, 0).MirroredX();
        });

    /// <summary>
    /// The pass between the kitchen and the dining room: a steel-topped counter, 2.8 long, with stacks of clean plates,
    /// a bell and a rail of order tickets along its front.
    /// </summary>
    public static Mesh Pass =>
        Model.Of(m =>
        {
            m.Box(Palette.Coral, 2.7f, 1.25f, 0.9f, bevel: 0.04f).At(0, 0.62f, 0);
            m.Block(Palette.Coral.Lighter(0.25f), 2.6f, 0.12f, 0.92f).At(0, 0.25f, 0);
            m.Box(Palette.Silver, 2.8f, 0.1f, 1.05f, bevel: 0.03f).At(0, 1.3f, 0);
            var plate = Props.Plate();
            foreach (var (x, count) in new[] { (-0.85f, 4), (0.95f, 3) })
                for (var i = 0; i < count; i++)
                    m.Add(plate).Scaled(0.5f).At(x, 1.35f + i * 0.06f, 0.05f);
            m.Dome(Palette.Gold, 0.13f, 8).At(0.2f, 1.35f, 0.1f);
            m.Cylinder(Palette.Charcoal, 0.15f, 0.04f, 8).At(0.2f, 1.35f, 0.1f);
            m.Cylinder(Palette.Charcoal, 0.03f, 0.06f, 4).At(0.2f, 1.48f, 0.1f);
            m.Block(Palette.Silver, 2.5f, 0.05f, 0.05f).At(0, 1.2f, -0.5f);
            foreach (var x in new[] { -0.9f, -0.3f, 0.35f, 1 })
                m.Block(Palette.White, 0.26f, 0.34f, 0.02f).At(x, 1.02f, -0.53f);
        });

    /// <summary>A window for a wall that faces -z: a white frame of four panes and a sill with a pot of flowers.</summary>
    public static Mesh Window =>
        Model.Of(m =>
        {
            m.Block(Palette.White, 2.2f, 1.5f, 0.14f).At(0, 0, 0);
            m.Block(Palette.Sky.Lighter(0.3f), 0.92f, 0.6f, 0.02f)
                .At(0.5f, 0.33f, -0.08f)
                .MirroredX()
                .Repeated(2, Axis.Down * 0.66f);
            m.Block(Palette.White, 2.4f, 0.1f, 0.36f).At(0, -0.78f, -0.12f);
            m.Box(Palette.Brick, 0.34f, 0.26f, 0.26f).At(-0.6f, -0.6f, -0.14f);
            m.Lump(Palette.Pink, 0.2f, 6).At(-0.6f, -0.38f, -0.14f);
        });

    /// <summary>A salt and a pepper pot side by side.</summary>
    public static Mesh Condiments =>
        Model.Of(m =>
        {
            foreach (var (x, colour) in new[] { (-0.13f, Palette.White), (0.13f, Palette.Charcoal) })
            {
                m.Cylinder(colour, 0.09f, 0.26f, 8).At(x, 0, 0);
                m.Dome(Palette.Silver, 0.09f, 8).At(x, 0.26f, 0);
            }
        });

    /// <summary>A white bowl of tomatoes.</summary>
    public static Mesh Tomatoes =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.White,
                [new(0.14f, 0), new(0.32f, 0.08f), new(0.36f, 0.2f), new(0.3f, 0.2f), new(0, 0.1f)],
                12
            );
            foreach (var (x, z) in new[] { (-0.12f, 0f), (0.12f, 0.05f), (0, -0.12f), (0.02f, 0.1f) })
            {
                m.Sphere(Palette.Red, 0.11f, 8).At(x, 0.22f, z);
                m.Sphere(Palette.Leaf, 0.035f, 4).At(x, 0.33f, z);
            }
        });
}
