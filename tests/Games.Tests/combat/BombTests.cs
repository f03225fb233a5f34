/*
 * Plays the bomb game headlessly and checks its fuse, blast, pay, upgrades, civilians and restart.
 * Each test loads the scene, with money in the store where it matters, presses Start or calls an
 * upgrade, and waits in game time before reading the player, the civilians or the store. Timed
 * rules are tested from both sides, once just before the moment and once just after. A load
 * replaces the player, so it is looked up again afterwards.
 */
using Fairground.Games.Combat.Bomb;

namespace Fairground.Games.Tests;

public class BombTests
{
    /// <summary>
    /// Stored money loses its fraction before the pay is added: 123.7 counts as 123, and 2 kills
    /// make it 143.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Mission Failed!", 0)]
    [InlineData(0, 3, "Killed: 3", 30)]
    [InlineData(123.7f, 0, "Mission Failed!", 123)]
    [InlineData(123.7f, 2, "Killed: 2", 143)]
    public void TheResultPaysTenAKillOnTopOfMoneyLeftByAnyGame(float stored, int kills, string text, int money)
    {
        var play = new Play("bomb", host => host.Store.SetFloat("money", stored));
        var bomb = play.The<bombPlayer>();
        Assert.Equal((int)stored, bomb.money);

        play.Press("Start");
        bomb.killed = kills;
        play.Wait(() => bomb.killedText.Text != "", within: 3);

        // The store must give the same sum as a whole number and as a float, since money may be
        // read either way.
        Assert.Equal(
            (text, money, money),
            (bomb.killedText.Text, play.Store.Int("money"), (int)play.Store.Float("money"))
        );
        play.WaitForLoad("bomb", within: 1.9f);
        Assert.Equal(money, play.The<bombPlayer>().money);
    }

    [Fact]
    public void StandingStillBlowsUpNineTenthsOfASecondAfterTheWalkStops()
    {
        var play = new Play("bomb").Press("Start").Wait(0.84f);
        var bomb = play.The<bombPlayer>();
        Assert.False(bomb.done);
        play.Wait(0.1f);
        Assert.True(bomb.done);
        Assert.False(bomb.bodyParent.Active);
        Assert.True(bomb.exCollider.Active);
    }

    [Fact]
    public void WalkingAgainWindsTheFuseBackToItsFullLength()
    {
        var play = new Play("bomb").Press("Start").Wait(0.5f);
        var bomb = play.The<bombPlayer>();
        // Thirty ticks of walking must stop the count and set it back to 1; otherwise the half
        // second already burnt would bring the blast too early below.
        for (var tick = 0; tick < 30; tick++)
            play.Push(new(1, 0));
        Assert.Equal((false, 1f), (bomb.shallCount, bomb.countdown));

        play.LetGo().Wait(0.8f);
        Assert.False(bomb.done);
        play.Wait(0.15f);
        Assert.True(bomb.done);
    }

    /// <summary>
    /// The price at power 4 is 225, and having exactly that is enough. The blast grows by half a
    /// unit in width, from 3.5 to 4.
    /// </summary>
    [Theory]
    [InlineData(224, 4, 224, 3.5f)]
    [InlineData(225, 5, 0, 4)]
    public void APowerUpgradeTakesItsWholePrice(int money, int power, int left, float width)
    {
        var play = new Play("bomb", host => host.Store.SetInt("money", money));
        var bomb = play.The<bombPlayer>();

        bomb.upgradePower();

        Assert.Equal((power, left, width), (bomb.power, bomb.money, bomb.exCollider.Scale.X));
        Assert.Equal((power, left), (play.Store.Int("power"), play.Store.Int("money")));
    }

    [Fact]
    public void SpeedClimbsItsLadderToTheTopAndNoFurther()
    {
        var play = new Play("bomb", host => host.Store.SetInt("money", 5000));
        var bomb = play.The<bombPlayer>();
        // More tries than there are rungs: the surplus ones must cost nothing, so the whole climb
        // takes 1100.
        for (var i = 0; i < 10; i++)
            bomb.upgradeSpeed();
        // The labels are read only after a tick has passed.
        play.Tick();

        Assert.Equal((4f, 5000 - 1100), (bomb.movespeed, bomb.money));
        Assert.Equal(("LVL 9", "Max"), (bomb.speedLevelText.Text, bomb.speedPriceText.Text));
        Assert.Equal(4f, play.Store.Float("speed"));
    }

    /// <summary>
    /// Powers below 4 show the first blast, 4 to 7 the second and 8 the third, with just one active
    /// at a time.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    public void TheBlastGrowsWithPower(int power, int shown)
    {
        var play = new Play("bomb");
        var bomb = play.The<bombPlayer>();
        bomb.power = power;
        play.Press("Start").Wait(1);

        Assert.Equal(shown, Array.FindIndex([bomb.ex, bomb.ex2, bomb.ex3], blast => blast.Active));
        Assert.Single(new[] { bomb.ex, bomb.ex2, bomb.ex3 }, blast => blast.Active);
    }

    [Fact]
    public void AReloadPutsSpeedAndPowerBackButNotTheMoney()
    {
        var play = new Play("bomb", host => host.Store.SetInt("money", 300));
        play.Press("Speed").Press("Power");
        // The two upgrades took 275 of the 300, of which 225 went on power.
        Assert.Equal(25, play.The<bombPlayer>().money);

        play.World.Reload();
        play.WaitForLoad("bomb");
        var bomb = play.The<bombPlayer>();

        Assert.Equal((2f, 4, 25), (bomb.movespeed, bomb.power, bomb.money));
    }

    [Fact]
    public void CiviliansInTheBlastDieOnceAndTheRestRunAway()
    {
        var play = new Play("bomb");
        var bomb = play.The<bombPlayer>();
        var civilians = play.All<bombIdleCivil>();
        var near = civilians[0];
        // Moved next to the bomb, to have one civilian surely within the blast.
        near.Node.Position = bomb.Node.Position + new Vector3(1, 0, 0.5f);
        var far = civilians.MaxBy(civil => civil.Node.DistanceTo(bomb.Node))!;

        play.Press("Start").Wait(1.2f);

        Assert.Equal(1, bomb.killed);
        Assert.True(near.done && !near.bodyParent.Active && near.splash.Active);
        // Both are done, but only the near one lost its body; the far one is left to run.
        Assert.True(far.done && far.bodyParent.Active);
        Assert.Equal(bombIdleCivil.FleeSpeed, far.agent.Speed);
        Assert.True(far.Node.DistanceTo(bomb.Node) > 0);
    }

    [Fact]
    public void AWalkerStartingOnAPatrolPointHeadsForTheOther()
    {
        var play = new Play("bomb").Wait(0.5f);
        var walker = play.All<bombIdleCivil>().First(civil => !civil.idle);

        // It already stands on one point, so the other must be its goal, and it may not choose
        // again until some time has passed.
        Assert.Same(walker.target, walker.curTarget);
        Assert.False(walker.canGetTarget);
        Assert.True(walker.Node.DistanceTo(walker.target) > 0.2f);
        play.Wait(2.6f);
        Assert.True(walker.canGetTarget);
    }

    [Fact]
    public void TheRestarterReloadsTwoSecondsAfterItIsShown()
    {
        // Three seconds pass while the restarter is hidden, longer than its delay, so the two
        // seconds must count from its showing and not from the load.
        var play = new Play("bomb").Wait(3);
        var restarter = play.World.Roots.Single(node => node.Name == "restarter");
        Assert.False(restarter.Active);

        restarter.Show();
        var loads = play.World.SceneLoads;
        play.Wait(1.9f);
        Assert.Equal(loads, play.World.SceneLoads);
        play.WaitForLoad("bomb", within: 0.2f);
    }
}
