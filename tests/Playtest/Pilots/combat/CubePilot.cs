using Fairground.Games.Combat.Cube;
using Fairground.Games.Combat.Tau;

namespace Fairground.Playtest.Pilots;

public sealed class CubePilot : Pilot
{
    /// <summary>Enemies nearer than this are steered away from.</summary>
    const float Wariness = 3.2f;

    /// <summary>Cubes of another colour nearer than this are stepped round, or they would be picked up.</summary>
    const float CubeBerth = 1.6f;

    /// <summary>Water and traps nearer than this are stepped away from.</summary>
    const float HazardBerth = 1.1f;

    public override IEnumerable<Flight> Flights =>
        [
            new("cube", "carries greens and blues to their zones and moves on", Win(1, "cube2")),
            new("cube2", "fills three zones past the spikes", Win(2, "cube3"), AtLevel(2)),
            new("cube3", "fetches cubes over the river's fords", Win(3, "cubex"), AtLevel(3)),
            new("cubex", "makes two trips of greens between the traps", Win(4, "cubex2"), AtLevel(4)),
            new("cubex2", "fills the largest yard", Win(5, "cube3", "cubex", "cubex2"), AtLevel(5)),
            new("cube", "stands still until the enemies have caught it twice, and tries again", Lose),
        ];

    static Action<Play> Win(int level, params string[] next) =>
        play =>
        {
            var player = play.The<playerCube>();
            play.Expect(player.level == level && player.hp == 2 && player.levelText.Text == "Level " + level);
            var zones = new[] { player.zoneGreen, player.zoneBlue, player.zoneOrange };
            var colours = new[] { "green", "blue", "orange" };
            var trips = 0;
            for (var colour = 0; colour < 3; colour++)
                while (zones[colour].need > 0)
                {
                    var want = Math.Min(playerCube.MostCarried, zones[colour].need);
                    while (Carried(player, colour) < want)
                    {
                        var had = Carried(player, colour);
                        IEnumerable<Node> Pickable() =>
                            play.NodesOf<cubeCube>(cube => cube.Node.Tag == colours[colour] && cube.canPick);
                        play.Wait(() => Pickable().Any(), 3);
                        var cube = play.NearestOf(Pickable(), colours[colour] + " cubes");
                        Go(play, player, () => cube.Position, () => Carried(player, colour) > had || !cube.Active);
                    }
                    var (before, handed) = (zones[colour].need, 0);
                    Go(
                        play,
                        player,
                        () => zones[colour].Node.Position,
                        () => (handed = Math.Max(handed, Carried(player, colour))) > 0 && Carried(player, colour) == 0
                    );
                    play.Expect(player.done || zones[colour].need == Math.Max(0, before - handed));
                    if (++trips == 2)
                        play.Picture("mid");
                }
            play.Wait(0.1f).Expect(player.done && player.hp > 0 && player.winButton.Active);
            play.Expect(play.World.TimeScale == 0 && play.Store.Int("level") == level + 1);
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
        };

    static int Carried(playerCube player, int colour) =>
        colour switch
        {
            0 => player.greenCount,
            1 => player.blueCount,
            _ => player.orangeCount,
        };

    /// <summary>
    /// Walks the way round traps and water to a place, shying away from enemies and from cubes of other colours,
    /// until something holds.
    /// </summary>
    static void Go(Play play, playerCube player, Func<Vector3> place, Func<bool> until)
    {
        var me = player.Node;
        var corners = Array.Empty<Vector3>();
        var ticks = 0;
        play.Repeat(
            () =>
            {
                if (ticks++ % 10 == 0)
                    corners = play.World.Navigation.Path(me.Position, place(), 1);
                var goal = corners.FirstOrDefault(corner => (corner - me.Position).Flat().Length() > 0.3f, place());
                var way = (goal - me.Position).Flat().Unit();
                foreach (var enemy in play.All<tauEnemy>().Where(enemy => !enemy.done))
                    way += Away(me.Position, enemy.Node.Position, Wariness) * 1.6f;
                foreach (var hazard in Hazards(play))
                    way +=
                        Away(me.Position, Vector3.Clamp(me.Position, hazard.Bounds.Min, hazard.Bounds.Max), HazardBerth)
                        * 2.5f;
                foreach (var cube in play.NodesOf<cubeCube>(cube => !IsCarriedColour(player, cube.Node.Tag)))
                    way += Away(me.Position, cube.Position, CubeBerth) * 2.2f;
                play.Steer(way);
            },
            () => until() || player.done,
            60
        );
        play.LetGo();
        play.Expect(
            !player.failButton.Active,
            $"the carrier to stay alive (hp {player.hp}, {player.canHurt}, at {player.Node.Position})"
        );
    }

    /// <summary>The water and the traps, by what they cover.</summary>
    static IEnumerable<Collider> Hazards(Play play) =>
        ((string[])["Finish", "obstacle"])
            .SelectMany(tag => play.World.AllTagged(tag))
            .Select(node => node.Get<Collider>());

    static bool IsCarriedColour(playerCube player, string tag) =>
        tag switch
        {
            "green" => player.greenCount > 0 || player.blueCount + player.orangeCount == 0,
            "blue" => player.blueCount > 0 || player.greenCount + player.orangeCount == 0,
            _ => player.orangeCount > 0 || player.greenCount + player.blueCount == 0,
        };

    /// <summary>A push away from a point, growing as it nears, and nothing beyond a reach.</summary>
    static Vector3 Away(Vector3 from, Vector3 point, float reach)
    {
        var off = (from - point).Flat();
        var distance = off.Length();
        return distance >= reach || distance < 1e-4f ? Vector3.Zero : off / distance * (reach - distance) / reach;
    }

    static void Lose(Play play)
    {
        var player = play.The<playerCube>();
        play.Wait(() => player.hp == 1, 40).Expect(play.Shows(playerCube.LastLife)).Picture("mid");
        play.Wait(() => player.failButton.Active, 40);
        play.Expect(play.World.TimeScale == 0 && player.done && play.Store.Int("level", 1) == 1);
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.1f);
        play.Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "cube" && play.World.TimeScale == 1);
    }
}
