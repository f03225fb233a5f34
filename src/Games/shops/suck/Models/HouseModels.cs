namespace Fairground.Games.Shops.Suck;

/// <summary>A building site and its blocks.</summary>
static class HouseModels
{
    public const float PlotSide = 6.6f;

    public static Mesh Plot => Model.Of(m => m.Box(Palette.Cloud, PlotSide, 0.2f, PlotSide));

    /// <summary>Dashes round the room that the building will take up.</summary>
    public static Mesh DottedOutline =>
        Model.Of(m =>
        {
            m.Block(Palette.Orange, 0.14f, 0.45f, 0.14f).At(2.5f, 0.4f, 2.5f).Repeated(4, Axis.Up * 0.75f).Ringed(4);
            m.Block(Palette.Orange, 0.6f, 0.14f, 0.14f).At(-2, 3.1f, 2.5f).Repeated(5, Axis.Right).Ringed(4);
        });

    public static Mesh Scaffold =>
        Model.Of(m =>
        {
            m.Rod(Palette.Silver, new(3.3f, 0, 2.5f), new(3.3f, 3.4f, 2.5f), 0.07f).MirroredX().MirroredZ();
            m.Block(Palette.Yellow, 0.4f, 0.1f, 5.2f).At(3.3f, 1.5f, 0).Repeated(2, Axis.Up * 1.5f).MirroredX();
            m.Add(Props.TrafficCone()).At(-3, 0, -3.6f);
        });

    public static Mesh Flagstone(Colour stone) =>
        Model.Of(stone, m => m.Disc(stone, 0.72f, sides: 6).At(0, Heights.Path, 0));

    /// <summary>An orange block takes the colour of the cube that lays it; any other is clad, and keeps its own.</summary>
    public static Mesh Block(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                var block = m.Block(paint, 1, 1, 1);
                if (paint == Hues.Paints[Hues.Orange])
                    block.InSlot();
            }
        );
}
