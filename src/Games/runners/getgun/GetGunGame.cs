/*
 * Describes the harbour boat run, whose single scene must keep the name "get gun", because
 * getarmyPlayer.gonext loads it by that text.
 */
namespace Fairground.Games.Runners.GetGun;

public sealed class GetGunGame : Game
{
    public override string Key => "getgun";
    public override string Title => "Get Gun";
    public override string Summary =>
        "Race a boat down the harbour channel for coins, with a big gun hovering over it wherever it goes.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes => [new("get gun", HarbourScene.Build)];
}
