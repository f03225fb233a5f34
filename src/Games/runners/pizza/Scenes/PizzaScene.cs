namespace Fairground.Games.Runners.Pizza;

/// <summary>
/// A street seen from behind the pizza runner: pizzas, toppings and red gates to the line, then a table for every pizza
/// on the way, each of which takes one.
/// </summary>
static class PizzaScene
{
    const float Width = 4.4f;
    const float FirstRow = 12;
    const float RowPitch = 3.2f;

    /// <summary>Tables lie further apart than the runner goes at its fastest while a delivery is locked.</summary>
    const float TablePitch = 8;

    const float TableSide = 3.3f;

    public static void Build(Stage stage, Street street)
    {
        var finish = FirstRow + street.Rows.Length * RowPitch + 2;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            RunOut = 6 + street.Pizzas * TablePitch + 30,
            XMin = playerPizza.XMin,
            XMax = playerPizza.XMax,
        };
        stage.Theme = street.Theme;
        stage.Course(course, street.Look);
        var player = Runner(stage);
        foreach (var (row, slots) in street.Rows.Index())
        foreach (var (slot, letter) in slots.Index())
            Lay(stage, course, letter, course.At(slot, FirstRow + row * RowPitch));
        stage.FinishLine(course);
        var steps = stage.Stair(
            course,
            finish + 6,
            street.Pizzas,
            TablePitch,
            step => $"x{step * playerPizza.MultiplierPerDelivery}",
            "coin",
            player.Node
        );
        var tables = steps.Select((step, index) => Table(stage, street, player, step.Z, index)).ToArray();
        player.firstTable = tables[0];
        stage.Camera.FollowRunner(player.Node, height: 8.5f, behind: 14);
        Interface(stage, player, finish);
    }

    /// <summary>The runner with a tray held out and a stack of pizza stands on it, each of which touches toppings for itself.</summary>
    static playerPizza Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.7f, 2, 0.7f), Axis.Up))
            .Kinematic();
        root.With(new KeepOnCourse(-12));
        var look = Look.Casual with
        {
            Shirt = Palette.Red,
            Trousers = Palette.Navy,
            Outfit = Outfit.Apron,
            Accent = Palette.White,
            Hat = Hats.Cap(Palette.Red),
        };
        var person = root.Person(look).Playing(Clips.CarryWalk);
        var tray = person.Mount(Socket.Chest);
        tray.Place(Held.Tray);
        var pizzas = Enumerable.Range(0, playerPizza.MostPizzas).Select(index => Pizza(tray, index)).ToArray();
        var player = root.Add(new playerPizza { p = pizzas });
        root.With(new Sway(root, pizzas, lean: 0.02f));
        return player;
    }

    /// <summary>
    /// A pizza of the stack with its four toppings hidden. It has a body of its own, so that what it touches is its own
    /// and not the runner's.
    /// </summary>
    static Node Pizza(Node tray, int index)
    {
        var pizza = tray.Place(PizzaModels.OnStand, Axis.Up * index * PizzaModels.Pitch)
            .Named($"pizza {index + 1}")
            .Trigger(Collider.Box(new(0.9f, 0.2f, 0.9f), Axis.Up * PizzaModels.Top))
            .Kinematic()
            .Hidden();
        pizza.Add(
            new pizzaPizza
            {
                pepperoni = pizza.Place(PizzaModels.PepperoniSlices).Hidden(),
                mushroom = pizza.Place(PizzaModels.MushroomSlices).Hidden(),
                olive = pizza.Place(PizzaModels.OliveRings).Hidden(),
                pepper = pizza.Place(PizzaModels.PepperStrips).Hidden(),
            }
        );
        return pizza;
    }

    static void Lay(Stage stage, Course course, char letter, Vector3 at)
    {
        if (letter == 'b')
        {
            stage.Gate(at, course.LaneWidth, $"-{playerPizza.GateLoss}", isGood: false, tag: "bad");
            return;
        }
        var (tag, model, size) = letter switch
        {
            'p' => ("good", PizzaModels.OnStand, 1.7f),
            'r' => ("pepperoni", PizzaModels.BigPepperoni, 1.5f),
            'm' => ("mushroom", PizzaModels.BigMushroom, 1.6f),
            'o' => ("olive", PizzaModels.BigOlive, 1.4f),
            'g' => ("pepper", PizzaModels.BigPepper, 1.4f),
            _ => ("", null, 0),
        };
        if (model == null)
            return;
        // A topping reaches up over the whole stack, so that every pizza on it runs through.
        var pickup = stage
            .Empty(tag, at)
            .Tagged(tag)
            .Trigger(Collider.Box(new(course.LaneWidth - 0.4f, 3.5f, 0.6f), Axis.Up * 1.75f));
        var shown = pickup.Place(model).Scaled(size);
        if (tag == "good")
            shown.With(new Bob(Axis.Up * 0.1f, 1.4f));
        else
            shown.With(new Spin(Axis.Up * 60));
    }

    /// <summary>A table beside a step past the line, on alternate sides, with a diner waiting at it.</summary>
    static Node Table(Stage stage, Street street, playerPizza player, float z, int index)
    {
        var side = index % 2 == 0 ? -1 : 1;
        var table = stage.Place(PizzaModels.Table(street.Cloth), new(side * TableSide, 0, z));
        var served = table.Place(PizzaModels.OnStand, Axis.Up * PizzaModels.TableTop).Hidden();
        table.Add(new ServedTable { runner = player, pizza = served });
        var chair = table.Place(Props.Chair(street.Cloth), Axis.Right * side * 0.95f, yaw: side * -90);
        stage
            .CheapPerson(Look.Any(stage.Random), size: 0.95f)
            .Under(chair)
            .At(0, 0.5f - People.SeatHeight, 0)
            .Playing(Clips.Sit);
        return table;
    }

    static void Interface(Stage stage, playerPizza player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Pick up pizzas and run them through the toppings, then serve every table");
        hud.Counter(Icons.Of(PizzaModels.OnStand), new(370, Hud.TopRow)).Reads(() => player.pizzaCount.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, title: "ALL DELIVERED!", line: "You earned $0");
        player.finalScoreText = player.winButton.Child("line").Get<Label>();
        player.winPar = stage.WinConfetti();
    }
}
