using Fairground.Games.Puzzles.Puff;

namespace Fairground.Playtest.Pilots;

public sealed class PuffPilot : Pilot
{
    /// <summary>A ball is let go a little short of full, or it would fly off sideways by itself.</summary>
    const int MostHp = 34;

    /// <summary>A ball at 40 hit points launches itself, the way the walker faces.</summary>
    const int Full = 40;

    /// <summary>How far from its wall's middle the walker lines up.</summary>
    const float LinedUp = 0.15f;

    /// <summary>How far across from the ball's line a spike passes it by: the grown ball's half width and the spike's reach.</summary>
    const float PassesBy = 1.7f;

    /// <summary>How long after the walker lets go the ball is still on its way across the spikes' band: the turn to face the wall, and the flight.</summary>
    const float Crossing = 0.6f;

    public override IEnumerable<Flight> Flights =>
        [
            new("puff", "breaks the three walls with moves to spare", Win),
            new("puff2", "breaks the front wall first, then the three behind", Win),
            new("puff", "throws small balls until the moves run out, and tries again", Lose),
        ];

    static void Win(Play play)
    {
        var player = play.The<puffPlayer>();
        var (stored, version) = (play.Store.Numbers.Count, play.Store.Version);
        var home = player.Node.Position.Z;
        play.Expect(play.Shows("Moves: " + player.moves));
        var thrown = 0;
        while (!player.done)
        {
            var walls = play.All<puffWall>().Where(wall => wall.Node.Active && wall.hp > 0).ToList();
            if (walls.Count == 0)
            {
                play.Wait(() => player.done, 6);
                break;
            }
            var moves = player.moves;
            Throw(play, player, Target(walls), home);
            // A spike that bursts the growing ball costs the walker another move for the next one.
            play.Expect(player.moves < moves && play.Shows("Moves: " + player.moves));
            if (++thrown == 2)
                play.Picture("mid");
            // The next ball is aimed once this one has done its work.
            play.Wait(() => player.done || !play.All<puffBall>().Any(ball => ball.Node.Active && ball.isReleased), 6);
        }
        play.Wait(0.1f);
        play.Expect(player.winButton.Active && !player.failButton.Active && player.moves >= 1);
        play.Expect(play.World.TimeScale == 0 && play.World.AllTagged("wc").Count == 0);
        play.Expect(play.Store.Numbers.Count == stored && play.Store.Version == version, "nothing stored");
        play.Picture("ending");
        var loads = play.World.SceneLoads;
        play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
        play.Expect(play.World.SceneName is "puff" or "puff2" && play.World.TimeScale == 1);
    }

    /// <summary>The nearest wall to the walker's side, with the hit points that it still needs.</summary>
    static puffWall Target(List<puffWall> walls) => walls.OrderBy(wall => wall.Node.Position.Z).First();

    /// <summary>
    /// Walks to and fro under the wall while the ball grows, until it holds enough to break the wall and, lined up, sees
    /// no spike that would cross the ball's way (or the ball is nearly full); then turns to face the wall and stops,
    /// which throws it.
    /// </summary>
    static void Throw(Play play, puffPlayer player, puffWall wall, float home)
    {
        play.Wait(() => player.canInflate, 2);
        var me = player.Node;
        // Standing costs nothing: it waits a while for the spikes to roam away from the walker and from the way to the
        // wall. A spike that rests in the way is woken by the ball that it bursts.
        for (var waited = 0f; waited < 4 && !Clear(); waited += 0.1f)
            play.Wait(0.1f);
        var need = Math.Min(wall.hp + 2, MostHp);

        bool Clear() => play.All<puffSpike>().All(spike => IsClear(spike.Node.Position, me.Position, wall));
        var way = 1f;
        play.Repeat(
            () =>
            {
                // Past the wall's middle by a little, it turns back, and so walks to and fro beneath it.
                var dx = wall.Node.Position.X - me.Position.X;
                if (MathF.Abs(dx) > 0.4f)
                    way = MathF.Sign(dx);
                var back = Math.Clamp((home - me.Position.Z) * 2, -1, 1);
                play.Steer(new(way, 0, back));
            },
            () =>
                player.done
                || player.curBall is { } ball
                    && ball.hp >= need - 2
                    && (
                        MathF.Abs(wall.Node.Position.X - me.Position.X) < LinedUp && LaneClear(play, me.Position.X)
                        || ball.hp >= Full - 4
                    ),
            12
        );
        play.Repeat(
            () => play.Steer(Axis.Forward),
            () => me.Forward.Z > 0.9999f || player.curBall == null || player.done,
            2
        );
        play.LetGo().Wait(0.05f);
        play.Expect(!player.failButton.Active);
        play.Expect(player.curBall == null && !player.beganInflation);
    }

    /// <summary>
    /// No spike is in the ball's line, nor, going on as it goes, comes into it before the ball is past: the walker waits
    /// for that, walking to and fro while the ball grows, before it lets go.
    /// </summary>
    static bool LaneClear(Play play, float x) =>
        play.All<puffSpike>()
            .All(spike =>
            {
                var (at, velocity) = (spike.Node.Position.X, spike.Node.Get<Body>().Velocity.X);
                for (var t = 0f; t <= Crossing; t += 0.05f)
                    if (MathF.Abs(at + velocity * t - x) < PassesBy)
                        return false;
                return true;
            });

    static bool IsClear(Vector3 spike, Vector3 walker, puffWall wall) =>
        (spike - walker).Flat().Length() > 3.2f
        && (MathF.Abs(spike.X - wall.Node.Position.X) > 1.6f || spike.Z < walker.Z);

    static void Lose(Play play)
    {
        var player = play.The<puffPlayer>();
        while (!player.done)
        {
            play.Wait(() => player.canInflate || player.done, 2);
            if (player.done)
                break;
            play.Steer(Axis.Right).Steer(Axis.Right).LetGo().Wait(0.1f);
        }
        play.Picture("mid");
        play.Wait(0.1f);
        play.Expect(player.failButton.Active && !player.winButton.Active && player.moves == 0);
        play.Expect(play.World.TimeScale == 0 && play.World.AllTagged("wc").Count > 0 && play.Shows("Moves: 0"));
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.1f);
        play.Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "puff" && play.World.TimeScale == 1);
    }
}
