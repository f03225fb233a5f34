/*
 * Builds the farm's meshes from the shared wall, roof, door and window helpers, and puts moving
 * sails on a placed mill. Each recipe reads its colours from the key it is given, or captures just
 * the value that is its key, so the cache can tell variants apart. WindmillHub ties the mill to
 * its sails: the axle ends there, and both the still and the turning sails are placed there. Side
 * windows are set out as if on the front, then turned and mirrored onto the side walls.
 */
namespace Fairground.Kit;

// The farm's buildings.
public static partial class Buildings
{
    /// <summary>Where the middle of <see cref="WindmillSails"/> belongs on a <see cref="Windmill"/>.</summary>
    public static Vector3 WindmillHub => new(0, 5, 1.65f);

    /// <summary>5.8 by 5.2 by 6.</summary>
    public static Mesh Barn(Colour? walls = null, Colour? roof = null) =>
        Model.Of(
            (Walls: walls ?? Palette.Red, Roof: roof ?? Palette.Slate),
            (m, look) =>
            {
                Vector2[] front =
                [
                    new(-2.5f, 0),
                    new(2.5f, 0),
                    new(2.5f, 2.7f),
                    new(1.6f, 4.2f),
                    new(0, 4.95f),
                    new(-1.6f, 4.2f),
                    new(-2.5f, 2.7f),
                ];
                m.Extrusion(look.Walls, front, 5.4f).InSlot();
                // The two slopes overlap by 0.06 in x at the bend so that no gap opens there. The
                // lower one is 0.05 shorter in z, which keeps their ends out of one plane.
                RoofSlope(m, look.Roof, new(0, 4.97f), new(1.68f, 4.2f), 5.95f, rows: 2);
                RoofSlope(m, look.Roof, new(1.62f, 4.2f), new(2.8f, 2.35f), 5.9f, rows: 2);
                m.Box(Palette.White, 0.36f, 0.22f, 6.05f).At(0, 5.1f, 0);
                m.Block(Palette.White, 0.22f, 2.7f, 0.22f).At(2.45f, 1.35f, 2.65f).MirroredX().MirroredZ();
                // A leaf 1.35 wide centred on 0.68 starts at x = 0.005, so its mirror image meets
                // it in the middle. MirroredZ then repeats the pair at the back.
                BracedDoor(m, look.Walls.Darker(0.2f), 1.35f, 2.4f).At(0.68f, 0, 2.7f).MirroredX().MirroredZ();
                m.Block(Palette.White, 1.15f, 1.1f, 0.12f).At(0, 3.5f, 2.7f).MirroredZ();
                Panel(m, Palette.Bark, 0.88f, 0.84f).At(0, 3.5f, 2.78f).MirroredZ();
                m.Block(Palette.Straw, 0.8f, 0.3f, 0.3f).At(0, 3.23f, 2.8f);
                // The first mirror makes a pair at z = 2.5, the turn carries the pair to a side
                // wall, which is also 2.5 from the middle, and the last mirror fills the opposite
                // wall: four windows.
                Window(m).Scaled(0.85f).At(1.2f, 1.45f, 2.5f).MirroredX().Turned(0, 90, 0).MirroredX();
            }
        );

    /// <summary>3.3 by 3.3 by 3.1.</summary>
    public static Mesh Shed(Colour? walls = null, Colour? roof = null) =>
        Model.Of(
            (Walls: walls ?? Palette.Tan, Roof: roof ?? Palette.Teal),
            (m, look) =>
            {
                Gabled(m, look.Walls, look.Roof, new(2.6f, 2.1f, 2.4f), rise: 0.9f);
                // The boards stand out 0.015 from the walls on each side, at heights 0.4, 0.82,
                // 1.24 and 1.66, below the eaves at 2.1.
                m.Block(look.Walls.Darker(0.14f), 2.63f, 0.05f, 2.43f).At(0, 0.4f, 0).Repeated(4, Axis.Up * 0.42f);
                BracedDoor(m, Palette.Soil, 1.15f, 1.9f).At(0, 0, 1.22f);
                Window(m).Scaled(0.75f).At(0, 1.25f, 1.32f).Turned(0, 90, 0).MirroredX();
            }
        );

    /// <summary>2.7 by 6.3 by 2.7.</summary>
    public static Mesh Silo(Colour? walls = null, Colour? roof = null) =>
        Model.Of(
            (Walls: walls ?? Palette.Cloud, Roof: roof ?? Palette.Red),
            (m, look) =>
            {
                m.Cylinder(look.Walls, 1.25f, 5, 12).InSlot().At(0, 2.5f, 0);
                m.Cylinder(Palette.Stone, 1.3f, 0.14f, 12).At(0, 0.07f, 0).Repeated(4, Axis.Up * 1.25f);
                // Scaled before it is moved, or its height of 4.95 would shrink too. Its top is at
                // 4.95 + 1.36 * 0.85, about 6.11, so the cone, which starts at 6.05, sits slightly
                // sunk in it.
                m.Dome(look.Roof, 1.36f, 12).InSlot(RoofSlot).Scaled(1, 0.85f, 1).At(0, 4.95f, 0);
                m.Cone(Palette.Cloud, 0.3f, 0.3f, sides: 6).At(0, 6.2f, 0);
                // A lathe has the middle of a side toward +z. With twelve sides that face is about
                // 0.65 wide, enough for rails at 0.26 either way.
                m.Block(Palette.Slate, 0.07f, 4.9f, 0.07f).At(0.26f, 2.45f, 1.33f).MirroredX();
                m.Block(Palette.Slate, 0.5f, 0.06f, 0.06f).At(0, 0.5f, 1.33f).Repeated(9, Axis.Up * 0.5f);
            }
        );

    /// <summary>The tower, 3.6 by 6.7 by 3.6, with still sails unless they are to be added apart and turned.</summary>
    public static Mesh Windmill(bool hasSails = true) =>
        Model.Of(
            hasSails,
            m =>
            {
                m.Cone(Palette.Stone, 1.9f, 0.6f, 1.8f, 8).Faceted().At(0, 0.3f, 0);
                m.Cone(Palette.Cream, 1.75f, 4.4f, 1.15f, 8).Faceted().InSlot().At(0, 2.6f, 0);
                m.Lathe(Palette.Brick, [new(0, 4.7f), new(1.5f, 4.7f), new(1.1f, 5.8f), new(0, 6.7f)], 8)
                    .Faceted()
                    .InSlot(RoofSlot);
                m.Rod(Palette.Bark, WindmillHub with { Z = 0 }, WindmillHub, 0.16f);
                // Double depth puts the back of the door at z = 1.38. The wall leans in to about
                // 1.43 at the door's top, so a door of normal depth would stand clear of it there.
                Door(m, Palette.Soil).Scaled(0.9f, 0.9f, 2).At(0, 0, 1.58f);
                // The wall leans in by about 7 degrees, and the porthole is tilted to match while
                // still at the origin. Ringed comes last, to carry it round to four of the eight
                // sides.
                Porthole(m).Turned(-7, 0, 0).At(0, 3.2f, 1.28f).Ringed(4);
                // Add copies the cached mesh, so turning and moving the sails here leaves the
                // shared one as it was. They turn first, while their hub is still at the origin.
                if (hasSails)
                    m.Add(WindmillSails()).Turned(0, 0, 40).At(WindmillHub);
            }
        );

    /// <summary>6 across, centred on their hub; they turn about z.</summary>
    public static Mesh WindmillSails() =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Brick, 0.3f, 7);
            m.Group(sail =>
                {
                    // The spar runs from the hub out to y = 3, and the cloth lies to one side of
                    // it; Ringed then makes four such sails round z.
                    sail.Block(Palette.Soil, 0.14f, 3, 0.14f).At(0, 1.5f, 0);
                    sail.Block(Palette.White, 0.85f, 2.1f, 0.04f).At(0.45f, 1.85f, 0);
                    sail.Block(Palette.Wood, 0.9f, 0.07f, 0.09f).At(0.45f, 0.8f, 0).Repeated(4, Axis.Up * 0.7f);
                })
                .Ringed(4, Axis.Forward);
        });

    static Shape BracedDoor(Model m, Colour colour, float width, float height) =>
        m.Group(door =>
            {
                // The frame shows 0.13 wide on each edge. The brace is as long as the diagonal of
                // what is left and leans by that diagonal's angle from upright: a 1.35 by 2.4 door
                // leaves 1.09 by 2.14, so about 2.4 long at 27 degrees.
                var inside = new Vector2(width, height) - new Vector2(0.26f);
                door.Block(Palette.White, width, height, 0.12f);
                Panel(door, colour, inside.X, inside.Y).At(0, 0, 0.075f);
                Panel(door, Palette.White, 0.13f, inside.Length())
                    .Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(inside.X, inside.Y)))
                    .At(0, 0, 0.09f)
                    .MirroredX();
            })
            .At(0, height / 2, 0);

    /// <summary>Puts turning sails on a windmill that was placed without any.</summary>
    public static Node WithTurningSails(this Node mill, float degreesPerSecond = 30)
    {
        // Expects a mill built with hasSails false, or the still sails would show as well. The
        // spin goes on the sails alone, and the mill is returned so that calls can be chained on
        // it.
        mill.Place(WindmillSails(), WindmillHub).Add(new Spin(Axis.Forward * degreesPerSecond));
        return mill;
    }

    public static Mesh Well(Colour? roof = null) =>
        Model.Of(
            roof ?? Palette.Teal,
            (m, tiles) =>
            {
                // The profile climbs the outside, crosses the rim and goes down the inside to 0.5.
                // The water at 0.66 covers that open end, and is slightly wider than the hole so
                // that its edge is hidden.
                m.Lathe(Palette.Stone.Lighter(), [new(0.72f, 0), new(0.72f, 0.75f), new(0.5f, 0.75f), new(0.5f, 0.5f)]);
                m.Block(Palette.Cloud, 0.4f, 0.16f, 0.26f).At(0, 0.8f, 0.62f).Ringed(9);
                m.Disc(Palette.Water, 0.52f, 10).At(0, 0.66f, 0);
                m.Block(Palette.Wood, 0.14f, 2.2f, 0.14f).At(0.72f, 1.1f, 0.15f).MirroredX();
                m.Rod(Palette.Bark, new(-0.9f, 1.6f, 0.15f), new(0.9f, 1.6f, 0.15f), 0.08f);
                m.Rod(Palette.Straw, new(0, 1.6f, 0.1f), new(0, 1.2f, 0.1f), 0.025f);
                m.Cone(Palette.Wood, 0.13f, 0.24f, 0.18f, 7).At(0, 1.1f, 0.1f);
                m.Gable(tiles, 1.2f, 0.5f, 2).Turned(0, 90, 0).At(0, 2.4f, 0.35f);
            }
        );
}
