using Fairground.Games.Runners.DualNumbers;

namespace Fairground.Playtest.Pilots;

public sealed class DualNumbersPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "dualnumbers",
                "feeds a number at a gate, breaks a wall with it, runs on, then runs a number out",
                Loses
            ),
            new(
                "dualnumbers",
                "swings each number through its own gates and breaks every wall to the end",
                RunsToTheEnd
            ),
        ];

    static void Loses(Play play)
    {
        var (player, blue, orange) = Runner(play);
        play.Picture("opening").Expect(!player.canMove && (blue.number, orange.number) == (2, 3));
        play.Expect(blue.n[2].Active && blue.n.Count(digit => digit.Active) == 1);
        play.Press("Start");

        // The first row feeds both numbers as they stand: the green gate the blue one, the orange gate the orange.
        PassRow(play, player, 16);
        play.Expect((blue.number, orange.number) == (4, 6) && orange.n[6].Active && !orange.n[3].Active);

        // Swung round, each number meets the gate of its own colour.
        SwingTo(play, orange, -90);
        PassRow(play, player, 32);
        play.Expect((blue.number, orange.number) == (7, 8));

        // The bigger number, swung to the front, fights the wall down step for step and the run goes on.
        var wall = play.All<dualnumbersObstacle>().MinBy(obstacle => obstacle.Node.Z)!;
        SwingTo(play, orange, 0);
        play.Wait(until: () => !player.canMove, within: 5).Picture("mid");
        play.Expect(orange.obstacle == wall && blue.obstacle == null);
        play.Wait(until: () => !wall.Node.Active, within: 3);
        play.Expect(wall.number == 0 && player.canMove && (blue.number, orange.number) == (7, 3));
        var stoppedAt = player.Node.Z;
        play.Wait(0.5f).Expect(player.Node.Z > stoppedAt + 2);

        // The small number sent through the gate that drains it runs out: the run is lost and time stands still.
        SwingTo(play, orange, -90);
        play.Wait(until: () => play.Shows("A number ran out"), within: 8);
        play.Expect(orange.number == 0 && orange.n[0].Active && play.World.TimeScale == 0);
        play.Type(Key.P).Expect(play.Host.Screenshots.Contains("screen.jpg"));
        play.Wait(0.5f).Picture("lost").Press("Retry").Wait(0.1f);
        play.Expect(play.The<dualnumbersPlayer>() != player && play.World.TimeScale == 1);
        play.Expect(play.The<dualnumbersPlayer>().rightNumber.number == 3);
    }

    static void RunsToTheEnd(Play play)
    {
        var (player, blue, orange) = Runner(play);
        play.Press("Start");
        PassRow(play, player, 16);
        SwingTo(play, orange, -90);
        PassRow(play, player, 32);
        SwingTo(play, orange, 0);
        PassRow(play, player, 50);
        SwingTo(play, blue, -90);
        PassRow(play, player, 66);
        play.Expect((blue.number, orange.number) == (11, 6) && blue.n[9].Active);
        SwingTo(play, blue, 0);
        PassRow(play, player, 84);
        play.Expect(blue.number == 5 && blue.n[5].Active && blue.n.Count(digit => digit.Active) == 1);
        SwingTo(play, orange, -90);
        PassRow(play, player, 100);
        play.Expect((blue.number, orange.number) == (11, 12));
        play.Wait(until: () => play.Shows("Run again"), within: 15).Picture("ending");
        play.Expect(play.All<dualnumbersObstacle>().All(wall => !wall.Node.Active) && play.World.TimeScale == 1);
        play.Press("Run again")
            .Wait(0.1f)
            .Expect(play.The<dualnumbersPlayer>() is { canMove: false } again && again != player);
    }

    static (dualnumbersPlayer Player, dualnumbersNumber Blue, dualnumbersNumber Orange) Runner(Play play)
    {
        var player = play.The<dualnumbersPlayer>();
        return (player, player.leftNumber, player.rightNumber);
    }

    /// <summary>Runs on until the runner is past the row at that distance, and its numbers have done counting.</summary>
    static void PassRow(Play play, dualnumbersPlayer player, float z)
    {
        play.Wait(until: () => player.Node.Z > z + 1, within: 20);
        play.Wait(1.5f);
    }

    /// <summary>Swings the numbers with the stick until that one stands at that bearing from the runner, 0 ahead.</summary>
    static void SwingTo(Play play, dualnumbersNumber number, float bearing)
    {
        float Off()
        {
            var from = number.Node.Position - number.player.Node.Position;
            var at = float.RadiansToDegrees(MathF.Atan2(from.X, from.Z));
            return (bearing - at + 540) % 360 - 180;
        }
        play.Repeat(
                () => play.Push(new(Math.Clamp(Off() / 20, -1, 1), 0)),
                until: () => MathF.Abs(Off()) < 2,
                within: 3
            )
            .LetGo();
    }
}
