namespace Fairground.Games.Bakery.Farm;

/// <summary>What sets one copy of the yard apart from the other.</summary>
/// <param name="Grass">The colour at the foot of the standing hay.</param>
/// <param name="Doorstep">Where the farmer starts, clear of every pad.</param>
/// <param name="Dress">Adds the season's own scenery.</param>
sealed record Season(Theme Theme, Colour Grass, Vector3 Doorstep, Action<Stage> Dress)
{
    /// <summary>How far each building, known by what it makes, stands from its place in the summer yard.</summary>
    public IReadOnlyDictionary<Good, Vector3> Moved { get; init; } = new Dictionary<Good, Vector3>();

    public static readonly Season Summer = new(Theme.Meadow, Palette.Green, new(-11.6f, 0, 13.2f), Homestead.Summer);

    /// <summary>
    /// It begins beside the order board, whose new order is what the farmer has come for. The pigs and the chickens
    /// have changed pens, and the dairy and the burger house their places.
    /// </summary>
    public static readonly Season HarvestFair = new(
        Theme.Autumn with
        {
            Ground = Palette.Grass.Mixed(Palette.Gold, 0.3f),
            Path = Palette.Cream,
            Fence = FenceStyle.Rails,
        },
        Palette.Orange,
        new(-8.2f, 0, -2.4f),
        Homestead.Fair
    )
    {
        Moved = new Dictionary<Good, Vector3>
        {
            [Good.Meat] = Axis.Back * 11.5f,
            [Good.Egg] = Axis.Forward * 11.5f,
            [Good.Cheese] = Axis.Back * 9.75f,
            [Good.Burger] = Axis.Forward * 9.75f,
        },
    };
}
