/*
 * Assembles the playable street from a letter plan. Build dresses the road, makes the roller, and
 * turns the letters into things that must be flattened or popped, which become the player's
 * allObj, and into banknotes, which only hinder. Flattened things consist of two nodes: an unseen
 * gauge that sinks, and a model whose Squash follows it. Popped things are one node with a hidden
 * splat beside it. The roller has to exist before the money and the interface, since both are tied
 * to it.
 */
using Fairground.Games.Fields.ScrapeMoney;

namespace Fairground.Games.Fields.Silindir;

/// <summary>A street closed for road works, and strewn with things that have no business there.</summary>
static class StreetScene
{
    /// <summary>'w' is a melon, 'p' a tin of paint and '$' a drift of banknotes; the other letters are flattened.</summary>
    const string Plan = """
        w.c.p
        ..A..
        d...b
        .p.w.
        t...o
        $$k$$
        b.p.c
        ....w
        A.o..
        k...d
        .p.b.
        w.d.t
        .$$$.
        o.c.p
        ..w..
        b...k
        .p.d.
        A.t.w
        """;

    static readonly Area Street = Area.Between(-3.9f, 3.9f, -4, 42);
    /// <summary>
    /// Narrower than the street and starting at 3, so the plan's things keep clear of the side
    /// edges and of the roller's start.
    /// </summary>
    static readonly Area Strewn = Area.Between(-3.7f, 3.7f, 3, 40);

    /// <summary>
    /// A new letter in the plan needs an entry here, or a branch in Thing, or the lookup throws
    /// while the scene is built.
    /// </summary>
    static readonly Dictionary<char, Mesh> Flattenables = new()
    {
        ['d'] = Props.RubberDuck(),
        ['k'] = StreetModels.Cake,
        ['o'] = Props.Doughnut(),
        ['b'] = Props.Burger().Resized(1.65f),
        ['c'] = Props.TrafficCone().Resized(1.8f),
        ['t'] = Props.Snowman(),
        ['A'] = Vehicles.Car(Palette.Red).Mesh.Resized(0.7f),
    };

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City with { Accent = Palette.Orange };
        HighStreet.Dress(stage, Street);
        var player = Roller(stage);
        // Splits the plan in two: true holds the money, false the rest. The present plan gives 35
        // things to clear and 7 drifts.
        var cells = Strewn.Plot(Plan).ToLookup(cell => cell.Letter == '$');
        player.allObj = [.. cells[false].Select(cell => Thing(stage, cell.Letter, cell.At))];
        SpiltMoney(stage, player.Node, cells[true].Select(cell => cell.At));
        player.smallRollerParent = stage.Empty("small rollers");
        foreach (var at in (Vector3[])[new(-5.2f, 0, 1), new(5.2f, 0, 17)])
            player.smallRollerParent.Place(StreetModels.ParkedRoller, at, yaw: 180).Scaled(0.5f);
        stage.Camera.Follow(player.Node, offset: new(0, 18, -15), ahead: new(0, 0, 3.5f)).Along(Axis.Forward);
        Interface(stage, player);
    }

    static silindirPlayer Roller(Stage stage)
    {
        var root = stage.Empty("roller").AsPlayer(radius: 0.9f, mass: 100, drag: 20);
        var body = StreetModels.Roller.BuildOn(root).Rolling().Body;
        body.Person(Look.Worker, new(0, 0.95f, -0.85f), size: 0.85f).Playing(Clips.Drive);
        body.Effect(Effects.Exhaust(0.8f), StreetModels.Chimney);
        // The press carries the tag that flattened and popped things react to. It reaches from z
        // -0.3 to 2, beyond the drum at both ends, which prolongs the touch that a gauge needs to
        // sink all the way.
        root.Empty("press", new(0, 0.4f, 0.85f)).Tagged("bluff").Trigger(Collider.Box(new(2, 1, 2.3f)));
        return root.Add(
            new silindirPlayer
            {
                silindir = root.Place(StreetModels.Drum, StreetModels.DrumHub).Add<silindirSilindir>(),
                frontChecker = root.Empty("front", new(0, 0.2f, 2))
                    .Trigger(Collider.Box(new(2, 0.4f, 0.5f)))
                    .Add<silindirFrontcheck>(),
            }
        );
    }

    /// <summary>
    /// Returns the node whose state tells whether the thing is dealt with: the gauge for flattened
    /// things, the model itself for popped ones.
    /// </summary>
    static Node Thing(Stage stage, char letter, Vector3 at)
    {
        if (letter == 'w')
            return Popper(stage, StreetModels.Melon, Palette.Coral, at);
        if (letter == 'p')
        {
            var paint = stage.Random.Pick(StreetModels.Paints);
            return Popper(stage, StreetModels.PaintTin(paint), paint, at);
        }
        // The gauge and the model stay separate because the gauge's height is the measure of
        // progress, while the model keeps its place on the ground and is only scaled.
        var gauge = stage.Empty("flattenable", at + Axis.Up * Squash.GaugeHeight).Trigger(Collider.Sphere(0.7f));
        stage.Place(Flattenables[letter], at, yaw: stage.Random.Float(125, 235)).Add(new Squash(gauge));
        return gauge.With(new silindirObject());
    }

    static Node Popper(Stage stage, Mesh model, Colour juice, Vector3 at)
    {
        // Laid out hidden beforehand, so that the pop only has to show it.
        var splat = stage.Place(StreetModels.Splat(juice), at, yaw: stage.Random.Float(0, 360)).Shadowless().Hidden();
        splat.Effect(Effects.Burst(juice, 1.6f), Axis.Up * 0.5f);
        return stage
            .Place(model, at)
            .Trigger(Collider.Sphere(0.4f, Axis.Up * 0.4f))
            .With(new silindirPopobj { popped = splat });
    }

    /// <summary>Notes slow the roller down until it has worked them loose. They are not needed for the win.</summary>
    static void SpiltMoney(Stage stage, Node roller, IEnumerable<Vector3> drifts)
    {
        // Notes report to a scraper. Switched off, one drives nothing and only keeps the stack.
        var purse = roller.Add(new scrapemoneyPlayer { Enabled = false });
        // Each drift becomes a grid of 2 by 2 notes, so 7 drifts make 28.
        Banknotes.Stick(
            stage,
            [.. drifts.SelectMany(at => new Area(1.5f, 1.3f, at).Grid(2, 2))],
            purse,
            StreetModels.Rack
        );
    }

    static void Interface(Stage stage, silindirPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        // The hint, the bar and the arrow disagree for a moment after a flattening: the arrow
        // moves on at once, the count follows after CountDelay.
        hud.Hint("Roll over everything in the street");
        hud.Node.Bar(Icons.Of(Props.RubberDuck()), Palette.Orange, new(0, Hud.TopRow), width: 640)
            .Reads(() => (float)player.doneCount / player.allObj.Length);
        hud.Node.Text("", 42, new(20, Hud.TopRow)).Reads(() => $"{player.doneCount} / {player.allObj.Length}");
        player.Node.GuideArrow(ArrowStyle.Driving, () => player.allObj.Where(IsStanding).Nearest(player.Node.Position));
        player.winMenu = hud.WinPanel(line: "Flat as a pancake");
        player.winPar = stage.WinConfetti();
    }

    /// <summary>
    /// Popped things are hidden and so inactive. Those still whole stand on the ground, below
    /// FlatHeight, and would fail the height test, hence the second test.
    /// </summary>
    static bool IsStanding(Node thing) =>
        thing.Active && (thing.Y > silindirObject.FlatHeight || thing.Find<silindirPopobj>() != null);
}
