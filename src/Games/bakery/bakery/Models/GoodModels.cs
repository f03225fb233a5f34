/*
 * Turns a good into a mesh, and that mesh into a picture. Model picks the shape, either from Props
 * or from the private properties below, and Icon passes on whatever Model gives, so a change of
 * shape changes the picture too. The properties build through Kit.Model, written in full because
 * plain Model means the extension method inside this class.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The goods, each a little under a unit across, and their pictures.</summary>
static class GoodModels
{
    /// <summary>
    /// A good without an arm of its own comes out as a log, so a new one needs an arm here to get
    /// its own look.
    /// </summary>
    public static Mesh Model(this Good good) =>
        good switch
        {
            Good.Hay => Props.HayBale(),
            Good.Flour => Flour,
            Good.Milk => Milk,
            Good.Cheese => Cheese,
            Good.Meat => Ham,
            Good.Egg => Egg,
            Good.Burger => Props.Burger(),
            Good.Cake => Cake,
            _ => Log,
        };

    public static Sprite Icon(this Good good) => Icons.Of(good.Model());

    static Mesh Milk =>
        Kit.Model.Of(m =>
        {
            m.Lathe(Palette.White, [new(0.3f, 0), new(0.33f, 0.5f), new(0.18f, 0.68f), new(0.18f, 0.76f)], 9);
            // The bottle's radius is about 0.31 and 0.32 at these two heights, so the band stands
            // some 0.015 outside the white.
            m.Lathe(Palette.Blue, [new(0.325f, 0.16f), new(0.34f, 0.38f)], 9);
            m.Cylinder(Palette.Sky, 0.23f, 0.1f, 9).At(0, 0.8f, 0);
            m.Block(Palette.Silver, 0.16f, 0.06f, 0.1f).At(0.33f, 0.56f, 0).MirroredX();
        });

    /// <summary>
    /// The ham is shaped upright around its own origin, and the group is then tilted and lifted as
    /// one piece, so the parts keep their fit.
    /// </summary>
    static Mesh Ham =>
        Kit.Model.Of(m =>
            m.Group(ham =>
                {
                    ham.Lathe(
                        Palette.Brick,
                        [new(0.26f, -0.42f), new(0.33f, -0.22f), new(0.28f, 0.04f), new(0.09f, 0.3f)],
                        8,
                        true
                    );
                    ham.Cylinder(Palette.Cream, 0.26f, 0.02f, 8).At(0, -0.42f, 0);
                    ham.Cylinder(Palette.Coral, 0.21f, 0.04f, 8).At(0, -0.43f, 0);
                    ham.Block(Palette.White, 0.1f, 0.26f, 0.1f).At(0, 0.38f, 0);
                    ham.Sphere(Palette.White, 0.095f, 5).At(0.07f, 0.52f, 0).MirroredX();
                })
                .Turned(-78, 65, 0)
                .At(0, 0.33f, 0)
        );

    static Mesh Egg =>
        Kit.Model.Of(m =>
        {
            m.Torus(Palette.Tan, 0.27f, 0.11f, 8, 4).At(0, 0.1f, 0);
            m.Lathe(
                Palette.Cream,
                [new(0.16f, 0.06f), new(0.27f, 0.26f), new(0.24f, 0.5f), new(0.13f, 0.68f), new(0, 0.73f)],
                8,
                true
            );
        });

    static Mesh Flour =>
        Kit.Model.Of(m =>
        {
            m.Box(Palette.Cream, 0.64f, 0.58f, 0.5f, 0.13f).At(0, 0.29f, 0);
            m.Cone(Palette.Sand, 0.12f, 0.2f, 0.25f, 7).At(0, 0.66f, 0);
            m.Cone(Palette.White, 0.22f, 0.14f, sides: 7).At(0, 0.83f, 0);
            m.Block(Palette.Red, 0.3f, 0.05f, 0.3f).At(0, 0.61f, 0);
            // The sack is 0.5 deep, this label 0.52 and the yellow mark 0.54, so each shows 0.01
            // in front of the one beneath.
            m.Block(Palette.Orange, 0.3f, 0.28f, 0.52f).At(0, 0.29f, 0);
            m.Block(Palette.Yellow, 0.1f, 0.1f, 0.54f).Turned(0, 0, 45).At(0, 0.24f, 0).Repeated(2, Axis.Up * 0.1f);
        });

    static Mesh Cheese =>
        Kit.Model.Of(m =>
        {
            Vector2[] wedge = [new(0, 0.48f), new(-0.3f, -0.32f), new(0, -0.42f), new(0.3f, -0.32f)];
            m.Extrusion(Palette.Yellow, wedge, 0.42f).Turned(90, 0, 0).At(0, 0.21f, 0);
            m.Disc(Palette.Orange, 0.08f, 7).At(0.09f, 0.43f, -0.22f);
            m.Disc(Palette.Orange, 0.055f, 7).At(-0.1f, 0.43f, -0.15f).Repeated(2, new(0.1f, 0, 0.25f));
            // The angle follows the wedge's side, which runs 0.3 across for 0.8 along, about 20.5
            // degrees. The holes sit just outside that side, so a new wedge shape needs a new
            // angle and new places.
            m.Disc(Palette.Orange, 0.075f, 7)
                .Turned(0, -20.5f, -90)
                .At(0.225f, 0.27f, -0.1f)
                .Repeated(2, new(-0.11f, -0.13f, 0.3f))
                .MirroredX();
        });

    static Mesh Cake =>
        Kit.Model.Of(m =>
        {
            m.Cylinder(Palette.White, 0.52f, 0.04f).At(0, 0.02f, 0);
            // The tiers sink 0.01 to 0.02 into one another: this one ends at 0.26 and the pink
            // begins at 0.24.
            m.Cylinder(Palette.Soil, 0.43f, 0.22f).At(0, 0.15f, 0);
            m.Cylinder(Palette.Pink, 0.45f, 0.12f).At(0, 0.3f, 0);
            m.Cylinder(Palette.Cream, 0.28f, 0.2f).At(0, 0.45f, 0);
            m.Cylinder(Palette.Magenta, 0.3f, 0.08f).At(0, 0.57f, 0);
            m.Cone(Palette.White, 0.065f, 0.13f, sides: 4).At(0.37f, 0.42f, 0).Ringed(7);
            m.Sphere(Palette.Red, 0.1f, 6).At(0, 0.69f, 0);
        });

    static Mesh Log => Kit.Model.Of(m => m.Add(Nature.Log()).Scaled(1, 1, 0.8f).Turned(0, 90, 0));
}
