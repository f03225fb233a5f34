/*
 * Runs the "cardattack" scene headlessly through a Play, which presses keys, lets game time pass
 * and hands out the live components. A test sets up a moment with keys or by moving nodes, waits,
 * and then reads public fields of the components. Every test builds its own Play, so no state
 * passes between them.
 */
using Fairground.Games.Combat.CardAttack;

namespace Fairground.Games.Tests;

public class CardAttackTests
{
    [Fact]
    public void DroppingBeforeTheHelicopterIsLoadedDropsNobodyAndSendsItAway()
    {
        var play = new Play("cardattack").Wait(0.2f);
        var heli = play.The<cardattackHeliparatroop>();
        // Counted before the key goes down, so that an equal count afterwards shows that nobody
        // was dropped.
        var soldiers = play.All<cardattackSoldier>().Count;

        play.Type(Key.X);

        Assert.Equal((soldiers, false, true), (play.All<cardattackSoldier>().Count, heli.rope.Active, heli.goingLeave));
        Assert.Same(heli.leavePoint, heli.target);
    }

    [Fact]
    public void DroppingAgainWhileDroppingEmptiesTheHelicopterTwiceAsFast()
    {
        var play = new Play("cardattack").Type(Key.Z).Wait(0.2f);
        var heli = play.The<cardattackHeliparatroop>();

        // The second press lands while the first drop is still running. 2.7 seconds then has to be
        // enough to bring dropCount to 0, and the helicopter gets another half second to turn
        // away.
        play.Type(Key.X).Type(Key.X).Wait(2.7f);
        Assert.Equal(0, heli.dropCount);
        play.Wait(0.5f);
        Assert.True(heli.goingLeave);
    }

    [Fact]
    public void EachDroppedSoldierSinksToTheGroundAndThenStandsOnItsFeet()
    {
        var play = new Play("cardattack").Type(Key.Z).Wait(0.2f).Type(Key.X);
        // Takes the last soldier in the list as the one just dropped; the scene has others from
        // the start.
        var dropped = play.All<cardattackSoldier>()[^1];
        var from = dropped.Node.Position.Y;

        play.Wait(0.1f);
        Assert.True(dropped.isLanding && dropped.Node.Position.Y < from);
        Assert.Equal("fire", dropped.Node.Get<Animator>().Clip?.Name);
        // A tenth of a second of the fall is already over, so a full LandingTime more ends after
        // the landing.
        play.Wait(cardattackSoldier.LandingTime);

        Assert.False(dropped.isLanding);
        Assert.True(dropped.agent.Enabled);
        Assert.Equal("idle", dropped.Node.Get<Animator>().Clip?.Name);
    }

    /// <summary>
    /// The number is an index into the glows array below: D2 goes with par and D4 with par3.
    /// </summary>
    [Theory]
    [InlineData(Key.D2, 0)]
    [InlineData(Key.D4, 2)]
    public void PuttingOutAGlowTakesTheFirstButtonWithIt(Key key, int glow)
    {
        var play = new Play("cardattack").Wait(0.1f);
        var antiair = play.The<cardattackAntiair>();
        var glows = new[] { antiair.par, antiair.par2, antiair.par3 };

        play.Type(key);

        Assert.Equal((false, false, true), (glows[glow].Active, antiair.button.Active, antiair.button2.Active));
        // The same key brings the glow back but not the button, so the two are not simply switched
        // together.
        play.Type(key);
        Assert.Equal((true, false), (glows[glow].Active, antiair.button.Active));
    }

    [Fact]
    public void ASoldierStillOnItsWayIgnoresTheEnemies()
    {
        var play = new Play("cardattack").Wait(0.1f);
        var soldier = play.All<cardattackSoldier>()[0];
        var enemy = play.All<cardattackEnemy>()[^1].Node;
        // With its agent off the soldier stays one unit from the enemy, so distance cannot be why
        // closest remains null.
        soldier.agent.Enabled = false;
        soldier.Node.Position = enemy.Position + new Vector3(1, 0, 0);

        play.Type(Key.G).Wait(1.1f);

        Assert.False(soldier.doneRunning);
        Assert.Null(soldier.closest);
    }

    [Fact]
    public void AMissileHangsWhereItIsOnceTheHelicopterIsGone()
    {
        var play = new Play("cardattack").Wait(0.1f).Type(Key.Q).Wait(0.3f);
        var missile = play.The<cardattackMissile>();
        play.The<cardattackHeliparatroop>().Node.Remove();
        // One step passes before the position is read, so a last move in the step of the removal
        // does not count.
        play.Tick();
        var at = missile.Node.Position;

        play.Wait(3);

        Assert.Equal(at, missile.Node.Position);
        Assert.Single(play.All<cardattackMissile>());
    }

    [Fact]
    public void ABulletWhoseEnemyIsGoneGoesOut()
    {
        var play = new Play("cardattack");
        var bullet = play.The<cardattackBullet>();
        bullet.target.Remove();

        play.Tick();

        Assert.False(bullet.Node.Active);
    }

    [Fact]
    public void TheReplayAfterACaptionStartsTimeAgain()
    {
        var play = new Play("cardattack").Wait(0.1f).Type(Key.D5);
        Assert.Equal(0, play.World.TimeScale);

        // The load count tells a real reload from a reset in place, and the antiair is looked up
        // again afterwards because the reload builds a new one.
        var loads = play.World.SceneLoads;
        play.Press("Replay");

        Assert.Equal(loads + 1, play.World.SceneLoads);

        Assert.Equal(1, play.World.TimeScale);
        Assert.False(play.The<cardattackAntiair>().failedText.Active);
    }
}
