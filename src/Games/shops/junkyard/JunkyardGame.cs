namespace Fairground.Games.Shops.Junkyard;

public sealed class JunkyardGame : Game
{
    public override string Key => "junkyard";
    public override string Title => "Rust to Riches";
    public override string Summary =>
        "Order wrecks, crush them, build new cars from the scrap and see customers drive them off.";
    public override string Controls =>
        "Drag or arrow keys to walk. A feeds the press, S the factory and D the showroom; F calls a customer; "
        + "H shows the order panel; G drops 50 wrecks; Z sends the showroom's cars off.";
    public override IEnumerable<Scene> Scenes => [new("junkyard", JunkyardScene.Build)];
}
