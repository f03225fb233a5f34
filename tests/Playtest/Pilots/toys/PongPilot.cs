using Fairground.Games.Toys.Pong;

namespace Fairground.Playtest.Pilots;

public sealed class PongPilot : Pilot
{
    /// <summary>Where a ball's middle is held in by the side walls.</summary>
    const float Bound = 3.09f;

    /// <summary>From the paddle's middle up to where a ball's middle meets its top.</summary>
    const float Meeting = 0.27f;

    /// <summary>How far from the paddle's middle a ball is still caught, with a little to spare.</summary>
    const float Reach = 1.05f;

    /// <summary>How fast the stick slides the paddle at a full push.</summary>
    const float PaddleSpeed = 7;

    /// <summary>A game lost to bad luck is played again, as a person would, this many times at most.</summary>
    const int Tries = 4;

    /// <summary>How far ahead a dodging paddle looks.</summary>
    const float DodgeHorizon = 1.6f;

    public override IEnumerable<Flight> Flights =>
        [
            new("pong", "serves and keeps the balls up until the last block breaks", Win),
            new("pong3", "breaks the diamond of blocks in the middle", Win, AtLevel(2)),
            new("pong4", "breaks the tall column and the two shelves", Win, AtLevel(3)),
            new("pong5", "breaks the two staggered columns", Win, AtLevel(4)),
            new("pong6", "breaks the heavy corner blocks with hundreds of balls", Win, AtLevel(5))
            {
                IsHeaviest = true,
            },
            new("pong", "serves and dodges every ball until the last one falls", Lose),
        ];

    static void Win(Play play)
    {
        var (level, scene, version) = (play.Store.Int("level", 1), play.World.SceneName, play.Store.Version);
        for (var tries = 1; !Played(play); tries++)
        {
            play.Expect(tries < Tries, "a win within " + Tries + " tries");
            Reloads(play, "Retry", scene);
        }
        play.Expect(play.World.TimeScale == 0 && play.Store.Int("level", 1) == level, "level unchanged");
        play.Expect(play.Store.Version == version, "nothing stored");
        play.Picture("ending");
        Reloads(play, "Next", pongManager.Boards[level - 1]);
        play.Expect(play.World.TimeScale == 1);
    }

    /// <summary>Serves and keeps the balls up until the level ends, and tells whether it was won.</summary>
    static bool Played(Play play)
    {
        var paddle = play.The<pongMultiplier>();
        var manager = play.The<pongManager>();
        Serve(play, paddle);
        var (pictured, most, hp) = (false, 0, play.All<pongWall>().Sum(block => block.hp));
        play.Repeat(
            () =>
            {
                Slide(play, paddle, Catching(play, paddle));
                most = Math.Max(most, play.World.AllTagged("ball").Count);
                // Mid-play is when the balls have multiplied, or half the blocks' hit points are spent.
                var left = play.All<pongWall>().Where(block => !block.Node.IsGone).Sum(block => block.hp);
                if (!pictured && (play.World.AllTagged("ball").Count >= 40 || left <= hp / 2))
                {
                    pictured = true;
                    play.Picture("mid");
                }
            },
            () => manager.done,
            180
        );
        play.LetGo().Wait(0.1f);
        play.Expect(most <= pongBall.Most, "no more balls in play than the most allowed");
        if (manager.failCanvas.Active)
        {
            play.Expect(!manager.winCanvas.Active && play.World.AllTagged("ball").Count == 0);
            return false;
        }
        play.Expect(manager.winCanvas.Active && manager.winPar.Active);
        play.Expect(play.World.AllTagged("bad").Count == 0 && play.World.AllTagged("ball").Count > 0);
        return true;
    }

    static void Lose(Play play)
    {
        for (var tries = 1; !Dodged(play); tries++)
        {
            // The balls that got past the paddle broke every block: the first board comes again, and a new try.
            play.Expect(tries < Tries, "a loss within " + Tries + " tries");
            play.Expect(play.World.AllTagged("bad").Count == 0, "every block broken");
            Reloads(play, "Next", "pong");
        }
        var manager = play.The<pongManager>();
        play.Picture("mid");
        play.Expect(manager.failCanvas.Active && !manager.winCanvas.Active);
        // Blocks are mostly left, but the last ball may have broken the last one: a count that finds neither loses too,
        // since the balls are judged first, and the fail panel alone above shows that order.
        play.Expect(play.World.AllTagged("ball").Count == 0);
        play.Expect(play.World.TimeScale == 0);
        Reloads(play, "Retry", "pong");
        play.Expect(play.World.TimeScale == 1 && !play.The<pongMultiplier>().began);
    }

    /// <summary>Serves and keeps out of every ball's way until the level ends, and tells whether it was lost.</summary>
    static bool Dodged(Play play)
    {
        var paddle = play.The<pongMultiplier>();
        var manager = play.The<pongManager>();
        Serve(play, paddle);
        play.Repeat(() => Slide(play, paddle, Dodging(play, paddle)), () => manager.done, 60);
        play.LetGo();
        return !manager.winCanvas.Active;
    }

    /// <summary>Presses a panel's button, which loads the scene at once.</summary>
    static void Reloads(Play play, string button, string scene)
    {
        var loads = play.World.SceneLoads;
        play.Press(button).Wait(0.1f);
        play.Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == scene, "a load of " + scene);
    }

    /// <summary>Slides right onto the arrow, which serves every ball.</summary>
    static void Serve(Play play, pongMultiplier paddle)
    {
        play.Repeat(() => play.Push(new(1, 0)), () => paddle.began, 3);
        play.Expect(play.World.FindTagged("bluff") == null);
    }

    /// <summary>Pushes the stick sideways only, harder the further the paddle is from where it should be.</summary>
    static void Slide(Play play, pongMultiplier paddle, float x) =>
        play.Push(new(Math.Clamp((x - paddle.Node.X) * 3, -1, 1), 0));

    /// <summary>
    /// Where the paddle catches the most of the balls that come down soon, those soonest counting most, among the places
    /// that it can reach in time.
    /// </summary>
    static float Catching(Play play, pongMultiplier paddle)
    {
        var landings = Landings(play, paddle).ToList();
        var (best, at) = (0f, paddle.Node.X);
        for (var x = -pongMultiplier.Reach; x <= pongMultiplier.Reach + 0.01f; x += 0.1f)
        {
            var score = 0f;
            foreach (var (time, landing) in landings)
                if (MathF.Abs(landing - x) < Reach && MathF.Abs(x - paddle.Node.X) < PaddleSpeed * time + 0.05f)
                    score += 1 / (time + 0.5f);
            if (score > best + 1e-4f)
                (best, at) = (score, x);
        }
        return at;
    }

    /// <summary>The place within the paddle's reach furthest from every ball that comes down soon.</summary>
    static float Dodging(Play play, pongMultiplier paddle)
    {
        var landings = Landings(play, paddle).Where(landing => landing.Time < DodgeHorizon).ToList();
        if (landings.Count == 0)
            return paddle.Node.X;
        var best = (Room: -1f, X: 0f);
        for (var x = -pongMultiplier.Reach; x <= pongMultiplier.Reach; x += 0.1f)
        {
            var room = landings.Min(landing => MathF.Abs(landing.X - x));
            if (room > best.Room)
                best = (room, x);
        }
        return best.X;
    }

    /// <summary>When, and where across, each falling ball above the paddle comes down to it.</summary>
    static IEnumerable<(float Time, float X)> Landings(Play play, pongMultiplier paddle)
    {
        var meet = paddle.Node.Y + Meeting;
        foreach (var ball in play.All<pongBall>())
        {
            var (at, velocity) = (ball.Node.Position, ball.rb.Velocity);
            if (velocity.Y >= -0.05f || at.Y < meet)
                continue;
            var time = (at.Y - meet) / -velocity.Y;
            yield return (time, Folded(at.X + velocity.X * time));
        }
    }

    /// <summary>A straight path across, folded back by the side walls.</summary>
    static float Folded(float x)
    {
        var span = 4 * Bound;
        var run = ((x + Bound) % span + span) % span;
        return run <= 2 * Bound ? run - Bound : 3 * Bound - run;
    }
}
