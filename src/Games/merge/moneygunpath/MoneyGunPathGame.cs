/*
 * Gives the money track game its key, title and help texts, and offers one scene whose builder,
 * MoneyTrackScene.Build, is passed on here without being called.
 */
namespace Fairground.Games.Merge.MoneyGunPath;

public sealed class MoneyGunPathGame : Game
{
    public override string Key => "moneygunpath";
    public override string Title => "Money Gun Path";
    public override string Summary =>
        "Shoot the bills on the money belt to raise their value, cash them in at the end, and merge your guns.";
    public override string Controls =>
        "Tap Fire, or Space, to shoot. Drag a gun onto its twin to merge. B buys a pistol.";
    public override IEnumerable<Scene> Scenes => [new("money gun path", MoneyTrackScene.Build)];
}
