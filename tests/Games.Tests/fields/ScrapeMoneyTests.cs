/*
 * Checks that a note in front slows the scraper, and that a scraped note is counted and stacked.
 */
using Fairground.Games.Fields.ScrapeMoney;

namespace Fairground.Games.Tests;

public class ScrapeMoneyTests
{
    static (Play, scrapemoneyPlayer, Node) WithANoteInFront()
    {
        // Puts a note right on the checker and confirms the slow speed of 0.5, so both tests start
        // from a real contact.
        var play = new Play("scrapemoney");
        var (scraper, note) = (play.The<scrapemoneyPlayer>(), play.The<scrapemoneyGroundmoney>().Node);
        note.Position = scraper.checker.Node.Position;
        play.Tick(3);
        Assert.Equal(0.5f, scraper.speed);
        return (play, scraper, note);
    }

    [Fact]
    public void ANoteRemovedInFrontNoLongerSlowsTheScraper()
    {
        var (play, scraper, note) = WithANoteInFront();

        note.Remove();
        play.Tick(3);

        Assert.Equal((0, 2.5f), (scraper.checker.totalObj, scraper.speed));
    }

    /// <summary>
    /// Shortened to two entries the stack shows one note, and to one entry none, but the money is
    /// counted either way.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void ANoteIsCountedAndShownIfTheStackHasRoom(int entries, int shown)
    {
        var (play, scraper, note) = WithANoteInFront();
        scraper.moneys = scraper.moneys[..entries];

        play.Wait(until: () => note.IsGone, within: 3);

        Assert.Equal((1, shown), (scraper.money, scraper.moneys.Count(entry => entry.Active)));
    }
}
