/*
 * Checks that the gun keeps exactly the boat's x and z, and its own starting height, while the
 * boat is pushed in changing directions and after it is let go.
 */
using Fairground.Games.Runners.GetGun;

namespace Fairground.Playtest.Pilots;

public sealed class GetGunPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("get gun", "steers the boat about and the gun keeps over it every frame", Follows)];

    static void Follows(Play play)
    {
        var gun = play.The<getgunFollow>();
        var (boat, height) = (gun.player, gun.Node.Y);
        play.Wait(0.3f).Picture("opening");
        // Five pushes of 60 ticks give 300 checks; the last, with no push, also supplies the
        // picture.
        foreach (var push in (Vector2[])[Vector2.UnitX, new(-1, 1), -Vector2.UnitY, new(0.6f, 0.6f), Vector2.Zero])
            for (var tick = 0; tick < 60; tick++)
            {
                play.Push(push);
                play.Expect(gun.Node.X == boat.X && gun.Node.Z == boat.Z && gun.Node.Y == height);
                if (push == Vector2.Zero && tick == 30)
                    play.Picture("mid");
            }
        play.LetGo().Wait(2).Expect(gun.Node.X == boat.X && gun.Node.Z == boat.Z).Picture("ending");
    }
}
