/*
 * Walks the fatstuck scene's walker to the treats one after another and checks its turning, its
 * clips and the two blend shapes that grow with each bite. Growth adds up over the flight, so the
 * expected weight comes from the count of bites. The panels and the restart come last, since the
 * restart replaces the walker with a fresh one.
 */
using Fairground.Games.Toys.FatStuck;

namespace Fairground.Playtest.Pilots;

public sealed class FatStuckPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("fatstuck", "walks to the treats and grows with each, shows both panels and starts again", Eats)];

    static void Eats(Play play)
    {
        var walker = play.The<fatstuckPlayer>();
        var belly = walker.body.Node.Get<Renderer>();
        var animator = walker.Node.Get<Animator>();
        // Copied to a list, so a treat can still be asked whether it is active after it is eaten.
        var treats = play.World.AllTagged("food").ToList();
        play.Expect(animator.Clip == walker.animIdle && belly.BlendWeight(1) == 0 && belly.BlendWeight(2) == 0);

        // Walking turns the walker to the way it goes, at 400 degrees a second, and plays its walk.
        var first = play.NearestOf(treats, "a treat");
        var start = walker.Node.Position;
        play.Steer(first.Position - walker.Node.Position).Expect(animator.Clip == walker.animWalk);
        play.Repeat(() => play.SteerAt(first.Position), until: () => !first.Active, within: 5).LetGo();
        play.Expect(belly.BlendWeight(1) == 100 && belly.BlendWeight(2) == 100, "both shapes 100 after a bite");
        // The straight line from the start to the place of the bite stands for the way walked; 0.9
        // allows about 26 degrees off it.
        var way = (walker.Node.Position - start).Flat().Unit();
        play.Expect(Vector3.Dot(walker.Node.Forward, way) > 0.9f, "facing the way it walked");
        play.Wait(0.04f).Expect(animator.Clip == walker.animIdle && walker.animCalculationSpeed == 0, "idle at rest");

        // Each bite adds another 100, without end: all eight make 800.
        var bites = 1;
        // The first treat is left out because it is already inactive: its loop would end at once
        // and count a bite that never happened.
        foreach (var treat in treats.Where(treat => treat != first).OrderBy(treat => treat.Position.Z))
        {
            play.Repeat(() => play.SteerAt(treat.Position), until: () => !treat.Active, within: 8).LetGo();
            bites++;
            if (bites == 3)
                play.Picture("mid");
        }
        play.Expect(bites == 8);

        // Too round for the gap in the hedge, the walker goes up to it anyway.
        play.DriveTo(new Vector3(0, 0, 6.2f), near: 0.3f, within: 6);
        // With eight bites both weights must be 800, which also shows that they are not held at
        // 100.
        play.Expect(belly.BlendWeight(1) == 100 * bites && belly.BlendWeight(2) == 100 * bites, "no cap");

        play.Type(Key.Space).Wait(0.4f).Expect(walker.stuckPanel.Active && play.Shows("STUCK!"));
        play.Type(Key.W).Wait(0.6f).Expect(walker.wonPanel.Active && walker.wonParticle.Active).Picture("ending");

        var loads = play.World.SceneLoads;
        play.Type(Key.R).Wait(0.1f).Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "fatstuck");
        // Looked up again because the old reference still points to the walker from before the
        // reload.
        var fresh = play.The<fatstuckPlayer>();
        play.Expect(fresh != walker && !fresh.stuckPanel.Active && fresh.body.Node.Get<Renderer>().BlendWeight(1) == 0);
    }
}
