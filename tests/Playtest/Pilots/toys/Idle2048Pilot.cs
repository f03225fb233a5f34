/*
 * Follows one box of each value along the line and then tries the keys. Watch picks the first box
 * of 16, 32 and 64, and runs Follow on each of them until they are inactive, gathering notes in
 * arrays indexed by lane, in the order of Values. It then checks those notes, sees the bills reach
 * the till and go, and hands over to Keys. Keys picks its own boxes from those present, as the
 * followed ones are spent by then.
 */
using System.Globalization;
using Fairground.Games.Toys.Idle2048;

namespace Fairground.Playtest.Pilots;

public sealed class Idle2048Pilot : Pilot
{
    static readonly int[] Values = [16, 32, 64];

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "idle2048",
                "sees a box of each value painted, stamped and crushed into its bills, and each key act",
                Watch
            ),
        ];

    static void Watch(Play play)
    {
        var firsts = new idle2048box?[Values.Length];
        play.Wait(() => FirstOfEach(play, firsts), within: 8);
        var boxes = firsts.Select(box => box!).ToArray();
        // Worked out before the crushing, because a crushed box ends with type 0 and its colour
        // could no longer be chosen from it.
        var colours = boxes
            .Select(box =>
                box.type switch
                {
                    64 => box.blue,
                    32 => box.green,
                    _ => box.yellow,
                }
            )
            .ToArray();
        var (painted, stamped, bills) = (new bool[3], new bool[3], new HashSet<Node>[] { [], [], [] });
        var crushers = new Vector3[3];
        // The condition does the work: each time it is tested it notes all three boxes, and it
        // ends the wait once none is active.
        play.Wait(
            () =>
            {
                for (var lane = 0; lane < boxes.Length; lane++)
                    Follow(play, lane, boxes[lane], colours[lane], painted, stamped, bills[lane], crushers);
                return boxes.All(box => !box.Node.Active);
            },
            within: 40
        );
        for (var lane = 0; lane < boxes.Length; lane++)
        {
            play.Expect(painted[lane] && stamped[lane], $"the {Values[lane]} box painted and stamped in turn");
            play.Expect(bills[lane].Count == Values[lane], $"{bills[lane].Count} bills from a box of {Values[lane]}");
            play.Expect(boxes[lane].type == 0 && boxes[lane].Node.Scale.X < 1e-4f, "the crushed box to have no size");
        }
        var till = play.World.Tagged("sell");
        // Only the bills of the 64 box are watched to the till; one of them arriving is enough for
        // the picture.
        play.Wait(() => bills[2].Any(bill => !bill.IsGone && bill.DistanceTo(till) < 0.01f), within: 10);
        play.Picture("mid");
        // This wait covers the bills of all three lanes, and a lane with none would pass, which is
        // why their numbers are checked above.
        play.Wait(() => bills.All(lane => lane.All(bill => bill.IsGone)), within: 11);

        Keys(play);
    }

    static bool FirstOfEach(Play play, idle2048box?[] firsts)
    {
        // The slot is the value's place in Values, so a 32 goes to slot 1, and later boxes of 32
        // leave that slot alone.
        foreach (var box in play.All<idle2048box>())
            firsts[Array.IndexOf(Values, box.type)] ??= box;
        return firsts.All(box => box != null);
    }

    /// <summary>Takes note, each tick, of what has happened to a box, checking that it happens in order.</summary>
    static void Follow(
        Play play,
        int lane,
        idle2048box box,
        Colour colour,
        bool[] painted,
        bool[] stamped,
        HashSet<Node> bills,
        Vector3[] crushers
    )
    {
        var renderer = box.Node.Get<Renderer>();
        // Paint is looked at before the stamp, and the number must still be hidden, so paint and
        // stamp showing up in the same tick would fail.
        if (!painted[lane] && renderer.Material() == colour)
        {
            play.Expect(!box.text.Node.Active, "a box to be painted before it is stamped");
            painted[lane] = true;
        }
        if (!stamped[lane] && box.text.Node.Active)
        {
            play.Expect(painted[lane] && box.text.Text == Values[lane].ToString(CultureInfo.InvariantCulture));
            stamped[lane] = true;
        }
        // Bills are gathered only between the start of the crushing and the box going inactive.
        if (!box.beganDestruction || !box.Node.Active)
            return;
        // The default vector means not yet set. The spot is fixed on the first tick of crushing,
        // one unit above the box, and kept even if the box moves afterwards.
        if (crushers[lane] == default)
            crushers[lane] = box.Node.Position + Axis.Up;
        // A bill belongs to this lane if it is still held and lies at the lane's spot. The set
        // keeps a bill seen on several ticks from being counted twice.
        foreach (var bill in play.NodesOf<idle2048money>(bill => !bill.canMove))
            if (Vector3.Distance(bill.Position, crushers[lane]) < 0.01f)
                bills.Add(bill);
    }

    /// <summary>Each key, on the boxes that are on the line at the time.</summary>
    static void Keys(Play play)
    {
        // Needs a box whose number is still hidden, or the check after S would prove nothing.
        var fresh = play.Wait(() => play.All<idle2048box>().Any(box => box.Node.Active && !box.text.Node.Active))
            .All<idle2048box>()
            .First(box => box.Node.Active && !box.text.Node.Active);
        play.Type(Key.S).Expect(fresh.text.Node.Active, "S to show a box's number before its stamp");

        var painted = play.Wait(() => Live(play).Any(box => box.type == 64 && Material(box) == box.blue), within: 20)
            .All<idle2048box>()
            .First(box => box.type == 64 && Material(box) == box.blue);
        play.Type(Key.A).Expect(Material(painted) == painted.yellow, "A to paint a blue box yellow");

        // Both counts are taken before the key: with 2 pictures saved and 5 active boxes, P must
        // bring the total to 7.
        var shots = play.Host.Screenshots.Count;
        var live = Live(play).Count();
        play.Type(Key.P);
        play.Expect(play.Host.Screenshots.Count == shots + live, "P to save one picture for each box on the line");

        // The two presses build on each other: the first gives 1.5 and the second 2.
        foreach (var scale in (ReadOnlySpan<float>)[1.5f, 2])
            play.Type(Key.F).Expect(play.World.TimeScale == scale, $"F to run time at {scale}");
        play.Wait(3);
    }

    static IEnumerable<idle2048box> Live(Play play) => play.All<idle2048box>().Where(box => box.Node.Active);

    static Colour? Material(idle2048box box) => box.Node.Get<Renderer>().Material();
}
