using Fairground.Games.Toys.BallMultiplyMerge;

namespace Fairground.Playtest.Pilots;

public sealed class BallMultiplyMergePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "ballmultiplymerge",
                "drops a ball that wears out on the pegs, lets go of five balls two at a time, and goes; they split again",
                Splits
            ),
            new("ballmultiplymerge", "drops a ball twice a second", Shower) { IsHeaviest = true },
        ];

    static void Splits(Play play)
    {
        var seen = Watch(play);
        int Made(int size) => seen.Count(ball => ball.Name == "ball " + size);
        play.Expect(play.All<ballmultiplymergeBall>().Count == 0);
        play.Type(Key.Space);
        var big = play.All<ballmultiplymergeBall>().Single();
        var body = big.Node.Get<Body>();
        play.Expect(big.hp == 3 && big.count == 5 && body.Velocity.Y < 0, "a ball thrown down");

        // Each peg it strikes takes a hit point; the last one stops it and lets go of two balls at once.
        var hits = new List<int>();
        play.Wait(
            () =>
            {
                if (hits.Count == 0 || hits[^1] != big.hp)
                    hits.Add(big.hp);
                return big.hp <= 0;
            },
            within: 6,
            "the ball worn out"
        );
        play.Expect(hits.SequenceEqual([3, 2, 1, 0]), $"one hit point a peg, not {string.Join(", ", hits)}");
        var stoppedAt = big.Node.Position;
        play.Expect(body.IsKinematic && !body.HasGravity && big.count == 3 && Made(2) == 2);
        play.Wait(0.08f).Expect(big.Node.Position == stoppedAt && Made(2) == 2).Picture("mid");
        play.Wait(0.02f).Expect(big.count == 1 && Made(2) == 4, "two more 0.1 s later");
        play.Wait(0.08f).Expect(!big.Node.IsGone);
        play.Wait(0.02f).Expect(big.count == 0 && Made(2) == 5 && big.Node.IsGone, "the last, and the ball gone");

        // The five smaller balls wear out on the pegs in their turn, two copies each, and the smallest drop out.
        play.Wait(() => Made(3) == 10 && play.All<ballmultiplymergeBall>().Count == 0, within: 20);
        play.Expect(!play.NodesOf<ballmultiplymergeBall>().Any(), "every ball gone into the slots");
        play.Type(Key.Space).Wait(2.5f).Picture("ending");
    }

    /// <summary>Every ball seen since the flight began, at the end of each tick.</summary>
    static HashSet<Node> Watch(Play play)
    {
        var seen = new HashSet<Node>();
        play.Ticked = _ => seen.UnionWith(play.NodesOf<ballmultiplymergeBall>());
        return seen;
    }

    static void Shower(Play play)
    {
        for (var drop = 0; drop < 20; drop++)
            play.Type(Key.Space).Wait(0.5f);
        play.Expect(play.All<ballmultiplymergeBall>().Count > 10);
    }
}
