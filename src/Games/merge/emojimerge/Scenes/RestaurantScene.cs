/*
 * Stages one customer's visit: a picture that starts off the canvas, a marker where it stops,
 * twelve foods on plates and four hidden organs. Build creates the places before the foods that
 * stand on them, and the customer before the organs that lie over it. A food's type is its index
 * in Pictures.Foods, and that order ties together the foods, their places and the customer's named
 * sprites. The outcome is read from the sprite in the customer's bubble, by the puffs and by
 * NextStep alike.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A diner: a customer walks in and asks, the counter below holds all twelve foods, and the stomach digests.</summary>
static class RestaurantScene
{
    /// <summary>
    /// Shared by the customer, the wait point and the organs, so that the walk is level and the
    /// organs lie on the customer where it stops.
    /// </summary>
    public const float CustomerY = 330;
    const float CustomerSize = 320;
    const float FoodSize = 170;

    /// <summary>
    /// As many places as Organs makes organs. The customer receives the two lists separately, so a
    /// change to one needs a look at the other.
    /// </summary>
    static readonly Vector2[] OrganPlaces = [new(-100, 440), new(100, 440), new(-100, 220), new(100, 220)];

    public static void Build(Stage stage)
    {
        Diner(stage);
        var board = EmojiStage.Open(stage, room => Signs(stage, room));
        // Invisible, as the pass modelled in Diner is what is seen; it is there to carry the
        // controller.
        var tray = board.Plate(new(1010, 610), Palette.Cream.WithAlpha(0), new(0, -335));
        var player = EmojiStage.Controller(stage, board, tray);
        // Four columns and three rows: place 5 is at x = -375 + 250 = -125, y = -130 - 200 = -330.
        // These must exist before the foods, which look up their place by type.
        player.sellableFoodPositions =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => board.Spot("food place", new(-375 + i % 4 * 250, -130 - i / 4 * 200))),
        ];
        foreach (var place in player.sellableFoodPositions)
        {
            // The plate's scale comes from the world distance that 192 canvas units cover at this
            // place, so the plates look alike in size from row to row.
            var at = place.Position.AsVector2();
            stage.PlaceUnder(
                Props.Plate(),
                at,
                PassTop,
                stage.Across(at - new Vector2(96, 0), at + new Vector2(96, 0), PassTop) / 1.3f
            );
        }

        // The customer stops as its touching box, 0.8 of its width, reaches the point: in the middle.
        board.Point("wait point", new(-CustomerSize * 0.4f - 6, CustomerY));
        // The customer's box is 256 wide, so its left edge is 128 from its middle. The marker
        // stands at -134 and is 12 wide, so its right edge is at -128, and the two meet when the
        // customer's middle is at 0.
        var customer = Customer(board, player);
        customer.organs = Organs(board);
        // The index of the sprite becomes the food's type and picks its place. With twelve places,
        // a thirteenth food would fail here.
        player.sellableFoods =
        [
            .. Pictures.Foods.Select((sprite, type) => Food(board, sprite, type, player.sellableFoodPositions[type])),
        ];
        // Both puffs wait on the sprite in the bubble, so swapping that sprite is what sets them
        // off; the happy and angry sprites must differ for the two to be told apart.
        customer.Node.Add(new PuffWhen(() => customer.food.Sprite == customer.happy, Palette.Pink, 220));
        customer.Node.Add(new PuffWhen(() => customer.food.Sprite == customer.angry, Palette.Slate, 220));
        EmojiStage.Steps(stage, () => NextStep(customer));
    }

    /// <summary>The height of the pass that the plates stand on.</summary>
    const float PassTop = 1.5f;

    /// <summary>A diner seen over the pass: striped walls, a chequered floor, a bar with stools, and the plates in front.</summary>
    static void Diner(Stage stage)
    {
        Diorama.Room(
            stage,
            new(0, 6, 6.5f),
            new(0, 0, -1.5f),
            Palette.White,
            (stage, area) => stage.Tiles(area, Palette.Red.Lighter(0.15f), Palette.Cream, size: 0.8f)
        );
        Diorama.Stripes(stage, Palette.Coral.Lighter(0.3f));
        stage.Place(Rooms.Bar, new(0, 0, -2.4f));
        foreach (var x in (float[])[-2.1f, -0.7f, 0.7f, 2.1f])
            stage.Place(Rooms.Stool, new(x, 0, -1.55f));
        stage.Hang(Rooms.Window, new(330, 560), 0.95f);
        stage.Hang(Rooms.MenuBoard, new(-330, 560), 0.95f);
        // The pass runs from just behind the plates to beyond the bottom of the picture.
        var (far, near) = (stage.Under(new(0, 0), PassTop).Z, stage.Under(new(0, -720), PassTop).Z);
        // The depth is the distance between the two edges and the middle is their mean, so the
        // worktop fills just that stretch.
        stage.Place(
            Rooms.Worktop(9, near - far, PassTop, Palette.Wood.Lighter(0.15f), Palette.Teal.Darker(0.1f)),
            new(0, 0, (far + near) / 2)
        );
    }

    /// <summary>
    /// Starts from the canvas point where Diner hangs the menu board, then moves up and out from
    /// the wall before it is turned back into a canvas point. If the board moves, this point must
    /// move with it.
    /// </summary>
    static void Signs(Stage stage, Node room) =>
        stage.Lettering(room, "MENU", 50, stage.OnWall(new(-330, 560)) + new Vector3(0, 0.38f, 0.2f), Palette.Yellow);

    /// <summary>
    /// All four start hidden on the same spot, the customer's stopping place at x 0.
    /// </summary>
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

    /// <summary>
    /// The outline and the bubble are children of the face and the food is a child of the bubble,
    /// so they travel with the customer. It starts at x 760: with half its width of 160 it reaches
    /// in to 600, beyond the canvas edge at 540.
    /// </summary>
    static emojimergeFoodcustomer Customer(Node board, emojimergePlayer player)
    {
        var face = board
            .Standing("customer", Pictures.Customer, CustomerSize, new(760, CustomerY), CustomerSize * 0.46f)
            .Touching(0.8f);
        var outline = face.Node.Plate(new(420, 470), Palette.Sky.WithAlpha(0.45f), corner: 150);
        (outline.Border, outline.BorderColour) = (8, Palette.White.WithAlpha(0.8f));
        face.Node.Add(new XRay(face, outline.Node));
        var bubble = face.Node.Sticker("bubble", Pictures.Bubble, 200, new(185, 190));
        var food = bubble.Node.Sticker("food", Pictures.Foods[0], 120, new(0, 10));
        // The indices below must follow the order of Pictures.Foods, as the draggable foods take
        // their type from the same list. Reordering it without changing these would set the wrong
        // picture against a name.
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

    /// <summary>
    /// The place's local position can be used as it is because the place and the food are both
    /// children of the board. Adding the component comes last because Add hands it back, and that
    /// is what is returned.
    /// </summary>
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

    /// <summary>
    /// Tested from the end of the visit backwards, so a flag still set from an earlier stage does
    /// not hide a later prompt.
    /// </summary>
    static Cue NextStep(emojimergeFoodcustomer customer)
    {
        if (customer.isDone)
            return new(
                customer.food.Sprite == customer.happy
                    ? "Fed and happy! Press R for more"
                    : "Wrong food! Press R to try again",
                Key.R
            );
        // The pattern also fails when there is no current food, so the next test is left with food
        // that is not yet being digested.
        if (customer.curFood is { beingDigested: true })
            return new("Yum! The stomach is digesting it");
        if (customer.curFood != null)
            return new("Drag the food into the stomach");
        if (customer.isWaiting)
            return new("Drag the food they ask for onto the customer");
        return new("A hungry customer is coming in");
    }
}
