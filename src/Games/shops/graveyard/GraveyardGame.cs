/*
 * Describes the game to its host: key, title, help text and a single scene, which
 * GraveyardScene.Build fills in.
 */
namespace Fairground.Games.Shops.Graveyard;

public sealed class GraveyardGame : Game
{
    public override string Key => "graveyard";
    public override string Title => "Bone Brigade";
    public override string Summary => "Bury your coffins by moonlight, and throw a sword to each skeleton that rises.";
    public override string Controls =>
        "Drag or arrow keys to walk. S musters the skeletons, D arms those near, A changes your hold.";
    public override IEnumerable<Scene> Scenes => [new("graveyard", GraveyardScene.Build)];
}
