/*
 * Plays the carhole scene in two flights that share no state. The first is one long run in which
 * the order matters: the tail is checked while the clock still runs, the house must be complete
 * before the treats, and the freeze at zero must come before the replay button is pressed. The
 * second only starts two build streams and steers through them.
 */
using Fairground.Games.Toys.CarHole;

namespace Fairground.Playtest.Pilots;

public sealed class CarHolePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "carhole",
                "steers with the tail behind, builds the whole house, eats the four treats, and is frozen at 0 s",
                BuildsAndEats
            ),
            new("carhole", "builds with two streams of parts at once", TwoStreams) { IsHeaviest = true },
        ];

    static void BuildsAndEats(Play play)
    {
        var snake = play.The<carholePlayer>();
        var tail = play.All<hungrysnakeTail>();
        play.Expect(snake.began && snake.time == CarHoleScene.Seconds && play.World.TimeScale == 1);
        play.Expect(
            snake.parts.All(part => !part.Active)
                && !snake.failText.Active
                && snake.houseTrigger.Name == "house trigger"
        );
        play.Wait(0.1f).Expect(play.Shows(CarHoleScene.Seconds.ToString()), "the clock");

        // The tail keeps behind the head wherever it goes, each piece its gap from the one before and facing it.
        var tip = tail[^1].Node.Position;
        play.DriveTo(new Vector3(2.5f, 0, 1), within: 4).DriveTo(new Vector3(-1.5f, 0, 1.5f), within: 4);
        // The tip was read before the drive, so this shows the last piece really moved; without it
        // the gap checks below could pass on a tail that stood still.
        play.Expect(Vector3.Distance(tail[^1].Node.Position, tip) > 2, "the tail drawn along");
        foreach (var piece in tail)
        {
            var gap = Vector3.Distance(piece.Node.Position, piece.target.Position);
            play.Expect(gap <= piece.maxDist + 1e-3f, $"a piece {gap} from the one before it");
        }
        var second = tail[1];
        var towardLeader = (second.target.Position - second.Node.Position).Unit();
        // A dot product above 0.9 between unit vectors allows about 26 degrees between them.
        play.Expect(Vector3.Dot(second.Node.Forward, towardLeader) > 0.9f, "the piece facing the one before");

        // Space: parts fly up out of the snake and into the house, which goes up piece by piece.
        play.Type(Key.Space);
        play.Wait(() => play.All<buildingholePart>().Count > 0, within: 0.2f, "the first part");
        play.Wait(1).Expect(play.Shows("eat a treat")).Picture("mid");
        // Both bounds are strict, so a change to the build rate that finishes the house, or barely
        // starts it, within this second fails here.
        play.Expect(snake.builtCount > 3 && snake.builtCount < snake.parts.Count, "the house half built");
        play.Expect(play.NodesOf<buildingholePart>().Count() < 12, "parts vanishing into the house");
        play.Wait(() => snake.builtCount == snake.parts.Count, within: 2, "the whole house");
        play.Expect(snake.parts.All(part => part.Active));
        // Waiting on after the last part shows that the count stops at the number of parts.
        play.Wait(0.3f).Expect(snake.builtCount == snake.parts.Count);

        // Each treat is eaten in bites on its key, and bursts 0.9 s later.
        hungrysnakeFood[] foods = [snake.f, snake.f2, snake.f3, snake.f4];
        Key[] keys = [Key.Q, Key.W, Key.E, Key.R];
        for (var i = 0; i < foods.Length; i++)
        {
            var food = foods[i];
            // The size is read before the key goes down, because the bites shrink the node itself.
            var size = food.Node.Scale.X;
            play.Type(keys[i]).Wait(0.4f).Expect(food.Node.Active && food.Node.Scale.X < size * 0.6f, "bitten down");
            play.Wait(() => !food.Node.Active, within: 0.6f, "the treat eaten up");
        }

        // The key brings up the failure text while the clock is still running; the wait for zero
        // comes later.
        play.Type(Key.S).Expect(snake.failText.Active && play.Shows("TIME'S UP!"));
        play.Type(Key.P).Expect(play.Host.Screenshots is ["screen.jpg"]);

        // At 0 the clock stops the scene: the timers wait and nothing moves, but the keys still work.
        play.Wait(() => snake.time == 0, within: CarHoleScene.Seconds, "the clock at 0");
        play.Expect(play.World.TimeScale == 0);
        // ToList fixes the positions now. Left lazy, the query would read them after the ticks and
        // compare each part with itself.
        var parts = play.NodesOf<buildingholePart>().Select(part => (part, part.Position)).ToList();
        var head = snake.Node.Position;
        play.Steer(new(1, 0, 0)).Tick(25);
        play.Expect(snake.time == 0 && snake.Node.Position == head, "the head still at 0");
        play.Expect(parts.All(pair => pair.part.Position == pair.Position), "the parts standing still");
        play.Type(Key.P).Expect(play.Host.Screenshots.Count == 2).Picture("ending");

        // The scene reloads under the same name, so only the load count can show that it happened.
        var loads = play.World.SceneLoads;
        play.Press("Play again")
            .Wait(0.1f)
            .Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "carhole");
        var fresh = play.The<carholePlayer>();
        play.Expect(fresh != snake && fresh.time == CarHoleScene.Seconds && play.World.TimeScale == 1);
    }

    static void TwoStreams(Play play)
    {
        var snake = play.The<carholePlayer>();
        play.Type(Key.Space).Type(Key.Space);
        // The second press must add a stream, not stop the first.
        play.Wait(1).Expect(snake.builtCount >= 10, "building twice as fast");
        play.Steer(new(1, 0, 1));
        play.Wait(4);
    }
}
