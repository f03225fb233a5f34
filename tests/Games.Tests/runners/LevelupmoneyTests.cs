/*
 * Plays the levelupmoney lane through a Play harness and checks what the runner's money, pile and
 * scene do. Open stops the runner, Meet drops a pickup, trigger or finish onto it, and waits then
 * let items spawn and settle before the asserts. The tests read the runner's own state: money is
 * the worth, moneyCount the items stacked, dollars the bills, and lastObj the top that the next
 * item lies on. Waits are tied to the lane's spawn and reload timing, so changing those delays
 * means changing the waits here.
 */
using Fairground.Games.Runners.Levelupmoney;

namespace Fairground.Games.Tests;

public class LevelupmoneyTests
{
    /// <summary>The lane with the runner held still, so that only what a test brings to it touches it.</summary>
    static (Play, levelupmoneyPlayer) Open()
    {
        // The player is looked up after a short wait, and canMove is cleared only then, so the
        // runner may have moved a little before it is stopped.
        var play = new Play(levelupmoneyPlayer.Scene).Wait(0.1f);
        var runner = play.The<levelupmoneyPlayer>();
        runner.canMove = false;
        return (play, runner);
    }

    /// <summary>
    /// Moves the thing rather than the runner, so asserts about the runner's place stay meaningful.
    /// The two ticks let the touch be noticed and handled before the caller looks.
    /// </summary>
    static void Meet(Play play, Node thing)
    {
        thing.Position = play.Mover.Position;
        play.Tick(2);
    }

    /// <summary>
    /// Takes the first node with the tag, wherever it lies on the lane. First throws if there is
    /// none, so a renamed tag fails loudly here.
    /// </summary>
    static void Meet(Play play, string tag) => Meet(play, play.World.AllTagged(tag).First());

    static levelupmoneyMoney Offer(Play play, int type) =>
        play.All<levelupmoneyMoney>().First(offer => offer.type == type);

    [Theory]
    [InlineData(levelupmoneyMoney.Bills, 1)]
    [InlineData(levelupmoneyMoney.Gold, 5)]
    [InlineData(levelupmoneyMoney.Rubies, 12)]
    [InlineData(levelupmoneyMoney.Diamonds, 22)]
    public void APickupPricedAtThePilesWorthIsTakenAndAddsItsPrice(int type, int worth)
    {
        var (play, runner) = Open();
        var offer = Offer(play, type);
        // Price is items times the worth of one: a gold offer of 4 items would have to cost 20,
        // and its label read that amount after a dollar sign.
        Assert.Equal(offer.count * worth, offer.value);
        Assert.Equal($"${offer.value.Text()}", offer.text.Text);
        // Money equal to the price is the lowest amount that still buys. The next test uses one
        // less and must lose.
        runner.money = offer.value;

        Meet(play, offer.Node);
        // The items arrive over time, so the wait grows with their number: 0.05 s for each plus
        // 0.6 s to settle, which makes 1.1 s for ten items.
        play.Wait(offer.count * 0.05f + 0.6f);

        Assert.False(offer.Node.Active || runner.failText.Active);
        // The price is added, not paid: the runner held exactly one price and ends with two.
        Assert.Equal((2 * offer.value, offer.count), (runner.money, runner.moneyCount));
        // Only bills are kept in dollars, the list from which bills are later taken away. Other
        // kinds count in moneyCount alone.
        Assert.Equal(type == levelupmoneyMoney.Bills ? offer.count : 0, runner.dollars.Count);
        // The pile rises on the board, each item over the runner, and every one has come to rest there.
        var pile = runner.Node.Children.Where(child => child.Find<levelupmoneySpawnedMoney>() != null).ToList();
        Assert.Equal(offer.count, pile.Count);
        // An item at rest is kinematic, within 0.1 of the runner sideways and lengthwise, and no
        // lower than the board or higher than the last item, with 0.01 of slack.
        Assert.All(
            pile,
            item =>
                Assert.True(
                    item.Get<Body>().IsKinematic
                        && MathF.Abs(item.X - runner.Node.X) < 0.1f
                        && MathF.Abs(item.Z - runner.Node.Z) < 0.1f
                        && item.Y > runner.bottomObj.Y - 0.01f
                        && item.Y <= pile[^1].Y + 0.01f,
                    $"{item.Position - runner.Node.Position}"
                )
        );
        // Each thicker item must rise more than 0.1 above the one before. Bills are left out
        // because they are thin: a bill is expected only 0.0085 above what it lies on.
        if (type != levelupmoneyMoney.Bills)
            Assert.True(pile.Zip(pile.Skip(1)).All(pair => pair.Second.Y > pair.First.Y + 0.1f));
        // The last child must be the recorded top, or the next item would be stacked at the wrong
        // height.
        Assert.Same(pile[^1], runner.lastObj);
    }

    [Fact]
    public void APickupPricedAboveThePilesWorthEndsTheRunAndTheLaneStartsAgain()
    {
        var (play, runner) = Open();
        runner.canMove = true;
        var offer = Offer(play, levelupmoneyMoney.Gold);
        // One short of the price, the nearest amount that must lose.
        runner.money = offer.value - 1;

        Meet(play, offer.Node);
        var stopped = runner.Node.Position;
        // Steering is tried after the loss, so the unchanged position below proves that input is
        // cut off and not merely absent.
        play.Type(Key.Left, heldFor: 0.5f);

        Assert.True(runner.failText.Active && offer.Node.Active && !runner.canMove && !runner.winPar.Active);
        Assert.Equal((offer.value - 1, 0), (runner.money, runner.moneyCount));
        Assert.Equal(stopped, runner.Node.Position);
        Assert.Same(runner.animIdle, runner.puppet.Get<Animator>().Clip);
        // The load count is taken after the half second of steering. No load may come in the next
        // 2.4 s and one must come within 0.2 s more, which puts the restart about three seconds
        // after the touch. The count is needed because the same scene loads again.
        var loads = play.World.SceneLoads;
        play.Wait(2.4f);
        Assert.Equal(loads, play.World.SceneLoads);
        play.Wait(0.2f);
        Assert.Equal((loads + 1, levelupmoneyPlayer.Scene), (play.World.SceneLoads, play.World.SceneName));
        Assert.Equal(1, play.World.TimeScale);
    }

    [Fact]
    public void APriceBoxTurnsGreenInTheFrameThePileReachesItsPrice()
    {
        var (play, runner) = Open();
        var offer = Offer(play, levelupmoneyMoney.Gold);
        Assert.Equal(levelupmoneyMoney.TooDear, offer.textBox.Colour);

        Meet(play, "trigger");
        // Stops in the first frame in which the money reaches the price. No tick may be added
        // before the colour is read, or a box that turns a frame late would pass.
        play.Wait(() => runner.money >= offer.value, within: 1);

        Assert.Equal(levelupmoneyMoney.Affordable, offer.textBox.Colour);
        // Bills are still due, so the box turned while the pile was growing and not when it was
        // finished.
        Assert.True(runner.dollarToAdd > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TakingAwayMoreBillsThanThePileHoldsLeavesItsBarsOnTop(int bars)
    {
        var (play, runner) = Open();
        // The trigger stacks 100 bills, and 2.2 s is enough for them to land. Three bars worth 5
        // on top then make 115.
        Meet(play, "trigger");
        play.Wait(2.2f);
        runner.goldToAdd = bars;
        runner.addGold();
        play.Wait(0.6f);
        // A copy is needed, because the runner's own list is empty by the time these bills are
        // checked.
        var bills = runner.dollars.ToList();
        Assert.Equal((100, 100 + 5 * bars), (bills.Count, runner.money));

        // This trigger asks for more than the 100 bills there are. The surplus must not eat into
        // the bars or push the count below them: with 3 bars, 15 money and 3 items remain.
        Meet(play, "trigger 2");
        play.Wait(3.5f);

        Assert.Empty(runner.dollars);
        Assert.All(bills, bill => Assert.False(bill.Active));
        Assert.Equal((5f * bars, bars), (runner.money, runner.moneyCount));
        // The topmost bar still shown, or null in the case without bars, where the board itself
        // must become the top again.
        var bar = runner.Node.Children.LastOrDefault(child =>
            child.Active && child.Find<levelupmoneySpawnedMoney>() != null
        );
        Assert.Same(bars == 0 ? runner.bottomObj : bar, runner.lastObj);
        // What is stacked next lies on that top.
        runner.dollarToAdd = 1;
        // The list was emptied, so dollars[0] is this new bill. It must lie 0.0085 above the bar
        // or the board, not where the removed bills ended.
        runner.addDollar();
        Assert.Equal(runner.dollars[0].Y, (bars == 0 ? runner.bottomObj : bar!).Y + 0.0085f, 0.001f);
    }

    [Fact]
    public void ASecondPickupOfTheSameKindReplacesWhatIsLeftOfTheFirst()
    {
        var (play, runner) = Open();
        var offers = play.All<levelupmoneyMoney>().Where(offer => offer.type == levelupmoneyMoney.Bills).ToList();
        // Enough for both offers, so neither touch can end the run.
        runner.money = 1000;

        Meet(play, offers[0].Node);
        play.Wait(0.2f);
        var before = runner.moneyCount;
        Meet(play, offers[1].Node);
        play.Wait(3);

        Assert.True(before < offers[0].count);
        // What was still due from the first pickup is dropped. If 4 of 20 had landed when an offer
        // of 10 was met, the pile would end at 14, not 30.
        Assert.Equal(before + offers[1].count, runner.moneyCount);
    }

    [Fact]
    public void TheFinishStopsTheRunShowsTheWinAndStartsTheLaneAgainStoringNothing()
    {
        var (play, runner) = Open();
        runner.canMove = true;

        Meet(play, "Finish");
        var stopped = runner.Node.Position;
        play.Type(Key.Right, heldFor: 0.5f);

        Assert.True(runner.winPar.Active && !runner.canMove && !runner.failText.Active);
        Assert.Equal(stopped, runner.Node.Position);
        play.Wait(2.5f);
        Assert.Equal(levelupmoneyPlayer.Scene, play.World.SceneName);
        Assert.Empty(play.Store.Numbers);
        // The restarted lane has the same scene name, so the player is looked up afresh: a hidden
        // win effect on it shows that the lane began again.
        Assert.False(play.The<levelupmoneyPlayer>().winPar.Active);
    }

    [Fact]
    public void TheRunnerSteersOnlyWhileTheRunIsOnAndStaysOnTheLane()
    {
        var (play, runner) = Open();
        var start = runner.Node.Position;
        // With canMove off the key must do nothing. The same key then works below, which shows the
        // flag made the difference.
        play.Type(Key.Right, heldFor: 0.5f);
        Assert.Equal(start, runner.Node.Position);

        runner.canMove = true;
        play.Type(Key.Right, heldFor: 1);
        // Held for a second, the key would carry the runner to the edge, where X is clamped to
        // exactly XMax.
        Assert.Equal(levelupmoneyPlayer.XMax, runner.Node.X);
        Assert.True(runner.Node.Z > start.Z + 5);
    }

    [Fact]
    public void RecordingKeysAddABillAndPutFiguresByTheRunner()
    {
        var (play, runner) = Open();

        play.Type(Key.A).Type(Key.S).Type(Key.D).Type(Key.F);

        Assert.Equal((1, 1f), (runner.dollars.Count, runner.money));
        // The puppet has an animator of its own and is left out, so three of the four keys must
        // each have put down a figure and the other one the bill.
        var figures = runner.Node.Children.Where(child => child.Find<Animator>() != null && child != runner.puppet);
        Assert.Equal(3, figures.Count(figure => Vector3.Distance(figure.Position, runner.Node.Position) < 0.01f));
    }
}
