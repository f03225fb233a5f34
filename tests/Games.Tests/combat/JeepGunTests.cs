/*
 * Checks the jeep's gun, the cars it shoots and the helicopter's rocket. The constructor finds the
 * jeep and its gun in a fresh scene for each test. Firing and aiming are driven through the
 * pointer, while hits are made by copying the gun's bullet onto a car.
 */
using Fairground.Games.Combat.JeepGun;

namespace Fairground.Games.Tests;

public class JeepGunTests
{
    readonly Play play = new Play("jeepgun").Wait(0.1f);
    readonly jeepgunVehicle jeep;
    readonly jeepgunGun gun;

    public JeepGunTests()
    {
        jeep = play.The<jeepgunVehicle>();
        gun = play.The<jeepgunGun>();
    }

    [Fact]
    public void A_pointer_held_still_fires_every_fifteen_hundredths_without_turning_the_turret()
    {
        var rotation = gun.Node.LocalRotation;
        var made = 0;
        // A shot lives for many steps, so its node is remembered and counted only when first seen.
        var bullets = new HashSet<Node>();
        play.PointerDown(new(0, 250));
        for (var tick = 0; tick < 75; tick++)
        {
            foreach (var shot in play.All<Shot>())
                if (bullets.Add(shot.Node))
                    made++;
            play.Tick();
        }
        // 1.5 s held: the first shot at once, then one each 0.15 s.
        Assert.InRange(made, 10, 11);
        Assert.Equal(rotation, gun.Node.LocalRotation);
        play.LetGo();
        Assert.False(gun.isFiring || gun.shallFire);
    }

    [Fact]
    public void The_turret_turns_with_the_pointer_and_never_rolls()
    {
        play.PointerDown(new(0, 250));
        // Round and round, so that yaw and pitch together would roll the turret if it were let.
        for (var i = 0; i < 40; i++)
            play.PointerTo(new(MathF.Cos(i * 0.5f) * 300, 250 + MathF.Sin(i * 0.5f) * 300), World.TickLength);
        play.LetGo();
        // Without this, a turret that never moved would pass the check for roll.
        Assert.NotEqual(Quaternion.Identity, gun.Node.LocalRotation);
        Assert.Equal(0, gun.Node.LocalAngles.Z, 0.01f);
    }

    [Fact]
    public void A_car_explodes_on_its_third_hit_and_is_gone_a_little_later()
    {
        var car = jeep.enemyVehicle.Copy(jeep.Node.Position + new Vector3(0, 1.05f, -20)).Get<jeepgunEnemyvehicle>();
        // Standing still, the car stays where the bullets are placed.
        car.speed = 0;
        play.Wait(0.05f);
        var bullet = gun.bullet;
        for (var hit = 1; hit <= 3; hit++)
        {
            Assert.False(car.dead);
            bullet.Copy(car.Node.Position + Axis.Down * 0.3f);
            play.Wait(0.05f);
            Assert.Equal(3 - hit, car.hp);
        }
        Assert.True(car.dead && car.speed == 0 && !car.IsGone);
        // The wreck must outlast this half second and be gone a tenth later, so its removal is
        // delayed and does not come with the hit.
        play.Wait(0.5f);
        Assert.False(car.IsGone);
        play.Wait(0.1f);
        Assert.True(car.IsGone);
    }

    [Fact]
    public void A_rocket_that_reaches_the_jeep_stays_on_it()
    {
        play.Type(Key.S).Wait(0.1f);
        // Looked up only after S has been pressed, which brings the helicopter into the scene.
        var heli = play.The<jeepgunEnemyvehicle>();
        play.Type(Key.D);
        Assert.True(heli.rocket!.Active);
        play.Wait(9);
        // Compared exactly and with the jeep's position at that moment, both now and half a second
        // later, so the rocket has to stay with the jeep and not just stop near it.
        Assert.Equal(jeep.Node.Position, heli.rocket.Position);
        play.Wait(0.5f);
        Assert.Equal(jeep.Node.Position, heli.rocket.Position);
    }
}
