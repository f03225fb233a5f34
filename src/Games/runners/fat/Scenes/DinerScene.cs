/*
 * Builds one level of the eating runner from a Diner: the course, the eater, the rows of tables
 * and gates, the finish line with its weighing zones, the camera and the HUD. Build makes the
 * eater before the rows, because tables and dishes keep a reference to it, and Interface then
 * hands it the panels and texts that its begin, win and fail show or hide. Once built, the
 * behaviours added to the nodes run the level.
 */
namespace Fairground.Games.Runners.Fat;

/// <summary>A lane of food tables seen from behind the eater, with a row of scales past the line.</summary>
static class DinerScene
{
    const float Width = 4.6f;
    const float FirstRow = 10;
    const float RowPitch = 7.5f;
    const int Zones = 8;
    const float ZonePitch = 2.6f;

    /// <summary>How high a table is set before it sinks to its portions: cleared, its top would be this far up.</summary>
    const float Cleared = 0.35f;

    public static void Build(Stage stage, Diner diner)
    {
        // The line lies one pitch past the last row: 10 rows put it at 10 + 10 * 7.5 = 85, with
        // the last row at 77.5.
        var finish = FirstRow + diner.Rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunOut = Zones * ZonePitch + 40,
            RunUp = 40,
            XMin = fatPlayer.XMin,
            XMax = fatPlayer.XMax,
        };
        stage.Theme = diner.Theme;
        stage.Course(
            course,
            new()
            {
                HasRails = !diner.HasLanterns,
                Kerb = diner.HasLanterns ? Palette.Gold : null,
                Landmarks = diner.Landmarks,
            }
        );
        if (diner.HasLanterns)
            Lanterns(stage, course);
        var player = Eater(stage, diner);
        var lick = stage.EffectTemplate(Effects.Burst(Palette.Pink, 0.5f, count: 8));
        foreach (var (row, slots) in diner.Rows.Index())
            Row(stage, diner, player, lick, slots, FirstRow + row * RowPitch);
        // This fatFinish keeps value 0 and so admits nobody: crossing the line ends the licking
        // but cannot win.
        stage.FinishLine(course, tag: "Finish").Add(new fatFinish());
        // The captions repeat the limits in fatFinish. A weight of 130 is refused by zones 1 to 3
        // (40, 80, 120) and wins on zone 4, at 160.
        var zones = stage.Stair(
            course,
            finish + 3,
            Zones,
            ZonePitch,
            zone => zone < Zones ? $"{40 * zone} kg" : "MAX",
            "Finish",
            player.Node
        );
        foreach (var (index, zone) in zones.Index())
            zone.Add(new fatFinish { value = index + 1 });
        stage.Camera.FollowRunner(player.Node, height: 7.5f, behind: 13);
        Interface(stage, player, finish);
    }

    /// <summary>Strings of lanterns along both sides of the way, from post to post.</summary>
    static void Lanterns(Stage stage, Course course)
    {
        // Both the string's length and the spacing, so that each line ends where the next post
        // stands.
        const float Every = 6;
        stage.Roadside(course, FatModels.LanternString(Every), Every, off: 0.9f);
    }

    static fatPlayer Eater(Stage stage, Diner diner)
    {
        var root = stage
            .Empty("eater")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.8f, 1.5f, 0.6f), Axis.Up * 0.75f))
            .Kinematic();
        var figure = root.Person(diner.Eater);
        var belly = figure.WithBelly(diner.Eater.Shirt).Node;
        // Has to sit on the belly's own node, where fatBody.Start looks for the renderer whose
        // blend shapes it changes.
        var body = belly.Add(new fatBody());
        // The constructor sets began to true and the initialiser then clears it; otherwise begin
        // would return at once and never start the licking.
        var player = root.Add(
            new fatPlayer
            {
                began = false,
                body = body,
                figure = figure,
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
                tongue = Tongue(stage),
                yummyPar = stage.EffectTemplate(Effects.Sparkle(1.2f)),
                goodPar = stage.EffectTemplate(Effects.Burst(Gates.Good, 1.2f)),
                badPar = stage.EffectTemplate(Effects.Burst(Gates.Bad, 1.2f)),
            }
        );
        body.player = player;
        return player;
    }

    /// <summary>A lick's template, turned so that its left points down the lane.</summary>
    static Template Tongue(Stage stage)
    {
        var shot = stage
            .Empty("tongue")
            .Tagged("tongue")
            .Trigger(Collider.Box(new(0.5f, 0.3f, 0.3f)))
            .Kinematic()
            .Turned(0, 90, 0);
        shot.Place(FatModels.Tongue).Shadowless();
        return shot.With(new fatTongue()).AsTemplate();
    }

    static void Row(Stage stage, Diner diner, fatPlayer player, Template lick, string slots, float z)
    {
        var width = Width / slots.Length;
        foreach (var (slot, letter) in slots.Index())
        {
            // Three slots are centred at x = -1.53, 0 and 1.53, two at -1.15 and 1.15; dividing by
            // 2f keeps the half that an even count needs.
            var at = new Vector3((slot - (slots.Length - 1) / 2f) * width, 0, z);
            if (letter is >= '1' and <= '3')
                Table(stage, diner, player, lick, at, letter - '0');
            else if (Gate(letter) is var (caption, tag, value))
            {
                var gate = stage.Gate(at, width, caption, tag == "good", tag);
                var label = gate.Child("label");
                label.Scale *= slots.Length == 2 ? 0.62f : 0.75f;
                // The type stays 0, so fatGate.Start leaves the caption as it is.
                gate.Add(new fatGate { value = value, text = label.Get<Label>() });
            }
        }
    }

    /// <summary>
    /// fatPlayer.TouchBegan reads the value together with the tag: good 1 takes 0.03 s off the wait
    /// between licks and bad 1 adds 0.06 s; good 2 adds 0.1 s of flight and bad 2 takes 0.2 s. Null
    /// leaves the slot empty.
    /// </summary>
    static (string Caption, string Tag, int Value)? Gate(char letter) =>
        letter switch
        {
            'f' => ("FAST\nLICKS", "good", 1),
            'r' => ("LONG\nLICKS", "good", 2),
            'F' => ("SLOW\nLICKS", "bad", 1),
            'R' => ("SHORT\nLICKS", "bad", 2),
            'd' => ("DIET\n-50 kg", "bad", 3),
            _ => null,
        };

    static void Table(Stage stage, Diner diner, fatPlayer player, Template lick, Vector3 at, int tier)
    {
        stage.Place(FatModels.Trap, at).Shadowless();
        // Stands apart from the table so that it neither sinks nor turns with it; fatTable removes
        // it once the table is cleared.
        var label = stage.Empty("table label", at + new Vector3(0, 2.6f, -0.7f));
        // The 3.04 has to equal fatTable.totalDecreaseSize, of which Start leaves only the
        // portions' share. With 10 portions the top starts at 0.35 + 10 * 0.0475 = 0.825, and the
        // tenth lick brings it down to 0.35.
        var table = stage
            .Place(FatModels.Table(diner.Cloth), at + Axis.Up * (Cleared + 3.04f))
            .Named("table")
            .Trigger(Collider.Box(new(1.2f, 4.4f, 1.2f), Axis.Down * 1.4f));
        // The order must follow FatModels.Dish, as fatTable.Start shows one by index: 0 or 1 for
        // tier 1, 2 or 3 for tier 2, 4 or 5 for tier 3. As children they sink and turn with the
        // table until the chosen one is freed.
        var foods = Enumerable
            .Range(0, 6)
            .Select(index =>
            {
                var dish = table
                    .Empty("dish", Axis.Up * 0.02f)
                    .Tagged("food")
                    .Trigger(Collider.Box(new(0.8f, 0.7f, 0.8f), Axis.Up * 0.35f))
                    .Hidden();
                dish.Place(FatModels.Dish(index));
                return dish.Add(new fatFood { player = player });
            })
            .ToArray();
        table.Add(
            new fatTable
            {
                value = tier,
                player = player,
                foods = foods,
                textStuff = label,
                text = label.WorldLabel("", height: 0.8f),
                tonguePar = lick,
            }
        );
    }

    static void Interface(Stage stage, fatPlayer player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Lick each table clean before you reach it: pull back for the big ones");
        hud.Counter(Icons.Of(Props.Burger()), new(370, Hud.TopRow)).Reads(() => $"{player.bodyChub.Text()} kg");
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.startText = hud.StartPrompt(player.begin, "DRAG TO WALK", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, title: "WEIGHED IN!", line: "The scales took your weight");
        player.failButton = hud.FailPanel(player.restart, line: "Too much food left, or too thin");
        player.winPar = stage.WinConfetti();
    }
}
