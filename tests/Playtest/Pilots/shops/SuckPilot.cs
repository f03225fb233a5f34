/*
 * Plays the vacuuming levels, either one at a time from a prepared store or all eight in a row.
 * Win repeats NextTrip until the level-complete canvas shows, then waits for the following scene.
 * NextTrip picks a hue and a pad, and Trip fills the tank with Comb, then empties it with Pay. The
 * state lives in the game's player and store, so each helper looks the player up afresh, and most
 * loops also stop on IsWon, because a win can come in the middle of a trip.
 */
using Fairground.Games.Shops.Suck;

namespace Fairground.Playtest.Pilots;

public sealed class SuckPilot : Pilot
{
    /// <summary>A bed with fewer wanted objects than this is not worth combing.</summary>
    const int Leftovers = 25;

    /// <summary>
    /// Bits closer than this are passed over as steering targets while any lie farther off.
    /// </summary>
    const float NozzleReach = 3;

    /// <summary>A building is pictured when no more than these are missing.</summary>
    const int LastBlocks = 8;

    public override IEnumerable<Flight> Flights =>
        [
            new("suck", "sells 225 green cubes", play => Win(play, "suck2")),
            new("suck2", "fills an upgrade pad, builds the bridge and sells", UpgradeAndWin, Level(2, upgrades: 1)),
            new("suck3new", "builds the cottage", play => Win(play, "suck3"), Level(3, upgrades: 2, toll: 0)),
            new("suck3", "sells three colours", play => Win(play, "suck4new"), Level(4, upgrades: 2)),
            new(
                "suck4new",
                "builds the long bridge and the temple",
                play => Win(play, "suck4"),
                Level(5, upgrades: 3, toll: 550)
            ),
            new("suck4", "sells four colours", play => Win(play, "suck5new"), Level(6, upgrades: 3)),
            new(
                "suck5new",
                "builds two bridges and the rocket",
                play => Win(play, "suck5"),
                Level(7, upgrades: 4, toll: 150)
            ),
            new("suck5", "sells three colours", play => Win(play, "suck4new"), Level(8, upgrades: 4)),
            new("suck", "wins all eight levels in a row", WinThemAll),
        ];

    /// <summary>The store as the levels before might have left it.</summary>
    static Action<Store> Level(int level, int upgrades, int toll = suckBridge.UsualCost) =>
        store =>
        {
            store.SetInt("level", level);
            store.SetInt("bridgeCost", toll);
            store.SetInt("bridgeCost2", toll);
            store.SetInt("capacity", upgrades);
            store.SetInt("hose", upgrades);
            // Upgrades count from one and the speeds from zero, so upgrades must be at least 1: a
            // value of 2 takes Speeds[1].
            store.SetFloat("speed", suckPlayer.Speeds[upgrades - 1]);
        };

    /// <summary>Each level is set up by nothing but what the win before it has stored.</summary>
    static void WinThemAll(Play play)
    {
        // Each Win returns only after the next scene has loaded, so the order of these names must
        // match the order in which the game leads on.
        Win(play, "suck2");
        UpgradeAndWin(play);
        foreach (var next in new[] { "suck3", "suck4new", "suck4", "suck5new", "suck5", "suck4new" })
            Win(play, next);
    }

    static void UpgradeAndWin(Play play)
    {
        var player = play.The<suckPlayer>();
        // Paying green at the capacity pad goes on over as many trips as it takes. The sale comes
        // afterwards, in Win, as this pad would otherwise compete with it for the cubes.
        play.Repeat(() => Trip(play, Hues.Green, play.World.Tagged("capacity")), until: () => player.capacity == 500);
        play.Expect(play.Store.Int("capacity") == 2);
        Win(play, "suck3new");
    }

    static void Win(Play play, string next)
    {
        // Read before play starts, since winning stores the next number. An untouched store counts
        // as level 1.
        var level = play.Store.Int("level", 1);
        play.Repeat(() => NextTrip(play), until: () => IsWon(play), within: 900);
        play.Expect(play.Store.Int("level") == level + 1 && play.All<suckBridge>().Count == 0);
        play.Wait(1).Picture("ending").WaitForLoad(next);
        // The canvas must be hidden in the new scene, or the next Win would end at once on the old
        // result.
        play.Wait(1.5f).Expect(!IsWon(play));
    }

    static bool IsWon(Play play) => play.The<suckPlayer>().levelCompleteCanvas.Active;

    static void NextTrip(Play play)
    {
        // Bridges come first, then the house, and selling only when neither is left. For a sale
        // the largest task decides the hue, and a tie goes to the lower index: tasks of 0, 75 and
        // 75 give hue 1.
        var tasks = play.The<suckPlayer>().tasks;
        if (play.All<suckBridge>() is [var bridge, ..])
            Trip(play, bridge.color, bridge.Node);
        else if (play.World.FindTagged("house") is { } house)
            Trip(play, Hues.Orange, house);
        else
            Trip(play, Array.IndexOf(tasks, tasks.Max()), play.World.Tagged("sell"));
    }

    /// <summary>Fills the tank, pays at a pad, and gets rid of the rest. With nothing left to vacuum, it refills the beds.</summary>
    static void Trip(Play play, int hue, Node pad)
    {
        var player = play.The<suckPlayer>();
        // The nearest bed is chosen again after each combing, as a bed may run low before the tank
        // is full.
        while (player.HasRoom && !IsWon(play) && NearestBed(play, hue) is { } bed)
            Comb(play, bed, hue);
        // Room in the tank with none of the hue aboard means that no reachable bed was worth
        // combing. With some aboard, the trip goes on to pay with a part load.
        if (player.HasRoom && player.pieces[hue].Count == 0 && !IsWon(play))
        {
            play.Press("Refill").Wait(0.5f);
            return;
        }
        Pay(play, pad);
        if (play.World.FindTagged("sell") is { } market && player.prefabCount > 0)
            Pay(play, market);
        // Green and blue still aboard would take up room on the next trip, so they go to their
        // bins where the level has them within reach.
        foreach (var (waste, tag) in new[] { (Hues.Green, "remove green"), (Hues.Blue, "remove blue") })
            if (player.pieces[waste].Count > 0 && play.World.FindTagged(tag) is { } bin && CanReach(play, bin))
                Pay(play, bin);
    }

    static void Pay(Play play, Node pad)
    {
        var player = play.The<suckPlayer>();
        play.WalkTo(pad, until: () => IsWon(play));
        // Stays on the pad until 0.1 s passes with no change in the load. Starting at -1 forces a
        // first pass: a load going 30, 12, 0, 0 ends at the second zero.
        for (var carried = -1; carried != player.prefabCount && !IsWon(play); play.Wait(0.1f))
        {
            carried = player.prefabCount;
            if (player.curHouse is { drawRemaining: <= LastBlocks, done: false })
                play.Picture("mid");
        }
        play.Wait(0.7f);
    }

    static void Comb(Play play, Node bed, int hue)
    {
        // The list is taken once and then only shrinks, so bits that appear later wait for the
        // next combing.
        var (player, left) = (play.The<suckPlayer>(), Wanted(bed, hue).ToList());
        // NearestBed has just found at least 25 wanted bits here, so there is a nearest one.
        var first = play.Nearest(left)!;
        play.WalkTo(first, until: () => first.IsGone || !player.HasRoom || IsWon(play));
        var showsTheHose = play.World.FindTagged("house") == null && play.World.Time > 6;
        play.Repeat(
            () =>
            {
                var ahead = player.Node.Position + player.Node.Forward * 4;
                // Aiming for the bit closest to a point 4 ahead keeps the walker going roughly
                // straight instead of turning back for each stray.
                var clear = left.Where(bit => play.DistanceTo(bit.Position) > NozzleReach).Nearest(ahead);
                // What lies underfoot takes a longer run, to come back at it from beyond the nozzle.
                var (next, ticks) = clear == null ? (left[0], 55) : (clear, 30);
                var way = next.Position - player.Node.Position;
                // The direction is fixed for the whole run, so the walker may pass the bit. The
                // run is cut short when the bit is gone or the tank is full.
                for (var tick = 0; tick < ticks && !next.IsGone && player.HasRoom; tick++)
                    play.Steer(way);
                left.RemoveAll(bit => bit.IsGone);
                if (showsTheHose && LooksBusy(player, bed))
                    play.LetGo().Picture("mid");
            },
            until: () => !player.HasRoom || left.Count < Leftovers || IsWon(play),
            within: 120
        );
    }

    /// <summary>True while the walker is seen from the side or front, with a load behind him and plenty all round.</summary>
    static bool LooksBusy(suckPlayer player, Node bed) =>
        player is { prefabCount: > 30, HasRoom: true }
        && player.Node.Forward.Z < 0.3f
        && bed.Children.Count(bit => bit.DistanceTo(player.Node) < 6) > 170;

    /// <summary>
    /// Takes the nearest wanted bit of each bed that has enough, and tries them from near to far
    /// until one can be reached. Its parent is the bed; null sends Trip on to pay or refill.
    /// </summary>
    static Node? NearestBed(Play play, int hue) =>
        play.All<suckSpawner>()
            .Select(bed => Wanted(bed.Node, hue).ToList())
            .Where(bits => bits.Count >= Leftovers)
            .Select(bits => play.Nearest(bits)!)
            .OrderBy(bit => play.DistanceTo(bit.Position))
            .FirstOrDefault(bit => CanReach(play, bit))
            ?.Parent;

    static IEnumerable<Node> Wanted(Node bed, int hue) =>
        bed.Children.Where(bit => !bit.IsGone && bit.Get<suckObject>().matColor == hue);

    /// <summary>
    /// A path counts only if one of its corners comes within 2 of the place, so one that stops
    /// short, or has no corners, fails.
    /// </summary>
    static bool CanReach(Play play, Node place) =>
        play
            .World.Navigation.Path(play.Mover.Position, place.Position, 0.5f)
            .Any(corner => Vector3.Distance(corner, place.Position) < 2);
}
