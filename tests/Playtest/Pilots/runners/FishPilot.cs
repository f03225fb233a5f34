using Fairground.Games.Runners.Fish;

namespace Fairground.Playtest.Pilots;

public sealed class FishPilot : Pilot
{
    /// <summary>How far above a lane the hook waits for a fish to come under it.</summary>
    const float Hover = 1.3f;

    static readonly string[] Worthy = ["fish", "fish2"];

    public override IEnumerable<Flight> Flights =>
        [new("fish", "waits over a lane for a fish, hooks it, sinks to the floor and starts the next trial", Fishes)];

    static void Fishes(Play play)
    {
        var line = play.The<playerFish>();
        play.Expect(play.Shows("Trial 1"));
        play.Press("Start");
        play.Repeat(() => Angle(play, line), until: () => line.value >= 15, within: 40).LetGo();
        play.Expect(
            line.objCount == play.All<fishPuppet>().Count
                && play.All<fishPuppet>().All(hung => hung.Node.Parent == line.Node)
        );
        play.Wait(0.3f).Picture("mid");

        // Straight down to the floor, taking whatever else swims into the way.
        play.Repeat(() => play.Push(Vector2.UnitY), until: () => play.Shows("WHAT A CATCH!"), within: 30).LetGo();
        var worth = line.value;
        play.Expect(play.World.TimeScale == 0 && play.Shows("Worth: $" + worth.Text()));
        play.Expect(play.Shows("Total Worth Till Now: $" + worth.Text()));
        play.Expect(play.Shows("Highest Worth Record: $" + worth.Text()));
        play.Expect(play.Store.Int("total") == worth && play.Store.Int("best") == worth);
        play.Expect(play.Store.Int("level") == 2);
        var loads = play.Wait(0.5f).Picture("caught").World.SceneLoads;
        play.Press("Next Trial").Wait(0.1f).Expect(play.World.SceneLoads > loads && play.World.SceneName == "fish");
        play.Expect(play.Shows("Trial 2") && play.World.TimeScale == 1 && !play.The<playerFish>().began);
    }

    /// <summary>
    /// One tick of fishing: over the nearest lane ahead where a fish of worth is coming, wait just above it under the
    /// fish's way, and drop onto it as it comes under the hook.
    /// </summary>
    static void Angle(Play play, playerFish line)
    {
        var hook = line.Node.Position;
        var fish = Worthy
            .SelectMany(tag => play.World.AllTagged(tag))
            .Where(node => node.Z > hook.Z + 0.3f && node.X > playerFish.XMin + 0.2f && node.X < 6)
            .OrderBy(node => node.Z)
            .ThenByDescending(node => node.X < hook.X + 1.5f ? node.X : -node.X)
            .FirstOrDefault();
        if (fish == null)
        {
            // Nothing worth having yet: hold where the line is.
            play.Push(new(0, -playerFish.Speed / playerFish.SteeringGain));
            return;
        }
        var (across, down) = (fish.X - hook.X, fish.Z - Hover - hook.Z);
        var isUnder = MathF.Abs(across) < 0.25f && MathF.Abs(down) < 0.4f;
        var pull = isUnder ? 1 : Math.Clamp((down * 6 - playerFish.Speed) / playerFish.SteeringGain, -1, 1);
        var side = isUnder ? 0 : Math.Clamp(across * 3, -1, 1) * MathF.Sqrt(1 - pull * pull);
        play.Push(new(side, pull));
    }
}
