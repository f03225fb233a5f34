namespace Fairground.Games.Puzzles.Elevator;

/// <summary>One lift: where it stands across the lobby, its seats, its weight limit and its colour.</summary>
readonly record struct Lift(float X, int Capacity, int WeightCapacity, Colour Trim);

/// <summary>
/// A hotel lobby seen from the entrance: three lifts with open fronts stand along the back wall, each with its load
/// and its light above, and the people who come in by the door at the front left wait on a ring in the middle.
/// </summary>
static class ElevatorScene
{
    const float BackZ = 3;
    const float ShaftHeight = 14;
    const float SeatRadius = 0.25f;

    static readonly Lift[] Lifts =
    [
        new(-3.2f, 2, 150, Palette.Teal),
        new(0, 3, 250, Palette.Purple),
        new(3.2f, 3, 280, Palette.Orange),
    ];

    static readonly Colour[] Shirts =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Green,
        Palette.Yellow,
        Palette.Pink,
        Palette.Orange,
    ];

    public static void Build(Stage stage)
    {
        // A staged scene sets its own clock going: nothing in it does.
        stage.World.TimeScale = 1;
        stage.Theme = Theme.City;
        stage.Ground();
        var lobby = new Area(10.4f, 10, new(0, 0, -1.5f));
        stage.Tiles(lobby);
        stage.WalkableFloor(lobby);
        stage.Scatter(lobby.Grown(0.5f), band: 7, spacing: 3.2f, Area.Between(-6, 6, BackZ, 30));
        stage.Place(ElevatorModels.Building(13, 13), new(0, 0, BackZ + ElevatorModels.CabinDepth / 2 + 0.2f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            stage.Place(ElevatorModels.Building(2, 9), new(side * 6.2f, 0, lobby.Near + 2));

        var player = stage.Empty("player").Add<elevatorPlayer>();
        foreach (var lift in Lifts)
            Elevator(stage, lift, player);

        var spawner = stage.Empty("spawner").Add<elevatorGuyspawner>();
        spawner.player = player;
        spawner.spawnpos = stage.Empty("spawnpos", new(lobby.Left + 1.2f, 0, lobby.Near + 0.6f));
        stage.Place(ElevatorModels.Mat, spawner.spawnpos.Position);
        spawner.guyGoPos = stage.Place(ElevatorModels.WaitMark, new(1.2f, 0, -2.4f)).Named("guyGoPos");
        spawner.guyPrefab = Guy(stage);

        stage.Camera.Watch(new(0, 1.8f, 0.6f), new(0, 14.5f, -14.5f));
        stage.Hud.Prompter(() =>
            stage.World.All<elevatorGuy>().Count == 0 ? new("Press Q to bring a person in", Key.Q)
            : player.selectedGuy == null ? new("Tap a person, then a lift")
            : new("Tap a lift to send them to its next seat")
        );
        stage.Hud.KeyLegend(("q", "Person"));
    }

    static void Elevator(Stage stage, Lift lift, elevatorPlayer player)
    {
        var at = new Vector3(lift.X, 0, BackZ);
        stage.Place(ElevatorModels.Shaft(ShaftHeight), at).Named("shaft");
        var node = stage.Place(ElevatorModels.Cabin(lift.Trim), at).Named("elevator");
        // The walls keep walkers to the open front; the back wall and the roof take the taps, and leave whoever is
        // seated free to be tapped through the front.
        var (halfWidth, halfDepth) = (ElevatorModels.CabinWidth / 2, ElevatorModels.CabinDepth / 2);
        var (thickness, height) = (ElevatorModels.WallThickness, ElevatorModels.CabinHeight);
        node.Empty("back", new(0, 0, halfDepth - thickness / 2))
            .With(Obstacle.Box(ElevatorModels.CabinWidth, thickness))
            .Trigger(Collider.Box(new(ElevatorModels.CabinWidth, height, thickness * 2), Axis.Up * height / 2));
        node.Empty("roof", Axis.Up * (height + 0.25f))
            .Trigger(Collider.Box(new(ElevatorModels.CabinWidth + 0.1f, 0.5f, ElevatorModels.CabinDepth + 0.1f)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            node.Empty("side", new(side * (halfWidth - thickness / 2), 0, 0))
                .With(Obstacle.Box(thickness, ElevatorModels.CabinDepth));

        Vector3[] seats =
            lift.Capacity == 2
                ? [new(0, 0, 0.3f), new(0, 0, -0.55f)]
                : [new(-0.62f, 0, 0.3f), new(0.62f, 0, 0.3f), new(0, 0, -0.55f)];
        var parts = seats
            .Select(seat =>
            {
                var part = node.Place(ElevatorModels.SeatMark, seat).Named("seat").Shadowless();
                return part.Trigger(Collider.Sphere(SeatRadius, Axis.Up * 0.3f));
            })
            .ToArray();

        var sign = node.Sign(new(0, ElevatorModels.CabinHeight + 1.2f, -halfDepth), 1);
        sign.Panel(new(300, 110), Palette.Ink.WithAlpha(0.85f));
        var text = sign.Text("0/" + lift.WeightCapacity, 64, size: new(280, 90));
        var light = node.Sign(new(0, ElevatorModels.CabinHeight + 2.25f, -halfDepth), 1);
        var green = light.Plate(new(120), Palette.Green).Node;
        green.Icon(Icons.Check, 90);
        var red = light.Plate(new(120), Palette.Red).Node;
        red.Icon(Icons.Cross, 80);
        node.WorldLabel(lift.Capacity + " SEATS", new(0, 0.6f, -halfDepth - 0.1f), 0.32f, Palette.White);

        node.Add(
            new elevatorElevator
            {
                capacity = lift.Capacity,
                weightCapacity = lift.WeightCapacity,
                player = player,
                greenIcon = green.Hidden(),
                redIcon = red.Hidden(),
                parts = parts,
                text = text,
            }
        );
    }

    static Template Guy(Stage stage)
    {
        var guy = stage.CheapPerson(Look.Casual).Named("guy").Tagged("good");
        guy.Trigger(Collider.Capsule(0.35f, 1.8f, Axis.Up * 0.9f)).Kinematic();
        var agent = new Agent { Speed = 3 };
        guy.With(agent).With(new AnyColour(Shirts));
        // Drawn over the cabins, so that the weights of those seated at the back can be read through the roof.
        var label = guy.Sign(new(0, 2.2f, 0), 1, isOnTop: true).Text("", 34, size: new(200, 50));
        var arrow = guy.Sign(new(0, 3, 0), 1, isOnTop: true).Named("selected");
        arrow.Icon(Icons.Arrow, 110).Node.Turned(0, 0, -90);
        arrow.Add(new Bob(Axis.Up * 0.2f));
        arrow.Hide();
        guy.Add(
            new elevatorGuy
            {
                arrow = arrow,
                text = label,
                agent = agent,
                animator = guy.Get<Animator>(),
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
            }
        );
        return guy.AsTemplate();
    }
}
