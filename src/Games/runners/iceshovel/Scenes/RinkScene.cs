/*
 * Lays out the rink from the tables below and wires the player to its screen. Build makes the
 * ground, then the shovel, then chips, zones and hurdles as tagged triggers; iceShovel.TouchBegan
 * compares those tags, so the two must agree. The shovel has to exist before the camera follows it
 * and before Interface hands it the labels and buttons that its rules write to.
 */
namespace Fairground.Games.Runners.IceShovel;

/// <summary>
/// A frozen rink outside the parlour, seen from behind the shovel: long strips of coloured ice to scrape, with chips
/// of the wrong colour and obstacles beside them, colour zones across the rink between, and the finish line.
/// </summary>
static class RinkScene
{
    /// <summary>
    /// Leaves 0.4 beyond the steering range of -1.7 to 1.7 on each side; the zones span it whole,
    /// so no lane leads round them.
    /// </summary>
    const float Width = 4.2f;
    const float Finish = 90;
    const float ChipPitch = 0.6f;

    /// <summary>A lane wide and as deep as the chips lie apart, so that every chip is met once.</summary>
    static readonly Vector3 ChipTouch = new(0.8f, 1, 0.6f);

    /// <summary>
    /// The tables below use the position here as the colour number; iceShovel.color counts the same
    /// order from 1.
    /// </summary>
    static readonly (string Tag, string Zone, Colour Ice, Colour Blade)[] Colours =
    [
        ("green", "greenZone", Palette.Mint, Palette.Green),
        ("orange", "orangeZone", Palette.Bark.Lighter(0.15f), Palette.Wood),
        ("blue", "blueZone", Palette.Pink, Palette.Magenta),
    ];

    /// <summary>Strips of chips: colour (0 green, 1 brown, 2 pink), lane, where they begin and how many.</summary>
    static readonly (int Colour, int Lane, float Z, int Count)[] Strips =
    [
        (0, 1, 10, 36),
        (2, 0, 14, 10),
        (1, 2, 22, 10),
        (1, 0, 41, 42),
        (0, 1, 45, 10),
        (2, 2, 57, 10),
        (2, 2, 72, 24),
        (0, 1, 78, 8),
    ];

    /// <summary>
    /// A zone carries the ball's size on. With nothing spoilt, 36 green chips make a scoop at the
    /// 32nd (0.5 + 32 * 0.016 = 1.012) and leave 0.564; 42 brown ones make another and leave 0.68;
    /// 24 pink ones then reach 1.04, a third scoop that they could not make from 0.5.
    /// </summary>
    static readonly (int Colour, float Z)[] Zones = [(1, 37), (2, 69)];

    static readonly (int Lane, float Z)[] Obstacles = [(2, 16), (0, 30), (2, 50), (1, 62), (0, 76)];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Winter;
        var course = new Course(Width, Finish) { XMin = -iceShovel.HalfTrack, XMax = iceShovel.HalfTrack };
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Sky.Lighter(0.7f),
                Kerb = Palette.Blue,
                HasRails = true,
                Landmarks =
                [
                    Props.IceCreamKiosk(Palette.Blue),
                    Props.GiantCone(Palette.Mint),
                    Props.IceCreamKiosk(Palette.Pink),
                ],
            }
        );
        var player = Shovel(stage);
        foreach (var (colour, lane, z, count) in Strips)
        {
            var (tag, _, ice, _) = Colours[colour];
            // A strip of 36 from z 10 ends at 31, ahead of the zone at 37. Each chip is turned 53
            // degrees past the last, so neighbours differ.
            for (var i = 0; i < count; i++)
                stage
                    .Place(RinkModels.Chips(ice), course.At(lane, z + i * ChipPitch), yaw: i * 53 % 360)
                    .Named("ice")
                    .Tagged(tag)
                    .Shadowless()
                    .Trigger(Collider.Box(ChipTouch, Axis.Up * 0.5f));
        }
        foreach (var (colour, z) in Zones)
            stage
                .Place(RinkModels.Zone(Colours[colour].Blade, Width), Axis.Forward * z)
                .Named("zone")
                .Tagged(Colours[colour].Zone)
                .Shadowless()
                .Trigger(Collider.Box(new(Width, 2, 0.6f), Axis.Up));
        foreach (var (lane, z) in Obstacles)
            stage
                .Place(RunnerModels.Hurdle, course.At(lane, z))
                .Scaled(0.7f)
                .Named("hurdle")
                .Tagged("obstacle")
                .Trigger(Collider.Box(new(1.1f, 2, 0.6f), Axis.Up));
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, height: 7, behind: 20);
        Interface(stage, player);
    }

    static iceShovel Shovel(Stage stage)
    {
        var root = stage
            .Empty("shovel")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.8f, 1, 0.4f), new(0, 0.5f, 0.6f)))
            .Kinematic();
        var blade = root.Place(RinkModels.Shovel);
        // Green to begin with, because iceShovel.Started sets the colour to 1 without painting the
        // blade.
        blade.Get<Renderer>().SetMaterial(Colours[0].Blade);
        // Starts at 0.5, the size to which iceShovel resets a ball, so the first scoop needs as
        // much ice as later ones.
        Node Ball(int colour) =>
            root.Place(RinkModels.Ball(Colours[colour].Ice), Axis.Forward * 0.75f).Scaled(0.5f).Hidden();
        var holder = root.Empty("cone", new(0.75f, 0, -0.7f)).Scaled(0.6f);
        holder.Place(Props.WaffleCone);
        Node Scoop(int index) => Props.ScoopOn(holder, index);
        // oBegin and o[0] share place 0 on the cone: the first scoop shows in oBegin, and the
        // second hides it and passes its colour to o[0]. addIce indexes o up to MostScoops - 1.
        var player = root.Add(
            new iceShovel
            {
                shovel = blade,
                greenBall = Ball(0),
                brownBall = Ball(1),
                pinkBall = Ball(2),
                oBegin = Scoop(0),
                o = [.. Enumerable.Range(0, iceShovel.MostScoops).Select(Scoop)],
                matGreen = Colours[0].Ice,
                matBrown = Colours[1].Ice,
                matPink = Colours[2].Ice,
                matNormalGreen = Colours[0].Blade,
                matNormalBrown = Colours[1].Blade,
                matNormalPink = Colours[2].Blade,
            }
        );
        return player;
    }

    static void Interface(Stage stage, iceShovel player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Scrape ice of the shovel's colour into a scoop");
        hud.Counter(Icons.Of(Props.ScoopCup(Palette.Mint)), new(370, Hud.TopRow)).Reads(() => player.iceCount.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / Finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO SCRAPE", y: 140).Node;
        // Its line stays empty until the finish, when iceShovel writes the scoop total through
        // countText, which is looked up in this panel.
        player.winButton = hud.WinPanel(player.next, line: "");
        player.countText = player.winButton.Child("line").Get<Label>();
        player.winPar = stage.WinConfetti();
    }
}
