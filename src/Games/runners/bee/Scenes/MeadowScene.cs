/*
 * Builds a playable meadow from the letters of its plan. Build sets the theme and course first,
 * then makes the swarm, since the flowers' labels measure their distance to it, and then lays rows
 * up to the line and past it. Row turns each letter into a gate or a flower, whose tags playerBee
 * reads on touch to change its count. Interface comes last and hands the player the buttons and
 * confetti that its win and loss checks show.
 */
namespace Fairground.Games.Runners.Bee;

/// <summary>A meadow seen from behind the swarm: gates and flowers to the line, and a bed of flowers past it.</summary>
static class MeadowScene
{
    const float Width = 4.6f;
    const float FirstRow = 16;
    const float RowPitch = 7;
    const float PitchPastTheLine = 1.7f;
    const float Hover = 1.1f;
    const float Spacing = 0.42f;
    const float Sight = 12;

    public static void Build(Stage stage, Meadow meadow)
    {
        // Twelve rows put the line at 16 + 12 * 7 = 100, one pitch beyond the last row at 93.
        var finish = FirstRow + meadow.Rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunOut = (meadow.RowsPastTheLine.Length + 4) * PitchPastTheLine + 20,
            RunUp = 40,
            XMin = playerBee.XMin,
            XMax = playerBee.XMax,
        };
        stage.Theme = meadow.Theme;
        stage.Course(
            course,
            new()
            {
                Surface = meadow.Theme.Ground.Mixed(Palette.Straw, 0.55f),
                Kerb = meadow.Kerb,
                Stretch = meadow.Walk?.Invoke(Width),
                HasRails = meadow.Walk is null,
                Landmarks = meadow.Landmarks,
            }
        );
        foreach (var (thing, every, off) in meadow.Borders)
            stage.Roadside(course, thing, every, off);
        var player = Swarm(stage);
        foreach (var (row, slots) in meadow.Rows.Index())
            Row(stage, meadow, player.Node, slots, FirstRow + row * RowPitch);
        stage.FinishLine(course);
        // A win needs the count to reach zero past the line, so these rows must use up a full
        // swarm: the first meadow has 32 flowers for at most 31 bees.
        foreach (var (row, slots) in meadow.RowsPastTheLine.Index())
            Row(stage, meadow, player.Node, slots, finish + 3 + row * PitchPastTheLine, lane: row);
        stage.Camera.FollowRunner(player.Node, height: 7, behind: 18);
        Interface(stage, player, finish);
    }

    static playerBee Swarm(Stage stage)
    {
        var root = stage.Empty("swarm").Tagged("Player").Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up)).Kinematic();
        var heart = root.Empty("heart", Axis.Up * Hover);
        // The order matters: checkBee shows bees[count - 1] and hides bees[count], so the array
        // needs MostBees entries.
        var bees = Enumerable
            .Range(0, playerBee.MostBees)
            .Select(index =>
            {
                var bee = root.Empty("bee", heart.LocalPosition + Followers.ClumpSlot(index, Spacing));
                bee.Place(MeadowModels.Bee)
                    .Scaled(1.3f)
                    .Shadowless()
                    .With(new Bob(Axis.Up * 0.08f, 0.5f + index % 5 * 0.07f));
                // Only the first bee starts visible, matching the count of 1 set in
                // playerBee.Started.
                return index == 0 ? bee : bee.Hidden();
            })
            .ToArray();
        var player = root.Add(new playerBee { bees = bees });
        root.With(new Clump(heart, bees, Spacing));
        return player;
    }

    static void Row(Stage stage, Meadow meadow, Node swarm, string slots, float z, int lane = -1)
    {
        var width = Width / slots.Length;
        foreach (var (slot, letter) in slots.Index())
        {
            // Slots are centred on x = 0: three stand at -1.53, 0 and 1.53, two at -1.15 and 1.15.
            // Dividing by 2f keeps the half that integer division would drop.
            var at = new Vector3((slot - (slots.Length - 1) / 2f) * width, 0, z);
            if (letter == 'f')
                Flower(stage, meadow, swarm, at, width, lane);
            else if (Gate(letter) is var (caption, isGood, tag))
                stage.Gate(at, width, caption, isGood, tag);
        }
    }

    /// <summary>
    /// Captions repeat the amounts that playerBee.TouchBegan applies for each tag, so change both
    /// together.
    /// </summary>
    static (string Caption, bool IsGood, string Tag)? Gate(char letter) =>
        letter switch
        {
            'g' => ("+3", true, "good"),
            'G' => ("+6", true, "good2"),
            'b' => ("-4", false, "bad"),
            'B' => ("-7", false, "bad2"),
            _ => null,
        };

    /// <summary>A flower with a trigger across its slot. A flower past the line stands at one side or the other.</summary>
    static void Flower(Stage stage, Meadow meadow, Node swarm, Vector3 at, float width, int lane)
    {
        // In a one-slot row the trigger is 4.3 wide, reaching beyond the steering limits of 1.5
        // either way, so the swarm can't steer around it.
        var flower = stage
            .Empty("flower", at)
            .Tagged("bluff")
            .Trigger(Collider.Box(new(width - 0.3f, 2, 0.6f), Axis.Up));
        // Lanes 0 to 3 shift the bloom to -1.2, -0.4, 0.4 and 1.2, then repeat; the trigger stays
        // centred.
        var standsAt = lane < 0 ? Vector3.Zero : Axis.Right * (lane % 4 - 1.5f) * 0.8f;
        // Before the line lane is -1, so distance picks the colour: z = 16 gives 2, the third
        // petal colour.
        var petals = meadow.Petals[Math.Max(lane, (int)(at.Z / RowPitch)) % meadow.Petals.Length];
        flower.Place(MeadowModels.Flower(petals), standsAt, yaw: at.Z * 37);
        // Stays hidden until the swarm's touch calls beeFlower.activate.
        var bee = flower.Place(MeadowModels.Bee, standsAt + Axis.Up * 1.3f, yaw: at.Z * 53).Hidden();
        flower.Add(new beeFlower { bee = bee });
        // Before the line a flower costs a bee the swarm may still need, so it says so.
        // It shows only near at hand, so that far ones do not crowd the gates' captions.
        if (lane >= 0)
            return;
        var label = flower.WorldLabel("-1", Axis.Up * 1.9f, height: 0.7f, Gates.Bad);
        label.Outline = Gates.Bad.Darker(0.45f);
        // The difference is negative once the swarm has passed, so the label stays enabled from 12
        // units ahead onward.
        flower.Add(new Readout(() => label.Enabled = at.Z - swarm.Z < Sight));
    }

    static void Interface(Stage stage, playerBee player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Green gates grow the swarm: bring bees past the line for the flowers");
        hud.Counter(Icons.Of(MeadowModels.Bee), new(370, Hud.TopRow)).Reads(() => player.beeCount.Text());
        // The swarm starts at z = 0, so this fraction reaches 1 at the line and exceeds it beyond.
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO FLY", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "Every bee found a flower");
        player.failButton = hud.FailPanel(player.restart, line: "The swarm ran out before the line");
        player.winPar = stage.WinConfetti();
    }
}
