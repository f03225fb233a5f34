namespace Fairground.Games.Bakery.Farm;

/// <summary>What sets one copy of the yard apart from the other.</summary>
/// <param name="Grass">The colour at the foot of the standing hay.</param>
/// <param name="Doorstep">Where the farmer starts, clear of every pad.</param>
/// <param name="Dress">Adds the season's own scenery.</param>
sealed record Season(Theme Theme, Colour Grass, Vector3 Doorstep, Action<Stage> Dress)
{
    public static readonly Season Summer = new(Theme.Meadow, Palette.Green, new(-11.6f, 0, 13.2f), Homestead.Summer);

    /// <summary>It begins beside the order board, whose new order is what the farmer has come for.</summary>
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
    );
}
