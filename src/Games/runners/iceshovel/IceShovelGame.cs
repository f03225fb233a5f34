/*
 * Describes the ice-scraping game and hands its single scene, named "iceTwo", to RinkScene.Build;
 * the recording key is listed as a pair of strings, so no input is read here.
 */
namespace Fairground.Games.Runners.IceShovel;

public sealed class IceShovelGame : Game
{
    public override string Key => "iceshovel";
    public override string Title => "Scoop Scrape";
    public override string Summary =>
        "Push a shovel over the frozen rink: scrape up ice of the shovel's colour into a ball until it makes a scoop for the cone.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("space", "grows the green ball")];
    public override IEnumerable<Scene> Scenes => [new("iceTwo", RinkScene.Build)];
}
