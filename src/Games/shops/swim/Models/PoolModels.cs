/*
 * Builds the meshes of the swimming pool: water with lane markings and ropes, ripples, the
 * surround with its lane fittings, and a swimmer's wake. Sizes come from SwimScene's Water, Lanes
 * and LaneWidth, and what belongs to a lane is modelled once and repeated across. Flat layers are
 * stacked at slightly different heights so that they don't share a plane.
 */
namespace Fairground.Games.Shops.Swim;

/// <summary>The pool, with its surface at y = 0.</summary>
static class PoolModels
{
    const float Coping = 0.5f;
    const float Lane = SwimScene.LaneWidth;

    static readonly Colour Shallow = Colour.Hex(0x4FDCF0);
    static readonly Colour Deep = Colour.Hex(0x1F9FEA);

    static Area Water => SwimScene.Water;

    public static Mesh Pool =>
        Model.Of(m =>
        {
            // The colour changes at z = 0, halfway along. This sheet and the mirrored parts below
            // assume that the water is centred on the origin.
            m.Sheet(Shallow, Water.Width, Water.Depth).Painted(point => point.Z < 0 ? Shallow : Deep).At(0, 0.01f, 0);
            m.Group(line =>
                {
                    // The line stops 1.2 short of each end, where the crossbar's outer 0.2
                    // finishes it as a T.
                    line.Sheet(Deep, 0.2f, Water.Depth - 2.4f);
                    line.Sheet(Deep, 0.7f, 0.2f).At(0, 0, Water.Far - 1.1f).MirroredZ();
                })
                .Painted(point => point.Z < 0 ? Deep.Mixed(Shallow, 0.35f) : Deep.Darker(0.18f))
                .At(Water.Left + Lane / 2, 0.02f, 0)
                .Repeated(SwimScene.Lanes, Axis.Right * Lane);
            // Each rope is 24 floats: three red at either end, and white and yellow by turns
            // between. Ropes lie on the borders between lanes, so there is one fewer than there
            // are lanes.
            foreach (var (index, spot) in new Area(0, Water.Depth).Grid(1, 24).Index())
                m.Sheet(
                        index is < 3 or >= 21 ? Palette.Red
                            : index % 2 == 0 ? Palette.White
                            : Palette.Yellow,
                        0.14f,
                        0.5f
                    )
                    .At(Water.Left + Lane, 0.05f, spot.Z)
                    .Repeated(SwimScene.Lanes - 1, Axis.Right * Lane);
        });

    public static Mesh Ripples =>
        Model.Of(m =>
        {
            // A fixed seed gives the same ripples whenever the mesh is built.
            var dice = new Dice(2);
            // The last point, at 0.05, pulls the lower edge up and makes the shape a crescent.
            Vector2[] crest = [new(-0.35f, 0), new(-0.12f, 0.13f), new(0.12f, 0.13f), new(0.35f, 0), new(0, 0.05f)];
            // One ripple per cell, 77 in all, at y = 0.035: above the lane lines at 0.02 and below
            // the ropes at 0.05.
            foreach (var cell in Water.Grown(-0.5f).Grid(7, 11))
                m.Patch(Shallow.Lighter(0.55f), crest)
                    .Scaled(dice.Float(0.6f, 1.2f))
                    .At(new Area(0.8f, 0.9f, cell).RandomPoint(dice) with { Y = 0.035f });
        });

    /// <summary>The coping, the starting blocks, the golden pads at the paying end, and two ladders.</summary>
    public static Mesh Fittings =>
        Model.Of(m =>
        {
            // The long sides cover the corners. The end pieces reach half a coping into them, so
            // no gap shows at the joins.
            m.Box(Palette.White, Coping, 0.5f, Water.Depth + 2 * Coping).At(Water.Right + Coping / 2, 0, 0).MirroredX();
            m.Box(Palette.White, Water.Width + Coping, 0.5f, Coping).At(0, 0, Water.Far + Coping / 2).MirroredZ();
            // Modelled about x = 0 and then moved to the middle of the first lane, so the repeats
            // land on the middles of the rest.
            m.Group(lane =>
                {
                    lane.Box(Palette.White, 0.5f, 0.5f, 0.5f).At(0, 0.3f, Water.Near - 0.5f);
                    lane.Box(Palette.Navy, 0.75f, 0.12f, 0.8f).Turned(10, 0, 0).At(0, 0.6f, Water.Near - 0.45f);
                    lane.Block(Palette.Gold, Lane - 0.2f, 0.34f, 0.2f).At(0, 0.15f, Water.Far);
                    lane.Add(Props.Coin()).Scaled(1.2f).Turned(35, 0, 0).At(0, 0.3f, Water.Far + 0.2f);
                })
                .At(Water.Left + Lane / 2, 0, 0)
                .Repeated(SwimScene.Lanes, Axis.Right * Lane);
            // Two upright hoops 0.7 apart make the rails of one ladder, and the mirror puts the
            // other across the pool.
            m.Torus(Palette.Silver, 0.42f, 0.06f, sides: 10, tubeSides: 4)
                .Turned(90, 0, 0)
                .At(Water.Right + 0.2f, 0.3f, -1.4f)
                .Repeated(2, Axis.Forward * 0.7f)
                .MirroredX();
        });

    /// <summary>The foam that spreads from a swimmer's head.</summary>
    public static Mesh Wake =>
        Model.Of(m =>
            m.Patch(Palette.White, [new(0, 1.35f), new(0.42f, 0.8f), new(0.58f, -1.2f), new(0.3f, 0.6f)])
                .At(0, -0.01f, 0)
                .MirroredX()
        );
}
