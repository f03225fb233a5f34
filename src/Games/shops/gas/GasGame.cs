namespace Fairground.Games.Shops.Gas;

public sealed class GasGame : Game
{
    public override string Key => "gas";
    public override string Title => "Fill 'Er Up";
    public override string Summary =>
        "Carry the right fuel to each vehicle at a highway filling station, and buy more pumps.";
    public override string Controls => "Drag or arrow keys to walk. G, L and D drop the gas, LPG and diesel.";
    public override IEnumerable<Scene> Scenes => [new("gas", GasScene.Build)];
}
