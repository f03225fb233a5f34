namespace Fairground.Games.Toys.Cs;

/// <summary>
/// A course seen from behind the runner, with coins across its lanes, and past the line the stand on which the
/// prizes are shown once the runner has stopped.
/// </summary>
static class TrackScene
{
    const float Width = 4.6f;
    const float FirstRow = 12;
    const float RowPitch = 2.6f;
    const float StandPast = 16;

    public static void Build(Stage stage, Track track)
    {
        var finish = FirstRow + track.Rows.Length * RowPitch + 4;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            RunOut = StandPast + 30,
            XMin = csPlayer.XMin,
            XMax = csPlayer.XMax,
        };
        stage.Theme = track.Theme;
        stage.Course(course, new() { Kerb = track.Kerb, Landmarks = track.Landmarks });
        var player = Runner(stage);
        foreach (var (row, lanes) in track.Rows.Index())
        foreach (var (lane, letter) in lanes.Index())
            if (letter is 'c' or 'x')
                Coin(stage, course.At(lane, FirstRow + row * RowPitch), letter == 'c');
        stage.FinishLine(course);
        player.cam1 = stage.Camera.FollowRunner(player.Node, height: 6, behind: 11).Node;
        var stand = Stand(stage, new(0, 0, finish + StandPast));
        player.cam2 = FinaleCamera(stage, stand);
        RouletteCanvas.Build(stage, player, stand);
    }

    static csPlayer Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        root.Person(Look.Casual with { Shirt = Palette.Orange, Trousers = Palette.Navy }, pivot: 0.5f)
            .With(new Gait { Moving = Clips.Run });
        return root.Add<csPlayer>();
    }

    /// <summary>A coin standing on its edge and turning, with a trigger round it. It sparkles as it is taken.</summary>
    static void Coin(Stage stage, Vector3 at, bool isGood)
    {
        var coin = stage
            .Empty(isGood ? "coin" : "bad coin", at + Axis.Up * 0.35f)
            .Tagged(isGood ? "coin" : "bad coin")
            .Trigger(Collider.Box(new(0.8f, 1, 0.6f), Axis.Up * 0.3f));
        coin.Place(isGood ? Props.Coin() : CsModels.BadCoin).Scaled(1.3f).With(new Spin(Axis.Up * 180));
        coin.Add(new Pickup(isGood ? "+$0.5" : "-$0.75", isGood ? Palette.Gold : Palette.Red));
    }

    /// <summary>The turning stand, and on it a hidden showcase of each prize.</summary>
    static Showcases Stand(Stage stage, Vector3 at)
    {
        var turntable = stage.Empty("stand", at);
        turntable.Place(CsModels.Stand);
        var shower = turntable.Add<skinShower>();
        shower.target = turntable;
        var prizes = PrizeLook
            .All.Select(look =>
            {
                var showcase = turntable.Empty(look.Tag, Axis.Up * 1.25f);
                showcase.Place(look.Mesh, Axis.Back * 0.4f * ShowcaseScale).Scaled(ShowcaseScale);
                return showcase.Hidden();
            })
            .ToArray();
        var particle = stage.Effect(Effects.Confetti(1.4f), at + new Vector3(0, 2.2f, -1.5f)).Hidden();
        var closed = turntable.Place(CsModels.Container, Axis.Up * 0.9f).Scaled(1.6f).Hidden();
        return new(shower, prizes, particle, closed);
    }

    const float ShowcaseScale = 2.2f;

    static Node FinaleCamera(Stage stage, Showcases stand)
    {
        var rig = new CameraRig(stage.Empty("finale camera")).Watch(
            stand.Shower.Node.Position + Axis.Up * 1.3f,
            new(0, 3.2f, -10.5f)
        );
        rig.Lens.Far = Courses.Horizon + 4;
        return rig.Node.Hidden();
    }
}

/// <summary>
/// What stands on the stand: its turning top, a showcase of each prize in the order of the table, the award's
/// confetti, and a closed container that waits there to be opened.
/// </summary>
sealed record Showcases(skinShower Shower, Node[] Prizes, Node Particle, Node Closed);
