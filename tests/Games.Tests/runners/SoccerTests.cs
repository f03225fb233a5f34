/*
 * Covers both halves of the soccer game: kicking seven balls through moving panels at the goal,
 * then the race in which the goals scored are spent on pushing blocks away. Open starts the
 * shooting phase, Quiet clears the pitch so that a test can set its own panels, and Racing skips
 * the kicks by writing the goal count directly. The link between the halves is ballCount reaching
 * zero: with goals the race follows after a delay, without any the pitch is loaded again.
 */
using Fairground.Games.Runners.Soccer;

namespace Fairground.Games.Tests;

public class SoccerTests
{
    static (Play, playerSoccer) Open(int level = 1)
    {
        var play = new Play("soccer", host => host.Store.SetInt("level", level)).Wait(0.5f);
        return (play, play.The<playerSoccer>());
    }

    /// <summary>The pitch with no panels sent across it, and the spawner's templates.</summary>
    static (Play, playerSoccer, soccerSpawner) Quiet()
    {
        var (play, shooter) = Open();
        // The spawner is kept in hand before its node is removed, because its templates are still
        // copied afterwards. Spawners go before panels, so that none is left to send out more.
        var spawner = play.All<soccerSpawner>()[0];
        foreach (var node in play.All<soccerSpawner>().Select(one => one.Node).ToList())
            node.Remove();
        foreach (var panel in play.All<soccerPanels>())
            panel.Node.Remove();
        return (play, shooter, spawner);
    }

    /// <summary>Starts the race with so many goals, as the shooting phase would have left them.</summary>
    static (Play, soccerRace) Racing(int goals)
    {
        var (play, shooter) = Open();
        // Both fields must be set before time moves on, since a tick with no balls left and no
        // goals would reload the pitch instead of starting the race.
        shooter.verifiedBalls = goals;
        shooter.ballCount = 0;
        play.Wait(playerSoccer.RaceDelay + soccerRace.BeginDelay + 0.1f);
        return (play, play.The<soccerRace>());
    }

    /// <summary>Where a waiting ball stands, seen from above: it drops from its height onto the grass.</summary>
    static Vector2 Spot(float x) => new(x, playerSoccer.KickSpot.Z);

    /// <summary>
    /// Rounding to three decimals lets a ball that the physics has nudged slightly be compared for
    /// equality with Spot. Height is left out because the ball may still be dropping.
    /// </summary>
    static Vector2 Seen(Node ball) => new(MathF.Round(ball.X, 3), MathF.Round(ball.Z, 3));

    /// <summary>A panel of the spawner's that stands still across the ball's path.</summary>
    static void StandingPanel(Play play, Template template, float z)
    {
        var panel = template.Copy(new(0, 0, z)).Get<soccerPanels>();
        // The tick comes before the zero, so that a pace the panel takes on as it starts can't
        // overwrite it.
        play.Tick();
        panel.spd = 0;
    }

    [Fact]
    public void EachKickSendsTheBallOnTheSpotAndBringsUpTheNext()
    {
        var (play, shooter) = Open();
        var b = shooter.b;

        for (var kick = 0; kick < 7; kick++)
        {
            // Taken before the key is pressed, because firstBall moves on to the next ball about a
            // tenth of a second after the kick.
            var kicked = shooter.firstBall;
            play.Type(Key.Space).Wait(0.15f);
            Assert.True(kicked.Get<Body>().Velocity.Z > 10, $"kick {kick + 1}");
            Assert.Equal(6 - kick, shooter.ballCount);
        }

        // Each waiting ball was moved up once its turn came, the last three from the left.
        Assert.Same(b[6], shooter.firstBall);
        Assert.All(b, ball => Assert.True(ball.Z > -2));
    }

    [Fact]
    public void RepositioningClosesTheRowUpToTheSpot()
    {
        var (play, shooter) = Open();
        var b = shooter.b;

        play.Type(Key.Space).Wait(0.15f);
        // The row first waits on the right, 0.45 apart, and every kick moves it one place toward
        // the spot. After four kicks the remaining balls close up from the left in the same way,
        // at -0.45 and -0.9.
        Assert.Equal((b[1], Spot(0), Spot(0.45f), Spot(0.9f)), (shooter.firstBall, Seen(b[1]), Seen(b[2]), Seen(b[3])));
        for (var kick = 0; kick < 3; kick++)
            play.Wait(0.5f).Type(Key.Space).Wait(0.15f);
        Assert.Equal(
            (b[4], Spot(0), Spot(-0.45f), Spot(-0.9f)),
            (shooter.firstBall, Seen(b[4]), Seen(b[5]), Seen(b[6]))
        );
    }

    [Fact]
    public void ASecondKickWithinATenthPushesTheSameBallAndAdvancesTwo()
    {
        var (play, shooter) = Open();
        var first = shooter.firstBall;

        // One tick lies between the two presses, so the second comes before the first
        // repositioning and still finds the same ball on the spot. Both repositionings then run,
        // which takes the count from 7 to 5.
        play.Type(Key.Space).Tick();
        play.Type(Key.Space).Wait(0.2f);

        Assert.Equal((5, shooter.b[2]), (shooter.ballCount, shooter.firstBall));
        Assert.True(first.Get<Body>().Velocity.Z > 16, $"pushed twice: {first.Get<Body>().Velocity}");
        // The ball brought up by the first repositioning was never kicked: the second one took its place.
        Assert.True(shooter.b[1].Get<Body>().Velocity.Z < 5);
    }

    [Theory]
    [InlineData("good", 2)]
    [InlineData("good2", 5)]
    [InlineData("good3", 11)]
    public void AGoodGateFansTheBallOutOnceIntoCopiesThatKeepItsPace(string gate, int copies)
    {
        var (play, shooter, spawner) = Quiet();
        var template = gate switch
        {
            "good" => spawner.good,
            "good2" => spawner.good2,
            _ => spawner.good3,
        };
        // The panel stands across the ball's path, and a second one further on.
        foreach (var z in (float[])[0, 2])
            StandingPanel(play, template, z);
        // The second panel is there to show that a ball fans out once. The ball has already
        // created its copies when it gets there, and the copies have canCreate off, so the number
        // made stays at 2, 5 or 11.
        var ball = shooter.firstBall.Get<soccerBall>();

        play.Type(Key.Space).Wait(1);

        var made = play.All<soccerBall>().Where(other => !other.canCreate).ToList();
        Assert.Equal(copies, made.Count);
        Assert.True(ball.created);
        // The copies are the first entries of the ball's own list, in the same order, so a gate
        // with fewer copies uses only the front of it.
        Assert.Equal(ball.bObj.Take(copies).Select(node => node.Get<soccerBall>()), made);
        Assert.All(made, copy => Assert.InRange(copy.speed, ball.speed - 1.5f, ball.speed + 1.5f));
    }

    [Fact]
    public void DefendersTakeTheBallAndTheGoalBoxCountsEachBallOnce()
    {
        var (play, shooter, spawner) = Quiet();
        StandingPanel(play, spawner.bad, 0);
        var taken = shooter.firstBall;

        play.Type(Key.Space).Wait(1);
        Assert.False(taken.Active);

        var scored = shooter.firstBall;
        // With the defenders hidden, the next ball can reach the goal. It is given 2.5 seconds,
        // and must still be counted only once in that time.
        foreach (var panel in play.All<soccerPanels>())
            panel.Node.Hide();
        play.Wait(0.5f).Type(Key.Space).Wait(2.5f);

        Assert.Equal(1, shooter.verifiedBalls);
        Assert.True(scored.Get<soccerBall>().counted && scored.Z > 6);
        Assert.Equal("Default", scored.Get<Collider>().LayerName);
    }

    [Fact]
    public void PanelsCrossTowardTheOtherSideAndGoAfterFiveSeconds()
    {
        var (play, _, spawner) = Quiet();
        var left = spawner.good.Copy(new(-4, 0, 1)).Get<soccerPanels>();
        var right = spawner.good.Copy(new(4, 0, 1)).Get<soccerPanels>();

        play.Wait(1);

        // The side follows from where the panel starts: 1 on the left, which moves toward positive
        // X, and 0 on the right. After one second the distance covered equals spd, give or take
        // 0.1.
        Assert.Equal((1, 0), (left.side, right.side));
        Assert.InRange(left.Node.X, -4 + left.spd - 0.1f, -4 + left.spd + 0.1f);
        Assert.InRange(right.Node.X, 4 - right.spd - 0.1f, 4 - right.spd + 0.1f);
        Assert.InRange(left.spd, 1.75f, 4.5f);
        // This brings the total to 5.1 seconds, just past the panels' lifetime.
        play.Wait(4.1f);
        Assert.False(left.Node.Active || right.Node.Active);
    }

    [Fact]
    public void NoGoalSetsThePitchUpAgainAtTheSameLevel()
    {
        var (play, shooter) = Open(level: 4);
        var loads = play.World.SceneLoads;

        // No goal has been scored, so running out of balls loads the scene again and the stored
        // level stays at 4. The seven balls are read from the new player.
        shooter.ballCount = 0;
        play.Tick(2);

        Assert.Equal((loads + 1, 4), (play.World.SceneLoads, play.Store.Int("level")));
        Assert.Equal(7, play.The<playerSoccer>().ballCount);
    }

    [Fact]
    public void TheRaceWaitsForTheGoalsThenSwitchesCamerasAndStartsASecondLater()
    {
        var (play, shooter) = Open();
        var race = play.The<soccerRace>();
        shooter.verifiedBalls = 5;
        shooter.ballCount = 0;

        play.Wait(playerSoccer.RaceDelay - 0.1f);
        Assert.False(race.joystickObj.Active || shooter.cam2.Active);
        // A goal that comes in during the delay still counts: the race takes over the total when
        // the delay ends, so it starts with 6 and not 5.
        shooter.verifiedBalls = 6;
        play.Wait(0.2f);
        Assert.True(race.joystickObj.Active && shooter.cam2.Active && !shooter.cam.Active);
        Assert.Equal((6, false), (race.ballCount, race.began));
        Assert.Equal(6, race.b.Count(ball => ball.Active));
        play.Wait(soccerRace.BeginDelay);
        Assert.True(race.began);
    }

    [Theory]
    [InlineData(12, 8)]
    [InlineData(8, 8)]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    public void TheRunnerShowsUpToEightBalls(int goals, int shown)
    {
        var (_, race) = Racing(goals);

        Assert.Equal(shown, race.b.Count(ball => ball.Active));
    }

    [Fact]
    public void PushingABlockCostsABallATenthUntilItGoesThenTheRunnerAndCameraGoOn()
    {
        var (play, race) = Racing(10);
        var block = play.All<soccerCube>().MinBy(cube => cube.Node.Z)!;
        var camera = play.The<cameraIron>().Node;
        race.Node.X = block.Node.X;
        // The runner is lined up with the nearest block and runs into it by itself. Its place and
        // the camera's are noted at contact, because both must stand still while the block is
        // pushed.
        play.Wait(() => race.collided, within: 5);
        var (at, seen) = (race.Node.Z, camera.Z);

        // The block has 4 hp and loses one each tenth, so this looks at 0.35 seconds, just before
        // it gives way, and the next wait ends at 0.45. Four balls are paid, which leaves 6 of 10.
        play.Wait(block.hp * soccerRace.CollidePeriod - 0.05f);
        Assert.Equal((at, seen), (race.Node.Z, camera.Z));
        play.Wait(0.1f);

        Assert.Equal(soccerCube.Away, block.Node.Position);
        Assert.Equal(10 - 4, race.ballCount);
        Assert.False(race.collided);
        play.Wait(0.5f);
        Assert.False(block.Node.Active);
        Assert.True(race.Node.Z > at + 2 && camera.Z > seen + 2);
        Assert.Equal(6, race.b.Count(ball => ball.Active));
    }

    [Fact]
    public void TwoBlocksAtOnceCostTwiceAndTheEndOfEitherEndsBoth()
    {
        var (play, race) = Racing(30);
        var (one, other) = (play.All<soccerCube>()[0], play.All<soccerCube>()[1]);
        other.Node.Position = one.Node.Position + Axis.Right * 0.9f;
        (one.hp, other.hp) = (3, 3);
        // Halfway between two blocks that stand 0.9 apart, the runner touches both.
        race.Node.X = one.Node.X + 0.45f;
        play.Wait(() => race.collided, within: 5);

        play.Wait(0.25f);

        // Both repeats take from the block touched last, which goes after two tenths.
        Assert.Equal(30 - 4, race.ballCount);
        Assert.False(race.collided);
        Assert.Single([one, other], cube => cube.done);
        Assert.Single([one, other], cube => cube.hp == 3 && cube.Node.Active);
    }

    [Fact]
    public void RunningOutOfBallsEndsWithTheSameResultAsTheFinish()
    {
        var (play, race) = Racing(2);
        var block = play.All<soccerCube>().MinBy(cube => cube.Node.Z)!;
        // Nine hp against two balls makes sure that the balls give out first. The final score is
        // still 2, since it counts the goals brought into the race and not the zero left at the
        // end.
        block.hp = 9;
        race.Node.X = block.Node.X;
        play.Wait(() => race.done, within: 8);

        Assert.Equal((0, 0f), (race.ballCount, play.World.TimeScale));
        Assert.True(race.winButton.Active && race.winPar.Active);
        Assert.False(race.joystickObj.Active || race.playerBallTextObj.Active);
        Assert.Equal(("X1", "Final Score: 2"), (race.multiplierText.Text, race.finalScoreText.Text));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(7, 8)]
    [InlineData(-3, -2)]
    public void NextStoresTheLevelAfterTheOneJustPlayedAndPlaysAgain(int level, int stored)
    {
        var (play, shooter) = Open(level);
        // The store is changed after the scene has read its level. The result must follow the
        // level being played, so 1 leads to 2 and not to 41.
        play.Store.SetInt("level", 40);

        shooter.next();
        play.Tick();

        Assert.Equal((stored, "soccer"), (play.Store.Int("level"), play.World.SceneName));
        Assert.Equal(stored, play.The<playerSoccer>().level);
    }
}
