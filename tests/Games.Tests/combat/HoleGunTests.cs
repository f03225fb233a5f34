/*
 * Checks how platforms and enemies take hits, using bullets placed straight onto them instead of
 * aimed ones. The constructor first moves the scene's own gun out of the way, and Shoot then
 * copies that gun's bullet to a given point. Whether the returned bullet is gone tells if it hit
 * something.
 */
using Fairground.Games.Combat.HoleGun;

namespace Fairground.Games.Tests;

public class HoleGunTests
{
    readonly Play play = new Play("holegun").Wait(0.1f);
    readonly holegunGun gun;

    public HoleGunTests()
    {
        gun = play.The<holegunGun>();
        // Stopped and far to the side, so that its own shots hit nothing here.
        play.Type(Key.S);
        gun.Node.X = 30;
    }

    Node Shoot(Vector3 at)
    {
        // The wait gives the copy time to register a contact before the caller looks at it.
        var bullet = gun.bullet.Copy(at);
        play.Wait(0.05f);
        return bullet;
    }

    [Fact]
    public void A_platform_thins_by_its_share_each_shot_and_vanishes_leaving_its_dollars()
    {
        var platform = play.All<holegunPlatform>().First(p => p.hp == 4);
        Assert.Equal(0.2f, platform.val);
        // The list is built now, so it holds the places from before the shots. The dollars have no
        // parent, and so stay visible when the platform is switched off.
        var dollars = platform.dollars.Select(dollar => (dollar.Parent, dollar.Position)).ToList();
        Assert.All(dollars, dollar => Assert.Null(dollar.Parent));
        for (var shot = 1; shot <= 4; shot++)
        {
            Assert.True(Shoot(platform.Node.Position).IsGone);
            Assert.Equal((4 - shot).ToString(), platform.text.Text);
        }
        // The thinning goes by val, not by a quarter for each of the 4 hits: four times 0.2 leaves
        // 0.2 of the depth.
        Assert.Equal(1 - 4 * 0.2f, platform.Node.Scale.Z, 0.0001f);
        Assert.True(platform.dead && !platform.Node.Active && !platform.text.Node.Active);
        Assert.Equal(dollars, platform.dollars.Select(dollar => (dollar.Parent, dollar.Position)));
        Assert.All(platform.dollars, dollar => Assert.True(dollar.Active));
    }

    [Fact]
    public void A_fallen_enemy_sinks_for_three_quarters_of_a_second_and_shots_pass_it_by()
    {
        var enemy = play.All<holegunEnemy>().First(e => e.hp == 2);
        // Computed once, before the enemy sinks, so the last shot goes through the spot where the
        // chest used to be.
        var chest = enemy.Node.Position + Axis.Up * 0.9f;
        Shoot(chest);
        Assert.False(enemy.dead);
        Shoot(chest);
        Assert.True(enemy.dead && enemy.goDown);
        Assert.False(enemy.Node.Get<Collider>().Enabled);
        play.Wait(1);
        Assert.False(enemy.goDown);
        // Speed times duration, not the whole second waited, so the sinking must have stopped by
        // itself.
        Assert.Equal(-holegunEnemy.SinkSpeed * holegunEnemy.SinkFor, enemy.Node.Y, 0.03f);
        Assert.False(Shoot(chest).IsGone);
    }
}
