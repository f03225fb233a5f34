namespace Fairground.Games.Toys.Slice;

/// <summary>The kinds of fruit that hang over the knife, each with its model, its size and the colour of its juice.</summary>
sealed record Fruit(Mesh Mesh, float Radius, Colour Juice)
{
    public static readonly Fruit Watermelon = new(Produce.Watermelon(), 0.5f, Palette.Red);
    public static readonly Fruit Orange = new(Produce.Orange(), 0.36f, Palette.Orange);
    public static readonly Fruit Apple = new(Produce.Apple(), 0.36f, Palette.Cream);
    public static readonly Fruit Lemon = new(Produce.Lemon(), 0.32f, Palette.Yellow);
    public static readonly Fruit Pineapple = new(Produce.Pineapple(), 0.42f, Palette.Gold);
}

/// <summary>
/// One level: its look, the knives that it gives, and its fruit, each placed by its bearing from the knife's hub (in
/// degrees, 0 straight up, positive to the right) and its distance from it. Fruit on one bearing fall to one knife.
/// </summary>
sealed record Board(string Name, Theme Theme, int Knives, (float Bearing, float Distance, Fruit Fruit)[] Fruits)
{
    public static readonly Board[] All =
    [
        // Three fruit far apart, and knives to spare.
        new(
            "slice",
            Theme.Meadow,
            5,
            [(0, 7.5f, Fruit.Watermelon), (-18, 8.5f, Fruit.Orange), (18, 8.5f, Fruit.Apple)]
        ),
        // Five fruit in a fan, two knives to spare.
        new(
            "slice3",
            Theme.Orchard,
            7,
            [
                (-22, 7.5f, Fruit.Lemon),
                (-9, 9.5f, Fruit.Orange),
                (6, 7, Fruit.Apple),
                (20, 8.5f, Fruit.Orange),
                (0, 10.5f, Fruit.Pineapple),
            ]
        ),
        // Seven fruit, two pairs each on one bearing, and one knife to spare.
        new(
            "slice4",
            Theme.Autumn,
            6,
            [
                (-23, 7, Fruit.Apple),
                (-23, 9.6f, Fruit.Lemon),
                (-9, 8, Fruit.Pineapple),
                (4, 10.3f, Fruit.Orange),
                (13, 7, Fruit.Watermelon),
                (13, 9.8f, Fruit.Apple),
                (24, 8.4f, Fruit.Orange),
            ]
        ),
        // Nine fruit on six bearings, and not a knife to spare.
        new(
            "slice5",
            Theme.Beach,
            6,
            [
                (-25, 7.2f, Fruit.Orange),
                (-25, 9.7f, Fruit.Apple),
                (-14, 8.6f, Fruit.Watermelon),
                (-4, 7, Fruit.Lemon),
                (-4, 10.5f, Fruit.Pineapple),
                (7, 8.8f, Fruit.Apple),
                (16, 7.4f, Fruit.Lemon),
                (16, 10, Fruit.Orange),
                (25, 8.6f, Fruit.Pineapple),
            ]
        ),
    ];
}
