namespace Fairground.Games.Combat.PickArmy;

/// <summary>What the battle grounds are built from, beyond the kit's scenery.</summary>
static class ArenaModels
{
    /// <summary>A flat oval floor with a darker rim, the radii along x and z.</summary>
    public static Mesh Oval(float across, float along, Colour fill) =>
        Model.Of(
            (across, along, fill),
            m =>
            {
                var inner = Outline.Circle(1, 28).Select(point => point * new Vector2(across, along)).ToArray();
                var outer = Outline.Circle(1, 28).Select(point => point * new Vector2(across + 0.3f, along + 0.3f));
                m.Band(fill.Darker(0.12f), [.. outer], inner).At(0, Heights.Floor, 0);
                m.Patch(fill, inner).At(0, Heights.Floor, 0);
            }
        );

    /// <summary>Worn patches and rake marks over a floor of that colour, spread over the area round the origin.</summary>
    public static Mesh Scuffs(Area area, Colour floor) =>
        Model.Of(
            (area.Width, area.Depth, floor),
            m =>
            {
                var dice = new Dice(5);
                foreach (var spot in new Area(area.Width, area.Depth).Grid(4, 5))
                {
                    var at = spot.Jittered(1.6f, dice);
                    var shade = dice.Chance(0.5f) ? floor.Darker(0.06f) : floor.Lighter(0.07f);
                    m.Patch(shade, Outline.Circle(1, 9))
                        .Scaled(dice.Float(0.5f, 1.1f), 1, dice.Float(0.3f, 0.6f))
                        .Turned(0, dice.Float(0, 180), 0)
                        .At(at);
                }
                foreach (var spot in new Area(area.Width - 2, area.Depth - 2).Grid(3, 3))
                    m.Sheet(floor.Darker(0.09f), 1, 0.07f)
                        .At(0, 0, 0.22f)
                        .Repeated(3, Axis.Back * 0.22f)
                        .Turned(0, dice.Float(-30, 30), 0)
                        .At(spot.Jittered(1.2f, dice));
            }
        );

    /// <summary>A battlemented wall along x, 2.4 high and 0.8 thick.</summary>
    public static Mesh Rampart(float length, Colour stone) =>
        Model.Of(
            (length, stone),
            m =>
            {
                m.Box(stone, length, 2, 0.8f, bevel: 0.05f).At(0, 1, 0);
                m.Block(stone.Darker(0.12f), length + 0.1f, 0.5f, 0.9f).At(0, 0.25f, 0);
                var merlons = Math.Max(2, (int)(length / 0.9f));
                m.Box(stone.Lighter(0.06f), 0.5f, 0.45f, 0.8f, bevel: 0.05f)
                    .At(-length / 2 + length / merlons / 2, 2.2f, 0)
                    .Repeated(merlons, Axis.Right * length / merlons);
            }
        );

    /// <summary>A round tower with battlements and a pointed roof, 6 high.</summary>
    public static Mesh Tower(Colour stone, Colour roof) =>
        Model.Of(
            (stone, roof),
            m =>
            {
                m.Cylinder(stone, 1.3f, 3.8f, 12).At(0, 1.9f, 0);
                m.Cylinder(stone.Lighter(0.06f), 1.5f, 0.5f, 12).At(0, 4, 0);
                m.Cone(roof, 1.65f, 1.9f, sides: 12).At(0, 5.2f, 0);
                m.Block(Palette.Ink, 0.35f, 0.7f, 0.1f).At(0, 2.8f, 1.28f);
                m.Block(Palette.Ink, 0.35f, 0.7f, 0.1f).At(0, 1.3f, 1.28f);
                m.Rod(Palette.Wood, new(0, 6, 0), new(0, 7, 0), 0.04f, 4);
                m.Extrusion(roof, [new(0, 0), new(0.8f, 0.2f), new(0, 0.45f)], 0.03f).At(0, 6.5f, 0);
            }
        );

    /// <summary>An arched gateway with a portcullis, 3.2 wide, its face toward +z.</summary>
    public static Mesh Gatehouse(Colour stone) =>
        Model.Of(
            stone,
            m =>
            {
                m.Box(stone, 1, 3.2f, 1.1f, bevel: 0.05f).At(1.1f, 1.6f, 0).MirroredX();
                m.Box(stone, 3.2f, 1, 1.1f, bevel: 0.05f).At(0, 3.3f, 0);
                m.Box(stone.Lighter(0.06f), 0.55f, 0.5f, 1.1f, bevel: 0.05f)
                    .At(-1.3f, 4.05f, 0)
                    .Repeated(4, Axis.Right * 0.87f);
                m.Block(Palette.Ink, 1.2f, 2.8f, 0.2f).At(0, 1.4f, -0.3f);
                m.Block(Palette.Slate, 0.08f, 2.7f, 0.08f).At(-0.45f, 1.4f, 0).Repeated(4, Axis.Right * 0.3f);
                m.Block(Palette.Slate, 1.2f, 0.08f, 0.08f).At(0, 0.7f, 0).Repeated(3, Axis.Up * 0.8f);
            }
        );

    /// <summary>A dome of snow blocks with a low tunnel toward +z.</summary>
    public static Mesh Igloo =>
        Model.Of(m =>
        {
            m.Dome(Palette.White, 1.5f, 12);
            m.Cylinder(Palette.White, 0.55f, 0.9f, 10).Turned(90, 0, 0).At(0, 0.3f, 1.4f);
            m.Disc(Palette.Navy, 0.4f, 10).Turned(-90, 0, 0).At(0, 0.35f, 1.86f);
            for (var ring = 1; ring < 4; ring++)
                m.Torus(Palette.Cloud, 1.5f * MathF.Cos(ring * 0.38f), 0.03f, 14, 3)
                    .At(0, 1.5f * MathF.Sin(ring * 0.38f), 0);
        });

    /// <summary>A low, soft bank of snow, 2 long: three mounds, the middle one highest, and a snowball.</summary>
    public static Mesh Snowbank =>
        Model.Of(m =>
        {
            m.Dome(Palette.White, 0.62f, 10).Scaled(1.1f, 0.75f, 1).At(0, 0, 0);
            m.Dome(Palette.Cloud, 0.48f, 9).Scaled(1.1f, 0.7f, 1).At(-0.72f, 0, 0.1f);
            m.Dome(Palette.White, 0.42f, 9).Scaled(1.1f, 0.7f, 1).At(0.7f, 0, -0.05f);
            m.Sphere(Palette.White, 0.14f, 7).At(0.35f, 0.42f, -0.2f);
        });

    /// <summary>The boards round an ice rink: a white wall 0.9 high along x with a coloured cap, 2 long.</summary>
    public static Mesh Boards(Colour cap) =>
        Model.Of(
            cap,
            m =>
            {
                m.Box(Palette.White, 2, 0.8f, 0.16f, bevel: 0.03f).At(0, 0.4f, 0);
                m.Block(cap, 2.02f, 0.12f, 0.2f).At(0, 0.84f, 0);
                m.Block(cap.Darker(0.2f), 2.02f, 0.1f, 0.18f).At(0, 0.08f, 0);
            }
        );

    /// <summary>A fire of logs inside a ring of stones.</summary>
    public static Mesh Campfire =>
        Model.Of(m =>
        {
            m.Lump(Palette.Stone, 0.16f, 5).At(0.55f, 0.08f, 0).Ringed(8);
            m.Rod(Palette.Bark, new(-0.4f, 0.08f, -0.2f), new(0.4f, 0.08f, 0.2f), 0.08f, 5);
            m.Rod(Palette.Bark, new(-0.4f, 0.08f, 0.2f), new(0.4f, 0.08f, -0.2f), 0.08f, 5);
            m.Cone(Palette.Orange, 0.3f, 0.7f, sides: 6).At(0, 0.4f, 0);
            m.Cone(Palette.Yellow, 0.16f, 0.45f, sides: 5).At(0, 0.35f, 0.05f);
        });

    /// <summary>The edge of the sea along x, facing +z: wet sand, a line of foam and pale shallows, the length long.</summary>
    public static Mesh Surf(float length) =>
        Model.Of(
            length,
            (m, along) =>
            {
                m.Sheet(Palette.Sand.Darker(0.08f), along, 0.8f).At(0, Heights.Marking, -0.4f);
                m.Sheet(Palette.Water.Lighter(0.35f), along, 1.6f).At(0, Heights.Marking, 0.8f);
                var waves = (int)(along / 1.5f);
                for (var i = 0; i < waves; i++)
                    m.Disc(Palette.White, 0.85f, 8)
                        .Scaled(1, 1, 0.35f)
                        .At(-along / 2 + (i + 0.5f) * along / waves, Heights.Marking + 0.005f, 0.05f);
                foreach (var x in (float[])[-6.5f, -2, 1.5f, 5, 8.5f])
                    m.Sheet(Palette.Water.Lighter(0.5f), 1.2f, 0.12f).At(x, Heights.Marking, 3 + MathF.Abs(x) % 2);
            }
        );

    /// <summary>A towel laid on the sand, striped across.</summary>
    public static Mesh Towel(Colour stripe) =>
        Model.Of(
            stripe,
            m =>
            {
                m.Sheet(Palette.White, 0.9f, 1.8f).At(0, 0.02f, 0);
                m.Sheet(stripe, 0.9f, 0.25f).At(0, 0.025f, -0.6f).Repeated(4, Axis.Forward * 0.4f);
            }
        );
}
