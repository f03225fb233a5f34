/*
 * Checks how soldiers wear cubes down and how space shortens the time between them. Crush follows
 * one cube tick by tick until its node is gone, then measures a barracks with Gap before and after
 * a press of space. EveryFrame presses space until the intervals are spent, then counts new
 * soldiers on each tick. Gap and the following loops advance the world themselves, so every
 * measurement starts where the last one ended.
 */
using Fairground.Games.Toys.IdleCubeCrush;

namespace Fairground.Playtest.Pilots;

public sealed class IdleCubeCrushPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "idlecubecrush",
                "sees soldiers wear a cube down until it goes, sends them faster with space, and takes a picture",
                Crush
            ),
            new(
                "idlecubecrush",
                "space pressed past a zero interval sends a soldier a frame from each barracks, kept to the cap",
                EveryFrame
            )
            {
                IsHeaviest = true,
            },
        ];

    static void Crush(Play play)
    {
        var cubes = play.All<idlecubecrushCube>();
        play.Expect(cubes.Count == 6);
        // The last test allows only whole and half points, such as 3.5, 4 or 4.5.
        play.Expect(
            cubes.All(cube => cube.startDecrease == 0 && cube.hp is >= 3.5f and <= 5.5f && cube.hp * 2 % 1 == 0),
            "every cube settled to 3.5 to 5.5 hit points"
        );

        // The nearest cube of the middle lane: every soldier that reaches it takes a point and a tenth of its height.
        var cube = cubes.Where(cube => cube.Node.X == 0).MinBy(cube => cube.Node.Z)!;
        var node = cube.Node;
        var slice = cube.decreaseVal;
        var hits = 0;
        // Halves are rounded up: a cube of 3.5 points stands at 0.5 after three soldiers, so it
        // takes a fourth and ends at -0.5.
        var expectedHits = (int)MathF.Ceiling(cube.hp);
        // Ties height to points: a cube with 3.5 points must stand 3.5 slices tall, so both run
        // out together.
        play.Expect(Near(slice * cube.hp, node.Scale.Y), "a slice of a tenth of the first height");
        while (!node.IsGone)
        {
            // Both are kept from before the tick, so that one tick's loss can be measured.
            var (hp, height) = (cube.hp, node.Scale.Y);
            play.Tick();
            if (cube.hp == hp)
                continue;
            hits++;
            // Exactly one point may go in a tick; two soldiers counted in the same tick would fail
            // here.
            play.Expect(cube.hp == hp - 1 && Near(node.Scale.Y, height - slice), "a point and a slice for a soldier");
            play.Expect(!node.IsGone || cube.hp <= 0, "the cube gone only when spent");
            if (hits == 2)
            {
                var t = cube.hp / idlecubecrushCube.FullHp;
                // The tint is compared one tick after the hit, with the share of points taken
                // before that tick.
                play.Tick();
                play.Expect(cube.rend.Tint == new Colour(t, 1 - t, 0, 1), "a cube that turns green").Picture("mid");
            }
            // At 50 ticks a second this is 3000 ticks, counted from the start of the world and not
            // from the first hit.
            play.Expect(play.World.Ticks < 60 * 50, "a cube crushed within a minute");
        }
        play.Expect(hits == expectedHits, $"{expectedHits} soldiers to crush the cube, not {hits}");

        // Space takes a tenth of a second off each interval of each barracks.
        var barracks = play.All<idlecubecrushMachine>()[1];
        var before = Gap(play, barracks);
        // An interval of 2 s should measure 100 ticks, with one tick allowed either way.
        play.Expect(Math.Abs(before - barracks.spawnSpeed * 50) <= 1, $"soldiers {barracks.spawnSpeed} s apart");
        play.Type(Key.Space).Expect(play.The<idlecubecrushPlayer>().speed == 0.1f);
        // This gap is thrown away, so an interval already running when space was pressed is not
        // the one judged.
        Gap(play, barracks);
        var after = Gap(play, barracks);
        play.Expect(
            Math.Abs(after - (barracks.spawnSpeed - 0.1f) * 50) <= 1,
            $"soldiers 0.1 s closer, not {after} ticks"
        );

        play.Type(Key.P).Expect(play.Host.Screenshots.Contains("screen.jpg"));
    }

    static void EveryFrame(Play play)
    {
        // At a tenth of a second each, sixteen presses take 1.6 s off every interval.
        for (var press = 0; press < 16; press++)
            play.Type(Key.Space);
        play.Wait(2);
        var barracks = play.All<idlecubecrushMachine>();
        play.Expect(barracks.All(machine => machine.finalSpeed <= 0), "every interval at zero or below");
        var seen = play.All<idlecrushcubeAttacker>().ToHashSet();
        var most = 0;
        for (var tick = 0; tick < 100; tick++)
        {
            play.Tick();
            var now = play.All<idlecrushcubeAttacker>();
            // Counts soldiers not seen before instead of comparing totals, as the cap can remove
            // old ones while new ones are made.
            var made = now.Count(soldier => !seen.Contains(soldier));
            play.Expect(made == barracks.Count, $"one soldier a frame from each barracks, not {made}");
            seen.UnionWith(now);
            most = Math.Max(most, now.Count);
        }
        play.Expect(most <= CubeCrushScene.MostSoldiers, $"soldiers kept to their cap, not {most}");
        play.Picture("mid");
    }

    /// <summary>Ticks between two soldiers of one barracks.</summary>
    static long Gap(Play play, idlecubecrushMachine barracks)
    {
        long Next()
        {
            var before = play.All<idlecrushcubeAttacker>().ToHashSet();
            // A soldier is matched to its barracks by an exactly equal X, so those sent by the
            // others are passed over.
            play.Wait(
                () => play.All<idlecrushcubeAttacker>().Any(s => !before.Contains(s) && s.Node.X == barracks.Node.X),
                within: 2,
                "a soldier"
            );
            return play.World.Ticks;
        }
        // The left call runs first, so soldiers at ticks 300 and 340 give -300 + 340 = 40.
        return -Next() + Next();
    }

    static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-4f;
}
