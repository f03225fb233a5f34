/*
 * Lifts a piece out of the grinder while it is being ground and puts it back, then counts the
 * shrink steps of the next 0.6 s to show that they come from a single chain.
 */
using Fairground.Games.Toys.CutAround;

namespace Fairground.Games.Tests;

public class CutAroundTests
{
    [Fact]
    public void A_piece_that_falls_into_the_grinder_again_is_ground_by_one_chain_only()
    {
        var play = new Play("cutaround");
        cutaroundCutObj? piece = null;
        play.Wait(() => (piece = play.All<cutaroundCutObj>().FirstOrDefault(piece => piece.began)) != null, within: 20);
        var inside = piece!.Node.Position;
        var body = piece.Node.Get<Body>();
        body.IsKinematic = true;
        piece.Node.Position = inside + Axis.Up * 4;
        play.Tick(2);
        piece.Node.Position = inside;
        play.Tick();
        var width = piece.Node.Scale.X;
        play.Wait(0.6f);
        // A step takes 0.025 off the scale, so three steps fit one chain; a second chain would add
        // its own.
        Assert.Equal(3, MathF.Round((width - piece.Node.Scale.X) / 0.025f));
    }
}
