/*
 * Lays out a cake level from a Bakery. Build sizes the course, makes the stand, puts down the
 * plan's letters and connects the display. Unlike a stack that grows by copying, the whole cake is
 * made beforehand: Stand places all the layers and the fruit on the upper ones, and playerCake
 * shows or hides them as its counts change. The arrays must therefore keep the order that
 * playerCake indexes them by, and the tags given in Lay must match those it tests on touch.
 */
namespace Fairground.Games.Runners.Cake;

/// <summary>A long bakery counter seen from behind the cake stand: sponges, fruit and cutters on it, and the finish.</summary>
static class BakeryScene
{
    const float Width = 4.5f;
    const float RowPitch = 4.5f;
    const float FirstRow = 9;

    public static void Build(Stage stage, Bakery bakery)
    {
        // The finish is two pitches past the last row: 22 rows put the last at 9 + 21 * 4.5 =
        // 103.5 and the finish at 9 + 23 * 4.5 = 112.5.
        var course = new Course(Width, Finish: FirstRow + (bakery.Rows.Length + 1) * RowPitch)
        {
            XMin = -playerCake.HalfTrack,
            XMax = playerCake.HalfTrack,
        };
        stage.Theme = bakery.Theme;
        stage.Course(course, bakery.Look ?? Kitchens.Look(bakery.Counter, bakery.Theme.Accent));
        var player = Stand(stage, bakery);
        foreach (var (row, letters) in bakery.Rows.Index())
        foreach (var (track, letter) in letters.Index())
            Lay(stage, bakery, letter, course.At(track, FirstRow + row * RowPitch));
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node);
        Interface(stage, player, course.Finish);
    }

    static playerCake Stand(Stage stage, Bakery bakery)
    {
        var root = stage
            .Empty("cake stand")
            .Tagged("Player")
            .Trigger(Collider.Box(new(1.3f, 1, 1.3f), Axis.Up * 0.5f))
            .Kinematic();
        root.Place(CakeModels.Stand);
        root.With(new KeepOnCourse());
        root.Person(Look.Chef, Axis.Forward * 1.3f).Playing(Clips.Run);
        var layer = CakeModels.Layer(bakery.Sponge, bakery.Cream);
        // The layers run from the bottom up, because playerCake shows the first so many of them.
        // The undersides start at 0.62 and rise by 0.28, which puts the tenth at 3.14. They are
        // placed visible; playerCake hides them when it starts with a count of 0.
        var layers = Enumerable
            .Range(0, playerCake.Layers)
            .Select(index =>
                root.Place(layer, Axis.Up * (CakeModels.StandTop + index * CakeModels.LayerHeight))
                    .Named($"layer {index + 1}")
            )
            .ToArray();
        // FirstDecorated counts from 1, so the slice starts at index 6 and holds layers 7 to 10.
        // Entry 0 of straws and kiwis is thus layer 7, as Decorate expects when it subtracts
        // FirstDecorated.
        var decorated = layers[(playerCake.FirstDecorated - 1)..];
        var player = root.Add(
            new playerCake
            {
                cake = layers,
                straws = [.. decorated.Select(Strawberries)],
                kiwis = [.. decorated.Select(Kiwis)],
            }
        );
        root.With(new Sway(root, layers, lean: 0.008f));
        return player;
    }

    /// <summary>Eight strawberries round the layer's rim, hidden.</summary>
    static Node[] Strawberries(Node layer) =>
        [
            .. Enumerable
                .Range(0, playerCake.StrawPlaces)
                .Select(place =>
                    layer
                        .Place(
                            CakeModels.Strawberry,
                            Around(place * 45 + 22.5f, 0.47f) + Axis.Up * CakeModels.LayerHeight
                        )
                        .Hidden()
                ),
        ];

    /// <summary>Four kiwi slices standing in the layer's middle, hidden.</summary>
    static Node[] Kiwis(Node layer) =>
        [
            .. Enumerable
                .Range(0, playerCake.KiwiPlaces)
                .Select(place =>
                    layer
                        .Place(
                            CakeModels.KiwiSlice,
                            Around(place * 90, 0.2f) + Axis.Up * CakeModels.LayerHeight,
                            yaw: place * 90
                        )
                        .Hidden()
                ),
        ];

    /// <summary>
    /// The angle is measured from forward towards +X: 0 degrees gives (0, 0, reach) and 90 gives
    /// (reach, 0, 0). The first strawberry, at 22.5 degrees and 0.47, is at about (0.18, 0, 0.43).
    /// </summary>
    static Vector3 Around(float degrees, float reach)
    {
        var angle = float.DegreesToRadians(degrees);
        return new(reach * MathF.Sin(angle), 0, reach * MathF.Cos(angle));
    }

    static void Lay(Stage stage, Bakery bakery, char letter, Vector3 at)
    {
        if (letter == 'o')
        {
            // The base holds the tag and trigger and the blade is its child, so the spin turns the
            // blade alone. playerCake doesn't hide a cutter it touches, so it stays on the
            // counter.
            var cutter = stage
                .Place(CakeModels.CutterBase, at)
                .Tagged("obstacle")
                .Trigger(Collider.Box(new(1.3f, 1.2f, 0.6f), Axis.Up * 0.6f));
            cutter.Place(CakeModels.CutterBlade, Axis.Up * 0.8f).With(new Spin(Axis.Forward * 300));
            return;
        }
        // The size brings the models to a like scale as pickups. A strawberry is made small, as a
        // topping with its tip at 0.27; at 3.2 * 0.85 = 2.72 times that, it stands about 0.73
        // tall.
        var (tag, model, size) = letter switch
        {
            'g' => ("good", CakeModels.Layer(bakery.Sponge, bakery.Cream), 1f),
            's' => ("straw", CakeModels.Strawberry, 3.2f),
            'k' => ("kiwi", CakeModels.Kiwi, 1.3f),
            _ => ("", null, 0),
        };
        // An empty track or an unknown letter has no model and must stop here, before a plate and
        // trigger are made for it.
        if (model == null)
            return;
        var pickup = stage.Empty(tag, at).Tagged(tag).Trigger(Collider.Box(new(1.2f, 1.4f, 0.6f), Axis.Up * 0.7f));
        pickup.Place(Props.Plate(), Axis.Up * 0.02f);
        pickup.Place(model, Axis.Up * 0.2f).Scaled(size * 0.85f).With(new Bob(Axis.Up * 0.12f, 1.6f));
    }

    static void Interface(Stage stage, playerCake player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Pick up sponges for a tall cake, then top it with fruit");
        // The number stops at 10 like the layers shown, though cakeCount goes on: with 12 sponges
        // it reads 10, and still 10 after a cutter takes two.
        hud.Counter(Icons.Of(CakeModels.Layer(Palette.Straw, Palette.Pink)), new(370, Hud.TopRow))
            .Reads(() => Math.Min(player.cakeCount, playerCake.Layers).Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO STEER", y: 140).Node;
        // playerCake shows its own finishButton and finishPar on touching the finish, so the panel
        // and confetti go into those fields.
        player.finishButton = hud.WinPanel(player.next, title: "YUMMY!", line: "The cake is ready");
        player.finishPar = stage.WinConfetti();
    }
}
