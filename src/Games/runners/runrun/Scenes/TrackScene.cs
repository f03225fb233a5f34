/*
 * Turns the Plan string into a course: each word is a row, each sign a gate in one lane. Build
 * lays the track, makes the runner, then sets the gates, finish, camera and HUD. The gates decide
 * nothing themselves: runrunPlayer reads their tags on touch and changes its speed, gait and wind.
 * Runner fills in the player's figure, winds and puff, and Interface adds the joystick and
 * confetti.
 */
namespace Fairground.Games.Runners.Runrun;

/// <summary>A running track seen from behind the runner: pairs of speed gates, one fast and one slow, to the finish.</summary>
static class TrackScene
{
    const float Width = 4.6f;
    const float FirstRow = 6;
    const float RowPitch = 10;

    /// <summary>Rows from the start on, left then right: '+' a gate that speeds the runner up, '-' one that slows it.</summary>
    const string Plan = "+- -+ +- +- -+ +- -+ +-";

    static string[] Rows => Plan.Split(' ');

    public static void Build(Stage stage)
    {
        // Eight rows put the finish at 6 + 8 * 10 = 86, one pitch past the last row at 76; a
        // longer Plan moves it along.
        var finish = FirstRow + Rows.Length * RowPitch;
        var course = new Course(Width, finish, Lanes: 2)
        {
            RunUp = 40,
            XMin = runrunPlayer.XMin,
            XMax = runrunPlayer.XMax,
        };
        stage.Theme = Theme.City with { Path = Palette.Brick.Lighter(0.15f) };
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Brick.Lighter(0.15f),
                Kerb = Palette.White,
                HasRails = true,
            }
        );
        var player = Runner(stage);
        foreach (var (row, gates) in Rows.Index())
        foreach (var (lane, sign) in gates.Index())
            SpeedGate(stage, course, lane, FirstRow + row * RowPitch, sign == '+');
        // runrunPlayer compares tags exactly, so the capital F matters: under another spelling the
        // runner would cross without ending the run.
        stage.FinishLine(course, tag: "Finish");
        stage.Podium(course, finish + 6);
        stage.Camera.FollowRunner(player.Node, height: 7, behind: 14);
        Interface(stage, player);
    }

    static runrunPlayer Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        var player = root.Add(
            new runrunPlayer
            {
                figure = root.Person(Look.Casual),
                windPar = Wind(root, 1, Palette.White),
                windPar2 = Wind(root, 2, Palette.Sky.Lighter(0.5f)),
                windPar3 = Wind(root, 3, Palette.Sky),
            }
        );
        player.whitePar = stage.EffectTemplate(Effects.Smoke(0.8f));
        return player;
    }

    /// <summary>Streaks that blow back past the runner, more and faster the stronger the wind.</summary>
    static Node Wind(Node runner, int strength, Colour colour)
    {
        var wind = runner.Effect(
            new Emitter(RunrunModels.Streak)
            {
                Colours = [colour],
                Rate = 18 * strength,
                StartSpeed = 6 + 4 * strength,
                Spread = 12,
                Radius = 0.9f,
                Life = 0.45f,
                Size = 0.5f + 0.15f * strength,
                Opacity = 0.8f,
                Glows = true,
            },
            new(0, 1, 1.4f)
        );
        // Hidden from the start, because runrunPlayer.Start sets only the crawl and leaves the
        // winds alone until the first gate calls checkSpeed.
        return wind.Turned(-90, 0, 0).Named($"wind {strength}").Hidden();
    }

    /// <summary>
    /// The tag picks the effect in runrunPlayer.TouchBegan, and the caption is made from the same
    /// constant that is added or taken there, so sign and effect agree.
    /// </summary>
    static void SpeedGate(Stage stage, Course course, int lane, float z, bool isFaster)
    {
        var (tag, text) = isFaster
            ? ("trigger", Gates.Caption('+', runrunPlayer.Faster))
            : ("trigger 2", Gates.Caption('-', runrunPlayer.Slower));
        var gate = stage.Gate(course.At(lane, z), course.LaneWidth, text, isFaster, tag);
        gate.WorldLabel(isFaster ? "FASTER" : "SLOWER", Axis.Up * 2.6f, height: 0.4f, Palette.White);
    }

    static void Interface(Stage stage, runrunPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Steer through the green gates to run faster");
        player.winPar = stage.WinConfetti();
    }
}
