/*
 * Plays the fat runner headless and checks its rules through the scene's own objects. A test opens
 * a seeded scene, moves a gate, table, dish or finish zone onto the eater instead of steering to
 * it, lets frames pass and reads the eater, its body, the buttons and the store. Weight links the
 * cases: gates and dishes change it, a periodic weighing can lose the run, and the finish zones
 * judge the figure from before the last dish. Walking and licking need a press of "Start" first,
 * while meetings work without it.
 */
using Fairground.Games.Runners.Fat;

namespace Fairground.Games.Tests;

public class FatTests
{
    /// <summary>
    /// The level goes into the store before the scene starts, so the player finds it when it wakes;
    /// the short wait lets that start-up finish.
    /// </summary>
    static (Play, fatPlayer) Open(int level = 1, string scene = "fat")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<fatPlayer>());
    }

    /// <summary>
    /// Lowest Z means first along the course. With no match this yields null despite the "!", and
    /// the caller fails on first use.
    /// </summary>
    static Node Ahead(Play play, string tag, Func<Node, bool>? fits = null) =>
        play.World.AllTagged(tag).Where(fits ?? (_ => true)).MinBy(node => node.Z)!;

    /// <summary>
    /// Contact comes from overlap, so the thing is put exactly where the eater stands and two
    /// frames are given for it to be noticed.
    /// </summary>
    static void Meet(Play play, Node thing)
    {
        thing.Position = play.Mover.Position;
        play.Tick(2);
    }

    /// <summary>
    /// Single makes the test fail at once if a zone number is missing or used twice.
    /// </summary>
    static fatFinish Zone(Play play, int value) => play.All<fatFinish>().Single(zone => zone.value == value);

    /// <summary>
    /// An untouched eater has a fire rate of 0.22, a lifetime of 1.25 and a weight of 0, as the row
    /// for a good gate of value 3 shows. Against that, good 1 quickens licks to 0.19 and good 2
    /// lengthens them to 1.35, while bad 1 slows them to 0.28, bad 2 shortens them to 1.05 and bad
    /// 3 takes 50 off the weight.
    /// </summary>
    [Theory]
    [InlineData("good", 1, 0.19f, 1.25f, 0)]
    [InlineData("good", 2, 0.22f, 1.35f, 0)]
    [InlineData("bad", 1, 0.28f, 1.25f, 0)]
    [InlineData("bad", 2, 0.22f, 1.05f, 0)]
    [InlineData("bad", 3, 0.22f, 1.25f, -50)]
    [InlineData("good", 3, 0.22f, 1.25f, 0)]
    public void GatesChangeTheLicksOrThinTheBody(string tag, int value, float fireRate, float lifetime, float weight)
    {
        var (play, eater) = Open(scene: "fat3");
        var gate = Ahead(play, tag);
        gate.Get<fatGate>().value = value;

        Meet(play, gate);

        Assert.Equal(fireRate, eater.fireRate, 1e-5f);
        Assert.Equal(lifetime, eater.lifetime, 1e-5f);
        Assert.Equal(weight, eater.body.Weight);
        Assert.False(gate.Active);
    }

    /// <summary>
    /// Each diet takes 50, so one leaves -50, which survives a full second of weighings, and two
    /// leave -100. The loss comes from the next weighing and not from the gate, hence the wait of
    /// 0.55 seconds before the button is checked.
    /// </summary>
    [Fact]
    public void TwoDietsThinTheBodyTooFarAndTheNextWeighingLoses()
    {
        var (play, eater) = Open(scene: "fat3");
        var diets = play.All<fatGate>().Where(gate => gate.Node.Tag == "bad" && gate.value == 3).Take(2).ToList();

        Meet(play, diets[0].Node);
        play.Wait(1);
        Assert.False(eater.failButton.Active);
        Meet(play, diets[1].Node);
        Assert.Equal(-100, eater.body.Weight);
        play.Wait(0.55f);

        Assert.True(eater.failButton.Active && play.World.TimeScale == 0);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void LicksSinkATableUntilItGoesAndItsDishFattensTheEaterByItsSize()
    {
        var (play, eater) = Open();
        var table = play.All<fatTable>().MinBy(table => table.Node.Z)!;
        var dish = table.food;
        var (needed, height) = (table.needed, table.Node.Y);
        Assert.True(table.value == 1 && needed is >= 10 and < 15 && table.foodIndex is 0 or 1 && dish.value == 1);
        // The table starts sunk in proportion to its food: each point still needed raises it by
        // one Sink, so the height must be checked before any lick lands.
        Assert.Equal(height, 3.39f - table.totalDecreaseSize + needed * fatTable.Sink, 1e-4f);

        eater.Node.X = table.Node.X;
        play.Press("Start").Wait(0.3f).Expect(play.World.AllTagged("tongue").Count > 0);
        // Backs away at a third of full push once the table is nearer than 6, so that licks reach
        // it but the eater never walks into it, which would lose the run.
        void HoldOff() => play.Push(new(0, table.Node.Z - eater.Node.Z < 6 ? -1 / 3f : 0));
        play.Repeat(HoldOff, until: () => table.needed < needed - 2, within: 10);
        // Two or more licks have landed by now; each lowers the table by one Sink, so three licks
        // mean three Sinks below the starting height.
        Assert.Equal(height - (needed - table.needed) * fatTable.Sink, table.Node.Y, 1e-4f);
        play.Repeat(HoldOff, until: () => !Node.Exists(table.Node), within: 10).LetGo();

        // The dish must outlive its table: it is cut loose from its parent before the table goes,
        // then flies to the eater by itself.
        Assert.True(Node.Exists(dish.Node) && dish.canFly && dish.Node.Parent == null);
        Assert.False(Node.Exists(table.textStuff) || eater.failButton.Active);
        play.Wait(until: () => !Node.Exists(dish.Node), within: 5);
        Assert.Equal(30, eater.body.Weight);
        // A dish of value 1 adds 30, but the chub figures keep the weight from before that dish,
        // which was 0.
        Assert.Equal((0, 0f), (eater.body.bodyChub, eater.bodyChub));
    }

    [Fact]
    public void WalkingIntoATableWithFoodLeftLoses()
    {
        var (play, eater) = Open();
        var table = play.All<fatTable>().MinBy(table => table.Node.Z)!;
        var dish = table.food;

        // Touching the dish while it still stands on the table neither eats it nor removes it; the
        // table is what loses the run.
        Meet(play, dish.Node);
        Assert.True(Node.Exists(dish.Node) && dish.Node.Active);
        Meet(play, table.Node);

        Assert.True(eater.failButton.Active && play.World.TimeScale == 0 && !eater.winButton.Active);
    }

    /// <summary>
    /// The zone reads the weight held before the last dish. One dish, of whatever size, therefore
    /// counts as 0, which zone 1 admits and zone 0 refuses; two dishes of size 3 count as one,
    /// which moves the eater on to zone 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, 1, true)]
    [InlineData(new[] { 3, 3 }, 1, false)]
    [InlineData(new[] { 3, 3 }, 2, true)]
    [InlineData(new[] { 1, 2, 3 }, 2, true)]
    [InlineData(new[] { 3, 3, 3, 3, 3, 3, 3 }, 7, false)]
    [InlineData(new[] { 3, 3, 3, 3, 3, 3, 3 }, 8, true)]
    [InlineData(new[] { 2, 2, 2, 2, 2, 2, 2, 2 }, 7, true)]
    [InlineData(new[] { 1 }, 0, false)]
    public void AZoneAdmitsByTheWeightBeforeTheLastDish(int[] dishes, int zone, bool wins)
    {
        var (play, eater) = Open(level: 4);
        // The cast on the first arm gives the switch a delegate type that the other method groups
        // convert to, so the chosen method can be called on the spot.
        foreach (var dish in dishes)
            (
                dish switch
                {
                    1 => (Action)eater.body.increase,
                    2 => eater.body.increase2,
                    _ => eater.body.increase3,
                }
            )();
        play.Tick();

        Meet(play, Zone(play, zone).Node);

        // A refusal still marks the eater as done; the win shows in the button, the particles, the
        // stopped time and the level going from 4 to 5.
        Assert.True(eater.done);
        Assert.Equal(wins, eater.winButton.Active && eater.winPar.Active && play.World.TimeScale == 0);
        Assert.Equal(wins ? 5 : 4, play.Store.Int("level"));
    }

    [Fact]
    public void AnEaterThatNoZoneAdmitsWalksOnAndTheFinishStopsTheTongue()
    {
        var (play, eater) = Open();
        // A chub of 280.5 is one that none of the zones 0 to 8 admits, so the eater can be led
        // through them all without winning.
        eater.body.bodyChub = 280.5f;
        eater.body.player = eater;
        play.Press("Start").Wait(0.5f);

        foreach (var zone in Enumerable.Range(0, 9))
            Meet(play, Zone(play, zone).Node);
        // Counted before the wait, because the later zero proves that the tongue stopped only if
        // some licks were out at this point.
        var (shots, z) = (play.World.AllTagged("tongue").Count, eater.Node.Z);
        play.Wait(1.5f);

        Assert.True(eater.done && !eater.winButton.Active && play.World.TimeScale == 1);
        Assert.True(eater.Node.Z > z + 4 && shots > 0 && play.World.AllTagged("tongue").Count == 0);
    }

    [Fact]
    public void TheEaterWaitsForTheStartAndLicksAtMostOnceAFrameHoweverShortTheInterval()
    {
        var (play, eater) = Open();
        var start = eater.Node.Position;
        play.Wait(1);
        Assert.Equal((start, 0), (eater.Node.Position, play.World.AllTagged("tongue").Count));

        // With an interval below zero the frame rate is the only limit: half a second gives about
        // 25 licks, or 50 a second.
        eater.fireRate = -0.02f;
        play.Press("Start").Wait(0.5f);

        var shots = play.World.AllTagged("tongue").Count;
        Assert.InRange(shots, 24, 28);
        Assert.True(eater.Node.Z > start.Z + 1);
        // Beginning twice must not start a second stream of licks. A tenth of a second still adds
        // about 5, where two streams would add about 10.
        eater.begin();
        play.Wait(0.1f);
        Assert.InRange(play.World.AllTagged("tongue").Count - shots, 4, 6);
    }

    [Fact]
    public void RecordingKeysFattenTheBodyAndSlowTheTongue()
    {
        var (play, eater) = Open();

        play.Type(Key.Space).Type(Key.Space).Type(Key.S);

        Assert.Equal((60, 120), (eater.body.Weight, eater.body.Node.Get<Renderer>().BlendWeight(fatBody.Fatter)));
        // The chub trails the weight by one helping: after two of 30 the weight is 60 and the chub
        // 30.
        Assert.Equal(30, eater.body.bodyChub);
        Assert.Equal(0.27f, eater.fireRate, 1e-5f);
    }

    [Theory]
    [InlineData(1, "fat2")]
    [InlineData(2, "fat3")]
    [InlineData(0, "fat|fat2|fat3")]
    [InlineData(9, "fat|fat2|fat3")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, eater) = Open(level, scene: "fat2");
        // Overwriting the stored level shows that next goes by the level read at the opening. If
        // it read the store, the row for level 2 would land on "fat2".
        play.Store.SetInt("level", 1);

        eater.next();
        play.Tick();

        Assert.Matches($"^({next})$", play.World.SceneName);
    }
}
