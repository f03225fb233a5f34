/*
 * Lays out a burger level from a Kitchen. Build sizes the course, makes the cart, puts down the
 * plan's letters row by row and track by track, and connects the display. Cart gives burgerPlayer
 * a template for each kind of piece, while Lay puts tagged pickups and obstacles in its way. The
 * tags are the link between the two: burgerPlayer picks the template to copy by the tag it
 * touches, so a new ingredient needs a letter here and a tag there.
 */
namespace Fairground.Games.Runners.Burger;

/// <summary>A long kitchen counter seen from behind the cart: ingredients and obstacles on it, and the finish.</summary>
static class KitchenScene
{
    const float Width = 4.6f;
    const float RowPitch = 4.5f;
    const float FirstRow = 9;

    public static void Build(Stage stage, Kitchen kitchen)
    {
        // The finish is two pitches past the last row: 21 rows put the last at 9 + 20 * 4.5 = 99
        // and the finish at 9 + 22 * 4.5 = 108.
        var course = new Course(Width, Finish: FirstRow + (kitchen.Rows.Length + 1) * RowPitch)
        {
            XMin = -burgerPlayer.HalfTrack,
            XMax = burgerPlayer.HalfTrack,
        };
        stage.Theme = kitchen.Theme;
        stage.Course(course, kitchen.Look ?? Kitchens.Look(kitchen.Counter, kitchen.Theme.Accent));
        var player = Cart(stage);
        foreach (var (row, letters) in kitchen.Rows.Index())
        foreach (var (track, letter) in letters.Index())
            Lay(stage, kitchen, letter, course.At(track, FirstRow + row * RowPitch));
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node);
        Interface(stage, player, course.Finish);
    }

    static burgerPlayer Cart(Stage stage)
    {
        var root = stage
            .Empty("burger cart")
            .Tagged("Player")
            .Trigger(Collider.Box(new(1.3f, 1, 1.3f), Axis.Up * 0.5f))
            .Kinematic();
        root.Place(BurgerModels.Cart);
        root.With(new KeepOnCourse());
        root.Person(Look.Chef, Axis.Forward * 1.3f).Playing(Clips.Run);
        // StackedPiece finds this node by its tag and makes itself its child. Being under the
        // cart's root, it carries the stack along.
        root.Empty("objects parent").Tagged("objects parent");
        var player = root.Add(new burgerPlayer());
        player.meat = Piece(stage, BurgerModels.Patty, new burgerObject());
        player.cheese = Piece(stage, BurgerModels.Cheese, new burgerCheese());
        player.tomato = Piece(stage, BurgerModels.Tomato, new burgerTomato());
        player.greens = Piece(stage, BurgerModels.Greens, new burgerGreens());
        player.burgerHead = Piece(stage, BurgerModels.TopBun, new burgerHead());
        player.obstaclePar = stage.EffectTemplate(Effects.Burst(Palette.White, 1.2f));
        return player;
    }

    /// <summary>A piece's template, its model raised by the piece's drop so that it lands on its slot.</summary>
    static Template Piece(Stage stage, Mesh model, StackedPiece rules)
    {
        var root = stage.Empty(rules.GetType().Name);
        // For cheese in slot 2, the copy is made 0.8 above the cart with its model 3.3 higher, at
        // 4.1. Start lowers the node by 3.3, which leaves the model at 0.8, its slot.
        root.Place(model, Axis.Up * rules.Drop).Shadowless();
        return root.With(rules).AsTemplate();
    }

    static void Lay(Stage stage, Kitchen kitchen, char letter, Vector3 at)
    {
        if (letter == 'o')
        {
            stage
                .Place(kitchen.Obstacle, at)
                .Tagged("obstacle")
                .Trigger(Collider.Box(new(1.3f, 1.2f, 0.6f), Axis.Up * 0.6f));
            return;
        }
        // A null result doesn't match the pattern, so '.' and any unknown letter lay nothing.
        if (Ingredient(letter) is not var (tag, model))
            return;
        // The tag and trigger are on the empty root and not on the model, so the bobbing doesn't
        // move the trigger, and the player hides plate and slice through one node.
        var pickup = stage.Empty(tag, at).Tagged(tag).Trigger(Collider.Box(new(1.2f, 1.4f, 0.6f), Axis.Up * 0.7f));
        pickup.Place(Props.Plate(), Axis.Up * 0.02f);
        pickup.Place(model, Axis.Up * 0.45f).Scaled(0.9f).Turned(20, 0, 0).With(new Bob(Axis.Up * 0.12f, 1.6f));
    }

    static (string Tag, Mesh Model)? Ingredient(char letter) =>
        letter switch
        {
            'm' => ("meat", BurgerModels.Patty),
            'c' => ("cheese", BurgerModels.Cheese),
            't' => ("tomato", BurgerModels.Tomato),
            'g' => ("greens", BurgerModels.Greens),
            _ => null,
        };

    static void Interface(Stage stage, burgerPlayer player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Stack the slices on your bun, dodge the kitchen tools");
        hud.Counter(Icons.Of(Props.Burger()), new(370, Hud.TopRow)).Reads(() => player.objectCount.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO STEER", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, title: "SERVED!");
        // The panel's line is kept because its text depends on the run: burgerPlayer writes the
        // rating there at the finish. The panel must exist before its child can be looked up.
        player.finishText = player.winButton.Child("line").Get<Label>();
        player.winPar = stage.WinConfetti();
    }
}
