namespace Fairground.Games.Runners.KeyRun;

/// <summary>Keys, the locked doors that they open, the finish door and the walls that the doors stand in.</summary>
static class VaultModels
{
    public const float DoorHeight = 2.8f;
    const float Thickness = 0.16f;

    static readonly Colour Brass = Palette.Gold;
    static readonly Colour Iron = Palette.Charcoal.Lighter(0.1f);
    static readonly Colour Planks = Palette.Wood.Darker(0.05f);

    /// <summary>A big gold key lying flat along x, its bow at -x and its bit at +x, about 0.9 long.</summary>
    public static Mesh Key =>
        Model.Of(m =>
        {
            m.Torus(Brass, 0.16f, 0.055f, 12, 5).At(-0.3f, 0.06f, 0);
            m.Cylinder(Brass.Darker(0.1f), 0.07f, 0.1f, 8).At(-0.3f, 0.06f, 0);
            m.Box(Brass, 0.55f, 0.09f, 0.09f, bevel: 0.03f).At(0.12f, 0.06f, 0);
            m.Box(Brass, 0.07f, 0.09f, 0.14f, bevel: 0.02f).At(0.33f, 0.06f, -0.1f);
            m.Box(Brass, 0.07f, 0.09f, 0.09f, bevel: 0.02f).At(0.2f, 0.06f, -0.08f);
        });

    /// <summary>A key standing up as it sits in a lock, its bit in the keyhole along +z and its bow toward -z.</summary>
    public static Mesh KeyInLock =>
        Model.Of(m =>
        {
            m.Torus(Brass, 0.1f, 0.035f, 10, 4).Turned(90, 0, 0).At(0, 0, -0.28f);
            m.Box(Brass, 0.05f, 0.05f, 0.22f, bevel: 0.015f).At(0, 0, -0.12f);
        });

    /// <summary>
    /// A plank door hung on its hinge at the origin, running to -x across the lane, facing -z, with iron bands and a
    /// ring. It swings about its hinge.
    /// </summary>
    public static Mesh Door(float width) =>
        Model.Of(
            width,
            m =>
            {
                const int Boards = 6;
                var board = width / Boards;
                for (var i = 0; i < Boards; i++)
                    m.Box(
                            i % 2 == 0 ? Planks : Planks.Lighter(0.08f),
                            board - 0.02f,
                            DoorHeight,
                            Thickness,
                            bevel: 0.03f
                        )
                        .At(-board * (i + 0.5f), DoorHeight / 2, 0);
                m.Block(Iron, width - 0.1f, 0.16f, Thickness + 0.04f)
                    .At(-width / 2, 0.5f, 0)
                    .Repeated(2, Axis.Up * (DoorHeight - 1));
                m.Cylinder(Iron, 0.08f, DoorHeight - 0.2f, 6).At(-0.04f, DoorHeight / 2, 0);
                m.Torus(Iron, 0.14f, 0.03f, 10, 4).Turned(90, 0, 0).At(-width + 0.45f, 1.15f, -0.12f);
            }
        );

    /// <summary>An iron plate with that many keyholes one above another, fixed to a door's face.</summary>
    public static Mesh LockPlate(int locks) =>
        Model.Of(
            locks,
            (m, count) =>
            {
                m.Box(Iron, 0.5f, 0.3f + count * LockPitch, 0.06f, bevel: 0.03f).At(0, 0, 0);
                for (var i = 0; i < count; i++)
                {
                    var y = LockY(i, count);
                    m.Cylinder(Brass, 0.11f, 0.05f, 10).Turned(90, 0, 0).At(0, y, -0.04f);
                    m.Box(Palette.Ink, 0.04f, 0.1f, 0.02f).At(0, y - 0.02f, -0.07f);
                }
            }
        );

    public const float LockPitch = 0.36f;

    /// <summary>The height of a keyhole on its plate, from the plate's middle.</summary>
    public static float LockY(int index, int locks) => (index - (locks - 1) / 2f) * LockPitch;

    /// <summary>
    /// Stone posts and a lintel round a doorway as wide as the lane, with a wall running off to each side, facing -z.
    /// </summary>
    public static Mesh Doorway(float width, Colour stone) =>
        Model.Of(
            (width, stone),
            (m, key) =>
            {
                var (across, colour) = key;
                m.Box(colour, 0.7f, DoorHeight + 0.7f, 0.8f, bevel: 0.08f)
                    .At(across / 2 + 0.35f, (DoorHeight + 0.7f) / 2, 0)
                    .MirroredX();
                m.Box(colour.Darker(0.08f), across + 1.6f, 0.55f, 0.9f, bevel: 0.08f).At(0, DoorHeight + 0.45f, 0);
                m.Cone(colour.Lighter(0.1f), 0.45f, 0.5f, 0.3f, 4)
                    .At(across / 2 + 0.35f, DoorHeight + 0.95f, 0)
                    .MirroredX();
                for (var row = 0; row < 4; row++)
                    m.Box(row % 2 == 0 ? colour : colour.Lighter(0.06f), 7, 0.45f, 0.6f, bevel: 0.05f)
                        .At(across / 2 + 0.7f + 3.5f + (row % 2) * 0.3f, 0.225f + row * 0.46f, 0.1f)
                        .MirroredX();
            }
        );

    /// <summary>The finish: a tall vault door, gilded, with ten keyholes in two rows about 1.5 up, facing -z.</summary>
    public static Mesh VaultDoor(float width) =>
        Model.Of(
            width,
            m =>
            {
                m.Box(Palette.Slate, width + 1.6f, 4.4f, 0.9f, bevel: 0.1f).At(0, 2.2f, 0.3f);
                m.Box(Palette.Silver, width - 0.2f, 3.4f, 0.3f, bevel: 0.08f).At(0, 1.7f, -0.1f);
                m.Box(Brass, width - 0.6f, 0.14f, 0.34f, bevel: 0.04f).At(0, 0.4f, -0.12f).Repeated(2, Axis.Up * 2.7f);
                m.Cylinder(Brass, 0.5f, 0.1f, 16).Turned(90, 0, 0).At(0, 2.7f, -0.28f);
                m.Rod(Iron, new(-0.45f, 2.7f, -0.33f), new(0.45f, 2.7f, -0.33f), 0.05f, 4);
                m.Rod(Iron, new(0, 2.25f, -0.33f), new(0, 3.15f, -0.33f), 0.05f, 4);
                foreach (var spot in FinishHoles)
                {
                    m.Cylinder(Brass, 0.12f, 0.05f, 10).Turned(90, 0, 0).At(spot + Axis.Back * 0.27f);
                    m.Box(Palette.Ink, 0.05f, 0.1f, 0.02f).At(spot + new Vector3(0, -0.02f, -0.3f));
                }
                m.Sphere(Brass, 0.22f, 8).At(width / 2 + 0.4f, 4.5f, 0).MirroredX();
            }
        );

    /// <summary>Where the finish door's ten keyholes are, from its foot: two rows of five about 1.5 up.</summary>
    public static Vector3[] FinishHoles =>
        [.. Enumerable.Range(0, 10).Select(i => new Vector3((i % 5 - 2) * 0.42f, 1.3f + i / 5 * 0.42f, 0))];

    /// <summary>A low stone tower for the land beside the lane.</summary>
    public static Mesh Tower(Colour stone, Colour roof) =>
        Model.Of(
            (stone, roof),
            (m, key) =>
            {
                m.Cylinder(key.stone, 1.3f, 5, 10, bevel: 0.1f).At(0, 2.5f, 0);
                m.Box(key.stone.Lighter(0.08f), 0.5f, 0.5f, 0.5f, bevel: 0.05f).At(1.15f, 5.2f, 0).Ringed(8);
                m.Cone(key.roof, 1.6f, 2.4f, 0, 10).At(0, 6.6f, 0);
                m.Box(Palette.Ink, 0.4f, 0.8f, 0.1f).At(0, 3.2f, -1.28f);
            }
        );

    /// <summary>How far the moat reaches out from the causeway's parapet to its far bank.</summary>
    public const float Moat = 5;

    /// <summary>
    /// A stretch of causeway along +z from its origin: a lane of flagstones between low battlemented parapets, its
    /// stone sides going down into a moat, and past the moat's banks the land out to the edges of the picture.
    /// </summary>
    public static Mesh Causeway(float width, Colour stone, Colour water, Colour ground) =>
        Model.Of(
            (width, stone, water, ground),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Flag = 1.2f;
                const float Wall = 0.4f;
                const float Merlon = 0.8f;
                const float Drop = 0.7f;
                const float Bank = 0.8f;
                var across = width / 3;
                for (var row = 0; row < (int)(Length / Flag); row++)
                for (var column = 0; column < 3; column++)
                {
                    var shade = ((row * 2 + column) % 3) switch
                    {
                        0 => stone.Lighter(0.3f),
                        1 => stone.Lighter(0.22f),
                        _ => stone.Lighter(0.36f),
                    };
                    m.Sheet(shade, across, Flag).At(-width / 2 + (column + 0.5f) * across, 0.01f, (row + 0.5f) * Flag);
                }
                m.Sheet(stone.Darker(0.1f), width, 0.05f)
                    .At(0, 0.012f, 0)
                    .Repeated((int)(Length / Flag), Axis.Forward * Flag);
                m.Sheet(stone.Darker(0.1f), 0.05f, Length).At(across / 2, 0.012f, Length / 2).MirroredX();
                // A walk of darker flags along each edge, wide enough for the finish's posts, then the parapet: a low
                // wall with merlons standing on it.
                const float Walk = 0.55f;
                m.Sheet(stone.Lighter(0.12f), Walk, Length).At(width / 2 + Walk / 2, 0.01f, Length / 2).MirroredX();
                var wallX = width / 2 + Walk + Wall / 2;
                m.Box(stone, Wall, 0.45f, Length, bevel: 0.05f).At(wallX, 0, Length / 2).MirroredX();
                m.Box(stone.Lighter(0.06f), Wall + 0.04f, 0.4f, Merlon, bevel: 0.06f)
                    .At(wallX, 0.45f, Merlon / 2 + 0.2f)
                    .Repeated((int)(Length / (2 * Merlon)), Axis.Forward * 2 * Merlon)
                    .MirroredX();
                m.Block(stone.Darker(0.15f), 0.05f, Drop, Length)
                    .At(width / 2 + Wall + 0.025f, -Drop, Length / 2)
                    .MirroredX();
                // The moat, with ripples, and its banks.
                var moatFrom = width / 2 + Wall;
                m.Sheet(water, Moat, Length).At(moatFrom + Moat / 2, -Drop, Length / 2).MirroredX();
                for (var i = 0; i < 8; i++)
                    m.Sheet(water.Lighter(0.3f), 0.9f, 0.08f)
                        .At(moatFrom + 0.8f + i * 7 % 4, -Drop + 0.005f, 1.5f + i * 2.9f)
                        .MirroredX();
                // The far bank slopes up out of the water to the land.
                m.Sheet(ground.Darker(0.25f), MathF.Sqrt(Bank * Bank + Drop * Drop), Length)
                    .Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(Drop, Bank)))
                    .At(moatFrom + Moat + Bank / 2, -Drop / 2, Length / 2)
                    .MirroredX();
                RunnerModels.Land(m, width, moatFrom + Moat + Bank, ground);
            }
        );

    /// <summary>
    /// A stretch of woodland track along +z from its origin: trodden earth strewn with fallen leaves, roots crossing
    /// its edges, moss along them, and the forest floor out to the edges of the picture.
    /// </summary>
    public static Mesh WoodlandTrack(float width, Colour earth, Colour ground) =>
        Model.Of(
            (width, earth, ground),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Verge = 0.9f;
                var dice = new Dice(3);
                Colour[] leaves = [Palette.Orange, Palette.Gold, Palette.Brick, Palette.Tan];
                m.Sheet(earth, width, Length).At(0, 0.01f, Length / 2);
                m.Sheet(earth.Darker(0.07f), width * 0.35f, Length).At(0, 0.011f, Length / 2);
                for (var i = 0; i < 22; i++)
                    m.Disc(dice.Pick(leaves), dice.Float(0.08f, 0.14f), 5)
                        .Scaled(1, 1, 0.6f)
                        .Turned(0, dice.Float(0, 180), 0)
                        .At(dice.Float(-width / 2 + 0.1f, width / 2 - 0.1f), 0.014f, dice.Float(0, Length));
                foreach (var side in (int[])[-1, 1])
                    for (var z = 1.5f; z < Length; z += dice.Float(3, 5))
                        m.Sheet(Palette.Bark.Darker(0.1f), 0.9f, 0.09f)
                            .Turned(0, dice.Float(-25, 25), 0)
                            .At(side * (width / 2 - 0.2f), 0.015f, z);
                m.Sheet(ground.Darker(0.12f), Verge, Length).At(width / 2 + Verge / 2, 0.005f, Length / 2).MirroredX();
                m.Sheet(Palette.Leaf.Darker(0.1f), 0.25f, Length * 0.4f)
                    .At(width / 2 + 0.2f, 0.008f, Length * 0.3f)
                    .MirroredX();
                m.Sheet(Palette.Leaf.Darker(0.1f), 0.2f, Length * 0.25f)
                    .At(width / 2 + 0.35f, 0.008f, Length * 0.75f)
                    .MirroredX();
                RunnerModels.Land(m, width, width / 2 + Verge, ground);
            }
        );
}
