/*
 * Dresses three open-air maps round a cable line that the caller has already laid. The methods
 * share no state: each lays its ground or sea, asks the line for a pylon and places its scenery at
 * fixed spots. Heights are given with each spot, by a constant, a literal or the slope's formula,
 * so moving a piece or reshaping the ground means checking that the two still agree.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>The surroundings of the three maps in the open.</summary>
static class Countryside
{
    public static void Meadow(Stage stage, CableLine line)
    {
        const float Hill = 2;
        stage.Ground(new(24, 24));
        stage.Pond(new(40, 2.6f, new(0, 0, 6.6f)));
        line.Pylon(0.62f, ground: 0);
        // The front edge is at z = 28.6 - 34 / 2 = 11.6. Pieces at height Hill stand beyond that
        // line, and those at height 0 stand before it.
        stage.Mesa(new(44, 34, new(0, Hill, 28.6f)), Hill, Palette.Tan, Palette.Grass.Lighter(0.12f)).Shadowless();
        // The extra 0.01 keeps the path out of the hill's own surface, where the two would
        // flicker.
        stage.Path(2, new(1, Hill + 0.01f, 15), new(-14, Hill + 0.01f, 15));
        stage.Fence(new(-10, Hill, 12.6f), new(-1, Hill, 12.6f));

        stage
            .Place(Buildings.Windmill(hasSails: false), new(-3.6f, Hill, 20.5f), 170)
            .Scaled(0.85f)
            .WithTurningSails(25);
        stage.Place(Buildings.Barn(), new(-9.2f, Hill, 20), 160).Scaled(0.75f);
        stage.Place(Buildings.House(), new(8.6f, Hill, 20), 205).Scaled(0.8f);
        stage.Strew(new(24, 4, new(0, Hill, 26)), 4, Nature.Tree(), Nature.Pine(), Nature.Poplar());
        stage.Strew(new(6, 4, new(2, Hill, 21)), 2, Nature.Bush(), Props.HayBale(), Nature.Flowers());

        stage.Animal(Animals.Cow, new(5.6f, 0, 9.6f), size: 0.8f).Turned(240).Playing(AnimalClips.Graze);
        stage.Animal(Animals.Sheep, new(-5.2f, 0, 9.3f)).Turned(130).Playing(AnimalClips.Graze);
        stage.Place(Seaside.Sailboat(Palette.Gold), new(-4.6f, 0, 6.5f), 80).Scaled(0.6f);
        Mesh[] blooms = [Nature.Flowers(), Nature.Flowers(Palette.Pink), Nature.Flowers(Palette.Gold), Nature.Bush()];
        stage.Strew(new(5, 1.6f, new(4, 0, 3.6f)), 1.6f, blooms);

        stage.Place(Nature.FruitTree(), new(-6.6f, 0, 3.4f));
        stage.Place(Nature.Tree(), new(8.2f, 0, 9.4f));
    }

    public static void Winter(Stage stage, CableLine line)
    {
        const float Summit = 3;
        stage.Ground(new(24, 24, new(0, 0, -8)));
        stage.Place(WinterModels.Slope(Summit, from: 3.4f, to: 12)).Shadowless();
        // At z 7.4 the slope is 3 * 4 / 8.6, about 1.4 high; the foot goes 0.1 deeper so that it
        // does not hover over the slant.
        line.Pylon(0.5f, OnSlope(0, 7.4f).Y - 0.1f);
        stage.Place(WinterModels.Chalet, new(-4.6f, Summit, 17), 165);
        stage.Place(Props.Snowman(), new(-1.6f, Summit, 18.6f), 180);
        stage.Path(2, new(3, Summit + 0.05f, 15), new(14, Summit + 0.05f, 15));
        stage.Place(Nature.Mountain(Palette.Silver), new(-8, Summit, 34), 180);
        stage.Place(Nature.Mountain(), new(9, Summit, 33), 160);
        Mesh[] firs = [Nature.Pine(isSnowy: true), Nature.Pine(Palette.Teal.Darker(), isSnowy: true)];
        stage.Strew(new(20, 4, new(0, Summit, 22.5f)), 2.7f, firs);
        foreach (var (x, z) in new[] { (6.3f, 4.6f), (7.2f, 7.6f), (6.2f, 10), (8.4f, 11.6f), (-7.2f, 5), (-8.2f, 9) })
            stage.Place(stage.Random.Pick(firs), OnSlope(x, z)).Scaled(0.85f);
        // Even flags are red at x -5.6 and odd ones blue at x -2.6, so they zigzag up the slope.
        foreach (var (i, z) in new[] { 4.4f, 6.6f, 8.8f, 11 }.Index())
            stage
                .Place(Props.Flag(i % 2 == 0 ? Palette.Red : Palette.Blue), OnSlope(i % 2 * 3 - 5.6f, z))
                .Scaled(0.55f);
        Skier(OnSlope(-4.2f, 9.6f), Palette.Magenta, seconds: 3.4f);
        Skier(OnSlope(-3.4f, 5.4f), Palette.Teal, seconds: 2.7f);

        // Gives 0 at z 3.4 and Summit at z 12, a run of 8.6. It is not clamped and repeats the
        // ends passed to Slope above, so the two must change together.
        static Vector3 OnSlope(float x, float z) => new(x, Summit * (z - 3.4f) / 8.6f, z);

        // The tilt of 19 degrees follows the slope, as a rise of 3 over 8.6 is about 19.2 degrees.
        void Skier(Vector3 at, Colour suit, float seconds) =>
            stage
                .Place(WinterModels.Skier(suit), at)
                .Turned(19, 180, 0)
                .Scaled(0.85f)
                .With(new Bob(Axis.Right * 0.8f, seconds));
    }

    public static void Cliff(Stage stage, CableLine line)
    {
        const float Sea = -3.2f;
        var rock = Palette.Brick.Lighter(0.3f);
        stage.Sea(Sea, new(24, 48, new(0, 0, 22)));
        Stack(new(22, 14, new(2, 0, -3.7f)));
        Stack(new(5.6f, 5.6f, new(4, 0.6f, 10.5f)));
        Stack(new(20, 13, new(-9.2f, 2, 19)));
        Stack(new(4, 4, new(6.6f, -1.8f, 22.5f)));
        line.Pylon(0.5f, Sea + 0.5f, station: 2);
        stage.Place(Nature.Rock(rock), new(-2.5f, Sea - 0.2f, 7.95f)).Scaled(2.2f, 1, 2.2f);

        // Shares its centre with the fourth stack, which is the ground it stands on.
        stage.Place(Seaside.Lighthouse, new(6.6f, -1.8f, 22.5f), 180).Scaled(0.85f);
        stage.Path(2, new(-4, 2.01f, 16), new(-16, 2.01f, 16));
        stage.Place(Buildings.Stall(Palette.Teal), new(-6.4f, 2, 19.2f), 180);
        stage.Strew(new(13, 3, new(-7, 2, 23)), 3, Nature.Palm(), Nature.Palm(Palette.Leaf));

        stage.Place(Nature.Palm(), new(-6.6f, 0, 1.6f), 40);
        stage.Place(Props.Parasol(), new(6.8f, 0, 2.6f));
        foreach (var (x, z, sail) in new[] { (-6.4f, 9.5f, Palette.Coral), (3.2f, 28, Palette.Gold) })
            stage.Place(Seaside.Sailboat(sail), new(x, Sea, z), 70).With(new Bob(Axis.Up * 0.08f, 2.5f));

        // The area's height is that of the rock's top; the drop from there to the sea is worked
        // out here.
        void Stack(Area top)
        {
            var drop = top.Centre.Y - Sea;
            stage.Mesa(top, drop, rock);
            // Lies just above the water and is wider round taller rocks: a drop of 3.2 grows the
            // area by 1.06, one of 1.4 by 0.58.
            stage.Clearing(
                top.Grown(drop * 0.27f + 0.2f) with
                {
                    Centre = top.Centre with { Y = Sea + 0.03f },
                },
                Palette.Glass
            );
        }
    }
}
