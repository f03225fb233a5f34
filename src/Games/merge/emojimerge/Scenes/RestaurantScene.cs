namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A diner: a customer walks in and asks, the counter below holds all twelve foods, and the stomach digests.</summary>
static class RestaurantScene
{
    public const float CustomerY = 330;
    const float CustomerSize = 320;
    const float FoodSize = 170;

    static readonly Vector2[] OrganPlaces = [new(-100, 440), new(100, 440), new(-100, 220), new(100, 220)];

    public static void Build(Stage stage)
    {
        var board = EmojiStage.Open(stage, Palette.Cream, Room);
        var tray = board.Panel(new(1010, 610), Palette.Cream.Darker(0.06f), new(0, -335));
        var player = EmojiStage.Controller(stage, board, tray);
        player.sellableFoodPositions =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => board.Spot("food place", new(-375 + i % 4 * 250, -130 - i / 4 * 200))),
        ];
        foreach (var place in player.sellableFoodPositions)
        {
            var plate = tray.Node.Plate(
                new(200),
                Palette.White,
                place.Position.AsVector2() - tray.Node.Position.AsVector2()
            );
            (plate.Border, plate.BorderColour) = (10, Palette.Cloud.Darker(0.08f));
        }

        // The customer stops as its touching box, 0.8 of its width, reaches the point: in the middle.
        board.Point("wait point", new(-CustomerSize * 0.4f - 6, CustomerY));
        var customer = Customer(board, player);
        customer.organs = Organs(board);
        player.sellableFoods =
        [
            .. Pictures.Foods.Select((sprite, type) => Food(board, sprite, type, player.sellableFoodPositions[type])),
        ];
        customer.Node.Add(new PuffWhen(() => customer.food.Sprite == customer.happy, Palette.Pink, 220));
        customer.Node.Add(new PuffWhen(() => customer.food.Sprite == customer.angry, Palette.Slate, 220));
        EmojiStage.Steps(stage, () => NextStep(customer));
    }

    static void Room(Node room)
    {
        room.Stripes(40, Palette.Coral.Lighter(0.55f));
        room.Window(new(330, 520), new(300, 240));
        var menu = room.Panel(new(300, 250), Palette.Charcoal, new(-330, 520)).Node;
        menu.Text("MENU", 50, new(0, 80), Palette.Yellow);
        for (var i = 0; i < 3; i++)
            menu.Plate(new(200 - i * 30, 14), Palette.White.WithAlpha(0.7f), new(-10 + i * 15, 20 - i * 45));
        room.Plate(new(1080, 70), Palette.Wood, new(0, 35), corner: 0);
        room.Plate(new(1080, 18), Palette.Bark, new(0, 4), corner: 0);
        room.TiledFloor(-5, Palette.Wood.Lighter(0.25f), Palette.Wood.Lighter(0.1f), tile: 180);
    }

    static Node[] Organs(Node board) =>
        [
            .. new (string Name, Sprite Sprite)[]
            {
                ("stomach", Pictures.Stomach),
                ("heart", Pictures.Heart),
                ("lungs", Pictures.Lungs),
                ("brain", Pictures.Brain),
            }.Select(organ =>
            {
                var picture = board.Sticker(organ.Name, organ.Sprite, 175, new(0, CustomerY)).Touching(0.75f);
                return picture.Node.With(new emojimergeRestaurantOrgan()).Hidden();
            }),
        ];

    static emojimergeFoodcustomer Customer(Node board, emojimergePlayer player)
    {
        var face = board.Sticker("customer", Pictures.Customer, CustomerSize, new(760, CustomerY)).Touching(0.8f);
        var outline = face.Node.Plate(new(420, 470), Palette.Sky.WithAlpha(0.45f), corner: 150);
        (outline.Border, outline.BorderColour) = (8, Palette.White.WithAlpha(0.8f));
        face.Node.Add(new XRay(face, outline.Node));
        var bubble = face.Node.Sticker("bubble", Pictures.Bubble, 200, new(185, 190));
        var food = bubble.Node.Sticker("food", Pictures.Foods[0], 120, new(0, 10));
        var foods = Pictures.Foods;
        return face.Node.Add(
            new emojimergeFoodcustomer
            {
                speed = 320,
                bubble = bubble.Node.Hidden(),
                food = food,
                beer = foods[0],
                burger = foods[1],
                chocolate = foods[2],
                coffee = foods[3],
                donut = foods[4],
                egg = foods[5],
                fries = foods[6],
                icecream = foods[7],
                milk = foods[8],
                pizza = foods[9],
                shortcake = foods[10],
                tomato = foods[11],
                happy = Pictures.Happy,
                angry = Pictures.Angry,
                foodMovepos = board.Spot("food move place", new(340, 190)),
                organPositions = [.. OrganPlaces.Select(place => board.Spot("organ place", place))],
                player = player,
            }
        );
    }

    static emojimergeSellablefood Food(Node board, Sprite sprite, int type, Node place)
    {
        var picture = board.Sticker(sprite.Name, sprite, FoodSize, place.LocalPosition.AsVector2()).Touching();
        var group = picture.Holdable();
        return picture
            .Node.Tagged("good")
            .Hidden()
            .Add(
                new emojimergeSellablefood
                {
                    type = type,
                    xyzScale = 0.15f,
                    canvas = board,
                    canvasGroup = group,
                }
            );
    }

    static Cue NextStep(emojimergeFoodcustomer customer)
    {
        if (customer.isDone)
            return new(
                customer.food.Sprite == customer.happy
                    ? "Fed and happy! Press R for more"
                    : "Wrong food! Press R to try again",
                Key.R
            );
        if (customer.curFood is { beingDigested: true })
            return new("Yum! The stomach is digesting it");
        if (customer.curFood != null)
            return new("Drag the food into the stomach");
        if (customer.isWaiting)
            return new("Drag the food they ask for onto the customer");
        return new("A hungry customer is coming in");
    }
}
