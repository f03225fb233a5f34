/*
 * Swells and shrinks a ball inside a ring of blocks by key presses, then calls out people beside
 * it. Ball and blocks carry the same component, so Swells first tells them apart by isBall. Away
 * and Farthest measure how far blocks stand from their startPos, which decides when the ring
 * counts as shoved out and when as home. The presses are counted on the way up because the same
 * number must bring the ball back to its first size.
 */
using Fairground.Games.Toys.SwellingWall;

namespace Fairground.Playtest.Pilots;

public sealed class SwellingWallPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "swellingwall",
                "swells the ball till it shoves the blocks out, shrinks it till they are home, and calls out people onto it",
                Swells
            ),
        ];

    static void Swells(Play play)
    {
        var parts = play.All<swellingwall>();
        var ball = parts.Single(part => part.isBall);
        var blocks = parts.Where(part => !part.isBall).ToList();
        play.Wait(0.2f)
            .Expect(blocks.All(block => block.startPos == block.Node.Position) && ball.Node.Scale == Vector3.One);

        // Each press swells the ball by 0.05, until it shoves the blocks out of their ring.
        var presses = 0;
        // Farthest is the largest distance, so this ends as soon as one block is out; the two
        // further presses below give the others time and room to follow.
        while (Farthest(blocks) < 0.15f)
        {
            play.Type(Key.A).Wait(0.2f);
            play.Expect(++presses <= 12, "the blocks shoved out within twelve presses");
            // The scale grows by a fixed step and is not multiplied: after 4 presses it is 1.2.
            play.Expect(MathF.Abs(ball.Node.Scale.X - (1 + 0.05f * presses)) < 1e-4f, "0.05 larger a press");
        }
        play.Type(Key.A).Type(Key.A).Wait(0.5f).Picture("mid");
        presses += 2;
        play.Expect(blocks.Count(block => Away(block) > 0.15f) == blocks.Count, "the whole ring shoved out");
        var ballAt = ball.Node.Position;

        // Shrunk again, the ball lets the blocks slide home, where they stop; the ball itself stays where it is.
        for (var press = 0; press < presses; press++)
            play.Type(Key.S);
        play.Expect(MathF.Abs(ball.Node.Scale.X - 1) < 1e-4f);
        play.Wait(() => Farthest(blocks) < 1e-3f, within: 4, "every block home");
        play.Expect(ball.Node.Position == ballAt);

        // A person steps out at the ball's feet and is shoved out of it.
        foreach (var count in new[] { 1, 2, 3 })
        {
            play.Type(Key.D);
            var people = play.NodesOf<Capped>().ToList();
            play.Expect(people.Count == count, $"{count} people");
            // The person just called out is the last in the list.
            var newest = people[^1];
            play.Expect((newest.Position - ballAt).Flat().Length() < 1.2f, "the person steps out at the ball");
        }
        play.Wait(1.5f);
        // The ball is back at scale 1 here, and its scale serves as its radius: a point half a
        // unit above each person's position must lie more than 1 from the ball's middle.
        var radius = ball.Node.Scale.X;
        play.Expect(
            play.NodesOf<Capped>().All(person => Vector3.Distance(person.Position + Axis.Up * 0.5f, ballAt) > radius),
            "shoved out of the ball, onto it or beside it"
        );
        play.Picture("ending");
    }

    static float Away(swellingwall block) => Vector3.Distance(block.Node.Position, block.startPos);

    /// <summary>
    /// Max throws on an empty list, so the scene must hold at least one block.
    /// </summary>
    static float Farthest(List<swellingwall> blocks) => blocks.Max(Away);
}
