using Fairground.Games.Merge.MergeGunsRun;

namespace Fairground.Playtest.Pilots;

public sealed class MergeGunsRunPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("merge guns run", "shoots gates up, runs through them, guns down a group and stops", Run)];

    static void Run(Play play)
    {
        var squad = play.The<mergegunsrunPlayer>();
        var gates = play.All<mergegunsrunGate>();
        var (fireRate, range) = (gates.Single(gate => gate.type == 0), gates.Single(gate => gate.type == 1));

        // The fire-rate gate: shot from a negative value up to several guns' worth, then run through.
        var shotFrom = fireRate.value;
        HoldUnder(play, fireRate.Node, until: () => squad.Node.Z > fireRate.Node.Z - 6);
        play.Picture("mid").Expect(fireRate.value > shotFrom && fireRate.value >= 1);
        var (pistols, magnums, shotguns) = (squad.pistolCount, squad.magnumCount, squad.shotgunCount);
        var guns = Guns(play);
        HoldUnder(play, fireRate.Node, until: () => !fireRate.Node.Active);
        var added = (int)MathF.Floor(fireRate.value);
        play.Wait(until: () => squad.shotgunCount == shotguns + added, within: 3).Wait(0.1f);
        play.Expect((squad.pistolCount, squad.magnumCount) == (pistols + added, magnums + added));
        play.Expect(Guns(play) == guns + 3 * added);

        // The first group falls to the squad's fire, each leaving its mark on the road.
        var group = play.All<mergegunsrunEnemy>().Where(enemy => enemy.Node.Z < range.Node.Z).ToList();
        play.Expect(group.Count == 6);
        Hold(play, x: 0, until: () => group.All(enemy => enemy.Node.IsGone), within: 20);
        play.Expect(group.All(enemy => enemy.dead) && play.World.AllTagged("splash").Count == 6);

        // The range gate: shot up, then run through; the interval falls by a hundredth of its value.
        var interval = squad.bulletFireInterval;
        HoldUnder(play, range.Node, until: () => !range.Node.Active);
        play.Expect(range.value > 0 && squad.bulletFireInterval == interval + range.value / -100);

        SeeTheKeys(play, squad);
    }

    /// <summary>Every key in turn, before the last groups, ending with the one that stops the run.</summary>
    static void SeeTheKeys(Play play, mergegunsrunPlayer squad)
    {
        var guns = Guns(play);
        var (pistols, magnums) = (squad.pistolCount, squad.magnumCount);
        play.Type(Key.A).Type(Key.S).Wait(0.1f);
        play.Expect((squad.pistolCount, squad.magnumCount) == (pistols + 1, magnums + 1) && Guns(play) == guns + 2);

        play.Type(Key.F).Expect(!squad.g.Active && !squad.g2.Active && squad.gB.Active);
        play.Type(Key.G).Expect(!squad.g3.Active && !squad.g4.Active && squad.gB2.Active);

        // A gun dragged off to the side of the cart is carried at height 1 and set down at 0.5, and rides on.
        // Shots cross the guns, so a press may land on one of them instead: then the player presses again.
        play.Repeat(
            () =>
            {
                var gun = play.World.AllTagged("knife").MaxBy(gun => gun.Z)!;
                play.PointerDown(play.ScreenPointOf(gun.Position + Axis.Up * 0.3f));
                if (squad.selectedObj == null)
                    play.LetGo();
            },
            until: () => squad.selectedObj != null,
            within: 2
        );
        var held = squad.selectedObj!;
        var aside = held.Position + Axis.Right * (held.X < squad.Node.X ? 1 : -1);
        play.Expect(held.Tag == "knife").PointerTo(play.ScreenPointOf(aside), 0.2f);
        play.Expect(held.Y == 1 && MathF.Abs(held.X - aside.X) < 0.5f).LetGo();
        play.Expect(held.Y == 0.5f && squad.selectedObj == null && held.Parent == squad.Node);

        var enemies = play.All<mergegunsrunEnemy>();
        play.Expect(enemies.Count == 16 && enemies.All(enemy => enemy.agent.Velocity == Vector3.Zero));
        play.Type(Key.Q)
            .Expect(enemies.All(enemy => Vector3.Distance(enemy.agent.Destination, squad.Node.Position) < 0.5f));
        play.Wait(0.5f).Expect(enemies.Count(enemy => enemy.agent.Velocity != Vector3.Zero) > enemies.Count / 2);

        var gate = play.All<mergegunsrunGate>().First(gate => gate.Node.Active);
        var size = gate.Node.Scale;
        play.Type(Key.Z).Wait(0.3f).Expect(gate.Node.Scale.X > size.X);
        play.Type(Key.X).Expect(play.All<mergegunsrunGate>().All(gate => gate.look.Mesh == gate.greenSprite));

        Hold(play, x: 0, until: () => enemies.Any(enemy => enemy.dead), within: 5).Picture("fight");
        play.Type(Key.D).Expect(play.World.TimeScale == 0 && squad.failedText.Active);
        var at = squad.Node.Z;
        play.Wait(1).Expect(squad.Node.Z == at);
    }

    static int Guns(Play play) => play.World.AllTagged("knife").Count;

    /// <summary>Keeps the squad behind a node, so that its shots go into it.</summary>
    static Play HoldUnder(Play play, Node target, Func<bool> until) => Hold(play, target.X, until, within: 30);

    static Play Hold(Play play, float x, Func<bool> until, float within = 30) =>
        play.Repeat(() => play.Push(new(Math.Clamp((x - play.Mover.X) * 2, -1, 1), 0)), until, within).LetGo();
}
