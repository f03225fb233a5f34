using Fairground.Games.Combat.Minion;
using Fairground.Games.Combat.Multiply;

namespace Fairground.Playtest.Pilots;

public sealed class MultiplyPilot : Pilot
{
    /// <summary>The level at which the player's gate sends 8 minions against 24.</summary>
    const int Hardest = 4;

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "multiply",
                "fires balls into its minions' way until the red army is spent, and moves on",
                Wins(1, "multiply2")
            ),
            new("multiply", "wins with 8 minions against 24", Wins(Hardest, null), AtLevel(Hardest)),
            new("multiply2", "wins with 8 minions against 24", Wins(Hardest, null), AtLevel(Hardest)),
            new("multiply3", "wins with 8 minions against 24, past the pond", Wins(Hardest, null), AtLevel(Hardest)),
            new("multiply", "fires nothing against 24 and loses", Loses, AtLevel(Hardest)),
        ];

    static Action<Play> Wins(int level, string? nextScene) =>
        play =>
        {
            var player = play.The<playerMultiply>();
            play.Expect(
                play.World.TimeScale == 0 && player.level == level && player.levelText.Text == $"Level {level}"
            );
            play.Picture("opening");
            play.Press("Start").Wait(0.1f).Expect(play.World.TimeScale == 1);
            var path = play.The<multiplyPath>();
            var fired = 0;
            var watch = new Watch();
            play.Repeat(
                () =>
                {
                    watch.Look(play);
                    if (!player.canFire)
                        return;
                    var aim = path.touchObj;
                    if (aim == null || !Aims(play, player, watch).Contains(aim))
                        return;
                    var ball = player.ballToFire;
                    play.Press("Fire").Expect(ball.canMove && ball.target == aim && !player.canFire);
                    if (++fired == 6)
                        play.Picture("mid");
                },
                () => player.done,
                within: 240
            );
            play.Expect(!player.failButton.Active, $"no loss after {fired} balls");
            play.Expect(player.winButton.Active && play.World.TimeScale == 0);
            play.Expect(player.enemyCount == 0 && player.enemyObj == null);
            play.Expect(play.Store.Int("level") == level + 1);
            play.WaitToSee("YOU WIN!").Wait(0.6f).Picture("ending");
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(0.1f).Expect(play.World.SceneLoads == loads + 1);
            play.Expect(nextScene == null || play.World.SceneName == nextScene, $"a load of {nextScene}");
        };

    /// <summary>How near a minion must stand to a mark for a ball landing there to meet it at once.</summary>
    const float Touching = 0.8f;

    /// <summary>How far a minion walks while the gate readies the next one.</summary>
    const float SpawnLead = 3;

    /// <summary>
    /// The marks where a ball will be met by one of the player's minions before any red one: where a blue minion
    /// stands already, or on the way between the gates while the blue gate still sends, where the next blue comes
    /// along before the nearest red can walk there. Marks over water swallow the ball and are left out.
    /// </summary>
    static IEnumerable<Node> Aims(Play play, playerMultiply player, Watch watch)
    {
        var (from, to) = (player.ourSpawner.Position, player.enemySpawner.Position);
        var sending = player.ourSpawner.Get<multiplySpawner>().count > 1;
        var water = play.World.AllTagged("bluff");
        return play
            .World.AllTagged("coin")
            .Where(mark => !water.Any(pond => pond.DistanceTo(mark) < 1.5f))
            .Where(mark =>
            {
                var at = mark.Position.Flat();
                // Where each minion will be when the ball lands.
                var flight = (at - playerMultiply.BallAt.Flat()).Length() / multiplyBall.Speed + 2 * World.TickLength;
                var ours = watch.Ahead(flight, watch.Ours).ToList();
                var red = watch
                    .Ahead(flight, watch.Theirs)
                    .Select(foe => (foe - at).Length())
                    .DefaultIfEmpty(float.MaxValue)
                    .Min();
                var blue = ours.Select(friend => (friend - at).Length()).DefaultIfEmpty(float.MaxValue).Min();
                if (blue < Touching && blue < red)
                    return true;
                if (OffTheWay(mark.Position, from, to) > 0.7f)
                    return false;
                // The blues still to pass it: those behind it on the way, and the gate's next one.
                var along = Along(mark.Position, from, to);
                var coming = ours.Where(friend => Along(friend, from, to) < along && OffTheWay(friend, from, to) < 0.7f)
                    .Select(friend => (friend - at).Length())
                    .Append(sending ? (from.Flat() - at).Length() + SpawnLead : float.MaxValue)
                    .Min();
                return coming + 1 < red;
            });
    }

    /// <summary>Where the standing minions of each side are, and how fast each has lately moved.</summary>
    sealed class Watch
    {
        readonly Dictionary<Node, Vector3> seen = [];
        float lapse = World.TickLength;
        long looked;

        public List<(Vector3 At, Vector3 Pace)> Ours { get; private set; } = [];
        public List<(Vector3 At, Vector3 Pace)> Theirs { get; private set; } = [];

        public void Look(Play play)
        {
            (lapse, looked) = (Math.Max(1, play.World.Ticks - looked) * World.TickLength, play.World.Ticks);
            (Ours, Theirs) = (Standing<minionOfOurs>(play), Standing<minionOfEnemy>(play));
        }

        List<(Vector3 At, Vector3 Pace)> Standing<T>(Play play)
            where T : MinionFighter =>
            [
                .. play.All<T>()
                    .Where(minion => !minion.dead && minion.Node.Active)
                    .Select(minion =>
                    {
                        var at = minion.Node.Position.Flat();
                        var pace = seen.TryGetValue(minion.Node, out var last) ? (at - last) / lapse : default;
                        seen[minion.Node] = at;
                        return (at, pace);
                    }),
            ];

        public IEnumerable<Vector3> Ahead(float seconds, List<(Vector3 At, Vector3 Pace)> minions) =>
            minions.Select(minion => minion.At + minion.Pace * seconds);
    }

    /// <summary>How far along the way from one point to another a point lies, as a share of the way.</summary>
    static float Along(Vector3 point, Vector3 from, Vector3 to)
    {
        var (p, a, b) = (new Vector2(point.X, point.Z), new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        return Vector2.Dot(p - a, b - a) / (b - a).LengthSquared();
    }

    /// <summary>How far a point lies, across the ground, from the straight way between two others.</summary>
    static float OffTheWay(Vector3 point, Vector3 from, Vector3 to)
    {
        var (p, a, b) = (new Vector2(point.X, point.Z), new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        var t = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + t * (b - a));
    }

    static void Loses(Play play)
    {
        var player = play.The<playerMultiply>();
        play.Press("Start");
        play.Wait(until: () => player.done, within: 120);
        play.Expect(player.failButton.Active && !player.winButton.Active && play.World.TimeScale == 0);
        play.Expect(player.ourCount == 0 && player.ourObj == null && play.Store.Int("level") == Hardest);
        play.WaitToSee("OH NO!").Wait(0.6f).Picture("ending");
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.1f).Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "multiply");
    }
}
