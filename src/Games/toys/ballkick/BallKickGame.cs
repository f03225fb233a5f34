/*
 * Describes the kick-up game: the texts that present it, and its one scene, which shares its name
 * with Key and is built by BallKickScene.Build.
 */
namespace Fairground.Games.Toys.BallKick;

public sealed class BallKickGame : Game
{
    public override string Key => "ballkick";
    public override string Title => "Kick-Ups Cash";
    public override string Summary =>
        "A footballer kicks the ball up again and again, and every kick throws up a fountain of bills. Kick faster, and swap in better balls.";
    public override string Controls =>
        "Click the cards to kick faster and to swap in the next ball. Space kicks once more, S kicks faster, D brings out the goal and F the fans.";
    public override IEnumerable<Scene> Scenes => [new("ballkick", BallKickScene.Build)];
}
