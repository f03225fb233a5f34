/*
 * Stages a waitress who crosses from right to left, with a diner below whose organs can be
 * uncovered. Build lays the diner as layers, body, shirt, then organs, and joins the controller
 * and the waitress by references in both directions. Burgers are not placed at the start; the
 * waitress gets a template to make them from. The shirt and the prompts follow the state of the
 * stomach, the waitress and the burgers, and do not change it.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A kitchen's pass: the waitress walks up and asks, fetches four burgers, and the diner below digests them.</summary>
static class WaitressScene
{
    /// <summary>
    /// One height for the waitress and both of her points, so that she meets them on a level walk.
    /// </summary>
    public const float WalkY = 100;

    public static void Build(Stage stage)
    {
        Kitchen(stage);
        // Hatch draws on the group that Open makes before the board, which keeps the sign behind
        // the pictures.
        var board = EmojiStage.Open(stage, Hatch);
        var counter = board.Plate(new(1080, 50), Palette.Silver.WithAlpha(0), new(0, 530), corner: 0);
        var player = EmojiStage.Controller(stage, board, counter);
        board.Sticker("coffee", Pictures.Foods[3], 110, new(-420, 590));
        board.Sticker("milk", Pictures.Foods[8], 100, new(-310, 590));
        board.Sticker("fries", Pictures.Foods[6], 110, new(420, 590));

        board.Sticker("diner", Pictures.Customer, 190, new(0, -170));
        // Laid before the shirt and so hidden by it, as the two have the same size and place.
        var body = board.Plate(new(460, 400), Palette.Sky.WithAlpha(0.5f), new(0, -450), corner: 150);
        (body.Border, body.BorderColour) = (10, Palette.White.WithAlpha(0.85f));
        // The diner's shirt, until the organs show through.
        var shirt = board.Panel(new(460, 400), Palette.Green, new(0, -450)).Node.Named("shirt");
        shirt.Get<Image>().Corner = 150;
        shirt.Plate(new(120, 70), Palette.White, new(0, 170), corner: 35);
        shirt.Panel(new(90, 80), Palette.Leaf, new(120, 40));
        // The stomach must stay last, since it is picked out by its position at the end just
        // below.
        player.organs =
        [
            Organ(board, "heart", Pictures.Heart, 140, new(-100, -335)),
            Organ(board, "lungs", Pictures.Lungs, 160, new(100, -340)),
            Organ(board, "stomach", Pictures.Stomach, 220, new(0, -520)),
        ];

        var stomach = player.organs[^1];
        // Keeps the shirt opposite to the stomach: shown while the stomach is hidden, and hidden
        // once it appears. It is attached to the body and not to the shirt, which it switches off.
        body.Node.Add(new Readout(() => shirt.Active = !stomach.Active));

        player.pointUpFinger = board.Sticker("finger", Icons.Hand, 120, new(-200, 30)).Node.Hidden();
        player.pointUpFinger.Add(new Bob(Axis.Up * 16, seconds: 0.8f));

        // She starts at 780, so the wait point at 0 comes first and the leave point at -780 lies
        // off the far side. Her box is 320 * 0.05 = 16 wide and a point's is 12, so they touch
        // when their middles are within 14.
        var waitPoint = board.Point("wait point", new(0, WalkY));
        var leavePoint = board.Point("leave point", new(-780, WalkY));
        // A small touching box, so that she is at a point when she touches it.
        var waitress = board.Standing("waitress", Pictures.Waitress, 320, new(780, WalkY), 150).Touching(0.05f);
        var bubble = waitress.Node.Sticker("bubble", Pictures.Bubble, 210, new(180, 170));
        bubble.Node.Sticker("burger", Pictures.Foods[1], 100, new(-16, 26));
        // Fixed lettering, not a count taken from the waitress, so it has to be changed by hand if
        // the order changes.
        bubble.Node.Text("x4", 44, new(36, -16), Palette.Ink);
        // Must be assigned before the prompts are registered, because NextStep reads the waitress
        // without a null test.
        player.waitress = waitress.Node.Add(
            new emojimergeWaitress
            {
                speed = 480,
                player = player,
                bubble = bubble.Node.Hidden(),
                burgerPrefab = Burger(board),
                waitPoint = waitPoint,
                leavePoint = leavePoint,
                canvas = board,
            }
        );
        EmojiStage.Steps(stage, () => NextStep(stage.World, player.waitress), ("f", "Fetch food"));
    }

    /// <summary>A dining room at the kitchen's pass: a tiled wall with the hatch, a steel shelf, heat lamps and tables.</summary>
    static void Kitchen(Stage stage)
    {
        Diorama.Room(
            stage,
            new(0, 5, 7),
            new(0, 0.5f, -2),
            Palette.Sky.Lighter(0.55f),
            (stage, area) => stage.Tiles(area, Palette.Teal.Lighter(0.5f), Palette.Teal.Lighter(0.3f), size: 1)
        );
        Diorama.Stripes(stage, Palette.White, width: 0.3f);
        stage.Hang(Rooms.Hatch, new(0, 640));
        stage.Hang(Rooms.PassShelf, new(0, 505));
        foreach (var x in (float[])[-330, 330])
            stage.Place(Rooms.HeatLamp, stage.OnWall(new(x, 470)) + new Vector3(0, 1.1f, 0.45f)).Glowing();
        // The sign of x mirrors the pair. The world's x runs against the canvas's, so the chair at
        // the left table is shifted towards the middle of the picture, and so is the one at the
        // right.
        foreach (var x in (float[])[-400, 400])
        {
            var table = stage.Under(new(x, -230));
            stage.Place(Props.Table(Palette.White), table);
            stage.Place(
                Props.Chair(Palette.Teal),
                table + new Vector3(MathF.Sign(x) * 0.9f, 0, 0),
                -90 * MathF.Sign(x)
            );
        }
    }

    static void Hatch(Node room)
    {
        // At the same canvas point as the hatch model hung in Kitchen, so the sign covers it; move
        // the two together.
        var hatch = room.Panel(new(460, 110), Palette.Charcoal, new(0, 640)).Node;
        hatch.Plate(new(420, 76), Palette.Orange.Darker(0.2f), corner: 20);
        hatch.Text("KITCHEN", 54, new(0, 2), Palette.Yellow);
    }

    static Node Organ(Node board, string name, Sprite sprite, float size, Vector2 at) =>
        board.Sticker(name, sprite, size, at).Touching(0.8f).Node.With(new emojimergeRestaurantOrgan()).Hidden();

    /// <summary>
    /// Everything is attached before AsTemplate, so that copies come with the touching box, the
    /// group and the eating component.
    /// </summary>
    static Template Burger(Node board)
    {
        var picture = board.Sticker("burger", Pictures.Foods[1], 140, default).Touching();
        var group = picture.Holdable();
        var burger = picture.Node.With(new PopIn());
        burger.Add(new emojimergeEatable { xyzScale = 0.15f, canvasGroup = group });
        return burger.AsTemplate();
    }

    /// <summary>
    /// Later stages are tested first, as doneAsking may still be set once the delivery is done.
    /// </summary>
    static Cue NextStep(World world, emojimergeWaitress waitress)
    {
        // No burgers in the world counts as all eaten, so this relies on them being there by the
        // time doneDelivery is set.
        if (waitress.doneDelivery)
            return world.Each<emojimergeEatable>().Length == 0
                ? new("All burgers eaten! Press R again", Key.R)
                : new("Drag each burger into the stomach");
        if (waitress.doneAsking)
            return new("The waitress is fetching the burgers");
        if (waitress.bubble.Active)
            return new("Press F to send the waitress for food", Key.F);
        return new("The waitress is coming");
    }
}
