/*
 * Plays the wind power game in one flight, reading both its own player and the cable craze player,
 * whose speedup drives the propellers here. Farm merges two seated turbines, waits for the
 * survivor's payout, and compares the blades' speed before and after a tap. SeeTheKeys then tries
 * the keys, comparing values read just before a press with those after it.
 */
using Fairground.Games.Merge.WindPower;
using Fairground.Games.Transport.CableCraze;

namespace Fairground.Playtest.Pilots;

public sealed class WindPowerPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("wind power", "merges two small turbines, taps the wind up and tries every key", Farm)];

    static void Farm(Play play)
    {
        var line = play.The<cablecrazePlayer>();
        play.Wait(0.5f).Expect(play.World.TimeScale == 1 && !line.internetMenu.Active, "time to run, online");

        // Two type-1 turbines: the one carried over its seated twin is taken in, and the twin becomes a type 2.
        var small = play.All<windpowerRotor>().Where(rotor => rotor.type == 1 && rotor.isSitting).ToList();
        // Two seated twins are needed: the first is dragged and consumed, the second stays and is
        // upgraded.
        play.Expect(small.Count >= 2);
        var (carried, kept) = (small[0], small[1]);
        play.Drag(Middle(play, carried), Middle(play, kept), seconds: 0.6f).Wait(0.1f);
        // The models in p are indexed from 0, so type 2 shows p[1] while p[2] stays hidden.
        play.Expect(carried.Node.IsGone && kept.type == 2 && kept.p[1].Active && !kept.p[2].Active);
        play.Expect(play.The<windpowerPlayer>().selectedObj == null);
        play.Picture("mid");
        // Other turbines may raise texts as well, so the "+10" must float over the merged one to
        // count.
        play.Wait(() => play.All<clockText>().Any(text => IsOver(text, kept) && Says(text, "+10")), within: 5);

        // A tap on open ground speeds the line up, and with it every propeller.
        play.Wait(() => line.speedup == 0, within: 5);
        // Measured only once speedup has fallen to 0, or an earlier boost would raise the
        // baseline. Spin takes a maximum, so it needs at least one propeller.
        var calm = Spin(play);
        play.Tap(play.ScreenPointOf(new Vector3(-2.3f, 0, -7))).Tick();
        play.Expect(line.speedup > 0 && Spin(play) > calm, $"a spin of {Spin(play)} after a tap, from {calm}");

        SeeTheKeys(play);
    }

    static void SeeTheKeys(Play play)
    {
        var farm = play.The<windpowerPlayer>();
        var (speed, rate) = (farm.particle.StartSpeed, farm.particle.Rate);
        play.Type(Key.A).Expect(farm.particle.StartSpeed == speed + 1 && farm.particle.Rate == rate + 0.5f);

        foreach (var (key, place) in new[] { (Key.Q, farm.p), (Key.W, farm.p2), (Key.E, farm.p3) })
        {
            var before = play.All<windpowerPropeller>().Count;
            play.Type(key);
            // The newest propeller is taken to be last in the list; the count and the position 1.5
            // above its place confirm that the key made it.
            var made = play.All<windpowerPropeller>()[^1].Node;
            play.Expect(play.All<windpowerPropeller>().Count == before + 1);
            play.Expect(made.Position == place.Position + Axis.Up * 1.5f);
        }
        var turn = play.All<windpowerPropeller>()[^1].Node.Rotation;
        play.Wait(0.2f).Expect(play.All<windpowerPropeller>()[^1].Node.Rotation != turn);

        var balloon = play.The<windpowerGoup>().Node;
        var height = balloon.Y;
        play.Type(Key.Space).Expect(balloon.Y == height + 0.5f);
    }

    /// <summary>The middle of a turbine's collider, where a press picks it.</summary>
    static Vector2 Middle(Play play, windpowerRotor rotor) =>
        play.ScreenPointOf(rotor.Node.Get<Collider>().Bounds.Centre);

    /// <summary>
    /// Height is left out of the distance, so a text still matches as it floats above its turbine.
    /// </summary>
    static bool IsOver(clockText text, windpowerRotor rotor) =>
        (text.Node.Position - rotor.Node.Position).Flat().Length() < 1.5f;

    static bool Says(clockText text, string words) => text.Node.Get<Label>().Text == words;

    /// <summary>How fast the turbines' blades turn, in degrees a second.</summary>
    static float Spin(Play play) => play.All<windpowerPropeller>().Max(propeller => MathF.Abs(propeller.speed));
}
