namespace Fairground.Games.Runners.Fat;

/// <summary>One lane of tables: its look and what stands across the way to the scales.</summary>
/// <param name="Plan">
/// Rows from the start on, each of two or three slots across the way: '1', '2' and '3' are tables of that size; 'f' a
/// gate that licks faster and 'F' slower, 'r' one that licks further and 'R' shorter, 'd' a diet that thins the body;
/// '.' nothing.
/// </param>
sealed record Diner(string Name, Theme Theme, Colour Cloth, Look Eater, Mesh[] Landmarks, string Plan)
{
    public static IEnumerable<Diner> All =>
        [
            new(
                "fat",
                Theme.Candy,
                Palette.Magenta,
                Look.Casual with
                {
                    Shirt = Palette.Yellow,
                    Trousers = Palette.Blue,
                },
                [Buildings.Shop(Palette.Pink, Palette.Magenta), Buildings.Stall(Palette.Yellow)],
                "fr 1.. .F. ..1 r.d .2. f.R 1.. d.r ..1"
            ),
            // A night market: lantern strings across a street of cobbles, between food stalls, tables and parasols.
            new(
                "fat2",
                Theme.Dusk with
                {
                    Path = Palette.Sand.Mixed(Palette.Brick, 0.3f),
                    Ground = Palette.Slate.Mixed(Palette.Stone, 0.5f),
                    Marks = GroundMarks.Slabs,
                    Tall = _ => [Buildings.Stall(Palette.Red), Props.Parasol(Palette.Gold), Props.LampPost()],
                    Low = _ =>
                        [Props.Table(), Props.Chair(Palette.Red), Props.Bin(Palette.Teal), Props.Chair(Palette.Gold)],
                },
                Palette.Red,
                Look.Casual with
                {
                    Shirt = Palette.Coral,
                    Trousers = Palette.Navy,
                },
                [
                    Buildings.Stall(Palette.Gold),
                    Buildings.Shop(Palette.Cream, Palette.Red),
                    Buildings.Stall(Palette.Teal),
                ],
                ".f. r.F 2.. .d. ..2 fR .1. R.r 3.. .f. ..2"
            )
            {
                HasLanterns = true,
            },
            new(
                "fat3",
                Theme.Orchard,
                Palette.Teal,
                Look.Casual with
                {
                    Shirt = Palette.Lime,
                    Trousers = Palette.Bark,
                },
                [Buildings.Stall(Palette.Orange), Buildings.Barn(), Buildings.Stall(Palette.Teal)],
                "rf 2.. d.F ..3 f.r .2. R.d 3.. .r. ..3 d.f .1."
            ),
        ];

    /// <summary>Whether strings of lanterns hang across the way, and its edges are kerbed in gold for the night.</summary>
    public bool HasLanterns { get; init; }

    public string[] Rows => Plan.Split(' ');
}
