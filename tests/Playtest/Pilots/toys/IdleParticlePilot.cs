/*
 * Opens the fountains one by one, then fills the gauge, and checks that the spouts throw as fast
 * as the gauge says. OpenAndFill reads the rates directly, but also compares InFlight before and
 * after the filling, so a rate that changed without more treasures in the air would fail. All
 * fountains must be open before the first InFlight, or the rise would come partly from opening
 * more of them.
 */
using Fairground.Games.Toys.IdleParticle;

namespace Fairground.Playtest.Pilots;

public sealed class IdleParticlePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "idleparticle",
                "opens all seven fountains with A and fills the gauge with S, the spouts reaching 8 a second",
                OpenAndFill
            )
            {
                IsHeaviest = true,
            },
        ];

    static void OpenAndFill(Play play)
    {
        var fountains = play.The<idleparticlePlayer>();
        play.Wait(1.5f);
        play.Expect(Open(fountains) == 1 && Lit(fountains) == 1 && fountains.p[0].Count > 0, "one fountain spouting");
        play.Expect(fountains.p.All(spout => spout.Rate == 1));
        play.Picture("opening");

        // Starts at 1 because the first fountain is already open; after the press for index 1, two
        // are open.
        for (var next = 1; next < fountains.s.Length; next++)
            play.Type(Key.A).Expect(fountains.s[next].Active && Open(fountains) == next + 1);
        play.Expect(fountains.systemCount == 7);

        // The gauge lights from the bottom up, and every spout, at once, throws one more a second.
        var inFlight = InFlight(play, fountains);
        // The first segment is lit from the start, so each press leaves the index plus one as both
        // the number lit and the rate.
        for (var segment = 1; segment < fountains.g.Length; segment++)
        {
            play.Type(Key.S).Expect(fountains.g[segment].Active && Lit(fountains) == segment + 1);
            play.Expect(fountains.parSpeed == segment + 1 && fountains.p.All(spout => spout.Rate == segment + 1));
            if (segment == 3)
                play.Wait(1).Picture("mid");
        }
        play.Expect(fountains.parSpeed == 8);
        // The rate is eight times what it was; asking for more than four times leaves room for the
        // spread in the count.
        play.Expect(InFlight(play, fountains) > 4 * inFlight, "fountains that gush at 8 a second");

        // The list pattern asks for exactly one saved picture with this name.
        play.Type(Key.P).Expect(play.Host.Screenshots is ["screen.jpg"]).Picture("ending");
    }

    static int Open(idleparticlePlayer fountains) => fountains.s.Count(fountain => fountain.Active);

    static int Lit(idleparticlePlayer fountains) => fountains.g.Count(segment => segment.Active);

    /// <summary>The treasures in the air over two seconds, once the spouts have settled to their rate.</summary>
    static int InFlight(Play play, idleparticlePlayer fountains)
    {
        play.Wait(2);
        var seen = 0;
        for (var tick = 0; tick < 100; tick++)
        {
            play.Tick();
            seen += fountains.p.Sum(spout => spout.Count);
        }
        // The sum over 100 ticks becomes a mean, rounded down: 1250 gives 12.
        return seen / 100;
    }
}
