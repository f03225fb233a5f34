/*
 * Tests a gun that charges while its control is held and fires one of four beams on release,
 * against enemies that advance on it. The gun's fields carry the state from charging through
 * firing to reloading, and many tests write the charge directly instead of holding the control.
 * Waits then step past the beam and the reload. The rest covers aiming, the charge gauge, winning
 * and losing, and the field that follows a given level.
 */
using Fairground.Games.Combat.Tau;

namespace Fairground.Games.Tests;

public class TauTests
{
    static Play Open(string scene = "tau", int level = 1) =>
        new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);

    static Node[] Beams(tauGun gun) => gun.fire;

    /// <summary>
    /// Each limit belongs to the weaker side: exactly 15 fires nothing, exactly 35 still fires the
    /// first beam and exactly 90 the third.
    /// </summary>
    [Theory]
    [InlineData(15, null)]
    [InlineData(15.01f, "fire")]
    [InlineData(35, "fire")]
    [InlineData(35.01f, "fire2")]
    [InlineData(60, "fire2")]
    [InlineData(90, "fire3")]
    [InlineData(90.01f, "fire4")]
    public void A_release_fires_the_beam_its_charge_earned_and_locks_the_gun_either_way(float charge, string? beam)
    {
        var play = Open();
        var gun = play.The<tauGun>();
        (gun.isCharging, gun.charge) = (true, charge);

        gun.chargeStop();

        // SingleOrDefault throws if two beams are lit at once and gives null when none is, which
        // matches the null in the first row.
        Assert.Equal(beam, Beams(gun).SingleOrDefault(node => node.Active)?.Tag);
        Assert.Equal((0f, false, true), (gun.charge, gun.isCharging, gun.fired));
        gun.chargeIt();
        Assert.False(gun.isCharging);
        // The beam is out after 0.36 seconds, and the gun unlocks by 0.52, counted from the
        // release.
        play.Wait(0.36f);
        Assert.All(Beams(gun), node => Assert.False(node.Active));
        play.Wait(0.16f);
        Assert.False(gun.fired);
        Assert.False(gun.isCharging); // the press in the reload was not kept: the control is pressed anew
        gun.chargeIt();
        Assert.True(gun.isCharging);
    }

    [Fact]
    public void Holding_the_control_charges_three_quarters_a_frame_up_to_100_and_the_gauge_follows()
    {
        var play = Open();
        var gun = play.The<tauGun>();
        gun.chargeIt();
        Assert.Equal("", gun.insText.Text);

        play.Tick(20);
        // 20 ticks at 0.75 make 15, which lies in the second tenth and so shows the sprite second
        // from the low end.
        Assert.Equal(15, gun.charge, 3);
        Assert.Same(gun.c[8], gun.chargeImage.Sprite);
        // Another 200 ticks would bring 165, so the charge has to stop at 100.
        play.Tick(200);
        Assert.Equal((100f, gun.c[0]), (gun.charge, gun.chargeImage.Sprite));
    }

    /// <summary>
    /// The sprites run backwards: c[9] is the lowest tenth and c[0] the highest, so 10 gives 9 - 1
    /// = 8. In this table -1 stands for the empty gauge, which covers zero and below.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(-3, -1)]
    [InlineData(0.01f, 9)]
    [InlineData(10, 8)]
    [InlineData(89.99f, 1)]
    [InlineData(90, 0)]
    public void The_gauge_shows_one_sprite_a_tenth(float charge, int sprite)
    {
        var gun = Open().The<tauGun>();
        Assert.Same(sprite < 0 ? gun.cEmpty : gun.c[sprite], gun.SpriteFor(charge));
    }

    /// <summary>
    /// A band spans half a unit and its outer edge belongs to it: 1.5 is still band 3 and 1.51 is
    /// band 4. Positions such as 9 are first pulled back to the window's edge.
    /// </summary>
    [Theory]
    [InlineData(-1.95f, -4)]
    [InlineData(-1.5f, -3)]
    [InlineData(-1, -2)]
    [InlineData(-0.5f, -1)]
    [InlineData(-0.1f, 0)]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 2)]
    [InlineData(1.5f, 3)]
    [InlineData(1.51f, 4)]
    [InlineData(9, 4)]
    [InlineData(-9, -4)]
    public void The_crosshair_stays_in_its_window_and_its_band_turns_the_gun(float x, int band)
    {
        var play = Open();
        var gun = play.The<tauGun>();
        gun.crosshair.Node.Position = new(x, 7, 12);

        play.Tick();

        Assert.Equal((Math.Clamp(x, -1.95f, 1.7f), 1f), (gun.crosshair.Node.X, gun.crosshair.Node.Y));
        Assert.Equal(band, gun.crosshair.hor);
        // Each band turns the gun by two degrees. Angles are read from 0 to 360, so band -4 gives
        // -8, seen as 352.
        Assert.Equal(
            new Vector3(5, (band * 2 + 360) % 360, 0),
            gun.Node.Angles,
            (a, b) => Vector3.Distance(a, b) < 0.01f
        );
    }

    [Fact]
    public void Beams_take_hit_points_shrink_and_stun_and_the_strongest_kills_outright()
    {
        var play = Open();
        var gun = play.The<tauGun>();
        var enemies = play.All<tauEnemy>().Take(2).ToArray();
        // The second stands out of the beams' way until its turn.
        foreach (var (enemy, x) in enemies.Zip((float[])[0, 9]))
            enemy.Node.Position = new(x, -3, 6);

        Fire(play, gun, 30, enemies[0]);
        // The first beam leaves 75 hit points, and the second takes 50 hit points and 1 of scale.
        // The last 25 then fall to another shot of the first kind.
        Assert.Equal((75f, 13.5f), (enemies[0].hp, enemies[0].Node.Scale.X));
        Fire(play, gun, 50, enemies[0]);
        Assert.Equal((25f, 12.5f), (enemies[0].hp, enemies[0].Node.Scale.X));
        Fire(play, gun, 30, enemies[0]);
        Assert.True(enemies[0].done && !enemies[0].Node.Active);

        Fire(play, gun, 95, enemies[1]);
        Assert.True(enemies[1].done && !enemies[1].Node.Active);
        // A kill by the strongest beam skips the shrinking, so the scale is still the full 14.
        Assert.Equal(14, enemies[1].Node.Scale.X);
    }

    static void Fire(Play play, tauGun gun, float charge, tauEnemy enemy)
    {
        // The enemy may have moved since the last shot, so it is put back in front of the gun each
        // time.
        enemy.Node.Position = enemy.Node.Position with { X = 0, Z = 6 };
        (gun.isCharging, gun.charge) = (true, charge);
        gun.chargeStop();
        // Outlasts the reload, so that the next shot finds the gun ready.
        play.Wait(0.55f);
    }

    [Fact]
    public void The_last_kill_wins_and_stores_the_next_level_and_an_enemy_at_the_gun_loses()
    {
        var play = Open(level: 2);
        var gun = play.The<tauGun>();
        var check = play.The<tauCheck>();
        // One enemy is left standing, so the win must hold off.
        foreach (var enemy in play.All<tauEnemy>().Skip(1))
            enemy.hp = 0;
        play.Wait(0.1f);
        Assert.False(check.winCanvas.Active);

        play.All<tauEnemy>()[0].Node.Position = gun.Node.Position with { Y = -3 };
        play.Wait(0.1f);
        Assert.True(gun.failButton.Active);
        Assert.Equal((0f, 2), (play.World.TimeScale, play.Store.Int("level")));

        // The defeat stopped time, so it is set running again to let the win be noticed.
        play.World.TimeScale = 1;
        play.All<tauEnemy>()[0].hp = 0;
        play.Wait(0.05f);
        Assert.True(check.winCanvas.Active && check.winPar.Active && !gun.chargeImageObj.Active);
        Assert.Equal((0f, 3), (play.World.TimeScale, play.Store.Int("level")));
    }

    /// <summary>
    /// Levels below 1 lead on as level 1 does. Past the last field either of two may come, listed
    /// with a space between. The largest int shows that the choice survives a level that cannot be
    /// raised.
    /// </summary>
    [Theory]
    [InlineData(1, "tau2")]
    [InlineData(2, "tau3")]
    [InlineData(3, "tau4")]
    [InlineData(0, "tau2")]
    [InlineData(-7, "tau2")]
    [InlineData(4, "tau3 tau4")]
    [InlineData(int.MaxValue, "tau3 tau4")]
    public void Next_goes_by_the_level_and_past_the_last_picks_a_later_field(int level, string scenes)
    {
        var play = Open(level: level);
        play.The<tauGun>().next();
        play.Tick();
        Assert.Contains(play.World.SceneName, scenes.Split(' '));
    }

    [Fact]
    public void A_win_at_the_highest_level_there_is_keeps_it()
    {
        // One more than this value would wrap round to a negative number, so the win must store
        // the level unchanged.
        var play = Open(level: int.MaxValue);
        foreach (var enemy in play.All<tauEnemy>())
            enemy.hp = 0;
        play.Wait(0.1f);
        Assert.Equal(int.MaxValue, play.Store.Int("level"));
    }
}
