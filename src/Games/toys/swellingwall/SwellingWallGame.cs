/*
 * Presents the swelling ball game, whose single scene is laid out by SwellingWallScene.
 */
namespace Fairground.Games.Toys.SwellingWall;

public sealed class SwellingWallGame : Game
{
    public override string Key => "swellingwall";
    public override string Title => "Swelling Ball";
    public override string Summary =>
        "A ball sits in a ring of stone blocks. Blow it up until it shoves the blocks out, let it down and watch them slide home, and call out little people beside it.";
    /// <summary>
    /// The keys are read in swellingwall, where each press of A or S changes the scale by 0.05.
    /// </summary>
    public override string Controls => "A swells the ball, S shrinks it, D calls a person out beside it.";
    public override IEnumerable<Scene> Scenes => [new("swellingwall", SwellingWallScene.Build)];
}
