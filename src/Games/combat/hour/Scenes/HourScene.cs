/*
 * Builds a race ground from a Field: first the yard, then the player, nests and traps, then the
 * pad, hourglasses and rivals, and the HUD last, because it writes into the hourglasses made
 * before it. Colours are passed about as 0 for green, 1 for red and 2 for orange. The tags set
 * here are what the rules go by: playerHour and hourOpponent decide what a touch means from the
 * other node's tag alone, so a tag changed here must be changed there too.
 */
namespace Fairground.Games.Combat.Hour;

/// <summary>
/// A fenced race ground: the player's pad and hourglass at the near end, the nests in the middle, and along the far
/// edge the two rivals' delivery zones with their hourglasses behind them.
/// </summary>
static class HourScene
{
    const float NestRadius = 0.65f;
    const float EggRadius = 0.3f;
    const float ZoneDepth = 2.6f;
    const float ZoneWidth = 4.2f;

    /// <summary>
    /// Indexed by the same number as hourOpponent.color and the colour draw in eggSpawn, so the
    /// order is shared by all three.
    /// </summary>
    public static readonly Colour[] RacerColours = [Palette.Green, Palette.Red, Palette.Orange];
    /// <summary>
    /// These double as the egg tags: playerHour hides "green" on touch, and hourOpponent seeks out
    /// "red" or "orange" as its targets.
    /// </summary>
    static readonly string[] RacerNames = ["green", "red", "orange"];

    public static void Build(Stage stage, Field field)
    {
        stage.Theme = field.Theme;
        var yard = field.Yard;
        stage.Ground();
        stage.Yard(yard);
        stage.WalkableFloor(yard);
        stage.Scatter(yard, band: 7, spacing: 2.8f);

        var player = Player(stage, field);
        Eggs eggs = new(Egg(stage, 0), Egg(stage, 1), Egg(stage, 2));
        foreach (var spot in field.Nests)
            Nest(stage, spot, eggs);
        // Only the player loses by touching "obstacle"; hourOpponent has no branch for that tag.
        foreach (var spot in field.Traps)
            stage
                .Place(RunnerModels.Spikes, spot)
                .Tagged("obstacle")
                .Trigger(Collider.Box(new(1.7f, 0.6f, 0.8f), Axis.Up * 0.3f))
                .With(Obstacle.Box(1.9f, 1.0f));

        var pad = stage.Pad(field.OurPoint, Icons.Of(HourModels.Hourglass(Palette.Green)), "POUR", size: 2.2f);
        pad.Node.Tagged("ourZonePoint");
        // The glass stands beside the pad, on the side toward the middle: a pad at x -4.2 puts it
        // at -1.9, and one at x 0 puts it at -2.3.
        var glassAt = field.OurPoint + Axis.Right * (field.OurPoint.X < 0 ? 2.3f : -2.3f);
        player.hour = Hourglass(stage, glassAt, 0).Add(new hourHourPlayer { timeText = Count(stage, glassAt) });

        var rivals = new[] { 1, 2 }.Select(color => Rival(stage, field, color)).ToArray();
        FarEdge(stage, yard);

        stage.Camera.WatchFromAfar(yard.Centre + Axis.Forward * 0.2f, field.CameraOffset);
        HourHud.Build(stage, player, rivals, pad.Node);
    }

    sealed record Eggs(Template Green, Template Red, Template Orange);

    static playerHour Player(Stage stage, Field field)
    {
        var look = Look.Casual with { Shirt = Palette.Green, Trousers = Palette.Navy };
        var node = stage.PlayerOnFoot(look, field.Start);
        // The stack has MostSand pieces, hidden at first, so that checkSand has one to show for
        // each sand carried.
        return node.Add(
            new playerHour
            {
                animator = node.Get<Animator>(),
                s = Back(node).HiddenStack(HourModels.SandBrick, playerHour.MostSand, new(0.31f, 0.16f, 0), 2),
            }
        );
    }

    /// <summary>Where a racer's sand is stacked: on its back, seen from behind.</summary>
    static Node Back(Node racer) => racer.Empty("back", new(0, 0.95f, -0.36f));

    static Template Egg(Stage stage, int colour) => EggIn(stage.Empty("egg"), colour).AsTemplate();

    static Node EggIn(Node node, int colour) =>
        node.Showing(Props.Egg(RacerColours[colour]))
            .Tagged(RacerNames[colour])
            .Trigger(Collider.Sphere(EggRadius, Axis.Up * 0.2f));

    static void Nest(Stage stage, Vector3 spot, Eggs eggs)
    {
        var node = stage
            .Place(Props.Nest(), spot, yaw: stage.Random.Float(0, 360))
            .Tagged("greenParent")
            .Trigger(Collider.Cylinder(NestRadius, 1, Axis.Up * 0.5f));
        // An egg of each colour is laid, but only the green one shows, to match the "greenParent"
        // tag. When eggSpawn.Start draws red or orange it changes the tag, hides the green egg and
        // shows the other, so tag and egg must agree here as well.
        var laid = new int[] { 0, 1, 2 }
            .Select(colour => EggIn(node.Empty("egg"), colour))
            .ToArray();
        laid[1].Hidden();
        laid[2].Hidden();
        node.Add(
            new eggSpawn
            {
                eggGreen = eggs.Green,
                eggRed = eggs.Red,
                eggOrange = eggs.Orange,
                beginGreen = laid[0],
                beginRed = laid[1],
                beginOrange = laid[2],
            }
        );
    }

    static Node Hourglass(Stage stage, Vector3 at, int colour)
    {
        var node = stage.Place(HourModels.Hourglass(RacerColours[colour]), at).Solid(Collider.Cylinder(0.75f, 2.6f));
        node.With(Obstacle.Disc(0.8f));
        var upper = node.Place(HourModels.UpperSand, Axis.Up * HourModels.Neck);
        var lower = node.Place(HourModels.LowerSand, Axis.Up * 0.35f);
        // SandShown looks up the counter from this node and takes the count as 0 if there is none,
        // so callers add hourHour or hourHourPlayer to the node returned.
        node.Add(new SandShown(upper, lower));
        return node;
    }

    static Label Count(Stage stage, Vector3 glassAt) =>
        stage.WorldLabel("", glassAt + new Vector3(0, 1.3f, -0.9f), height: 0.75f, Palette.White);

    static hourOpponent Rival(Stage stage, Field field, int color)
    {
        var yard = field.Yard;
        // Red takes the left corner and orange the right; the sign also mirrors the offsets below.
        var side = color == 1 ? -1 : 1;
        var zone = Area.Between(
            side < 0 ? yard.Left : yard.Right - ZoneWidth,
            side < 0 ? yard.Left + ZoneWidth : yard.Right,
            yard.Far - ZoneDepth,
            yard.Far
        );
        // A rival touching either zone pours into its own glass, whichever colour the zone is,
        // while the player is pushed back out of both.
        var tag = color == 1 ? "redZone" : "orangeZone";
        stage.Clearing(zone, RacerColours[color].Lighter(0.45f));
        stage.Empty(tag, zone.Centre).Tagged(tag).Trigger(Collider.Box(new(zone.Width, 2, zone.Depth), Axis.Up));
        // The drop point lies 0.6 from the zone's centre toward the middle of the yard and the
        // glass 1.2 toward the outside. That leaves 1.8 between them across the yard, more than
        // the glass's 0.8 disc and the agent's 0.4 radius together, so the rival can reach its
        // destination.
        var area = stage.Empty("area", zone.Centre + new Vector3(-side * 0.6f, 0, -0.2f));
        var glassAt = new Vector3(zone.Centre.X + side * 1.2f, 0, yard.Far - 0.9f);

        var look = Look.Casual with { Shirt = RacerColours[color], Trousers = Palette.Charcoal, Hair = Palette.Bark };
        var node = stage.Person(look, field.RivalStarts[color - 1]).Named(RacerNames[color] + " rival");
        node.Trigger(Collider.Capsule(0.35f, 1.7f, Axis.Up * 0.95f)).Kinematic();
        // hourOpponent.Start fetches this Agent from the node and steers by its Destination.
        node.Add(new Agent { Speed = field.RivalSpeed, Radius = 0.4f });
        node.Add<Gait>();
        return node.Add(
            new hourOpponent
            {
                color = color,
                area = area,
                s = Back(node).HiddenStack(HourModels.SandBrick, playerHour.MostSand, new(0.31f, 0.16f, 0), 2),
                hour = Hourglass(stage, glassAt, color)
                    .Add(new hourHour { count = field.RivalSand, timeText = Count(stage, glassAt) }),
            }
        );
    }

    /// <summary>The strip between the rivals' zones, which the player is kept out of too.</summary>
    static void FarEdge(Stage stage, Area yard)
    {
        // What the two zones leave free: a yard 12 across gives 12 - 2 × 4.2 = 3.6, so a yard must
        // be wider than 8.4.
        var strip = Area.Between(yard.Left + ZoneWidth, yard.Right - ZoneWidth, yard.Far - ZoneDepth, yard.Far);
        stage.Place(Nature.Rocks(), strip.Centre + Axis.Forward * 0.4f).Scaled(1.4f);
        stage.Place(Nature.Cactus(), strip.Centre + new Vector3(-0.9f, 0, 0.6f));
        stage.Place(Nature.Cactus(), strip.Centre + new Vector3(1.0f, 0, 0.2f)).Scaled(0.8f);
        stage
            .Empty("zone", strip.Centre)
            .Tagged("zone")
            .Trigger(Collider.Box(new(strip.Width, 2, strip.Depth), Axis.Up));
    }
}
