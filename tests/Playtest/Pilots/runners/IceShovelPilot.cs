/*
 * Drives an ice shovel along a fixed route and checks the scoops it rolls, on an early and a later
 * level. Wins calls Keep on each tick, which reads the lane from Route by depth alone, without
 * looking at what lies ahead. The checks therefore follow the order of the rink: a green scoop, a
 * brown one, a spoiled pink ball, then the finish.
 */
using Fairground.Games.Runners.IceShovel;

namespace Fairground.Playtest.Pilots;

public sealed class IceShovelPilot : Pilot
{
    /// <summary>The lane to keep to from each depth on: the green strip, then the brown one, then the middle.</summary>
    static readonly (float From, float X)[] Route = [(0, 0), (35, -1.4f), (68, 0)];

    public override IEnumerable<Flight> Flights =>
        [
            new("iceTwo", "rolls a green and a brown scoop and finishes", play => Wins(play, level: 1, next: "ice1")),
            new("iceTwo", "finishes a later level", play => Wins(play, level: 2, next: "iceTwo"), AtLevel(2)),
        ];

    static void Wins(Play play, int level, string next)
    {
        var shovel = play.The<iceShovel>();
        var blade = shovel.shovel.Get<Renderer>();
        play.Picture("opening").Expect(!shovel.began && shovel.countText.Text == "");
        play.Press("Start").Repeat(() => Keep(play), until: () => shovel.greenBall.Scale.X > 0.75f).Picture("mid");
        play.Repeat(() => Keep(play), until: () => shovel.iceCount == 1, within: 10);
        // The first scoop is shown by oBegin alone. From the second on, oBegin is off and the
        // entries of o stand in for it.
        play.Expect(shovel.oBegin.Active && shovel.oBegin.Get<Renderer>().Material() == shovel.matGreen);

        play.Repeat(() => Keep(play), until: () => shovel.color == 2, within: 10);
        play.Expect(blade.Material() == shovel.matNormalBrown && shovel.brownBall.Active && !shovel.greenBall.Active);
        play.Repeat(() => Keep(play), until: () => shovel.iceCount == 2, within: 15).Picture("second scoop");
        play.Expect(!shovel.oBegin.Active && shovel.o[0].Active && shovel.o[1].Active);
        play.Expect(shovel.o[1].Get<Renderer>().Material() == shovel.matBrown);

        // Past the pink zone, green ice in the middle lane spoils the ball in progress and stays on the rink.
        play.Repeat(() => Keep(play), until: () => shovel.color == 3, within: 10);
        var spoiler = play.World.AllTagged("green").First(chip => chip.Z > shovel.Node.Z);
        play.Expect(shovel.pinkBall.Active && shovel.pinkBall.Scale.X > 0.5f);
        play.Repeat(() => Keep(play), until: () => shovel.Node.Z > spoiler.Z + 0.5f, within: 10);
        // Driving over the wrong colour hides the ball and puts its scale back to 0.5, and the
        // finished scoops stay at two, as the closing text confirms.
        play.Expect(spoiler.Active && !shovel.pinkBall.Active && shovel.pinkBall.Scale.X == 0.5f);

        play.Repeat(() => Keep(play), until: () => play.World.TimeScale == 0, within: 10).LetGo();
        play.Expect(shovel.done && play.Shows("You collected 2 ice cream balls"));
        play.Expect(play.Store.Int("level") == level + 1);
        play.Wait(0.6f).Picture("ending");
        var loads = play.World.SceneLoads;
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneLoads > loads && play.World.SceneName == next);
    }

    static void Keep(Play play)
    {
        var at = play.Mover.Position;
        // Route must stay sorted by depth, since the last step already reached wins: at 40 that is
        // the one from 35, so the lane is -1.4. A depth below 0 would match no step and make Last
        // throw.
        var lane = Route.Last(step => at.Z >= step.From).X;
        play.Push(new(Math.Clamp((lane - at.X) * 3, -1, 1), 0));
    }
}
