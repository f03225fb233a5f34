/*
 * Builds the vacuum cleaner's meshes in code from boxes, rods, spheres and one extrusion. Cart and
 * Tank both take their width from TankSide and their heights from Packer.Floor, so the glass stays
 * seated on the cart when the packing grid changes. Nozzle and Wand are separate meshes that share
 * an origin at the nozzle, and the hose icon reuses Nozzle with a short rod.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>The vacuum cleaner: a nozzle on a ribbed hose, and a glass tank on a cart.</summary>
static class VacuumModels
{
    /// <summary>
    /// The extra 0.1 makes up for the tank's corner posts. They are 0.1 thick and centred on the
    /// edge, so each reaches 0.05 inwards and leaves exactly Across * Pitch clear between them.
    /// </summary>
    const float TankSide = Packer.Across * Packer.Pitch + 0.1f;

    public static Sprite HoseIcon =>
        Icons.Of(
            Model.Of(m =>
            {
                m.Add(Nozzle(1.5f, Palette.Red));
                m.Rod(Palette.Silver, new(0, 0.4f, -0.4f), new(0, 1.4f, -0.9f), 0.2f);
            })
        );

    public static Mesh Gust => Model.Of(m => m.Sphere(Palette.White, 0.5f, sides: 4));

    public static Mesh Cart =>
        Model.Of(m =>
        {
            // Centred half its 0.4 thickness below Packer.Floor, so its top is level with the foot
            // of the glass.
            m.Box(Palette.Navy, TankSide + 0.25f, 0.4f, TankSide + 0.25f, bevel: 0.14f).At(0, Packer.Floor - 0.2f, 0);
            m.Group(wheel =>
                {
                    wheel.Cylinder(Palette.Ink, 0.42f, 0.26f, sides: 10, bevel: 0.07f);
                    wheel.Cylinder(Palette.Yellow, 0.2f, 0.3f, sides: 6);
                })
                .Turned(0, 0, 90)
                .At(TankSide / 2 + 0.24f, 0.42f, -0.1f)
                .MirroredX();
            m.Rod(Palette.Charcoal, new(0, 0.45f, 0.8f), new(0, 0.9f, 1.5f), 0.08f);
        });

    public static Mesh Tank(float height) =>
        Model.Of(
            height,
            m =>
            {
                const float Edge = TankSide / 2;
                m.Sheet(Palette.Glass.WithAlpha(0.22f), TankSide, height)
                    .Turned(90, 0, 0)
                    .At(0, Packer.Floor + height / 2, Edge)
                    .Ringed(4);
                m.Block(Palette.White, 0.1f, height, 0.1f).At(Edge, Packer.Floor + height / 2, Edge).Ringed(4);
                // Longer than the glass by one post's thickness, so that the rim covers the posts
                // out to their outer faces.
                m.Block(Palette.White, TankSide + 0.1f, 0.1f, 0.1f).At(0, Packer.Floor + height, Edge).Ringed(4);
            }
        );

    /// <summary>From the nozzle, at the origin, up to the walker's hands and round his side to the tank.</summary>
    public static Mesh Wand(float ahead) =>
        Model.Of(
            ahead,
            m =>
            {
                // The origin is the nozzle, so points around the walker have ahead taken off their
                // z: with ahead at 2, the grip lies at -1.15.
                var grip = new Vector3(0, 1.3f, 0.85f - ahead);
                m.Rod(Palette.Silver, new(0, 0.35f, -0.3f), grip, 0.15f, sides: 8);
                Vector3[] bends =
                [
                    grip,
                    new(0.65f, 1.15f, 0.55f - ahead),
                    new(0.9f, 0.85f, -0.1f - ahead),
                    new(0.6f, 0.75f, -0.9f - ahead),
                ];
                // Ribs sit at 0, 1/3 and 2/3 of each stretch. The end point is left to the next
                // stretch's first rib, so no joint gets two.
                foreach (var (from, to) in bends.Zip(bends[1..]))
                    for (var rib = 0; rib < 3; rib++)
                        m.Sphere(rib % 2 == 0 ? Palette.Charcoal : Palette.Slate, 0.2f, sides: 6)
                            .At(Vector3.Lerp(from, to, rib / 3f));
            }
        );

    /// <summary>A wider one fits over a narrower.</summary>
    public static Mesh Nozzle(float width, Colour colour) =>
        Model.Of(
            (width, colour),
            m =>
            {
                var height = width * 0.3f;
                m.Extrusion(
                        colour,
                        [
                            new(-0.25f, -width * 0.45f),
                            new(0.25f, -width * 0.45f),
                            new(width / 2, 0),
                            new(-width / 2, 0),
                        ],
                        height
                    )
                    .Turned(90, 0, 0)
                    .At(0, height / 2 + 0.08f, 0);
                // Stands 0.06 lower than the body, which the 0.08 lift allows for: at any width
                // the collar clears the ground by 0.02.
                m.Box(Palette.White, width + 0.14f, height + 0.12f, 0.26f).At(0, height / 2 + 0.08f, 0.08f);
                m.Block(Palette.Ink, width - 0.1f, height - 0.12f, 0.1f).At(0, height / 2 + 0.08f, 0.18f);
            }
        );
}
