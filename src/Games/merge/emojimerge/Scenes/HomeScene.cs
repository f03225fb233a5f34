namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A home: a crying baby in its cot, a fridge in the kitchen, and a belly over the toilet.</summary>
static class HomeScene
{
    public static void Build(Stage stage)
    {
        var board = EmojiStage.Open(stage, Palette.Lilac.Lighter(0.4f), Room);
        var counter = board.Panel(new(440, 200), Palette.Wood, new(270, -430));
        counter.Node.Plate(new(400, 20), Palette.Bark, new(0, 60), corner: 6);
        foreach (var x in (float[])[-105, 105])
            counter
                .Node.Panel(new(170, 90), Palette.Wood.Lighter(0.2f), new(x, -20))
                .Node.Plate(new(50, 12), Palette.Bark, new(0, 20), corner: 6);
        board.Sticker("fruit bowl", Pictures.Foods[11], 120, new(200, -280));
        board.Sticker("cake", Pictures.Foods[10], 110, new(340, -285));
        var player = EmojiStage.Controller(stage, board, counter);

        var baby = board.Sticker("baby", Pictures.Baby, 260, new(-270, 410));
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
        var opened = player.fridgeOpen;
        board.Spot("fridge puff", new(260, 300)).Add(new PuffWhen(() => opened.Active, Palette.Glass, 230));

        board.Sticker("toilet", Pictures.Toilet, 300, new(-260, -480));
        var belly = board.Sticker("Belly", Pictures.Intestine, 280, new(-267, -130));
        belly.IsHittable = true;
        var intestine = belly.Node.Add(new emojimergeIntestine { poopPrefab = Poop(board), canvas = board });
        belly.Node.Add(new Button { Click = intestine.poop });

        EmojiStage.Steps(stage, () => NextStep(player, intestine, feeding), ("q", "Juice"), ("w", "Milk"));
    }

    static void Room(Node room)
    {
        room.Plate(new(540, 1200), Palette.Mint.Lighter(0.3f), new(270, 360), corner: 0);
        for (var row = 0; row < 6; row++)
        for (var column = 0; column < 4; column++)
            room.Plate(new(125), Palette.White.WithAlpha(0.4f), new(68 + column * 135, 650 - row * 135), corner: 14);
        room.Window(new(-270, 650), new(260, 180));
        var cot = room.Panel(new(420, 60), Palette.Wood, new(-270, 265)).Node;
        for (var bar = 0; bar < 6; bar++)
            cot.Plate(new(16, 130), Palette.Wood.Lighter(0.2f), new(-170 + bar * 68, 80), corner: 8);
        room.TiledFloor(-240, Palette.Cloud, Palette.Silver.Lighter(0.4f), tile: 120);
    }

    static Template Poop(Node board) =>
        board.Sticker("poop", Pictures.Poop, 300, default).Node.Scaled(0.35f, 0.35f, 1).AsTemplate();

    static Cue NextStep(emojimergePlayer player, emojimergeIntestine intestine, emojimergeBaby baby)
    {
        if (Node.Exists(intestine.curPoop))
            return new("Keep tapping the belly until the poop drops");
        if (player.fridge!.Active)
            return new("Tap the belly or the fridge");
        if (baby.bottle2.Active)
            return new("Press Q to give the baby its juice", Key.Q);
        if (baby.bottle.Active)
            return new("Press W to give the baby its milk", Key.W);
        return new("All done! Press R to start again", Key.R);
    }
}
