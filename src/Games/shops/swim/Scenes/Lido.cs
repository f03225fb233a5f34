/*
 * Places the scenery round the pool and hands nothing on to the game's rules. Build lays the
 * ground, pool, huts and trees, then calls Sunbathers and Onlookers for the people. The flag line
 * takes its length from SwimScene.Water, and the scattered trees and varied looks draw on the
 * stage's own random numbers.
 */
namespace Fairground.Games.Shops.Swim;

/// <summary>Everything round the water: the terrace, the changing huts, and the people who have come to watch.</summary>
static class Lido
{
    /// <summary>
    /// Distance of the loungers from the pool's middle line; the water is 10 wide, so they stand
    /// 1.7 beyond its edge.
    /// </summary>
    const float Poolside = 6.7f;

    static readonly Colour[] FlagCloth = [Palette.Red, Palette.White, Palette.Yellow];
    static readonly Colour[] Stripes = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Pink, Palette.Blue];

    public static void Build(Stage stage)
    {
        stage.Place(LidoModels.Grounds).Shadowless();
        stage.Place(PoolModels.Pool).Shadowless();
        stage.Place(PoolModels.Ripples).Shadowless().Add(new Bob(new(0.12f, 0, 0.2f), 3));
        stage.Place(PoolModels.Fittings);
        // A straight line of flags across the pool, in the lido's own colours.
        var flags = SwimScene.Water.Width + 1.4f;
        // At a water width of 10 the line is 11.4 long and begins at -5.7, which centres it with
        // 0.7 over each side.
        stage.Place(
            Props.Bunting(flags, height: 3.1f, sag: 0, pennant: 1.5f, lean: 40, every: 0.6f, cloth: FlagCloth),
            new(-flags / 2, 0, -4.5f)
        );

        // Seven huts share five stripes, so the remainder gives the last two coral and gold again.
        foreach (var (index, spot) in new Area(15, 0, new(0, 0, 11.4f)).Grid(7, 1).Index())
            stage.Place(LidoModels.Hut(Stripes[index % Stripes.Length]), spot, yaw: 180);
        stage.Fence(new(-14, 0, 13.2f), new(14, 0, 13.2f), FenceStyle.Hedge);
        // The kind of tree is chosen from the grid spot before it is jittered, so jitter cannot
        // mix the two kinds.
        foreach (var spot in new Area(28, 7, new(0, 0, 18)).Grid(6, 2))
            stage
                .Place(
                    spot.Z < 18 ? Nature.Palm() : Nature.Poplar(),
                    spot.Jittered(1.5f, stage.Random),
                    stage.Random.Float(0, 360)
                )
                .Scaled(1.2f);

        Sunbathers(stage);
        Onlookers(stage);
    }

    static void Sunbathers(Stage stage)
    {
        Vector3[] loungers =
        [
            new(-Poolside, 0, -5.5f),
            new(-Poolside, 0, -2.4f),
            new(-Poolside, 0, 5),
            new(Poolside, 0, -4.4f),
            new(Poolside, 0, 5.4f),
        ];
        foreach (var (index, spot) in loungers.Index())
        {
            // Stripes is indexed without wrapping here, so there can be no more loungers than
            // stripes. The trunks count from the other end: a coral lounger gets blue ones, and
            // the middle one is teal on teal.
            stage.Place(LidoModels.Lounger(Stripes[index]), spot, yaw: 180);
            var bather = Look.Any(stage.Random) with { Outfit = Outfit.Trunks, Trousers = Stripes[^(index + 1)] };
            stage.Place(People.Cheap(bather), spot + new Vector3(0, 0.55f, -0.8f)).Turned(-72, 180, 0);
        }
        stage.Place(Props.Parasol(Palette.Coral), new(-Poolside - 0.4f, 0, 0.4f));
        stage.Place(Props.Parasol(Palette.Blue), new(Poolside + 0.4f, 0, -2.2f));
        stage.Place(Props.Parasol(Palette.Gold), new(-Poolside - 0.8f, 0, 7.2f));
        stage.Place(LidoModels.Flamingo, new(-4.3f, 0, -10), yaw: 130);
        stage.Place(LidoModels.Ring, new(4.3f, 0, -10.6f));
        stage.Place(LidoModels.Ball, new(5, 0, -9));
    }

    static void Onlookers(Stage stage)
    {
        var chair = stage.Place(LidoModels.GuardChair, new(Poolside, 0, 1.2f), yaw: -110);
        var guard = Look.Casual with { Shirt = Palette.Yellow, Trousers = Palette.Red, Hat = Hats.Cap(Palette.Red) };
        // Lifts the guard by the difference of the two seat heights, so that the sitting pose
        // meets the chair.
        chair.Person(guard, Axis.Up * (LidoModels.GuardSeat - People.SeatHeight)).Playing(Clips.Sit);
        foreach (
            var (x, clip) in new[] { (-3.8f, Clips.Cheer), (-2.3f, Clips.Wave), (2, Clips.Dance), (4.2f, Clips.Cheer) }
        )
            stage.Person(Look.Any(stage.Random), new(x, 0, 9.2f), size: 1.1f).Turned(180).Playing(clip);
    }
}
