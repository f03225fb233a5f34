namespace Fairground.Games.Toys.Clam;

public sealed class ClamGame : Game
{
    public override string Key => "clam";
    public override string Title => "Pearl Beach";
    public override string Summary =>
        "Clams lie on the sand at the water's edge beside an old chest. Open and close their shells, show or hide their pearls, and fly the big pearl into the chest.";
    public override string Controls =>
        "A opens the blue clams, S the pink ones, R closes them all, D shows or hides the pearls. F brings out the big pearl, G flies it to the chest, H fills the chest.";
    public override IEnumerable<Scene> Scenes => [new("clam", ClamScene.Build)];
}
