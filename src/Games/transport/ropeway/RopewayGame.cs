namespace Fairground.Games.Transport.Ropeway;

public sealed class RopewayGame : Game
{
    public override string Key => "ropeway";
    public override string Title => "Ropeway";
    public override string Summary => "Run a cable line, max its upgrades with the fares, and buy the next map.";
    public override string Controls =>
        "Tap to speed up; click the cards to upgrade. A adds a cart, S speed and C a box; Space shows a cursor; P takes a screenshot.";
    public override IEnumerable<Scene> Scenes =>
        [
            .. Maps.All.Select(map => new Scene(map.Name, stage => RopewayScene.Build(stage, map))),
            new(ropewayPlayer.Factory, FactoryScene.Build),
        ];
}
