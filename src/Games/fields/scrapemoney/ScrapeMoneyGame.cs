/*
 * Describes the money scraping game by its texts and its one scene, which shares the game's key
 * and is built by VaultScene.Build.
 */
namespace Fairground.Games.Fields.ScrapeMoney;

public sealed class ScrapeMoneyGame : Game
{
    public override string Key => "scrapemoney";
    public override string Title => "Money Scraper";
    public override string Summary => "Scrape the banknotes off a vault's floor and watch the stack grow.";
    public override string Controls => "Drag or arrow keys to drive.";
    public override IEnumerable<Scene> Scenes => [new("scrapemoney", VaultScene.Build)];
}
