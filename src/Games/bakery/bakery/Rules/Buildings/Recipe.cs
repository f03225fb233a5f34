namespace Fairground.Games.Bakery.Farm;

/// <summary>All in which one building differs from the next: what it takes and makes, its stored keys and its slots.</summary>
/// <param name="FirstKey">Holds 0 while the building is to start over.</param>
/// <param name="Slots">Where in the yard the finished units wait.</param>
public sealed record Recipe(
    Good Makes,
    (Good Good, string Key)[] Inputs,
    string FirstKey,
    string ProgressKey,
    string WaitingKey,
    Vector3[] Slots
)
{
    public static Recipe CowShed { get; } =
        new(
            Good.Milk,
            [(Good.Hay, "cowHay")],
            "cowsFirst",
            "cowMilk",
            "cowMilkCount",
            Rows([-22, -21, -20, -19, -18], 0.91f, [17.74f, 16.95f])
        )
        {
            HerdKey = "cowCount",
            MostStock = 1000,
        };

    public static Recipe PigSty { get; } =
        new(
            Good.Meat,
            [(Good.Hay, "pigHay")],
            "pigsFirst",
            "pigMeat",
            "pigMeatCount",
            Rows([-22, -20.5f, -19, -17.5f, -16], 0.84f, [4, 3])
        )
        {
            HerdKey = "pigCount",
        };

    public static Recipe ChickenCoop { get; } =
        new(
            Good.Egg,
            [(Good.Hay, "chickenHay")],
            "chickensFirst",
            "chickenEgg",
            "chickenEggCount",
            Rows([-22, -21, -20, -19, -18], 0.946f, [-7.5f, -8.5f])
        )
        {
            HerdKey = "chickenCount",
        };

    public static Recipe Mill { get; } =
        new(
            Good.Flour,
            [(Good.Hay, "millHay")],
            "millFirst",
            "millFlour",
            "millFlourCount",
            Columns([4.645f, 3.75f], 0.56f, [0.235f, -0.605f, -1.435f, -2.235f])
        )
        {
            UnitTurn = Turn.Of(-90, 90, 0),
        };

    public static Recipe Dairy { get; } =
        new(
            Good.Cheese,
            [(Good.Milk, "dairyMilk")],
            "dairyFirst",
            "dairyCheese",
            "dairyCheeseCount",
            Columns([4.9f], 0.8f, [-8.5f, -9, -9.5f, -10, -10.5f, -11, -11.5f, -12])
        )
        {
            UnitTurn = Turn.Yaw(-90),
        };

    public static Recipe BurgerHouse { get; } =
        new(
            Good.Burger,
            [(Good.Meat, "burgerMeat"), (Good.Flour, "burgerFlour")],
            "burgerFirst",
            "burgerBurger",
            "burgerBurgerCount",
            Columns([3.96f, 2.77f], 0.577f, [-18.5f, -19.5f, -20.5f, -21.5f])
        )
        {
            UnitTurn = Turn.Yaw(-90),
        };

    public static Recipe CakeHouse { get; } =
        new(
            Good.Cake,
            [(Good.Milk, "cakeMilk"), (Good.Flour, "cakeFlour"), (Good.Egg, "cakeEgg")],
            "cakeFirst",
            "cake",
            "cakeCount",
            Columns([-16.252f, -14.83f], 0.7f, [-16.646f, -17.986f, -19.414f, -20.83f])
        )
        {
            UnitTurn = Turn.Yaw(-90),
            WaitingUnlessStored = 5,
        };

    /// <summary>Set for a building with animals.</summary>
    public string? HerdKey { get; private init; }
    public Quaternion UnitTurn { get; private init; } = Turn.None;
    public int WaitingUnlessStored { get; private init; }
    public float MostStock { get; private init; } = 1500;

    /// <summary>Animals may eat a little more than there is; the next delivery makes up for it.</summary>
    public float LeastStock => HerdKey == null ? 0 : float.NegativeInfinity;
    public float FirstTick => HerdKey == null ? 0.25f : 0.5f;

    static Vector3[] Rows(float[] xs, float y, float[] zs) =>
        [.. from z in zs from x in xs select new Vector3(x, y, z)];

    static Vector3[] Columns(float[] xs, float y, float[] zs) =>
        [.. from x in xs from z in zs select new Vector3(x, y, z)];
}
