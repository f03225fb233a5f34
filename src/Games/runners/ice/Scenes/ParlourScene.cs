/*
 * Turns one Parlour record into a playable course. Build sets the theme and the track, makes the
 * cone, then places a scoop or a spill for each letter of the rows, and last the finish line,
 * camera and HUD. The tags put on those things are what playerIce tests on touch. The player comes
 * before the camera and the HUD because both are wired to it.
 */
namespace Fairground.Games.Runners.Ice;

/// <summary>
/// An ice-cream parlour's street seen from behind the cone: rows of scoops and spills across three lanes, and the
/// finish line, with kiosks and giant cones along the way.
/// </summary>
static class ParlourScene
{
    /// <summary>
    /// Half of this is 2.1: the cone's centre may go 1.7 to either side and its touch box reaches
    /// 0.4 further, just to the edge.
    /// </summary>
    const float Width = 4.2f;
    const float FirstRow = 12;

    /// <summary>Across a lane and just deep enough, so that one pickup or spill is met at a time.</summary>
    static readonly Vector3 TouchSize = new(0.8f, 2, 0.6f);

    public static void Build(Stage stage, Parlour parlour)
    {
        stage.Theme = parlour.Theme;
        // The finish lies one row pitch plus 4 past the last row: for "ice1", 12 + 14 * 6 + 4 =
        // 100, with the last row at 90.
        var course = new Course(Width, Finish: FirstRow + parlour.Rows.Length * parlour.RowPitch + 4)
        {
            XMin = -playerIce.HalfTrack,
            XMax = playerIce.HalfTrack,
        };
        stage.Course(
            course,
            new()
            {
                Surface = parlour.Surface,
                Kerb = parlour.Stripe,
                HasRails = true,
                Landmarks =
                [
                    Props.IceCreamKiosk(parlour.Stripe),
                    Props.GiantCone(Palette.Pink),
                    Props.IceCreamKiosk(Palette.Mint),
                    Props.GiantCone(Palette.Mint),
                ],
                Peak = Props.GiantCone(parlour.Stripe),
            }
        );
        var player = Cone(stage);
        foreach (var (row, letters) in parlour.Rows.Index())
        foreach (var (lane, letter) in letters.Index())
            Stand(stage, letter, course.At(lane, FirstRow + row * parlour.RowPitch));
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, height: 9, behind: 22);
        Interface(stage, player, course.Finish);
    }

    static playerIce Cone(Stage stage)
    {
        var root = stage.Empty("cone").Tagged("Player").Trigger(Collider.Box(new(0.8f, 2, 0.8f), Axis.Up)).Kinematic();
        root.Place(Props.WaffleCone);
        var player = root.Add(
            new playerIce { obstaclePar = stage.EffectTemplate(Effects.Splash(0.9f)), objBegin = Scoop(root, 0) }
        );
        (player.brown, player.white, player.red, player.green) = (
            Flavour('b'),
            Flavour('w'),
            Flavour('r'),
            Flavour('g')
        );
        // obj[0] is built at the same index as objBegin, so it takes over that place when a second
        // scoop arrives. The length must stay MostScoops, since playerIce indexes up to MostScoops
        // - 1.
        player.obj = [.. Enumerable.Range(0, playerIce.MostScoops).Select(index => Scoop(root, index))];
        root.Add(new Sway(root, player.obj, lean: 0.01f));
        return player;
    }

    /// <summary>
    /// Throws unless exactly one flavour has the letter.
    /// </summary>
    static Colour Flavour(char letter) => Parlour.Flavours.Single(flavour => flavour.Letter == letter).Colour;

    static Node Scoop(Node cone, int index) => Props.ScoopOn(cone, index);

    /// <summary>
    /// A letter that is neither 'o' nor a flavour, such as '.', finds the default tuple, whose Tag
    /// is null, and places nothing.
    /// </summary>
    static void Stand(Stage stage, char letter, Vector3 at)
    {
        if (letter == 'o')
            stage
                .Place(ParlourModels.Spill(Palette.Pink.Lighter(0.3f)), at)
                .Named("spill")
                .Tagged("obstacle")
                .Trigger(Collider.Box(TouchSize, Axis.Up));
        else if (Parlour.Flavours.FirstOrDefault(flavour => flavour.Letter == letter) is { Tag: not null } flavour)
            stage
                .Place(Props.ScoopCup(flavour.Colour), at)
                .Named("scoop")
                .Tagged(flavour.Tag)
                .Trigger(Collider.Box(TouchSize, Axis.Up));
    }

    static void Interface(Stage stage, playerIce player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Pick up the scoops and steer round the spills");
        hud.Counter(Icons.Of(Props.ScoopCup(Palette.Pink)), new(370, Hud.TopRow)).Reads(() => player.objCount.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "");
        // Needs winButton set first; the rating is written into this label at the finish.
        player.finishText = player.winButton.Child("line").Get<Label>();
        player.winPar = stage.WinConfetti();
    }
}
