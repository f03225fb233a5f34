namespace Fairground.Games.Runners.GetBoat;

/// <summary>A river between grassy banks, seen from behind the boat, with coins floating in lines down it.</summary>
public static class RiverScene
{
    public const float Speed = 6;

    const float Width = 5.4f;
    const float Length = 150;

    /// <summary>Lines of coins: where across the river each starts and ends, from how far along, and how many.</summary>
    static readonly (float FromX, float ToX, float Z, int Coins)[] Lines =
    [
        (0, 0, 12, 5),
        (-1.6f, -1.6f, 26, 5),
        (1.6f, -1.6f, 40, 7),
        (1.6f, 1.6f, 58, 5),
        (-1.6f, 1.6f, 72, 7),
        (0, 0, 90, 6),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        var player = River(stage, Width, Length, Palette.Coral);
        foreach (var (fromX, toX, z, coins) in Lines)
            for (var i = 0; i < coins; i++)
                Coin(stage, new(fromX + (toX - fromX) * i / (coins - 1), 0, z + i * 1.6f));
        stage.Hud.Hint("Steer into the coins");
    }

    /// <summary>
    /// A river course with a boat of that paint on it, run by <see cref="getboatPostplayer"/>, its camera and its stick.
    /// Other scenes borrow it for their own boat.
    /// </summary>
    public static getboatPostplayer River(Stage stage, float width, float length, Colour paint)
    {
        var course = new Course(width, length, Lanes: 1)
        {
            RunUp = 30,
            XMin = getboatPostplayer.XMin,
            XMax = getboatPostplayer.XMax,
        };
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Water,
                Kerb = Palette.Sand,
                HasRails = false,
                Landmarks = [Buildings.Barn(), Nature.FruitTree(Palette.Leaf), Buildings.Windmill()],
            }
        );
        var root = stage
            .Empty("boat")
            .Tagged("Player")
            .Trigger(Collider.Box(new(1.1f, 1.2f, 2.4f), Axis.Up * 0.5f))
            .Kinematic();
        root.Place(RiverModels.Speedboat(paint)).With(new Bob(Axis.Up * 0.05f, 0.9f));
        root.With(new KeepOnCourse(-course.RunUp / 2));
        var player = root.Add(
            new getboatPostplayer
            {
                speed = Speed,
                moneyPar = stage.EffectTemplate(Effects.Money()),
                joystick = stage.Hud.Joystick(),
            }
        );
        // The look point stays close ahead of the boat, so that the boat stands clear of the bands at the bottom.
        stage.Camera.Follow(root, offset: new(0, 9, -18), ahead: Axis.Forward * 4).Along(Axis.Forward);
        return player;
    }

    /// <summary>A spinning coin with a trigger of the tag "coin".</summary>
    public static Node Coin(Stage stage, Vector3 at)
    {
        var coin = stage.Empty("coin", at).Tagged("coin").Trigger(Collider.Box(new(0.9f, 1.2f, 0.6f), Axis.Up * 0.6f));
        coin.Place(RiverModels.Coin, yaw: at.Z * 29).With(new Spin(Axis.Up * 120));
        return coin;
    }
}
