/*
 * Plays the four tau levels to a win and the first one also to a loss. Win calls Shoot until the
 * win canvas shows, then checks the frozen game, the stored level and the scene that Next loads.
 * Shoot picks a target, lets Aim turn the gun, and holds the fire button until the charge suits
 * the target's health. Lose never fires and waits for the enemies to get through.
 */
using Fairground.Games.Combat.Tau;

namespace Fairground.Playtest.Pilots;

public sealed class TauPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("tau", "aims, charges and brings every enemy down, then moves on", Win(1, "tau2")),
            new("tau2", "holds the pass against runners", Win(2, "tau3"), AtLevel(2)),
            new("tau3", "holds the bunker against brutes", Win(3, "tau4"), AtLevel(3)),
            new("tau4", "holds the wood against every kind", Win(4, "tau3", "tau4"), AtLevel(4)),
            new("tau", "lets the enemies through, loses and tries again", Lose),
        ];

    static Action<Play> Win(int level, params string[] next) =>
        play =>
        {
            var gun = play.The<tauGun>();
            var check = play.The<tauCheck>();
            play.Expect(gun.level == level && gun.levelText.Text == "Level " + level);
            var shots = 0;
            while (!check.winCanvas.Active)
            {
                Shoot(play, gun, isPictured: ++shots == 2);
                play.Expect(!gun.failButton.Active, "no enemy to reach the gun").Expect(shots < 60, "a win in time");
            }
            play.Expect(play.World.TimeScale == 0 && !gun.chargeImageObj.Active && check.winPar.Active);
            play.Expect(play.Store.Int("level") == level + 1);
            // The count is taken before the press, so the wait ends on a new load even where the
            // next scene has the same name, as tau4 may follow itself.
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
        };

    /// <summary>Turns the gun onto the nearest enemy and fires the smallest beam that finishes it, or the largest.</summary>
    static void Shoot(Play play, tauGun gun, bool isPictured)
    {
        var target = play.All<tauEnemy>()
            .Where(enemy => !enemy.done)
            .MinBy(enemy => (enemy.Node.Position - gun.Node.Position).Flat().Length());
        if (target == null)
        {
            play.Wait(0.1f);
            return;
        }
        Aim(play, gun, target);
        // Each charge lies below the health it is chosen for, so an enemy with 50 left gets a beam
        // released at 40 or just above. Past 75 the largest charge is used, and a survivor is
        // simply picked again by a later call.
        var charge = target.hp switch
        {
            <= 25 => 20,
            <= 50 => 40,
            <= 75 => 65,
            _ => 95,
        };
        play.PointerDown(play.ScreenPointOf(play.World.Named("Fire")));
        play.Expect(gun.isCharging, "the press to charge the gun");
        play.Wait(() => gun.charge >= charge, 5);
        play.LetGo();
        play.Expect(!gun.isCharging && gun.fired && gun.charge == 0);
        if (isPictured)
            play.Wait(0.1f).Picture("mid");
        // A winning shot stops time, after which the gun may still count as fired, so stopped time
        // ends the wait too.
        play.Wait(() => !gun.fired || play.World.TimeScale == 0, 1);
    }

    /// <summary>Slides the crosshair into the band whose turn points the gun at the enemy.</summary>
    static void Aim(Play play, tauGun gun, tauEnemy target)
    {
        var cursor = gun.crosshair;
        var away = target.Node.Position - gun.Node.Position;
        // One step of the crosshair stands for two degrees of turn. An enemy 1 to the side and 10
        // ahead is 5.7 degrees off, which halves to 2.9 and rounds to band 3; anything wider than
        // the outer bands is clamped to 4 or -4.
        var wanted = Math.Clamp((int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(away.X, away.Z)) / 2), -4, 4);
        play.Repeat(() => play.Push(new(MathF.Sign(wanted - cursor.hor), 0)), () => cursor.hor == wanted, 3);
        play.LetGo();
    }

    static void Lose(Play play)
    {
        var gun = play.The<tauGun>();
        play.Wait(() => gun.failButton.Active, 40).Picture("mid");
        // The store is read with a default of 1, because a loss on a fresh store may leave no
        // level written.
        play.Expect(play.World.TimeScale == 0 && !gun.chargeImageObj.Active && play.Store.Int("level", 1) == 1);
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.1f);
        play.Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "tau" && play.World.TimeScale == 1);
    }
}
