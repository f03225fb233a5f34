using Fairground.Games.Combat.MergeCannon;
using Fairground.Games.Combat.PickArmy;

namespace Fairground.Playtest.Pilots;

public sealed class MergeCannonPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "mergecannon",
                "fires, takes a gate of each type, halts before the enemies, sends the soldiers in and gives up",
                Clip
            ),
        ];

    static void Clip(Play play)
    {
        var cannon = play.The<mergecannonPlayer>();
        play.Expect(cannon.enemies.Count == 0 && Soldiers(play).Count == 0).Picture("opening");

        // Firing starts with the key and goes on by itself, a soldier an interval.
        play.Type(Key.A).Wait(0.05f).Expect(Soldiers(play).Count == 1);
        play.Wait(cannon.fireInterval + 0.1f).Expect(Soldiers(play).Count == 2);

        // A gate of each type, the one worth having in each row, on alternate sides.
        TakeGate(play, cannon, x: -1, type: 0);
        play.Expect(MathF.Abs(cannon.fireInterval - 0.4f) < 1e-5f);
        TakeGate(play, cannon, x: 1, type: 1);
        play.Expect(MathF.Abs(cannon.lifetime - 1.1f) < 1e-5f);
        TakeGate(play, cannon, x: -1, type: 2);
        play.Expect(cannon.armorChance == 100);
        var armoured = Soldiers(play).Count;

        // The last row's gates swell, and turn green, on their keys.
        var ahead = play.All<Games.Merge.MergeGunsRun.mergegunsrunGate>()
            .Where(gate => gate.Node.Active && gate.Node.Z > cannon.Node.Z)
            .ToList();
        play.Type(Key.Z).Expect(ahead.Count == 2 && ahead.All(gate => gate.Node.Scale.X > 1));
        play.Type(Key.X).Expect(ahead.All(gate => gate.look.Mesh == gate.greenSprite));
        TakeGate(play, cannon, x: 1, type: 3);
        play.Expect(cannon.swordChance == 70);
        play.Expect(Soldiers(play).Skip(armoured).All(guy => guy.hp == 2));

        // It halts short of the enemies, and fires on where it stands.
        play.Wait(until: () => cannon.fightBegan && !cannon.canMove, within: 20);
        var halt = cannon.Node.Position;
        play.Expect(cannon.distance < mergecannonPlayer.SquaredReach && cannon.enemies.Count == 12);
        play.Wait(1.5f).Expect(cannon.Node.Position == halt).Picture("halted");

        // Charged, the soldiers near the enemies fell at least one of them.
        var standing = Soldiers(play);
        play.Type(Key.S).Expect(standing.All(guy => cannon.soldiers.Contains(guy.Node)));
        play.Wait(until: () => Enemies(play).Count < 12, within: 15).Picture("mid");

        // The enemies of the last search run at the cannon, those fallen since passed over.
        play.Wait(until: () => cannon.enemies.Any(enemy => enemy.IsGone), within: 15);
        play.Type(Key.F);
        var charging = Enemies(play).Select(guy => guy.agent).ToList();
        play.Expect(charging.All(agent => agent.Destination.Z < agent.Node.Z));

        // The staged merge: a second small cannon, then both become a big one; the big one can be dragged about.
        play.Type(Key.G).Expect(cannon.c2.Active);
        play.Type(Key.H).Expect(!cannon.c.Active && !cannon.c2.Active && cannon.c3.Active);
        var moved = cannon.c3.Position;
        play.Drag(cannon.c3, cannon.Node);
        play.Expect(cannon.c3.Position != moved && cannon.selectedObj == null);

        // "d" counts the soldiers again.
        standing = Soldiers(play);
        play.Type(Key.D).Expect(standing.All(guy => cannon.soldiers.Contains(guy.Node)));

        // Giving up hides the cannon and freezes the road.
        play.Type(Key.E).Expect(!cannon.cannon.Active && cannon.failText.Active && play.World.TimeScale == 0);
        play.WaitToSee("The cannon has fallen", within: 2).Picture("given up");
    }

    /// <summary>Steers to one side until the gate of that type on it is passed, and lets go.</summary>
    static void TakeGate(Play play, mergecannonPlayer cannon, float x, int type)
    {
        var gate = play.All<Games.Merge.MergeGunsRun.mergegunsrunGate>()
            .Where(gate =>
                gate.Node.Active
                && gate.Node.Z > cannon.Node.Z
                && gate.type == type
                && MathF.Sign(gate.Node.X) == MathF.Sign(x)
            )
            .MinBy(gate => gate.Node.Z)!;
        play.Repeat(() => play.Push(new(x, 0)), until: () => cannon.Node.X * x >= 1.5f, within: 3).LetGo();
        play.Wait(until: () => !gate.Node.Active, within: 10);
        // Clear of the row before steering on, or the cannon's side swings into its other gate.
        play.Wait(until: () => cannon.Node.Z > gate.Node.Z + 1.5f, within: 3);
    }

    static List<pickarmyGuy> Soldiers(Play play) =>
        [.. play.All<pickarmyGuy>().Where(guy => guy.type == 0 && !guy.IsGone)];

    static List<pickarmyGuy> Enemies(Play play) =>
        [.. play.All<pickarmyGuy>().Where(guy => guy.type != 0 && !guy.IsGone)];
}
