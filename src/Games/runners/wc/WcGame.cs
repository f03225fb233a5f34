/*
 * Offers the toilet runner as a game with one scene for each bathroom, under the names "wc" and
 * "wc2" that playerWc.next loads, so the two must stay alike.
 */
namespace Fairground.Games.Runners.Wc;

public sealed class WcGame : Game
{
    public override string Key => "wc";
    public override string Title => "Toilet Shine";
    public override string Summary =>
        "Slide a grubby toilet down the bathroom, sweep up the brushes and sprays that clean it, and dodge the mud until it gleams.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Bathroom.All.Select(bathroom => new Scene(bathroom.Name, stage => BathroomScene.Build(stage, bathroom)));
}
