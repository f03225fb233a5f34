using Fairground.Games.Combat.MergeArmy;

namespace Fairground.Playtest.Pilots;

public sealed class MergeArmyPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "mergearmy",
                "takes thirty sword soldiers at a gate, beats the first band, regroups, and stages every key",
                March
            ),
        ];

    static void March(Play play)
    {
        var commander = play.The<mergearmyPlayer>();
        play.Expect(Soldiers(play).Count == 11 && Soldiers(play).All(soldier => soldier.Parent == commander.Node));
        play.Wait(0.5f).Picture("opening");

        // The first gate stands to the left: steered through it, the army gains thirty sword soldiers.
        var gate = play.World.AllTagged("trigger").MinBy(gate => gate.Z)!;
        var before = Soldiers(play).Count;
        Steer(play, -1, until: () => gate.IsGone, within: 8);
        play.Wait(until: () => commander.toSpawnCount == 0, within: 2).Wait(0.2f);
        var swords = Soldiers(play).Select(soldier => soldier.Get<mergearmySoldier>()).Where(s => s.type == 1);
        play.Expect(Soldiers(play).Count == before + 30 && swords.Count() == 31 && swords.All(s => s.sword.Active));

        // Near the first band the ranks break; once it has fallen they fall in again and the march goes on.
        var band = play.All<mergearmyEnemy>().Where(enemy => enemy.Node.Z < 40).ToList();
        play.Wait(until: () => commander.isFighting, within: 12);
        play.Wait(1).Expect(Soldiers(play).Any(soldier => soldier.Parent == null)).Picture("mid");
        play.Wait(until: () => band.All(enemy => enemy.dead && enemy.IsGone), within: 30);
        play.Wait(until: () => !commander.isFighting, within: 3);
        play.Wait(until: () => Soldiers(play).All(soldier => soldier.Parent == commander.Node), within: 6);
        var z = commander.Node.Z;
        play.Wait(1).Expect(commander.Node.Z > z && commander.Node.X == 0).Picture("regrouped");

        SeeTheKeys(play, commander);
    }

    static void SeeTheKeys(Play play, mergearmyPlayer commander)
    {
        play.Type(Key.P).Expect(play.Host.Screenshots is ["screen.jpg"]);
        var count = Soldiers(play).Count;
        play.Type(Key.Q).Wait(0.1f).Expect(Soldiers(play).Count == count + 1);

        play.Type(Key.T).Expect(!commander.s.Active && !commander.s2.Active && commander.ss.Active);
        play.Type(Key.Y).Expect(!commander.s3.Active && !commander.s4.Active && commander.ss2.Active);

        // A soldier at the back is picked up, carried at height 1 and set down at half a unit.
        var soldier = Soldiers(play).Select(Body).Where(at => at.Y is > -800 and < -300).MinBy(at => MathF.Abs(at.X));
        play.PointerDown(soldier);
        var held = commander.selectedObj;
        play.Expect(held is { Tag: "soldier" } && commander.isDragging);
        var aside = held!.Position + Axis.Right * (held.X < commander.Node.X ? -0.8f : 0.8f);
        play.PointerTo(play.ScreenPointOf(aside), 0.2f).Expect(held.Y == 1 && MathF.Abs(held.X - aside.X) < 0.4f);
        play.LetGo().Expect(held.Y == 0.5f && commander.selectedObj == null && !commander.isDragging);

        // Every soldier runs back to the commander, and is pulled in again each second.
        play.Type(Key.W).Expect(Orders(play).All(soldier => soldier.isReturningPlayer));
        play.Expect(commander.IsPending(commander.doPush));
        play.Wait(3.3f).Expect(Orders(play).All(soldier => !soldier.isReturningPlayer));

        // The soldiers are called back one by one: each rides with the commander while it runs to it.
        play.Type(Key.X).Expect(Orders(play).All(s => s.isReturningPlayer && s.closest == commander.Node));
        play.Wait(3.3f).Expect(Soldiers(play).All(soldier => soldier.Parent == commander.Node));

        // The soldiers run at the nearest enemies, all but the pistols, which fire where they stand.
        play.Type(Key.Z).Expect(Orders(play).All(s => s.closest != null));
        play.Expect(
            Orders(play).All(s => s.type == 2 ? s.isPistolAttacking && s.Node.Parent != null : s.Node.Parent == null)
        );
        play.Picture("charge");

        // Every enemy wakes: the gunners take aim, the rest walk at the soldiers.
        play.Type(Key.A).Wait(0.5f);
        var enemies = play.All<mergearmyEnemy>().Where(enemy => !enemy.dead).ToList();
        play.Expect(enemies.All(enemy => enemy.closest != null));
        play.Expect(enemies.Where(enemy => enemy.type == 2).All(enemy => enemy.isPistolAttacking));
        play.Wait(until: () => play.World.AllTagged("bluff").Count > 0, within: 2);

        // The battle ends on a key: frozen, then declared won.
        play.Type(Key.E)
            .Expect(play.World.TimeScale == 0 && commander.endPanel.Active && commander.text.Text == "DEFEAT");
        play.Type(Key.R).Expect(play.World.TimeScale == 0 && commander.text.Text == mergearmyPlayer.Victory);
        var frozen = commander.Node.Position;
        play.Wait(1).Expect(commander.Node.Position == frozen).Picture("victory");
        play.Expect(play.OffersAWayOn());
    }

    /// <summary>Where a soldier's body is seen, below the road ahead that the stick takes.</summary>
    static Vector2 Body(Node soldier) => soldier.World.Camera!.ToScreen(soldier.Position + Axis.Up * 0.5f);

    static List<Node> Soldiers(Play play) => [.. play.World.AllTagged("soldier")];

    static List<mergearmySoldier> Orders(Play play) => [.. Soldiers(play).Select(s => s.Get<mergearmySoldier>())];

    static Play Steer(Play play, float x, Func<bool> until, float within) =>
        play.Repeat(() => play.Push(new(x, 0)), until, within).LetGo();
}
