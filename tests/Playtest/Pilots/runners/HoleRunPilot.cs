/*
 * Steers a hole down a street of coloured things, once to a win that includes a change of colour
 * and once into a thing of the wrong colour. Wins calls Steer on each tick, and Steer works afresh
 * from the positions of the things and gates still in play, keeping nothing between ticks. Lane
 * scores the three lanes for a given colour, and Steer turns the answer into a sideways push.
 * Loses steers by itself, straight at the nearest wrong thing.
 */
using Fairground.Games.Runners.HoleRun;

namespace Fairground.Playtest.Pilots;

public sealed class HoleRunPilot : Pilot
{
    /// <summary>How far ahead or behind along the street a thing still stands in the way of a change of lane.</summary>
    const float Clear = 1.5f;

    static readonly float[] Lanes = [-2.067f, 0, 2.067f];

    public override IEnumerable<Flight> Flights =>
        [
            new("hole run", "swallows only its own colour, changes colour at a gate and finishes", Wins),
            new("hole run", "swallows a thing of the wrong colour", Loses),
        ];

    static void Wins(Play play)
    {
        var player = play.The<holerunPlayer>();
        var things = play.All<holerunObj>().ToList();
        // A thing sunk below -0.15 is on its way down, which catches the swallowing for the
        // picture before the thing is gone.
        play.Repeat(() => Steer(play, player), until: () => things.Any(thing => thing.Node.Y < -0.15f), within: 10);
        play.Picture("swallowing");
        play.Repeat(
            () => Steer(play, player),
            until: () => player.color == holerunPlayer.Blue && things.Count(thing => !thing.Node.Active) > 6,
            within: 30
        );
        play.Picture("mid");
        play.Repeat(() => Steer(play, player), until: () => player.over, within: 60).LetGo();
        var swallowed = things.Where(thing => !thing.Node.Active).ToList();
        play.Expect(play.Shows(holerunPlayer.WinText) && player.winPar.Active && player.color == holerunPlayer.Orange);
        // Two distinct colours among the swallowed things show that the run went on swallowing
        // after the gate changed the hole's colour.
        play.Expect(swallowed.Count > 12 && swallowed.Select(thing => thing.color).Distinct().Count() == 2);
        play.Expect(player.Node.Z >= play.World.Tagged("Finish").Z - 0.5f);
        var scenes = play.World.SceneLoads;
        // Brackets the restart: no load 0.2 seconds before the delay is up, and exactly one 0.2
        // seconds after it. The load count is needed because the scene that comes back has the
        // same name.
        play.Wait(holerunPlayer.RestartDelay - 0.2f).Expect(play.World.SceneLoads == scenes);
        play.Picture("won");
        play.Wait(0.4f).Expect(play.World.SceneLoads == scenes + 1 && play.World.SceneName == holerunPlayer.Scene);
        play.Expect(!play.The<holerunPlayer>().over && play.The<holerunPlayer>().color == holerunPlayer.Orange);
        play.Expect(play.Store.Int("level", 1) == 1);
    }

    static void Loses(Play play)
    {
        var player = play.The<holerunPlayer>();
        var wrongs = play.All<holerunObj>().Where(thing => thing.color != player.color).ToList();
        var wrong = wrongs.MinBy(thing => thing.Node.Z)!;
        play.Repeat(
                () => play.Push(new(Math.Clamp((wrong.Node.X - player.Node.X) * 3, -1, 1), 0)),
                until: () => player.over,
                within: 30
            )
            .LetGo();
        play.Expect(
            wrongs.Any(thing => !thing.Node.Active) && play.Shows("WRONG COLOUR!") && !play.Shows(holerunPlayer.WinText)
        );
        play.Picture("lost");
        var stopped = player.Node.Position;
        play.Wait(1).Expect(player.Node.Position == stopped);
        play.Wait(holerunPlayer.RestartDelay).Expect(play.World.SceneName == holerunPlayer.Scene);
        play.Expect(!play.The<holerunPlayer>().over);
    }

    /// <summary>
    /// Holds its lane while anything is near at hand; between rows it makes for the lane with things of its colour,
    /// and before a pair of gates for the gate of the colour that most of the next stretch is.
    /// </summary>
    static void Steer(Play play, holerunPlayer player)
    {
        var at = player.Node.Position;
        var things = play.All<holerunObj>().Where(thing => thing.Node.Active).ToList();
        // A sideways move now could drag the hole over a neighbour in the same row, or leave a
        // thing half swallowed.
        if (things.Any(thing => thing.beingSucked || MathF.Abs(thing.Node.Z - at.Z) < Clear))
        {
            play.Push(Vector2.Zero);
            return;
        }
        var ahead = things.Where(thing => thing.Node.Z > at.Z).ToList();
        var gates = play
            .World.AllTagged("trigger")
            .Concat(play.World.AllTagged("trigger 2"))
            .Where(gate => gate.Z > at.Z - 0.6f)
            .ToList();
        // Infinity when nothing is ahead, so a remaining gate still counts as the next thing to
        // deal with.
        var nextRow = ahead.Count == 0 ? float.PositiveInfinity : ahead.Min(thing => thing.Node.Z);
        var target = 0f;
        if (gates.Count > 0 && gates.Min(gate => gate.Z) < nextRow)
        {
            var gateZ = gates.Min(gate => gate.Z);
            // Gates within 1 of the nearest belong to the same pair, so the search for the next
            // pair starts beyond that.
            var laterGate = gates
                .Where(gate => gate.Z > gateZ + 1)
                .Select(gate => gate.Z)
                .DefaultIfEmpty(float.PositiveInfinity)
                .Min();
            var stretch = ahead.Where(thing => thing.Node.Z > gateZ && thing.Node.Z < laterGate).ToList();
            // Blue needs a strict majority: 4 of 7 gives 8 > 7 and picks blue, while 3 of 6 gives
            // 6 > 6, which fails and picks orange. An empty stretch picks orange too.
            var wanted =
                stretch.Count(thing => thing.color == holerunPlayer.Blue) * 2 > stretch.Count
                    ? holerunPlayer.Blue
                    : holerunPlayer.Orange;
            var gate = gates.FirstOrDefault(gate =>
                MathF.Abs(gate.Z - gateZ) < 0.5f
                && gate.Tag == (wanted == holerunPlayer.Orange ? "trigger" : "trigger 2")
            );
            // Once through its gate it keeps clear of the other one until past the pair.
            if (gate == null)
            {
                play.Push(Vector2.Zero);
                return;
            }
            var bounds = gate.Get<Collider>().Bounds;
            // Aims for the best lane after the gate but stays 0.4 inside its edges. The gate must
            // be at least 0.8 wide, or Clamp throws because its limits cross.
            target = Math.Clamp(Lane(stretch, wanted, at.X), bounds.Min.X + 0.4f, bounds.Max.X - 0.4f);
        }
        else if (ahead.Count > 0)
            target = Lane(ahead, player.color, at.X);
        play.Push(new(Math.Clamp((target - at.X) * 3, -1, 1), 0));
    }

    /// <summary>The lane across the nearest row that holds most of that colour and none of the other.</summary>
    static float Lane(List<holerunObj> ahead, int colour, float x)
    {
        if (ahead.Count == 0)
            return x;
        var near = ahead.Min(thing => thing.Node.Z);
        var row = ahead.Where(thing => thing.Node.Z < near + 1.5f).ToList();
        // One thing of the other colour costs 100, so a lane with three good things and one bad
        // scores about -97 and loses to an empty lane. Bad things count out to 1.3 from the lane
        // and good ones to 0.7, which gives the bad a wider berth. The distance term is about 0.2
        // per lane, so it just settles ties in favour of the nearer lane.
        return Lanes.MaxBy(lane =>
            row.Count(thing => thing.color == colour && MathF.Abs(thing.Node.X - lane) < 0.7f)
            - 100 * row.Count(thing => thing.color != colour && MathF.Abs(thing.Node.X - lane) < 1.3f)
            - MathF.Abs(lane - x) / 10
        );
    }
}
