using Fairground.Games.Combat.HoleGun;

namespace Fairground.Playtest.Pilots;

public sealed class HoleGunPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("holegun", "sinks an enemy, wears a platform away, takes its money, then stops and fires once", Walk)];

    static void Walk(Play play)
    {
        var gun = play.The<holegunGun>();

        // The first enemy: into the line of fire, and then it turns gray and sinks into its hole.
        var enemy = play.All<holegunEnemy>().OrderBy(e => e.Node.Z).First();
        var standing = enemy.Node.Y;
        Across(play, gun, enemy.Node.X, until: () => enemy.dead, within: 8);
        play.Wait(SinkTime).Expect(!enemy.goDown && enemy.Node.Y < standing - 0.3f);
        play.Expect(enemy.Node.Find<Collider>()?.Enabled == false);

        // The first platform counts down shot by shot until it goes, and leaves its money where it stood.
        var platform = play.All<holegunPlatform>().OrderBy(p => p.Node.Z).First();
        var (full, depth) = (platform.hp, platform.Node.Scale.Z);
        var money = platform.dollars.Select(dollar => dollar.Position).ToList();
        var counts = new HashSet<string>();
        Across(
            play,
            gun,
            platform.Node.X,
            until: () =>
            {
                counts.Add(platform.text.Text);
                return platform.dead;
            },
            within: 10
        );
        play.Expect(counts.IsSupersetOf(Enumerable.Range(1, full).Select(hp => hp.ToString())));
        play.Expect(!platform.Node.Active && !platform.text.Node.Active);
        play.Expect(MathF.Abs(platform.Node.Scale.Z - (depth - full * platform.val)) < 0.001f);
        play.Expect(platform.dollars.Select(dollar => dollar.Position).SequenceEqual(money)).Picture("mid");
        play.Wait(until: () => platform.dollars.Any(dollar => !dollar.Active), within: 10);

        // Stopped, the gun neither walks nor fires; "a" still fires one shot.
        play.Type(Key.S).WaitToSee("STOPPED", within: 1).Expect(!gun.canMove);
        var at = gun.Node.Position;
        play.Wait(1.5f).Expect(gun.Node.Position == at && play.All<Shot>().Count == 0);
        play.Type(Key.A).Expect(play.All<Shot>().Count == 1).Picture("stopped");
        play.Wait(1.5f).Expect(play.All<Shot>().Count == 0);
    }

    const float SinkTime = holegunEnemy.SinkFor + 0.1f;

    /// <summary>Steers across the road alone until the gun is in line with x, then holds it there until something holds.</summary>
    static void Across(Play play, holegunGun gun, float x, Func<bool> until, float within) =>
        play.Repeat(
                () =>
                {
                    var off = x - gun.Node.X;
                    if (MathF.Abs(off) > 0.1f)
                        play.Push(new(Math.Clamp(off * 2, -1, 1), 0));
                    else
                        play.LetGo().Tick();
                },
                until,
                within
            )
            .LetGo();
}
