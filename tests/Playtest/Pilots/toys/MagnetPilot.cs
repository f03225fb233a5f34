/*
 * Plays the magnet arenas by steering a repeller so that it pushes loose things out into the
 * gutters. The flights differ in their saved store and in what they check before and after; those
 * that must win share Clear. Clear picks a target and steers by three local functions: Out finds
 * the nearest gutter, Way decides where to stand or push, and RoundCrates turns that aim into a
 * heading past the crates. RunsDry never steers, and shows what happens when the fuel runs out.
 */
using Fairground.Games.Toys.Magnet;

namespace Fairground.Playtest.Pilots;

public sealed class MagnetPilot : Pilot
{
    /// <summary>Ticks spent on one loose thing before another is tried.</summary>
    const int Patience = 150;

    /// <summary>How much a thing's distance from its gutter counts against it, beside its distance from the repeller.</summary>
    const float Weight = 0.6f;

    /// <summary>How far from a crate the repeller's middle keeps.</summary>
    const float CrateBerth = 0.5f;

    /// <summary>
    /// The store keys of the upgrades, all of which must be back at 1 once an arena is won.
    /// </summary>
    static readonly string[] Tracks = ["fuelLevel", "pushLevel", "radiusLevel", "speedLevel"];

    public override IEnumerable<Flight> Flights =>
        [
            new("magnet", "clears the first arena from nothing and moves on", FirstArena),
            new("magnet", "stands still until the fuel is gone, and starts again", RunsDry),
            new("magnet2", "buys a push upgrade, clears the arena, and the upgrades go back", Upgraded, Saved(2, 150)),
            .. Enumerable
                .Range(3, 5)
                .Select(level => new Flight(
                    "magnet" + level,
                    "clears the arena and moves on",
                    Clears(level),
                    Saved(level, 20)
                )),
        ];

    /// <summary>
    /// Returns an action that writes the level and money into a store, so a flight can begin at a
    /// later arena.
    /// </summary>
    static Action<Store> Saved(int level, float money) =>
        store =>
        {
            store.SetInt("level", level);
            store.SetFloat("money", money);
        };

    static void FirstArena(Play play)
    {
        var player = play.The<magnetPlayer>();
        play.Expect(player.money == 0 && player.fuelPriceText.Text == "$100" && player.fuel == 10);
        play.Press("Start");
        Clear(play, player, "magnet2");
        play.Expect(play.Store.Float("money") > 0 && play.Store.Int("level") == 2);
    }

    static void RunsDry(Play play)
    {
        var player = play.The<magnetPlayer>();
        play.Press("Start").Wait(() => player.done, within: 15).Picture("mid");
        play.Expect(play.Shows("Out of fuel!") && play.Store.Int("level", 1) == 1);
        play.WaitForLoad("magnet", within: 2.5f);
    }

    static void Upgraded(Play play)
    {
        var player = play.The<magnetPlayer>();
        play.Buy("Push", () => player.money).Wait(0.1f);
        // The push upgrade costs 100 here, so 150 leaves 50, and the next price becomes $150.
        play.Expect(player.money == 50 && play.Store.Int("pushLevel") == 2 && player.pushForce == 110);
        play.Expect(play.Store.Float("money") == 50 && player.pushPriceText.Text == "$150");
        play.Press("Start");
        Clear(play, player, "magnet3");
        play.Expect(Tracks.All(track => play.Store.Int(track) == 1) && play.Store.Int("level") == 3);
    }

    static Action<Play> Clears(int level) =>
        play =>
        {
            var player = play.The<magnetPlayer>();
            play.Press("Start");
            // Up to level 5 the next scene is known by name; from level 6 null is passed, and
            // Clear then accepts any scene whose name starts with magnet.
            Clear(play, player, level < 6 ? "magnet" + (level + 1) : null);
            play.Expect(play.Store.Int("level") == level + 1);
        };

    /// <summary>
    /// Picks the loose thing that is quickest to finish, comes at it from the arena's middle side, and drives it out
    /// into the nearest gutter; then the next.
    /// </summary>
    static void Clear(Play play, magnetPlayer player, string? nextScene)
    {
        var before = player.money;
        var gutters = play.NodesOf<magnetDestroyer>().Select(gutter => gutter.Position).ToList();
        // The outermost gutters give the arena's four edges, which Out measures against.
        var (left, right) = (gutters.Min(at => at.X), gutters.Max(at => at.X));
        var (near, far) = (gutters.Min(at => at.Z), gutters.Max(at => at.Z));
        var pictured = false;
        var total = play.NodesOf<magnetCube>().Count();
        Node? target = null;
        var chosenAt = 0L;
        play.Repeat(
            () =>
            {
                // True with no target yet, when the target is no longer shown, or when it has
                // taken more than Patience ticks.
                if (target is not { IsShown: true } || play.World.Ticks > chosenAt + Patience)
                {
                    var mover = play.Mover.Position;
                    // A target given up on is left out of this choice. If it was the last thing,
                    // the choice is null, the mover lets go for a tick, and the next pass may take
                    // it again. For the score, a thing 2 away and 5 from its gutter gets 2 + 3 =
                    // 5, and loses to one 4 away and 1 from its gutter, at 4.6.
                    target = play.NodesOf<magnetCube>(cube => cube.Node.IsShown)
                        .Where(thing => thing != target || !target.IsShown)
                        .MinBy(thing => Vector3.Distance(thing.Position, mover) + Weight * Out(thing).Reach);
                    chosenAt = play.World.Ticks;
                }
                if (target == null)
                    play.LetGo().Tick();
                else
                {
                    var way = Way(target.Position, Out(target).Way);
                    play.Steer(way);
                }
                // Taken once, when half of the things or fewer are still shown.
                if (!pictured && play.NodesOf<magnetCube>(cube => cube.Node.IsShown).Count() * 2 <= total)
                    (pictured, _) = (true, play.Picture("mid"));
            },
            () => player.done,
            within: 20
        );
        play.LetGo().Expect(play.Shows("YOU WIN!") && player.money > before).Wait(0.5f).Picture("ending");
        play.Expect(play.Store.Float("money") == player.money);
        // Loads are counted because the scene's name alone would not show a load of the same
        // scene.
        var loads = play.World.SceneLoads;
        play.Wait(() => play.World.SceneLoads > loads, within: 4);
        play.Expect(nextScene == null ? play.World.SceneName.StartsWith("magnet") : play.World.SceneName == nextScene);

        // The nearest gutter: how far off it lies, and the way to it.
        (float Reach, Vector3 Way) Out(Node thing)
        {
            var at = thing.Position;
            (float, Vector3)[] sides =
            [
                (at.X - left, Axis.Left),
                (right - at.X, Axis.Right),
                (at.Z - near, Axis.Back),
                (far - at.Z, Axis.Forward),
            ];
            // The smallest distance wins; at a tie, as in a corner, the side listed first is
            // taken.
            return sides.MinBy(side => side.Item1);
        }

        // From behind it drives straight out through the thing; from elsewhere it first goes round to behind it.
        Vector3 Way(Vector3 thing, Vector3 outward)
        {
            var from = (play.Mover.Position - thing).Flat();
            // Positive when the mover is on the inner side of the thing. With outward to the right
            // and the mover at (-1, 0, 0.3) from the thing, behind is 1 and aside is 0.3 long.
            var behind = -Vector3.Dot(from, outward);
            var aside = from + outward * behind;
            // Close enough to the line to push: the aim lies 0.8 beyond the thing, so the mover
            // keeps driving through it.
            if (behind > 0.2f && aside.Length() < 0.45f)
                return RoundCrates(thing + outward * 0.8f);
            // Behind but off the line, or still far away: makes for a point 0.7 behind the thing.
            if (behind > 0.3f || from.Length() > 1.6f)
                return RoundCrates(thing - outward * 0.7f);
            // Here the mover is near and beside or in front of the thing, so it swings wide to
            // avoid pushing it inward. When it is almost on the line there is no sideways
            // direction to normalize, and the cross product supplies one.
            var side = aside.Length() > 1e-3f ? Vector3.Normalize(aside) : Vector3.Cross(outward, Axis.Up);
            return RoundCrates(thing + side * 1.2f - outward * 0.3f);
        }

        // Steers round the crates, by the first corner of the way round them that is not yet reached.
        Vector3 RoundCrates(Vector3 aim)
        {
            var mover = play.Mover.Position;
            // Points within 0.15 count as reached; if no point is left, it heads straight for the
            // aim.
            var corner = play
                .World.Navigation.Path(mover, aim, CrateBerth)
                .FirstOrDefault(point => Vector3.Distance(point.Flat(), mover.Flat()) > 0.15f, aim);
            return (corner - mover).Flat();
        }
    }
}
