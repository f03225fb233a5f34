/*
 * Builds one laundry level as two tracks in a row on a single strip of ground. Build works out
 * both lengths from the plans, lays the rows, then makes the runner and the iron and wires them to
 * each other, to their cameras and to the shared HUD. Play passes from one to the other at the
 * first finish line: playerClothes swaps the cameras there and later sets the iron moving. The
 * tags set here ("Player", "good", "obstacle") are the ones the two behaviours test for, so they
 * must change together.
 */
namespace Fairground.Games.Runners.Clothes;

/// <summary>
/// A long laundry room: the runner's track with clothes and wet-floor signs up to its finish, and beyond it the ironing
/// board, where the iron waits with shirts laid out to its own finish.
/// </summary>
static class LaundryScene
{
    const float Width = 4.5f;
    const float RowPitch = 4.5f;
    const float FirstRow = 9;

    /// <summary>How far past the runner's finish the iron waits, out of the runner's reach.</summary>
    const float IronGap = 10;

    const float BoardPitch = 6;

    public static void Build(Stage stage, Laundry laundry)
    {
        // The finish lies two pitches past the last row: 17 rows put the last at 9 + 16 * 4.5 = 81
        // and the finish at 9 + 18 * 4.5 = 90. The side limits are the runner's own steering
        // limits, so the rows are laid within its reach.
        var run = new Course(Width, Finish: FirstRow + (laundry.Rows.Length + 1) * RowPitch)
        {
            XMin = -playerClothes.HalfTrack,
            XMax = playerClothes.HalfTrack,
        };
        var ironStart = run.Finish + IronGap;
        // Only this longer course is laid as ground, so it has to reach past the ironing board.
        // With the runner's finish at 90 the iron starts at 100, and nine board rows end the
        // course at 100 + 11 * 6 = 166.
        var whole = new Course(Width, Finish: ironStart + (laundry.BoardRows.Length + 2) * BoardPitch);
        stage.Theme = laundry.Theme;
        stage.Course(whole, laundry.Look ?? Kitchens.Look(laundry.Floor, laundry.Theme.Accent));
        var player = Runner(stage);
        foreach (var (row, letters) in laundry.Rows.Index())
        foreach (var (track, letter) in letters.Index())
            Lay(stage, letter, run.At(track, FirstRow + row * RowPitch));
        // The extra 1.5 pitches give the iron a run-up: from 100 the first shirts lie at 109. Row
        // plus track picks the colour, so neighbouring shirts differ.
        foreach (var (row, letters) in laundry.BoardRows.Index())
        foreach (var (track, letter) in letters.Index())
            if (letter == 's')
                Shirt(stage, row + track, whole.At(track, ironStart + (row + 1.5f) * BoardPitch));
        // Both lines matter: the first stops the runner and hands over to the iron, the second
        // makes the iron count the score.
        stage.FinishLine(run);
        stage.FinishLine(whole);
        var iron = Iron(stage, ironStart);
        stage.Camera.FollowRunner(player.Node);
        // The second camera stays hidden until playerClothes hides cam1 and shows cam2 at its
        // finish.
        var ironCamera = new CameraRig(stage.Empty("iron camera")).FollowRunner(iron.Node);
        (player.cam1, player.cam2, player.iron) = (stage.Camera.Node, ironCamera.Node.Hidden(), iron.Node);
        Interface(stage, player, iron, run.Finish);
    }

    static playerClothes Runner(Stage stage)
    {
        var root = stage
            .Empty("laundry runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(1.3f, 1, 1.3f), Axis.Up * 0.5f))
            .Kinematic();
        root.With(new KeepOnCourse());
        root.Person(Look.Chef, Axis.Forward * 1.1f).Playing(Clips.Run);
        var basket = root.Place(ClothesModels.Basket);
        // The order is bottom to top and the length must be playerClothes.Pile, since checkClothes
        // indexes the array by count. The first piece rests on the basket's floor, whose top is at
        // 0.35 + 0.05 = 0.4, and the twentieth at 0.4 + 19 * 0.12 = 2.68. All start hidden because
        // the count starts at zero.
        var pile = Enumerable
            .Range(0, playerClothes.Pile)
            .Select(index =>
                basket
                    .Place(ClothesModels.Folded, Axis.Up * (0.4f + index * ClothesModels.FoldHeight))
                    .Named($"c{index + 1}")
                    .Hidden()
            )
            .ToArray();
        // These three colours must match those given to the pickups in Lay, or the pile would take
        // a different colour from the piece just gathered.
        var player = root.Add(
            new playerClothes
            {
                c = pile,
                green = Palette.Green,
                blue = Palette.Blue,
                pink = Palette.Pink,
            }
        );
        root.With(new Sway(root, pile, lean: 0.006f));
        return player;
    }

    static void Lay(Stage stage, char letter, Vector3 at)
    {
        if (letter == 'o')
        {
            stage
                .Place(ClothesModels.WetFloor, at)
                .Tagged("obstacle")
                .Trigger(Collider.Box(new(1.3f, 1.2f, 0.6f), Axis.Up * 0.6f));
            return;
        }
        if (letter is not ('1' or '2' or '3'))
            return;
        var pickup = stage
            .Empty("clothes", at)
            .Tagged("good")
            .Trigger(Collider.Box(new(1.2f, 1.4f, 0.6f), Axis.Up * 0.7f));
        // The bob goes on the model and not on the tagged parent that holds the trigger. The
        // runner hides that parent, which takes the model with it.
        pickup.Place(ClothesModels.Folded, Axis.Up * 0.3f).Scaled(1.2f).With(new Bob(Axis.Up * 0.12f, 1.6f));
        pickup.Add(
            new clothesClothes
            {
                color = letter - '0',
                green = Palette.Green,
                blue = Palette.Blue,
                pink = Palette.Pink,
            }
        );
    }

    static readonly Colour[] ShirtColours = [Palette.Coral, Palette.Lilac, Palette.Mint, Palette.Sky];

    /// <summary>
    /// The index wraps round the four colours: row 4 with shirts on tracks 0 and 2 gives 4 % 4 = 0,
    /// coral, and 6 % 4 = 2, mint.
    /// </summary>
    static void Shirt(Stage stage, int index, Vector3 at) =>
        stage
            .Place(ClothesModels.Shirt(ShirtColours[index % ShirtColours.Length]), at + Axis.Up * 0.02f)
            .Named("shirt")
            .Tagged("good")
            .Trigger(Collider.Box(new(1.2f, 1, 0.6f), Axis.Up * 0.5f));

    static clothesIron Iron(Stage stage, float z)
    {
        var root = stage
            .Empty("iron", Axis.Forward * z)
            .Trigger(Collider.Box(new(1.1f, 1, 1.7f), Axis.Up * 0.5f))
            .Kinematic();
        root.Place(ClothesModels.Iron);
        return root.Add(new clothesIron { steamPar = stage.EffectTemplate(Effects.Burst(Palette.White, 1.2f)) });
    }

    static void Interface(Stage stage, playerClothes player, clothesIron iron, float finish)
    {
        var hud = stage.Hud;
        // One joystick drives both; the iron ignores it until moveIron sets canMove.
        player.joystick = iron.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Gather the clothes, dodge the wet floor, then iron the shirts");
        hud.Counter(Icons.Of(ClothesModels.Folded), new(370, Hud.TopRow)).Reads(() => player.clotchesCount.Text());
        // Measured against the runner's finish only, so the bar is full when the iron takes over.
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        // clothesIron.Start writes to this label, so it must be set before the iron starts.
        iron.bonusText = hud.Node.Text("", 110, new(0, 420), Palette.Magenta);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO STEER", y: 140).Node;
        iron.winButton = hud.WinPanel(player.next, title: "ALL PRESSED!", line: "");
        // The iron writes the final score into the win panel's own line.
        iron.finalText = iron.winButton.Child("line").Get<Label>();
        iron.winPar = stage.WinConfetti();
    }
}
