/*
 * Builds a scene with three separate things to play with, a baby, a fridge and a belly, laid as
 * flat pictures over a modelled room. Build lays the room first, then opens the board, makes the
 * controller and hands it the fridge nodes, while the baby and the belly get components of their
 * own. Pictures added later lie over earlier ones, so the order of the calls is also the order of
 * the layers. The prompts change nothing: NextStep reads the state of the three parts and picks a
 * line from it.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A home: a crying baby in its cot, a fridge in the kitchen, and a belly over the toilet.</summary>
static class HomeScene
{
    public static void Build(Stage stage)
    {
        Nursery(stage);
        var board = EmojiStage.Open(stage, _ => { });
        // The plate has no opacity because the worktop seen here is the model laid in Nursery; its
        // image serves to carry the controller.
        var counter = board.Plate(new(440, 200), Palette.Wood.WithAlpha(0), new(270, -430));
        board.Sticker("fruit bowl", Pictures.Foods[11], 120, new(200, -280));
        board.Sticker("cake", Pictures.Foods[10], 110, new(340, -285));
        var player = EmojiStage.Controller(stage, board, counter);

        var baby = board.Sticker("baby", Pictures.Baby, 260, new(-270, 410));
        // Both trickles hang from one node, so the baby component can deal with the tears as a
        // single thing, as it does with the hearts.
        var tears = baby.Node.Spot("tears");
        tears.Spot("left", new(-30, -10)).Add(new Trickle(Pictures.Tear, new(-20, -150), 46));
        tears.Spot("right", new(30, -10)).Add(new Trickle(Pictures.Tear, new(20, -150), 46));
        var hearts = baby.Node.Spot("hearts", new(0, 90)).Hidden();
        hearts.Add(new Trickle(Icons.Heart, new(40, 160), 60, count: 3, seconds: 1.6f));
        var feeding = baby.Node.Add(
            new emojimergeBaby
            {
                cryPar = tears,
                cryPar2 = hearts,
                bottle = board.Sticker("milk bottle", Pictures.MilkBottle, 150, new(-450, 190)).Node,
                bottle2 = board.Sticker("juice bottle", Pictures.JuiceBottle, 150, new(-90, 190)).Node,
            }
        );

        player.fridgeOpen = board.Sticker("fridge open", Pictures.FridgeOpen, 440, new(260, 300)).Node.Hidden();
        // Added after the open fridge and before the shut one, so the foods lie over the shelves
        // and under the closed door. The four places fall inside the open picture, which spans x
        // 40 to 480 and y 80 to 520.
        player.fridgeObjects =
        [
            .. new (int Food, Vector2 At)[]
            {
                (8, new(230, 390)),
                (5, new(350, 390)),
                (10, new(240, 215)),
                (11, new(350, 215)),
            }.Select(inside =>
                board.Sticker("in the fridge", Pictures.Foods[inside.Food], 100, inside.At).Node.Hidden()
            ),
        ];
        var fridge = board.Sticker("Fridge", Pictures.FridgeShut, 440, new(260, 300));
        fridge.IsHittable = true;
        player.fridge = fridge.Node.With(new Button { Click = player.openFridge }).With(new emojimergeFridge());
        // Kept in a local so that the puff watches this very node. The puff sits on a spot of its
        // own, apart from both fridge pictures, which are shown and hidden.
        var opened = player.fridgeOpen;
        board.Spot("fridge puff", new(260, 300)).Add(new PuffWhen(() => opened.Active, Palette.Glass, 230));

        board.Standing("toilet", Pictures.Toilet, 300, new(-260, -480), 135);
        var belly = board.Sticker("Belly", Pictures.Intestine, 280, new(-267, -130));
        belly.IsHittable = true;
        // The component comes before the button because the click is bound to its poop method.
        var intestine = belly.Node.Add(new emojimergeIntestine { poopPrefab = Poop(board), canvas = board });
        belly.Node.Add(new Button { Click = intestine.poop });

        EmojiStage.Steps(stage, () => NextStep(player, intestine, feeding), ("q", "Juice"), ("w", "Milk"));
    }

    /// <summary>
    /// Used twice for the worktop in Nursery, as its height and as the level at which its back edge
    /// is sought, so the two must stay equal.
    /// </summary>
    const float CounterTop = 0.9f;

    /// <summary>A nursery beside a kitchen: a lilac wall with a window and the cot, a tiled mint wall, a rug and a lamp.</summary>
    static void Nursery(Stage stage)
    {
        // The models are placed by asking where canvas points fall in the room, so the camera that
        // Room aims has to be set before the Hang, OnWall and Under calls below.
        Diorama.Room(
            stage,
            new(0, 5.2f, 6.5f),
            new(0, 0.3f, -2),
            Palette.Lilac.Lighter(0.4f),
            (stage, area) => stage.Planks(area, Palette.Wood.Lighter(0.3f))
        );
        // The camera sees the world's +x on the left of the picture.
        stage.Wall(new(-8, 0, -2.95f), new(-0.05f, 0, -2.95f), Palette.Mint.Lighter(0.3f), height: 9).Shadowless();
        // Lays 42 tiles from x -0.45 to -2.95 and y 1.2 to 4.2, a little in front of the mint
        // wall, whose edge at x -0.05 they stay clear of.
        for (var row = 0; row < 7; row++)
        for (var column = 0; column < 6; column++)
            stage.Place(Rooms.WallTile, new(-0.45f - column * 0.5f, 1.2f + row * 0.5f, -2.78f)).Shadowless();
        stage.Hang(Rooms.Window, new(-270, 680), 0.9f);
        // The wall point gives the cot's place and also its height: cot.Y goes into the model,
        // then Y is set to 0 so that it stands on the floor. Canvas y 265 is just under the baby's
        // lower edge, 410 - 130 = 280.
        var cot = stage.OnWall(new(-270, 265)) + new Vector3(0, 0, 0.5f);
        stage.Place(Rooms.Cot(cot.Y), cot with { Y = 0 });
        stage.Place(Rooms.FloorLamp, stage.Under(new(490, -30)));
        stage.Place(Rooms.Rug(1.4f, Palette.Sky.Lighter(0.3f), Palette.Sky), stage.Under(new(-260, -600))).Shadowless();
        // A low cupboard for the fridge to stand on, against the kitchen wall.
        var plinth = stage.OnWall(new(260, 140));
        stage.Place(
            Rooms.Worktop(1.9f, 0.6f, plinth.Y, Palette.Mint, Palette.Mint.Darker(0.2f)),
            plinth with
            {
                Y = 0,
                Z = Diorama.WallFront + 0.4f,
            }
        );
        // The worktop's back edge lies just behind the fruit on it.
        var back = stage.Under(new(270, -300), CounterTop);
        // Half of the 1.1 depth is added to Z, so the point found becomes the back edge and not
        // the middle.
        stage.Place(
            Rooms.Worktop(2.6f, 1.1f, CounterTop, Palette.Cream, Palette.Wood),
            back with
            {
                Y = 0,
                Z = back.Z + 0.55f,
            }
        );
    }

    /// <summary>
    /// The picture is 300 wide but the template is scaled to 0.35, so a new one starts out 105
    /// wide.
    /// </summary>
    static Template Poop(Node board) =>
        board.Sticker("poop", Pictures.Poop, 300, default).Node.Scaled(0.35f, 0.35f, 1).AsTemplate();

    /// <summary>
    /// The first test that holds wins, so the order ranks the prompts: a poop in progress, then the
    /// shut fridge, then juice, then milk.
    /// </summary>
    static Cue NextStep(emojimergePlayer player, emojimergeIntestine intestine, emojimergeBaby baby)
    {
        if (Node.Exists(intestine.curPoop))
            return new("Keep tapping the belly until the poop drops");
        // Build sets the fridge before it registers the prompts, which is what the null-forgiving
        // mark relies on. While the shut fridge is showing, the feeding prompts below are not
        // reached.
        if (player.fridge!.Active)
            return new("Tap the belly or the fridge");
        if (baby.bottle2.Active)
            return new("Press Q to give the baby its juice", Key.Q);
        if (baby.bottle.Active)
            return new("Press W to give the baby its milk", Key.W);
        return new("All done! Press R to start again", Key.R);
    }
}
