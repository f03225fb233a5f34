using Fairground.Games.Combat.Slap;

namespace Fairground.Playtest.Pilots;

public sealed class SlapPilot : Pilot
{
    /// <summary>How near a stronger rival may come before the fighter turns away from it.</summary>
    const float Danger = 4.5f;

    public override IEnumerable<Flight> Flights =>
        [new("slap", "eats, slaps every rival out and goes on", Wins), new("slap", "walks into a bigger rival", Loses)];

    /// <summary>A fighter cornered by bigger rivals loses; the player then tries again, as a person would.</summary>
    const int Tries = 6;

    static void Wins(Play play)
    {
        var player = play.The<slapPlayer>();
        for (var tries = 1; ; tries++)
        {
            player = play.The<slapPlayer>();
            var began = play.World.Time;
            play.Press("Start").Expect(player.began && play.World.TimeScale == 1);
            play.Repeat(
                () => Fight(play, player),
                until: () => Rivals(play).Count() < 4 || player.failButton.Active,
                within: 40
            );
            if (!player.failButton.Active)
            {
                play.Picture("mid");
                play.Repeat(
                    () => Fight(play, player),
                    until: () => player.done || player.failButton.Active,
                    within: 120
                );
            }
            play.LetGo();
            if (!player.failButton.Active)
            {
                play.Expect(player.winButton.Active, "the win panel")
                    .Expect(play.World.Time - began >= 5, "5 s of play first");
                break;
            }
            play.Expect(tries < Tries && play.Store.Int("level", 1) == 1).Press("Retry").Wait(0.1f);
        }
        play.Expect(play.Shows("KNOCKOUT!") && !play.World.AllTagged("bad").Any() && play.World.TimeScale == 1);
        play.Expect(play.Store.Int("level") == 2 && player.playerLevelText.Text == "");
        play.Wait(0.6f).Picture("ending").Press("Next").Wait(0.1f).Expect(play.World.SceneName == "slap");
        play.Expect(!play.The<slapPlayer>().began && play.World.TimeScale == 0 && play.The<slapPlayer>().level == 2);
    }

    static void Loses(Play play)
    {
        var player = play.The<slapPlayer>();
        play.Press("Start");
        // Keeps out of everyone's way until a rival has eaten its way past the player, then walks into it.
        play.Repeat(
            () => Flee(play, player),
            until: () => Rivals(play).Any(rival => rival.level > player.playerLevel),
            within: 60
        );
        play.Repeat(
                () =>
                {
                    if (Bigger(play, player) is { } bigger)
                        Push(play, bigger.Node.Position - player.Node.Position);
                    else
                        Flee(play, player);
                },
                until: () => play.Shows("SLAPPED!"),
                within: 20
            )
            .LetGo();
        play.Expect(play.World.TimeScale == 0 && player.c.All(body => !body.Active) && play.Store.Int("level", 1) == 1);
        play.Wait(0.6f).Picture("ending").Press("Retry").Wait(0.1f);
        play.Expect(play.The<slapPlayer>().playerLevel == 1);
    }

    static IEnumerable<slapOpponent> Rivals(Play play) => play.All<slapOpponent>().Where(rival => rival.Node.Active);

    static slapOpponent? Bigger(Play play, slapPlayer player) =>
        Rivals(play).Where(rival => rival.level > player.playerLevel).MinBy(rival => Apart(player, rival.Node));

    /// <summary>
    /// Goes for the nearest weaker rival or piece of meat that no stronger rival stands near, and turns away from any
    /// stronger one that comes close.
    /// </summary>
    static void Fight(Play play, slapPlayer player)
    {
        var at = player.Node.Position;
        var stronger = Rivals(play).Where(rival => rival.level >= player.playerLevel).ToList();
        if (
            stronger.Where(rival => Apart(player, rival.Node) < Danger).MinBy(rival => Apart(player, rival.Node)) is
            { } threat
        )
        {
            Push(play, Escape(player, stronger));
            return;
        }
        // A goal is safe while every stronger rival is well further from it than the fighter is.
        bool IsSafe(Node goal) =>
            stronger.All(rival => Between(rival.Node, goal) > Apart(player, goal) * 0.7f + Danger / 2);
        var goal = Rivals(play)
            .Where(rival => rival.level < player.playerLevel && !rival.ko)
            .Select(rival => rival.Node)
            .Concat(play.World.AllTagged("good"))
            .Where(IsSafe)
            .MinBy(node => Apart(player, node));
        if (goal != null)
            Push(play, goal.Position - at);
        else
            Push(play, -at);
    }

    /// <summary>The way, of sixteen, that leads furthest from the stronger rivals without running into a wall.</summary>
    static Vector3 Escape(slapPlayer player, List<slapOpponent> stronger)
    {
        const float Ahead = 2.5f;
        const float InRing = 4;
        var at = player.Node.Position.Flat();
        return Enumerable
            .Range(0, 16)
            .Select(i => Turn.Yaw(i * 22.5f).Apply(Axis.Forward))
            .MaxBy(way =>
            {
                var there = at + way * Ahead;
                var clear = stronger.Min(rival => (rival.Node.Position.Flat() - there).Length());
                var outside = MathF.Max(0, MathF.Max(MathF.Abs(there.X), MathF.Abs(there.Z)) - InRing);
                return clear - 3 * outside;
            });
    }

    static void Flee(Play play, slapPlayer player)
    {
        var nearest = Rivals(play).MinBy(rival => Apart(player, rival.Node));
        var away = nearest == null ? -player.Node.Position : player.Node.Position - nearest.Node.Position;
        // Toward the middle as well, so that the walls do not pin the fighter.
        Push(play, away.Flat().Unit() - player.Node.Position.Flat() / 6);
    }

    static float Between(Node one, Node other) => (one.Position - other.Position).Flat().Length();

    static float Apart(slapPlayer player, Node other) => (other.Position - player.Node.Position).Flat().Length();

    /// <summary>The stick turns the fighter toward the same direction in the world.</summary>
    static void Push(Play play, Vector3 way) => play.Push(new(way.X, way.Z));
}
