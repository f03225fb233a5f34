using Fairground.Games.Combat.MergeGunCar;

namespace Fairground.Playtest.Pilots;

public sealed class MergeGunCarPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "mergeguncar",
                "drives until the guns have killed an enemy and broken a block, stages every gun, fires, stops, and fails",
                Drive
            ),
        ];

    static void Drive(Play play)
    {
        var player = play.The<mergeguncarPlayer>();
        var enemies = play.All<mergeguncarEnemy>().Count;
        var blocks = play.All<mergeguncarBlock>().Count;
        play.Expect(player.g.Active && Staged(player).Skip(1).All(gun => !gun.Active));

        // Over to the first crate and back to the middle of the road, where the first group comes at the car and
        // the guns meet the block beyond it. The car drives on by itself, so the stick only steers across.
        var crate = play.World.AllTagged("trigger").OrderBy(node => node.Z).First();
        Across(play, player, crate.X);
        play.Wait(until: () => !crate.Active, within: 10);
        Across(play, player, 0);
        play.Wait(until: () => play.All<mergeguncarEnemy>().Count < enemies, within: 15).Picture("mid");
        play.Wait(until: () => play.All<mergeguncarBlock>().Count < blocks, within: 15);
        play.Expect(player.g.Active);

        // Every staging key: a pair is shown gun by gun, then merged into the next gun.
        (Key Key, Func<mergeguncarPlayer, Node[]> Hidden, Func<mergeguncarPlayer, Node> Shown)[] steps =
        [
            (Key.S, _ => [], p => p.g2),
            (Key.D, p => [p.g, p.g2], p => p.gB),
            (Key.F, _ => [], p => p.g3),
            (Key.G, _ => [], p => p.g4),
            (Key.H, p => [p.g3, p.g4], p => p.gB2),
            (Key.J, p => [p.gB, p.gB2], p => p.gC),
            (Key.K, _ => [], p => p.g5),
            (Key.L, _ => [], p => p.g6),
            (Key.I, p => [p.g5, p.g6], p => p.gB3),
        ];
        foreach (var (key, hidden, shown) in steps)
        {
            var gun = shown(player);
            play.Expect(!gun.Active).Type(key);
            play.Expect(gun.Active && hidden(player).All(gone => !gone.Active));
            play.Expect(play.All<Emitter>().Any(puff => Vector3.Distance(puff.Node.Position, gun.Position) < 0.3f));
        }
        play.Expect(player.gC.Active && player.gB3.Active).Picture("armed");

        // A gun dragged off the car is set down under the pointer.
        var big = player.gC;
        var aside = big.Position + new Vector3(1.5f, 0, 1);
        play.Drag(play.ScreenPointOf(big.Position + Axis.Up * 0.3f), play.ScreenPointOf(aside with { Y = 1.3f }));
        play.Expect(MathF.Abs(big.Y - mergeguncarPlayer.DropHeight) < 0.01f && player.selectedObj == null);

        // Fire sends every shown gun up the road; stop hides them.
        var guns = Shown(play);
        var zs = guns.Select(gun => gun.Node.Z - player.Node.Z).ToList();
        play.Type(Key.Q).Wait(1);
        play.Expect(guns.All(gun => gun.canGoMerge));
        play.Expect(guns.Select((gun, i) => gun.Node.Z - player.Node.Z > zs[i] + 0.5f).All(ahead => ahead));
        play.Type(Key.W).Expect(guns.All(gun => !gun.Node.Active && !gun.canGoMerge));
        var shots = play.All<Shot>().Count(shot => !shot.IsGone);
        play.Wait(1.5f).Expect(play.All<Shot>().Count(shot => !shot.IsGone) <= shots);

        // Unarmed, the car drives into the next block in its way and stays stopped in front of it.
        // Of the next row, the hardest, so that shots still in flight cannot break it.
        var ahead = play.All<mergeguncarBlock>().Where(b => b.Node.Z > player.Node.Z + 4).ToList();
        var block = ahead.Where(b => b.Node.Z == ahead.Min(n => n.Node.Z)).MaxBy(b => b.hp)!;
        Across(play, player, Math.Clamp(block.Node.X, -mergeguncarPlayer.HalfRoad, mergeguncarPlayer.HalfRoad));
        play.Wait(until: () => block.Node.Z - player.Node.Z < 2.3f, within: 10).Wait(2);
        play.Expect(!block.IsGone && block.Node.Z - player.Node.Z is > 2.1f and < 2.3f).Picture("blocked");

        // The end: the fail text, and the scene stands still.
        play.Type(Key.A).WaitToSee("FAILED", within: 2);
        var at = player.Node.Position;
        play.Wait(1).Expect(play.World.TimeScale == 0 && player.Node.Position == at).Picture("failed");
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.5f);
        play.Expect(play.World.SceneLoads > loads && play.World.TimeScale == 1 && !play.Shows("FAILED"));
    }

    /// <summary>Pushes the stick sideways alone until the car is at that x, then lets go.</summary>
    static void Across(Play play, mergeguncarPlayer player, float x) =>
        play.Repeat(
                () => play.Push(new(MathF.Sign(x - player.Node.X) * 0.6f, 0)),
                until: () => MathF.Abs(player.Node.X - x) < 0.1f,
                within: 3
            )
            .LetGo();

    static Node[] Staged(mergeguncarPlayer p) => [p.g, p.g2, p.g3, p.g4, p.g5, p.g6, p.gB, p.gB2, p.gB3, p.gC];

    static List<mergeguncarGun> Shown(Play play) => [.. play.All<mergeguncarGun>().Where(gun => gun.Node.Active)];
}
