/*
 * Follows a run from its coins to the finish line, through the roulette that opens the earned
 * containers, to the next level. Helpers open the scene, bring tagged nodes to the runner and
 * carry a run as far as the roulette. An opening starts a strip of ten prizes that slows to a
 * stop; the award then lowers the container count, and after a pause the button returns.
 */
using Fairground.Games.Toys.Cs;

namespace Fairground.Games.Tests;

public class CsTests
{
    /// <summary>
    /// The level is stored before the scene opens, and a short wait lets it start.
    /// </summary>
    static (Play, csPlayer) Open(int level = 1, string scene = "cs")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<csPlayer>());
    }

    /// <summary>Brings that many of the nodes of a tag to the runner.</summary>
    static void Meet(Play play, string tag, int count = 1)
    {
        // The list is copied first, because moving nodes must not disturb the tag query while it
        // is being walked.
        foreach (var node in play.World.AllTagged(tag).Take(count).ToList())
            node.Position = play.Mover.Position;
        play.Tick(2);
    }

    /// <summary>A run that crossed the line with four containers earned, and the roulette that has come up.</summary>
    static (Play, csPlayer, skinParent) Roulette()
    {
        var (play, runner) = Open();
        // Twenty coins at $0.5 make $10, enough for four containers.
        Meet(play, "coin", 20);
        Meet(play, "finish");
        // The roulette comes up about two seconds after the line is crossed.
        play.Wait(2.1f);
        return (play, runner, play.The<skinParent>());
    }

    static IReadOnlyList<csSkinMove> Strip(Play play) => play.All<csSkinMove>();

    /// <summary>
    /// An award shows as a fall in the container count, so the caller passes the count from before
    /// the opening.
    /// </summary>
    static void WaitForAward(Play play, csPlayer runner, int before) =>
        play.Wait(() => runner.caseCount < before, within: 12);

    /// <summary>
    /// A container needs $2.5, or five coins, and four is the most that can be earned: 25 coins
    /// give no more than 20.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, "You cannot unlock any containers!\nTry Again")]
    [InlineData(5, 0, 1, "You can unlock one container!")]
    [InlineData(10, 0, 2, "You can unlock 2 containers!")]
    [InlineData(15, 0, 3, "You can unlock 3 containers!")]
    [InlineData(20, 0, 4, "You can unlock 4 containers!!")]
    [InlineData(25, 0, 4, "You can unlock 4 containers!!")]
    [InlineData(14, 2, 2, "You can unlock 2 containers!")]
    public void TheMoneyAtTheLineDecidesTheContainers(int coins, int badCoins, int containers, string message)
    {
        var (play, runner) = Open();

        // Coins must come before the red ones, since money does not go below zero and red coins
        // met first would take nothing.
        Meet(play, "coin", coins);
        Meet(play, "bad coin", badCoins);
        Meet(play, "finish");

        Assert.Equal((containers, message), (runner.caseCount, runner.caseInfoText.Text));
        Assert.Equal(containers, runner.cases.Count(icon => icon.Active));
        Assert.True(runner.done && !runner.moneyTextObj.Active && !runner.moneyInfoText.Node.Active);
        Assert.True(runner.cam2.Active && !runner.cam1.Active);
        // Without containers the win button appears at once and no roulette follows; the stored
        // level stays at 1 either way.
        Assert.Equal(containers == 0, runner.winButton.Active);
        play.Wait(2.1f);
        Assert.Equal(containers > 0, runner.skinParent.Active);
        Assert.Equal(1, play.Store.Int("level"));
    }

    [Fact]
    public void ARedCoinTakesTheMoneyNoLowerThanNothing()
    {
        var (play, runner) = Open();

        Meet(play, "coin");
        Meet(play, "bad coin");

        Assert.Equal((0f, "You have $0"), (runner.Money, runner.moneyText.Text));
        // Five coins give the full $2.5, so the loss that was cut off at zero is not carried over
        // as a debt.
        Meet(play, "coin", 5);
        Assert.Equal("You have $2.5", runner.moneyText.Text);
    }

    /// <summary>
    /// Level 1 leads to cs2 and level 2 to cs, while from 3 on either may come, so the test accepts
    /// both.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "cs2" })]
    [InlineData(2, new[] { "cs" })]
    [InlineData(3, new[] { "cs", "cs2" })]
    [InlineData(40, new[] { "cs", "cs2" })]
    [InlineData(0, new[] { "cs2" })]
    public void NextGoesByTheLevelPlayed(int level, string[] scenes)
    {
        var (play, runner) = Open(level, scene: "cs2");

        runner.next();
        play.Tick();

        // A level of 0 or below loads nothing, so the run stays where it was.
        Assert.Contains(play.World.SceneName, scenes);
    }

    [Fact]
    public void AStripWrapsAtTheStopperWithoutLosingSpeedAndRestsWithOnePrizeOnTheMarker()
    {
        var (play, runner, roulette) = Roulette();
        roulette.openCase();
        play.Wait(0.5f);
        // The strip is read once, so that prizes keep their places in the list when positions are
        // compared between ticks.
        var (strip, wraps) = (Strip(play), 0);
        Assert.Equal(10, strip.Count);
        var origin = roulette.canvas.X;

        while (!strip[0].stopped)
        {
            var before = strip.Select(prize => prize.Node.X).ToArray();
            play.Tick();
            // Prizes move toward lower X, so a rise in X within one tick can only be a wrap.
            foreach (var (prize, x) in strip.Zip(before))
                if (prize.Node.X > x)
                {
                    wraps++;
                    Assert.Equal(origin + csSkinMove.WrapTo, prize.Node.X);
                    // The first prize serves as the reference for speed, because a wrap must not
                    // make a prize fall out of step.
                    Assert.Equal(strip[0].MoveSpeed, prize.MoveSpeed);
                }
        }

        Assert.True(wraps >= 10, $"{wraps} wraps");
        Assert.All(strip, prize => Assert.True(prize.stopped && prize.MoveSpeed == 0));
        var marker = runner.skinParent.X;
        Assert.Single(strip, prize => MathF.Abs(prize.Node.X - marker) < 0.01f);
        // Neighbours rest at least 110 from the marker, leaving one clear winner there.
        Assert.DoesNotContain(strip, prize => MathF.Abs(prize.Node.X - marker) is > 0.01f and < 110);
    }

    [Fact]
    public void FourOpeningsFillTheSmallSlotsInOrderAndTheLastStoresTheNextLevel()
    {
        var (play, runner, roulette) = Roulette();
        List<float> values = [];

        for (var opened = 1; opened <= 4; opened++)
        {
            var total = roulette.total;
            Assert.True(roulette.caseButton.Active);
            roulette.openCase();
            // The counts before the four openings are 4, 3, 2 and 1.
            WaitForAward(play, runner, 5 - opened);
            // The rise of the total is the value of the prize just won.
            values.Add(roulette.total - total);
            // Value, message and visible showcase must together point to exactly one prize; none
            // or two would throw here.
            var won = Prize.All.Single(prize =>
                prize.Value == values[^1] && prize.Message == roulette.receiveText.Text && Showing(roulette, prize)
            );
            Assert.True(roulette.little[opened - 1].Node.Active);
            Assert.Equal(PrizeSprite(roulette, won), roulette.little[opened - 1].Sprite);
            Assert.Equal(opened, roulette.little.Count(slot => slot.Node.Active));
            Assert.Equal(4 - opened, runner.cases.Count(icon => icon.Active));
            // This pause lets the button return for the next round, and after the fourth award it
            // lets the next level be stored.
            play.Wait(4.1f);
            Assert.Equal(opened == 4 ? 2 : 1, play.Store.Int("level"));
        }

        Assert.Equal(values.Sum(), roulette.total);
        Assert.Equal($"Total value: ${roulette.total.Text()}", roulette.valueText.Text);
        Assert.True(roulette.nextButton.Active && !roulette.caseButton.Active && !roulette.skinShower.Node.Active);
    }

    [Theory]
    [InlineData("two steps in one frame")]
    [InlineData("two prizes on the marker")]
    [InlineData("a double press in one frame")]
    [InlineData("a press while a strip runs")]
    [InlineData("a press just before the award")]
    public void AnOpeningAwardsOnceAtMost(string how)
    {
        var (play, runner, roulette) = Roulette();
        // The wider marker reaches prizes beside the winner, so more than one touches it when the
        // strip stops.
        if (how == "two prizes on the marker")
            runner.skinParent.Get<FlatCollider>().Size = new(420, 250);

        roulette.openCase();
        if (how == "a double press in one frame")
            roulette.openCase();
        if (how == "a press while a strip runs")
        {
            // Ten prizes still present prove that the second press comes during the run.
            play.Wait(2).Expect(Strip(play).Count == 10);
            roulette.openCase();
        }
        if (how == "a press just before the award")
        {
            // A speed below 1.2 means that the strip is about to stop.
            play.Wait(() => Strip(play) is [{ MoveSpeed: < 1.2f }, ..]);
            roulette.openCase();
        }
        if (how == "two steps in one frame")
        {
            play.Wait(() => Strip(play) is [{ stopped: true }, ..]);
            // At double rate one tick carries two steps, which gives the award two chances to
            // happen within a frame.
            play.World.TimeScale = 2;
            play.Tick();
        }
        WaitForAward(play, runner, 4);
        // The extra second gives a wrong second award time to show.
        play.Wait(1);

        Assert.Equal(3, runner.caseCount);
        Assert.Equal([true, false, false, false], roulette.little.Select(slot => slot.Node.Active));
        // The total starts empty, so one award leaves it equal to a single prize's value.
        Assert.Contains(roulette.total, Prize.All.Select(prize => prize.Value));
        Assert.Empty(Strip(play));
        // The normal rate must be back before the wait that brings the button up again.
        play.World.TimeScale = 1;
        play.Wait(3.2f);
        Assert.True(roulette.caseButton.Active);
        Assert.Equal("You can unlock another container", roulette.receiveText.Text);
    }

    [Fact]
    public void TheLogNamesTheDrawOnlyOnceThereIsOne()
    {
        var (play, runner, roulette) = Roulette();
        List<string> lines = [];
        // Listening starts once the roulette is up, so earlier log lines do not count.
        play.Host.LogListener = lines.Add;

        play.Wait(0.5f);
        Assert.Empty(lines);

        roulette.openCase();
        play.Wait(0.3f);
        var drawn = lines.Where(line => line.StartsWith("1 ")).ToList();
        Assert.NotEmpty(drawn);
        Assert.Matches(@"^1 \d{1,2} [a-z0-9 ]+$", drawn[^1]);
        // Splitting into three parts at most keeps a tag with spaces whole, such as gold rifle.
        Assert.Contains(drawn[^1].Split(' ', 3)[2], Prize.All.Select(prize => prize.Tag));
        play.Wait(0.2f);
        Assert.Contains("spd 24.7", lines);
    }

    [Fact]
    public void HoldingSFreezesTheStripAndItsSlowingAndSpaceLetsItGo()
    {
        var (play, _, roulette) = Roulette();
        roulette.openCase();
        play.Wait(1);
        var prize = Strip(play)[0];

        // Feeding the key holds it down across ticks, which the freeze needs.
        play.World.Keys.Feed(Key.S, true);
        play.Tick(2);
        // Position and speed are read after the freeze has taken hold, so any later change would
        // be a leak.
        var (x, speed) = (prize.Node.X, prize.MoveSpeed);
        play.Wait(1);
        Assert.Equal((x, speed, 0f), (prize.Node.X, prize.MoveSpeed, play.World.TimeScale));

        // S is let go before Space goes down, otherwise both keys would be held at once.
        play.World.Keys.Feed(Key.S, false);
        play.World.Keys.Feed(Key.Space, true);
        play.Tick(3);
        Assert.True(prize.MoveSpeed < speed && prize.Node.X != x);
    }

    /// <summary>
    /// A showcase is matched to its prize by name, and a hidden one does not count.
    /// </summary>
    static bool Showing(skinParent roulette, Prize prize) =>
        roulette.skinShower.Node.Children.Any(showcase => showcase.Active && showcase.Name == prize.Tag);

    /// <summary>
    /// Maps a prize's tag to the picture expected in its small slot; a tag not listed expects the
    /// last picture.
    /// </summary>
    static Sprite PrizeSprite(skinParent roulette, Prize prize) =>
        prize.Tag switch
        {
            "gold rifle" => roulette.imageGold,
            "karambit" => roulette.imageKarambit,
            "mp9" => roulette.imageMp9,
            "mac10" => roulette.imageMac10,
            "famas" => roulette.imageFamas,
            "glock" => roulette.imageGlock,
            "galil" => roulette.imageGalil,
            _ => roulette.imageSawed,
        };
}
