/*
 * Turns a Bathroom's plan of letters into a playable level. Build works out the length of the
 * course from the number of rows, lays the floor, makes the toilet with its runner, places an item
 * for each letter that stands for one, and then hands the player to Interface. Items act through
 * their tags alone: the player's TouchBegan reads "good" or "bad" and changes the count of dirt.
 * The counter and the progress bar read the player through callbacks, so nothing here has to push
 * updates to them.
 */
namespace Fairground.Games.Runners.Wc;

/// <summary>A tiled bathroom seen from behind the toilet: brushes, sprays, soap and mud to the finish.</summary>
static class BathroomScene
{
    const float Width = 4.6f;
    const float FirstRow = 14;
    const float RowPitch = 5;
    /// <summary>
    /// The x of each letter in a plan row, 1.4 apart and inside the player's range of -2.06 to
    /// 1.64. A row with a fourth letter would index past the end.
    /// </summary>
    static readonly float[] Slots = [-1.6f, -0.2f, 1.2f];

    /// <summary>Where the patches sit on the toilet, in the order they show: bowl front first, then the tank.</summary>
    static readonly Vector3[] PatchPlaces =
    [
        new(0, 0.25f, 0.62f),
        new(-0.25f, 0.3f, 0.55f),
        new(0.26f, 0.18f, 0.55f),
        new(-0.12f, 0.38f, 0.6f),
        new(0.18f, 0.4f, 0.58f),
        new(-0.3f, 0.1f, 0.47f),
        new(0.3f, 0.32f, 0.5f),
        new(0.05f, 0.1f, 0.6f),
        new(-0.2f, 0.85f, -0.29f),
        new(0.15f, 0.75f, -0.29f),
        new(0.05f, 0.95f, -0.29f),
        new(-0.05f, 0.62f, -0.29f),
    ];

    public static void Build(Stage stage, Bathroom bathroom)
    {
        // The line lies one full pitch beyond the last row: 16 rows give 14 + 16 * 5 = 94, while
        // the last row is at 89.
        var finish = FirstRow + bathroom.Rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = playerWc.XMin,
            XMax = playerWc.XMax,
        };
        // The theme has to be in place before Interface runs, which takes the bar's colour from
        // it.
        stage.Theme = bathroom.Theme;
        stage.Course(course, new() { Surface = bathroom.Tiles, Kerb = bathroom.Kerb });
        var player = Toilet(stage);
        foreach (var (row, slots) in bathroom.Rows.Index())
        foreach (var (slot, letter) in slots.Index())
            Lay(stage, letter, new(Slots[slot], 0, FirstRow + row * RowPitch), row);
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, height: 6, behind: 12);
        Interface(stage, player, finish);
    }

    /// <summary>
    /// The toilet's node is turned so that its own down runs along the track, which is the way it slides; its model
    /// is turned back upright inside it, facing the camera.
    /// </summary>
    static playerWc Toilet(Stage stage)
    {
        var root = stage.Empty("toilet").Tagged("Player").Kinematic();
        root.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        // In this turned node local z points up in the world, so the box's 2 is its height and its
        // centre is 1 above the floor.
        root.Trigger(Collider.Box(new(0.8f, 0.8f, 2), new(0, 0, 1)));
        var upright = root.Empty("upright");
        upright.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        // It faces the camera, so that the dirt on its bowl shows.
        var body = upright.Empty("body");
        body.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        body.Place(BathroomModels.Toilet).Scaled(1.3f);
        // The places are measured on the unscaled toilet, hence the same 1.3 as the body. There
        // must be as many as playerWc.MostPatches. All start hidden until checkCrap shows the
        // first ones, and the growing yaw keeps neighbours from looking alike.
        var patches = PatchPlaces
            .Select(
                (at, index) =>
                    body.Place(BathroomModels.Patch, at * 1.3f, yaw: index * 47).Scaled(2).Shadowless().Hidden()
            )
            .ToArray();
        var player = root.Add(new playerWc { patches = patches });
        player.gleamPar = upright.Effect(Effects.Sparkle(1.2f), Axis.Up * 0.9f).Hidden();
        return player;
    }

    static void Lay(Stage stage, char letter, Vector3 at, int row)
    {
        var (model, tag) = letter switch
        {
            'b' => (BathroomModels.Brush, "good"),
            's' => (BathroomModels.Spray, "good"),
            'o' => (BathroomModels.Soap, "good"),
            'm' => (BathroomModels.MudSplash, "bad"),
            _ => (null, ""),
        };
        // A dot, or any letter that is not listed above, leaves its slot empty.
        if (model == null)
            return;
        var item = stage.Empty("item", at).Tagged(tag).Trigger(Collider.Box(new(0.9f, 1.5f, 0.6f), Axis.Up * 0.75f));
        // Only the model is turned, so the trigger and the label stay square to the track. Row 2
        // in the middle slot gives 62 - 4 = 58.
        item.Place(model, yaw: row * 31 + at.X * 20).Scaled(1.3f);
        var colour = tag == "good" ? Gates.Good : Gates.Bad;
        var label = item.WorldLabel(tag == "good" ? "-1" : "+1", Axis.Up * 1.9f, height: 0.6f, colour);
        label.Outline = colour.Darker(0.45f);
    }

    static void Interface(Stage stage, playerWc player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Sweep up brushes, sprays and soap to clean the toilet, and dodge the mud");
        hud.Counter(Icons.Of(BathroomModels.MudSplash), new(370, Hud.TopRow)).Reads(() => player.crapCount.Text());
        // The share of the way covered: with the finish at 94, a toilet at z 47 fills half the
        // bar.
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.finishButton = hud.WinPanel(player.next, line: "A sparkling clean toilet");
        player.finishPar = stage.WinConfetti();
    }
}
