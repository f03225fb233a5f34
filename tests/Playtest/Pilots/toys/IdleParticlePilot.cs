using Fairground.Games.Toys.IdleParticle;

namespace Fairground.Playtest.Pilots;

public sealed class IdleParticlePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "idleparticle",
                "switches on all seven fountains, fills the gauge to a rate of 8 and beyond, and takes a picture",
                Fills
            ),
        ];

    static void Fills(Play play)
    {
        var hall = play.The<idleparticlePlayer>();
        play.Wait(0.2f).Expect(hall.systemCount == 1 && hall.parSpeed == 1);
        play.Expect(Shown(hall.s) == 1 && Shown(hall.g) == 1 && hall.p.All(system => system.Rate == 1));
        play.Wait(2).Expect(hall.p[0].Count > 0 && hall.p[1].Count == 0, "the first fountain plays alone");

        // Each press brings on the next fountain until all seven play; a further press only counts.
        for (var press = 2; press <= 8; press++)
            play.Type(Key.A)
                .Expect(
                    hall.systemCount == press && Shown(hall.s) == Math.Min(press, 7),
                    $"{Math.Min(press, 7)} fountains"
                );
        play.Wait(1.5f).Expect(hall.p.All(system => system.Count > 0), "every fountain playing").Picture("mid");

        // Each press lights the next lamp and sets every fountain's rate, until the gauge is full at a rate of 8.
        for (var press = 2; press <= 8; press++)
        {
            play.Type(Key.S);
            play.Expect(hall.parSpeed == press && Shown(hall.g) == press && hall.p.All(system => system.Rate == press));
        }
        play.Type(Key.S).Expect(hall.parSpeed == 9 && Shown(hall.g) == 8 && hall.p.All(system => system.Rate == 9));

        play.Wait(1.5f).Type(Key.P).Expect(play.Host.Screenshots is ["screen.jpg"]).Picture("ending");
    }

    static int Shown(Node[] nodes) => nodes.Count(node => node.Active);
}
