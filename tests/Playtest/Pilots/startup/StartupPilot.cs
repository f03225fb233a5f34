/*
 * Checks that the startup scene has given way to ring reap.
 */
namespace Fairground.Playtest.Pilots;

public sealed class StartupPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("startup", "hands over", play => play.Expect(play.World.SceneName == "ring reap").Picture("mid"))];
}
