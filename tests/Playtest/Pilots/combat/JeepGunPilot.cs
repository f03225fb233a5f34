using Fairground.Games.Combat.JeepGun;

namespace Fairground.Playtest.Pilots;

public sealed class JeepGunPilot : Pilot
{
    /// <summary>Where the thumb goes down to aim: over the road, clear of the guns on the bonnet.</summary>
    static readonly Vector2 AimFrom = new(0, 250);

    /// <summary>Degrees that the turret turns for each canvas unit that the pointer moves.</summary>
    const float DegreesPerUnit = 0.1f * jeepgunGun.TurnRate * World.TickLength;

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "jeepgun",
                "sends a car and a helicopter, shoots both down, mounts the guns and blows the jeep up",
                Chase
            ),
        ];

    static void Chase(Play play)
    {
        var jeep = play.The<jeepgunVehicle>();
        var gun = play.The<jeepgunGun>();
        var shake = play.The<jeepgunShake>();
        play.Expect(jeep.p.Active && !jeep.p2.Active && !jeep.g.Active);

        // A car comes up the road behind, and the turret brings it down.
        play.Type(Key.A).Wait(0.1f);
        var car = play.All<jeepgunEnemyvehicle>().Single(enemy => enemy.type == 0);
        play.Expect(car.Node.Z < jeep.Node.Z - 46 && MathF.Abs(car.Node.X - jeep.Node.X) <= 1.7f);
        AimAndFire(play, gun, car, until: () => car.dead, within: 20);
        play.Expect(play.All<jeepgunMuzzle>().Count > 0 && shake.shakeDuration > 0);
        play.LetGo().Expect(!gun.isFiring && shake.shakeDuration == 0);
        play.Tick();
        play.Expect(shake.Node.LocalPosition == shake.initialPosition);
        play.Wait(0.7f).Expect(car.IsGone);

        // A helicopter, which looses its rocket at the jeep and is shot down in turn.
        play.Type(Key.S).Wait(0.1f);
        var heli = play.All<jeepgunEnemyvehicle>().Single(enemy => enemy.type == jeepgunEnemyvehicle.Heli);
        play.Expect(MathF.Abs(heli.Node.Y - 5) < 0.01f && heli.Node.Z < jeep.Node.Z - 49);
        play.Wait(until: () => heli.Node.Z > jeep.Node.Z - 30, within: 15);
        play.Type(Key.D).Expect(heli.rocket!.Active);
        var gap = Vector3.Distance(heli.rocket.Position, jeep.Node.Position);
        play.Wait(0.5f).Expect(Vector3.Distance(heli.rocket.Position, jeep.Node.Position) < gap - 3);
        play.Picture("mid");
        AimAndFire(play, gun, heli, until: () => heli.dead, within: 20);
        play.LetGo().Wait(0.7f).Expect(heli.IsGone && play.All<jeepgunEnemyvehicle>().Count == 0);

        // The guns on the bonnet: a second one, then both give way to a bigger one, which the pointer lifts.
        play.Type(Key.G).Expect(jeep.p2.Active);
        play.Type(Key.H).Expect(!jeep.p.Active && !jeep.p2.Active && jeep.g.Active).Picture("guns");
        play.Type(Key.J).Expect(jeep.gunY == jeepgunVehicle.HighHold);
        play.PointerDown(play.ScreenPointOf(jeep.g.Position + Axis.Up * 0.15f)).Tick();
        play.Expect(jeep.selectedObj == jeep.g && MathF.Abs(jeep.g.Y - jeepgunVehicle.HighHold) < 0.01f);
        play.LetGo().Expect(jeep.selectedObj == null && MathF.Abs(jeep.g.Y - jeepgunVehicle.DropHeight) < 0.01f);
        play.Type(Key.K).Expect(jeep.gunY == jeepgunVehicle.LowHold);

        // The jeep blows up: it stops at once, and a moment later the fail text shows and time stands still.
        play.Type(Key.F).Expect(jeep.speed == 0 && !jeep.failText.Active);
        play.WaitToSee("DESTROYED", within: 1).Expect(play.World.TimeScale == 0);
        var at = jeep.Node.Position;
        play.Wait(1).Expect(jeep.Node.Position == at).Picture("destroyed");
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.5f);
        play.Expect(play.World.SceneLoads > loads && play.World.TimeScale == 1 && !play.Shows("DESTROYED"));
    }

    /// <summary>
    /// Holds the pointer down and slides it so that the turret's barrels, which point along its minus forward, follow
    /// the target; presses anew when the pointer nears an edge.
    /// </summary>
    static void AimAndFire(Play play, jeepgunGun gun, jeepgunEnemyvehicle target, Func<bool> until, float within)
    {
        var at = AimFrom;
        play.PointerDown(at);
        play.Repeat(
            () =>
            {
                var aim = target.Node.Position + Axis.Down * 0.3f;
                var wanted = Turn.Facing(gun.Node.Position - aim).ToAngles();
                var now = gun.Node.LocalAngles;
                var move = new Vector2(Wrapped(wanted.Y - now.Y), Wrapped(wanted.X - now.X)) / DegreesPerUnit;
                move = move.Length() > 60 ? move / move.Length() * 60 : move;
                if (MathF.Abs(at.X + move.X) > 450 || MathF.Abs(at.Y + move.Y) > 800)
                {
                    play.LetGo();
                    play.PointerDown(at = AimFrom);
                    return;
                }
                play.PointerTo(at += move, World.TickLength);
            },
            until,
            within
        );
    }

    static float Wrapped(float degrees) => (degrees % 360 + 540) % 360 - 180;
}
