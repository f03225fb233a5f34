namespace Fairground.Kit;

/// <summary>Indoor looks for the games that run down a kitchen or a bakery.</summary>
public static class Kitchens
{
    /// <summary>A tiled kitchen floor with fridges, cupboards, stoves and shelves along the walls.</summary>
    public static Theme Theme(Colour tiles, Colour cupboards, Colour accent) =>
        Kit.Theme.City with
        {
            Ground = tiles,
            Accent = accent,
            Marks = GroundMarks.Slabs,
            Tall = _ => [Props.Fridge(), Props.Cupboard(cupboards), Props.Stove(), Props.Shelves(cupboards)],
            Low = _ => [Props.Crate(), Props.Sack(), Props.Bin(cupboards), Props.Chair(cupboards), Props.Table()],
        };

    /// <summary>What stands beside a kitchen course, and on its skyline.</summary>
    public static CourseLook Look(Colour counter, Colour cupboards) =>
        new()
        {
            Surface = counter,
            Landmarks = [Props.Cupboard(cupboards), Props.Fridge(), Props.Stove()],
            Peak = Props.Fridge(),
        };
}
