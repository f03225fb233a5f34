/*
 * Names the washroom game, its help texts and its recording key, and offers one scene, which
 * ToiletScene.Build sets up.
 */
namespace Fairground.Games.Shops.Toilet;

public sealed class ToiletGame : Game
{
    public override string Key => "toilet";
    public override string Title => "Royal Flush";
    public override string Summary =>
        "Keep a park's washroom sparkling, take the fees, open more stalls and hire staff.";
    public override string Controls => "Drag or arrow keys to walk.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("space", "dirties every toilet")];
    public override IEnumerable<Scene> Scenes => [new("toilet", ToiletScene.Build)];
}
