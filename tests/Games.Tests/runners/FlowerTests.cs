/*
 * Checks the plant that rides on the wagon: which parts show at each stage, how cans and scissors
 * move the stage, how the finish rates it and where next leads. flowerCount is the stage, and
 * checkFlower turns it into visible parts, so a test that sets the count directly must call
 * checkFlower before looking. Meetings in the scene change the count and redraw by themselves.
 */
using Fairground.Games.Runners.Flower;

namespace Fairground.Games.Tests;

public class FlowerTests
{
    static (Play, flowerPlayer) Open(int level = 1, string scene = "flower1")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<flowerPlayer>());
    }

    /// <summary>Brings the next thing of that tag ahead of the wagon onto it.</summary>
    static Node Meet(Play play, string tag)
    {
        // Takes the first match in the world's order, up to one unit behind the wagon, and throws
        // if there is none.
        var thing = play.World.AllTagged(tag).First(node => node.Z > play.Mover.Z - 1);
        // Shifts the thing by the gap between its collider's centre and the wagon, since the
        // collider need not sit on the node. The height is left as it was.
        thing.Position += (play.Mover.Position - thing.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return thing;
    }

    /// <summary>The parts shown: 'b' the branch, '1' and '2' the leaves, 'u' the bud, then how many flowers.</summary>
    static string Shown(flowerPlayer plant) =>
        (plant.branch.Active ? "b" : "")
        + (plant.leaf[0].Active ? "1" : "")
        + (plant.leaf[1].Active ? "2" : "")
        + (plant.flower[0].Active ? "u" : "")
        + plant.flower.Skip(1).Count(stem => stem.Active);

    /// <summary>
    /// From stage 5 on the number of flowers is the stage less 3, held at 10: stage 5 shows 2,
    /// stage 13 and stage 40 both 10. Stage 4 shows the bud alone.
    /// </summary>
    [Theory]
    [InlineData(-1, "b20")]
    [InlineData(0, "0")]
    [InlineData(1, "b0")]
    [InlineData(2, "b10")]
    [InlineData(3, "b20")]
    [InlineData(4, "u0")]
    [InlineData(5, "2")]
    [InlineData(9, "6")]
    [InlineData(13, "10")]
    [InlineData(40, "10")]
    public void EachStageShowsItsPartsOfThePlant(int stage, string shown)
    {
        var (_, plant) = Open();
        // Starts from branch and both leaves, so that later stages have something to hide. A stage
        // of -1 redraws nothing, which is why its row still reads "b20".
        plant.flowerCount = 3;
        plant.checkFlower();

        plant.flowerCount = stage;
        plant.checkFlower();

        Assert.Equal(shown, Shown(plant));
    }

    [Fact]
    public void ABouquetComesInTheOrderOfItsFlowers()
    {
        var (_, plant) = Open();

        plant.flowerCount = 7;
        plant.checkFlower();

        // Shown counts flowers without saying which. Stage 7 means 7 - 3 = 4, and they must be the
        // first four stems after the bud.
        Assert.Equal(
            [true, true, true, true, false, false, false, false, false, false],
            plant.flower.Skip(1).Select(stem => stem.Active)
        );
    }

    [Fact]
    public void ScissorsAtNothingChangeNothingAndTheNextCanShowsTheBranch()
    {
        var (play, plant) = Open();
        var effects = play.World.All<Emitter>().Count;

        var scissors = Meet(play, "scissors");

        Assert.False(scissors.Active);
        // Cutting at stage 0 must not go to -1, or the next can would only bring the plant back to
        // 0 and show no branch.
        Assert.Equal((0, "0"), (plant.flowerCount, Shown(plant)));
        Assert.Equal(effects + 1, play.World.All<Emitter>().Count);
        var puff = play.World.All<Emitter>().Last().Node;
        // The effect appears ahead of the plant, about 2.75 along the course; the tolerance covers
        // the travel during the frames of the meeting.
        Assert.Equal(plant.Node.Z + 2.75f, puff.Z, 0.3f);

        var can = Meet(play, "water");

        Assert.False(can.Active);
        Assert.Equal((1, "b0"), (plant.flowerCount, Shown(plant)));
    }

    [Fact]
    public void AFourteenthCanShowsTheWholeBouquetAndOnePairOfScissorsThenCutsItToTwelve()
    {
        var (play, plant) = Open();
        plant.flowerCount = 13;
        plant.checkFlower();

        Meet(play, "water");
        // The can is wasted because the count stays at 13. Had it risen to 14, one cut would leave
        // 13 and still show 10 flowers.
        Assert.Equal((13, "10"), (plant.flowerCount, Shown(plant)));

        Meet(play, "scissors");
        Assert.Equal((12, "9"), (plant.flowerCount, Shown(plant)));
    }

    /// <summary>
    /// The ratings change at 4 and at 8; anything lower, even below zero, is "Not bad!".
    /// </summary>
    [Theory]
    [InlineData(-1, "Not bad!")]
    [InlineData(3, "Not bad!")]
    [InlineData(4, "Good job!")]
    [InlineData(7, "Good job!")]
    [InlineData(8, "Nice job!")]
    [InlineData(14, "Nice job!")]
    public void TheFinishRatesThePlantStopsTimeAndStoresTheNextLevel(int stage, string rating)
    {
        var (play, plant) = Open(level: 3);
        plant.flowerCount = stage;

        Meet(play, "finish");

        Assert.Equal(rating, plant.finishText.Text);
        Assert.True(plant.winButton.Active && plant.winParticle.Active && play.World.TimeScale == 0);
        Assert.Equal(4, play.Store.Int("level"));
        var stopped = plant.Node.Position;
        play.Wait(0.5f);
        Assert.Equal(stopped, plant.Node.Position);
    }

    /// <summary>
    /// Level 1 leads to the second scene, 2 to the first and 3 to the second again; for 9 either
    /// scene will do.
    /// </summary>
    [Theory]
    [InlineData(1, "flower2")]
    [InlineData(2, "flower1")]
    [InlineData(3, "flower2")]
    [InlineData(9, "flower1|flower2")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, plant) = Open(level, scene: "flower2");

        plant.next();
        play.Tick();

        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, plant) = Open(level: 0);
        var loads = play.World.SceneLoads;

        plant.next();
        play.Tick();

        // The load count matters as well as the name, since loading the same scene again would
        // leave the name unchanged.
        Assert.Equal((loads, "flower1"), (play.World.SceneLoads, play.World.SceneName));
    }
}
