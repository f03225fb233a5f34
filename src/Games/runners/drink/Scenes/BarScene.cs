/*
 * Builds the bar from a text plan: Build turns each row into gates or lemon slices by way of Lay,
 * makes the glass with all its fill and slices hidden, and connects it to the camera and HUD.
 * Afterwards playerDrink drives the play, answering the tags "good", "bad" and "lemon" set here
 * and showing the nodes in the bev and lem arrays. Those arrays must therefore keep their order
 * and the lengths given by playerDrink.Levels and playerDrink.Lemons.
 */
namespace Fairground.Games.Runners.Drink;

/// <summary>A long bar seen from behind the glass: pouring taps in pairs, lemon slices between them, and the finish.</summary>
static class BarScene
{
    const float Width = 4;
    const float FirstRow = 14;
    /// <summary>
    /// Tap rows lie 10 apart, about 1.2 s at playerDrink's speed of 8.25, so its 0.4 s pause is
    /// over before the next pair. A much smaller pitch would make it miss taps.
    /// </summary>
    const float RowPitch = 5;
    /// <summary>
    /// Height of one fill level before scaling: (1.3 - 0.08) / 16 = 0.07625.
    /// </summary>
    const float Spacing = (BarModels.GlassHeight - BarModels.Floor) / playerDrink.Levels;

    /// <summary>
    /// Rows from the start onward, each across the way: 'G' a tap that pours (+2), 'B' one that spills (-2), 'l' a
    /// lemon slice, '.' nothing. Tap rows are two rows apart, so that a push ahead never meets two within a pause.
    /// </summary>
    const string Plan = "GB l.. BG ..l GB ... BG ..l GB l.. BG ... GB l.. BG ..l GB ... BG ... GB ...";

    static readonly Theme Bar = Theme.Dusk with
    {
        Ground = Palette.Wood.Darker(0.25f),
        Path = Palette.Wood.Lighter(0.15f),
        Accent = Palette.Gold,
        Tall = _ => [Props.Shelves(Palette.Wood), Props.Counter(), Props.Table()],
        Low = _ => [Props.Chair(), Props.Barrel(Palette.Wood), Props.Barrel(Palette.Red), Props.Crate()],
    };

    static readonly Colour[] Bottles = [Palette.Green, Palette.Red, Palette.Blue, Palette.Gold];

    public static void Build(Stage stage)
    {
        var rows = Plan.Split(' ');
        // One pitch past the last row: 22 rows put the last at 119 and the finish at 124. Eleven
        // of them are tap rows, and eight good taps fill the 16 levels.
        var finish = FirstRow + rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = playerDrink.XMin,
            XMax = playerDrink.XMax,
        };
        // The theme has to be set before Interface, which reads its accent colour for the progress
        // bar.
        stage.Theme = Bar;
        stage.Course(course, new() { Surface = Bar.Path, Kerb = Palette.Gold });
        var player = Glass(stage);
        foreach (var (row, slots) in rows.Index())
        foreach (var (slot, letter) in slots.Index())
            Lay(stage, course, letter, slots.Length, slot, FirstRow + row * RowPitch);
        Counters(stage, finish);
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, height: 6, behind: 13);
        Interface(stage, player, finish);
    }

    static playerDrink Glass(Stage stage)
    {
        var root = stage.Empty("glass").Tagged("Player").Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up)).Kinematic();
        root.Place(BarModels.Glass).Scaled(1.3f);
        // The levels hang from the unscaled root, so the glass's scale of 1.3 is applied to their
        // heights by hand. Adding half a level places each disc by its centre: the lowest is at
        // 1.3 * (0.08 + 0.038), about 0.15, and the top one at about 1.64, just under the rim at
        // 1.69.
        var bev = Enumerable
            .Range(0, playerDrink.Levels)
            .Select(index =>
                root.Place(
                        BarModels.Level(BarModels.Juice.Lighter(index * 0.02f)),
                        Axis.Up * 1.3f * (BarModels.Floor + Spacing * (index + 0.5f))
                    )
                    .Scaled(1.3f)
                    .Shadowless()
                    .Hidden()
            )
            .ToArray();
        var lem = Enumerable
            .Range(0, playerDrink.Lemons)
            .Select(index =>
            {
                // Angles of -0.9, 0 and 0.9 spread the slices over the near side of the rim, at x
                // of about -0.43, 0 and 0.43. The negative z turns them toward the camera behind
                // the glass.
                var angle = -0.9f + index * 0.9f;
                var at = new Vector3(MathF.Sin(angle) * 0.55f, 1.65f, -MathF.Cos(angle) * 0.2f);
                return root.Place(BarModels.Slice, at, yaw: angle * 40).Shadowless().Hidden();
            })
            .ToArray();
        return root.Add(new playerDrink { bev = bev, lem = lem });
    }

    static void Lay(Stage stage, Course course, char letter, int slots, int slot, float z)
    {
        // The letters of a row share the full width: two give gates 2 wide at x = -1 and 1, three
        // give places at about -1.33, 0 and 1.33. A pair of gates leaves no gap, and a glass that
        // touches both is changed only by the first, because of the pause in Pour.
        var width = course.Width / slots;
        var at = new Vector3((slot - (slots - 1) / 2f) * width, 0, z);
        switch (letter)
        {
            case 'G':
                stage.Gate(at, width, "+2", isGood: true, "good");
                break;
            case 'B':
                stage.Gate(at, width, "-2", isGood: false, "bad");
                break;
            case 'l':
                var lemon = stage
                    .Empty("lemon", at)
                    .Tagged("lemon")
                    .Trigger(Collider.Box(new(0.8f, 1.5f, 0.6f), Axis.Up * 0.75f));
                lemon.Place(BarModels.Slice, Axis.Up * 0.7f).Scaled(1.8f).With(new Bob(Axis.Up * 0.1f, 1.2f));
                break;
        }
    }

    /// <summary>Bar counters with their bottles along both sides of the way.</summary>
    static void Counters(Stage stage, float finish)
    {
        // Each counter is 6 long, so a step of 6.5 leaves half a unit between neighbours. The
        // right side is shifted by 3 so that the gaps do not face each other.
        for (var z = 4f; z < finish + 6; z += 6.5f)
        {
            stage.Place(BarModels.Counter(Palette.Wood.Darker(0.1f), Bottles), new(-Width / 2 - 1.3f, 0, z));
            stage.Place(BarModels.Counter(Palette.Wood.Darker(0.1f), Bottles), new(Width / 2 + 1.3f, 0, z + 3));
        }
    }

    static void Interface(Stage stage, playerDrink player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Pour at the green taps, skip the red ones and pick up three lemons");
        // The plan holds six slices and lemonCount goes on past three, so the shown number is
        // capped.
        hud.Counter(Icons.Of(BarModels.Slice), new(370, Hud.TopRow)).Reads(() => $"{Math.Min(player.lemonCount, 3)}/3");
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.finishButton = hud.WinPanel(player.next, line: "A glass full to the brim");
        player.winPar = stage.WinConfetti();
    }
}
