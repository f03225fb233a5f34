/*
 * Flies the plane game once to the finish and once into a crash. The long flight depends on its
 * order: the gate comes first, then the enemy is downed and swallowed for level 2, and the keys
 * that follow act on the second plane until C brings in the third. The short flight crashes by key
 * and times the fail screen.
 */
using Fairground.Games.Runners.GetArmy;

namespace Fairground.Playtest.Pilots;

public sealed class GetArmyPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("getarmy", "downs the enemy, swallows it, tries every key, finishes and goes on", DownsAndSwallows),
            new("getarmy", "crashes with V", Crashes),
        ];

    static void DownsAndSwallows(Play play)
    {
        var flyer = play.The<getarmyPlayer>();
        play.Wait(0.5f).Picture("opening");
        var gate = play.World.AllTagged("trigger").OrderBy(node => node.Z).First();
        play.LineUpWith(gate, until: () => !gate.Active);

        var enemy = flyer.e;
        play.Type(Key.Z);
        play.Expect(!enemy.canMove && !enemy.canFire && enemy.Node.Y == levelupPlanesEnemy.Ground && enemy.exp.Active);
        // The enemy is swallowed by flying into it after it is down; its node going inactive is
        // the sign.
        play.LineUpWith(enemy.Node, until: () => !enemy.Node.Active);
        play.Wait(0.1f).Expect(flyer.planelevel == 2 && play.Shows("LVL 2") && flyer.planeObj == flyer.o2);
        play.Expect(flyer.o2.Node.Active && !flyer.o.Node.Active && !flyer.o.canFire);
        play.Picture("mid");

        // A raises the level alone: the plane stays the second one, unlike the swallowing, which
        // changed both.
        play.Type(Key.A).Wait(0.1f).Expect(flyer.planelevel == 3 && play.Shows("LVL 3") && flyer.planeObj == flyer.o2);
        var interval = flyer.o2.fireInterval;
        play.Type(Key.S).Expect(flyer.o2.fireInterval == interval - levelupPlanes.FasterBy);
        var size = flyer.o2.Node.Scale;
        play.Type(Key.X).Expect(flyer.o2.Node.Scale.X > size.X);
        // The growth from X is brief, so the scale must be back to exactly its earlier value just
        // after PopBack.
        play.Wait(levelupPlanes.PopBack + 0.05f).Expect(flyer.o2.Node.Scale == size);
        play.Type(Key.C).Expect(flyer.planeObj == flyer.o3 && flyer.o3.Node.Active && !flyer.o2.Node.Active);

        var jet = flyer.o3.Node;
        // Angles wrap at 360, so a bank of 10 to 60 degrees to this side reads as 300 to 350, and
        // level flight as below 1 or above 359.
        play.Repeat(() => play.Push(Vector2.UnitX), until: () => jet.Angles.Z is > 300 and < 350, within: 3).LetGo();
        play.Wait(until: () => jet.Angles.Z is < 1 or > 359, within: 3);
        play.Repeat(() => play.Push(-Vector2.UnitX), until: () => jet.Angles.Z is > 10 and < 60, within: 3).LetGo();
        play.Wait(until: () => jet.Angles.Z is < 1 or > 359, within: 3);

        play.Wait(until: () => flyer.done && flyer.winPar.Active, within: 40).Picture("ending");
        var stopped = flyer.Node.Position;
        play.Wait(0.5f).Expect(flyer.Node.Position == stopped);
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneName == "get gun");
    }

    static void Crashes(Play play)
    {
        var flyer = play.The<getarmyPlayer>();
        play.Wait(1).Type(Key.V).Expect(flyer.exp.Active && flyer.done && !flyer.planeObj.parts.Active);
        // Brackets the delay of about two seconds: nothing is shown after 1.8, and the text is up
        // with time stopped by 2.1.
        play.Wait(2 - 0.2f).Expect(!flyer.failText.Active && play.World.TimeScale == 1);
        play.Wait(0.3f).Expect(flyer.failText.Active && play.World.TimeScale == 0).Picture("ending");
        play.Press("Retry").Wait(0.1f).Expect(play.World.TimeScale == 1 && !play.The<getarmyPlayer>().done);
    }
}
