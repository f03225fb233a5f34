/*
 * Stages the card attack scene through its keys and checks what each key sets off. Wins follows
 * the helicopter from its drop to its fall, and Fails goes through the ground battle to defeat.
 * Later keys build on the state left by earlier ones, so the waits between them are part of the
 * script. Both endings set the time scale to 0 and therefore come last.
 */
using Fairground.Games.Combat.CardAttack;

namespace Fairground.Playtest.Pilots;

public sealed class CardAttackPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("cardattack", "drops the paratroopers, shoots the helicopter down and wins", Wins),
            new("cardattack", "stages the ground battle and fails", Fails),
        ];

    static void Wins(Play play)
    {
        var antiair = play.The<cardattackAntiair>();
        // Runs first, while the card is still on show and the time scale has not been stopped.
        DragsACard(play, antiair);

        var heli = play.The<cardattackHeliparatroop>();
        // Counted before the drop, so that the check below sees just the soldiers who came down
        // the rope.
        var standing = play.All<cardattackSoldier>().Count;
        // Exact equality works as a test only because the helicopter comes to rest on the drop
        // point itself.
        play.Type(Key.Z).Wait(() => heli.Node.Position == heli.dropPoint.Position, within: 6);
        play.Type(Key.X).Wait(2.6f).Picture("mid").Expect(heli.rope.Active);
        play.Wait(() => heli.goingLeave, within: 6)
            .Expect(
                play.All<cardattackSoldier>().Count == standing + cardattackHeliparatroop.Load && !heli.rope.Active
            );
        play.Wait(1.6f).Expect(play.All<cardattackSoldier>().All(soldier => !soldier.isLanding));

        play.Type(Key.Q).Expect(play.All<cardattackMissile>().Count == 1);
        play.Wait(0.6f).Picture("missile");
        // W is typed once the helicopter is gone and must switch the gun off. The three seconds
        // that follow give a further missile time to appear.
        play.Wait(() => heli.Node.IsGone, within: 8).Type(Key.W).Expect(!antiair.isActive).Wait(3);
        play.Expect(play.All<cardattackMissile>().Count <= 1, "no missile fired once the helicopter is down");

        play.Type(Key.D6).Expect(play.World.TimeScale == 0 && antiair.winText.Active && play.Shows("VICTORY!"));
    }

    static void Fails(Play play)
    {
        var antiair = play.The<cardattackAntiair>();
        // Four enemies left after two have fallen means that six stood there at the start. The
        // wait is over once no bullet is active.
        play.Wait(() => play.All<cardattackBullet>().All(bullet => !bullet.Node.Active), within: 4)
            .Expect(play.All<cardattackEnemy>().Count == 4, "the opening volley to fell two enemies");

        // This list is taken once and used up to the sniper's part. The check after K asks the
        // scene again, because it is about who is left.
        var soldiers = play.All<cardattackSoldier>();
        // Each key must put all the soldiers into its clip at once, not just one of them.
        foreach (var (key, clip) in new[] { (Key.A, "run"), (Key.S, "idle"), (Key.D, "fire"), (Key.F, "landing") })
            play.Type(key)
                .Expect(soldiers.All(soldier => soldier.Node.Get<Animator>().Clip?.Name == clip), $"{key} {clip}");

        var chip = antiair.button;
        // D2 works as a switch: the first press hides par and the second brings it back.
        play.Type(Key.D2).Expect(!antiair.par.Active && !chip.Active);
        play.Type(Key.D2).Expect(antiair.par.Active);
        play.Type(Key.D3).Expect(!antiair.par2.Active && !antiair.button2.Active);
        play.Type(Key.D4).Expect(!antiair.par3.Active);
        play.Type(Key.Y).Expect(!antiair.card.Active && !antiair.card2.Active && antiair.card3.Active);

        var jeep = play.The<cardattackJeep>();
        play.Type(Key.D1).Wait(() => jeep.Node.IsGone, within: 8);

        // Running ends before a soldier looks for a target, so doneRunning is awaited first and
        // closest after it.
        play.Type(Key.G).Wait(() => soldiers.Any(soldier => soldier.doneRunning), within: 6);
        play.Wait(() => soldiers.Any(soldier => soldier.closest != null), within: 10).Picture("storming");

        // The sniper's steps build on each other: H gives him a place and a target, J stops his
        // agent and brings out the awp, and within 0.6 seconds the agent is on again with the
        // return position as its goal.
        var sniper = soldiers.First(soldier => soldier.isSniper);
        play.Type(Key.H).Expect(sniper.movePos.Name == "sniper move pos" && sniper.closest?.Name == "sniper target");
        play.Wait(2).Type(Key.J).Expect(!sniper.agent.Enabled && sniper.awp.Active);
        play.Wait(0.6f).Expect(sniper.agent.Enabled && sniper.movePos.Name == "sniper return pos");

        play.Type(Key.K).Expect(!antiair.mine.Active && play.All<cardattackSoldier>().Count == 0);
        play.Wait(0.5f).Type(Key.D5).Expect(play.World.TimeScale == 0 && play.Shows("MISSION FAILED"));
    }

    static void DragsACard(Play play, cardattackAntiair antiair)
    {
        var card = antiair.card;
        // Kept before the drag for comparison. The pointer moves by screen points, 260 across and
        // 120 along the other axis, while the check measures the card's own shift in the scene.
        var from = card.Position;
        play.Drag(play.ScreenPointOf(card), play.ScreenPointOf(card) + new Vector2(260, 120), seconds: 0.5f);
        play.Expect(Vector3.Distance(card.Position, from) > 0.5f, "the card to move with the pointer");
    }
}
