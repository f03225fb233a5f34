/*
 * Checks the player's plane against bullets, enemies and its own roll. Bullets and enemies are
 * placed at the plane by hand and given two frames to register, and the outcome is read from
 * whether they survive and from which plane model the player now flies. The bullet type is shared
 * with the gun-merging game, hence the second namespace.
 */
using Fairground.Games.Merge.MergeGuns;
using Fairground.Games.Runners.GetArmy;

namespace Fairground.Games.Tests;

public class GetArmyTests
{
    static (Play, getarmyPlayer) Open()
    {
        var play = new Play("getarmy").Wait(0.1f);
        return (play, play.The<getarmyPlayer>());
    }

    [Fact]
    public void EnemyBulletsThatReachThePlaneGoAndItsOwnAreLeftAlone()
    {
        var (play, flyer) = Open();
        // Both bullets start at the same spot, so the outcome depends on whose they are and not on
        // where they are.
        var enemyBullet = flyer.e.bullet.Copy(flyer.Node.Position + Axis.Up);
        var ownBullet = flyer.o.bullet.Copy(flyer.Node.Position + Axis.Up);
        ownBullet.Get<mergegunsBullet>().dir = 1;

        play.Tick(2);

        Assert.True(enemyBullet.IsGone);
        Assert.False(ownBullet.IsGone);
    }

    [Fact]
    public void OnlyADownedEnemyIsSwallowed()
    {
        var (play, flyer) = Open();
        var flying = play.All<levelupPlanesEnemy>().First(enemy => enemy != flyer.e);

        flying.Node.Position = flyer.Node.Position + Axis.Up * 1.8f;
        play.Tick(2);
        Assert.True(flying.Node.Active && flyer.planelevel == 1 && flyer.planeObj == flyer.o);

        flying.die();
        // Moved clear for a frame before it returns, so that the second meeting is a new contact
        // and not the first one carried on.
        flying.Node.Position = flyer.Node.Position + Axis.Forward * 3;
        play.Tick();
        flying.Node.Position = flyer.Node.Position;
        play.Tick(2);
        Assert.False(flying.Node.Active);
        // Swallowing an enemy raises the level from 1 to 2 and swaps the model: o2 becomes the
        // current plane and o is hidden.
        Assert.True(flyer.planelevel == 2 && flyer.planeObj == flyer.o2 && !flyer.o.Node.Active);
    }

    [Fact]
    public void ALetGoPlaneRollsBackToExactlyLevel()
    {
        var (play, flyer) = Open();
        var plane = flyer.o.Node;
        Assert.Equal(0, plane.Angles.Z);

        plane.TurnAbout(Axis.Forward, 20);
        Assert.Equal(20, plane.Angles.Z, 0.01f);
        play.Wait(1.5f);

        // Angles run from 0 to 360, so a slight roll the other way reads as, say, 359.5; taking
        // off 360 makes it -0.5, inside the band of 0.7 either way.
        Assert.InRange(plane.Angles.Z is > 180 ? plane.Angles.Z - 360 : plane.Angles.Z, -0.7f, 0.7f);
    }
}
