using Fairground.Games.Puzzles.CarSwitch;

namespace Fairground.Playtest.Pilots;

public sealed class CarSwitchPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "carswitch",
                "fills the red truck, parks a green car, and tries every wall, arrow, button and key",
                Stage
            ),
        ];

    static carswitchCar CarAt(Play play, float x, float z) =>
        play.All<carswitchCar>().Single(car => MathF.Abs(car.Node.X - x) < 0.2f && MathF.Abs(car.Node.Z - z) < 0.2f);

    static Play TapCar(Play play, carswitchCar car) => play.Tap(play.ScreenPointOf(car.Node.Position + Axis.Up * 0.6f));

    static void Stage(Play play)
    {
        var player = play.The<carswitchPlayer>();
        var truck = play.All<carswitchTruck>().Single();
        var (stored, version) = (play.Store.Numbers.Count, play.Store.Version);

        // A car with another in front of it shakes and comes back to where it stood.
        var green = CarAt(play, 0.5f, -3.2f);
        var home = green.Node.Position;
        TapCar(play, green).Wait(0.1f);
        play.Expect(green.shallMove);
        play.Wait(() => green.shakeCount > 0, 2).Wait(() => green.shakeCount == 0 && !green.IsPending(green.shake), 2);
        play.Expect(!green.shallMove && Vector3.Distance(green.Node.Position, home) < 1e-4f);

        // Two red cars drive out and board the truck.
        foreach (var x in (float[])[0.5f, -1.1f])
        {
            var red = CarAt(play, x, -0.8f);
            var loaded = truck.carCount;
            TapCar(play, red);
            play.Wait(() => red.Node.IsGone, 12);
            play.Expect(truck.carCount == loaded + 1 && truck.cars[loaded].Active);
        }
        play.Picture("mid");

        // The third red car is behind the raised wall: it shakes back, the wall sinks, and then it gets through.
        var wall = play.The<carswitchWall>();
        var last = CarAt(play, 2.1f, -0.8f);
        TapCar(play, last).Wait(() => last.shakeCount > 0, 3).Wait(() => !last.IsPending(last.shake), 2);
        play.Tap(play.ScreenPointOf(wall.Node.Position + Axis.Up * 0.5f)).Wait(0.1f);
        play.Expect(wall.shallMoveDown && !wall.shallMoveUp);
        play.Wait(() => wall.Node.LocalPosition.Y <= -carswitchWall.Top, 5);
        TapCar(play, last).Wait(() => last.Node.IsGone, 12);
        play.Expect(truck.carCount == 3);
        play.Wait(() => truck.done && truck.exhaustPar.Active, 1);
        var stop = truck.Node.Z;
        play.Wait(1).Expect(truck.Node.Z > stop + 1.5f, "the loaded truck drives away");

        // A car of another colour takes the first waiting line.
        var lines = play.All<carswitchParkpoint>().OrderBy(line => line.Node.Name).ToList();
        TapCar(play, green).Wait(() => lines[0].collided, 12);
        play.Expect(green.curLine == lines[0] && lines.Skip(1).All(line => !line.collided));

        // The wall comes back up on a second tap.
        play.Tap(play.ScreenPointOf(wall.Node.Position + Axis.Up * 0.78f)).Wait(0.1f);
        play.Expect(wall.shallMoveUp && !wall.shallMoveDown);
        play.Wait(() => wall.Node.LocalPosition.Y >= carswitchWall.Top, 5);

        // The arrow skips the direction it may not take.
        var arrow = play.The<carswitchArrow>();
        foreach (var dir in (int[])[2, 4, 1])
        {
            play.Tap(arrow.Node).Wait(0.1f);
            play.Expect(
                arrow.dir == dir
                    && MathF.Abs(Quaternion.Dot(arrow.Node.Rotation, Turn.Of(carswitchArrow.Facing(dir)))) > 0.9999f
            );
        }

        // The board levels out, then turns over forward.
        play.Press("Tilt").Wait(() => player.firstRotated && !player.shallRotate, 5);
        var level = MathF.Acos(Math.Clamp(Vector3.Dot(player.Node.Up, Axis.Up), -1, 1)) * 180 / MathF.PI;
        play.Expect(level < 6, $"a board near level, not {level:0.#} degrees off");
        play.Press("Tilt").Wait(() => player.xRotated, 5);
        var tip = MathF.Acos(Math.Clamp(Vector3.Dot(player.Node.Up, Axis.Up), -1, 1)) * 180 / MathF.PI;
        // Turning on past the upright, it reads 357 degrees only once it has turned over.
        play.Expect(tip is > 170 and < 180, $"a board turned over, not {tip:0.#} degrees");

        // "s" calls in a blue truck that stops at the truck stop.
        play.Type(Key.S).Wait(0.1f);
        var blue = play.All<carswitchTruck>().Single(t => t.colorIndex == carswitchTruck.Blue);
        play.Expect(blue.incoming && blue.exhaustPar.Active);
        play.Wait(() => !blue.incoming, 12).Expect(!blue.exhaustPar.Active);

        play.Press("Fail").Wait(1).Expect(!player.failText.Active);
        play.Wait(() => player.failText.Active, 1);
        play.Type(Key.R).Wait(0.1f);
        player = play.The<carswitchPlayer>();
        play.Press("Win").Wait(() => player.winText.Active, 2).Expect(player.winPar.Active);
        play.Picture("ending");
        play.Type(Key.R).Wait(0.1f).Type(Key.Q).Wait(0.1f).Expect(play.The<carswitchPlayer>().failText.Active);
        play.Type(Key.R).Wait(0.1f).Type(Key.W).Wait(0.1f).Expect(play.The<carswitchPlayer>().winText.Active);
        play.Type(Key.P).Expect(play.Host.Screenshots.Contains("screen.png"));
        play.Expect(play.Store.Numbers.Count == stored && play.Store.Version == version, "nothing stored");
    }
}
