namespace Fairground.Games.Shops.Water;

public sealed class WaterGame : Game
{
    public override string Key => "water";
    public override string Title => "Oasis Run";
    public override string Summary =>
        "Load a pickup at the well, drive into the desert village and hand out the water.";
    public override string Controls =>
        "Drag or arrow keys to move; the button or G gets in and out. A and R add and remove a can; T, Y and space switch props.";
    public override IEnumerable<Scene> Scenes => [new("water", WaterScene.Build)];
}
