/*
 * Describes the sponge game and turns each Mess into a scene of the same name, which
 * WipeScene.Build fills from that mess.
 */
namespace Fairground.Games.Shops.Wipe;

public sealed class WipeGame : Game
{
    public override string Key => "wipe";
    public override string Title => "Sponge Spin";
    public override string Summary => "Steer a spinning sponge over every stain, and wash it when it is full.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Messes.All.Select(mess => new Scene(mess.Name, stage => WipeScene.Build(stage, mess)));
}
