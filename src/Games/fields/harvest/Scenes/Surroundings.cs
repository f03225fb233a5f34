/*
 * Supplies the themes made for some of the fields, and the methods that a Field names as its
 * Dress. The area those methods get is the planted one, already shifted, and not the fenced yard.
 * Positions are measured from its centre and its far edge, so they follow the field when it moves.
 * Each method lays its floor or pond and ends with Beyond, which sets out the row of landmarks.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>The floor and the landmarks of each field. Landmarks stand in a strip beyond the far fence.</summary>
static class Surroundings
{
    /// <summary>
    /// What is not named here keeps Orchard's value. Tall and Low ignore their argument, so they
    /// offer the same things whatever is passed.
    /// </summary>
    public static readonly Theme DeskTheme = Theme.Orchard with
    {
        Ground = Palette.Tan,
        Accent = Palette.Blue,
        Path = Palette.Sky,
        Fence = FenceStyle.Rope,
        Marks = GroundMarks.Pebbles,
        Tall = _ => [Landmarks.Books(Palette.Blue), Landmarks.Books(Palette.Red), Landmarks.Books(Palette.Teal)],
        Low = _ => [Landmarks.Eraser, Landmarks.PaintPot(Palette.Magenta), Landmarks.PaintPot(Palette.Lime)],
    };

    public static readonly Theme CanyonTheme = Theme.Desert with
    {
        Ground = Palette.Orange.Lighter(0.2f),
        Path = Palette.Tan,
    };

    public static readonly Theme MoonTheme = Theme.Space with
    {
        Lighting = Theme.Space.Lighting with { SkyAmbient = Palette.Cloud.Mixed(Palette.Lilac, 0.5f) },
        Ground = Palette.Purple,
        Path = Palette.Lilac,
    };

    public static void Farm(Stage stage, Area field)
    {
        stage.Soil(field.Grown(0.3f), Palette.Tan);
        Beyond(stage, field, (Buildings.Barn(), -1.5f), (Buildings.Silo(), 3.4f), (Animals.Cow.Mesh, -6));
    }

    public static void MillPond(Stage stage, Area field)
    {
        stage.Tiles(field.Grown(0.3f), Palette.Green, Palette.Green.Darker(0.07f), size: 1.25f);
        stage.Clearing(new(6.5f, 2.9f, field.Centre + Axis.Up * 0.02f), Palette.Lime.Lighter(0.2f));
        stage.Pond(new(7, 4.5f, new(field.Centre.X - 2.8f, 0, field.Far + 4.6f)));
        // Both ducks land on the pond, which spans -6.3 to 0.7 in x from the field's centre and
        // 2.35 to 6.85 past its far edge.
        Beyond(stage, field, (Buildings.Windmill(), 3.5f), (Animals.Duck.Mesh, -1.5f), (Animals.Duck.Mesh, -3.5f));
    }

    public static void Desk(Stage stage, Area field)
    {
        stage.Place(Landmarks.Page(field.Width + 1, field.Depth + 1), field.Centre).Shadowless();
        Beyond(
            stage,
            field,
            (Landmarks.Books(Palette.Purple), -3.5f),
            (Landmarks.PaintPot(Palette.Blue), 0),
            (Landmarks.Books(Palette.Green), 3.5f)
        );
    }

    public static void Quarry(Stage stage, Area field)
    {
        stage.Tiles(field.Grown(0.3f), Palette.Cream, Palette.Sand.Lighter(0.3f), size: 1.6f);
        // Being 4 longer than the field and moved 2 forward, the rails start at its near edge and
        // end 4 past the far one, just short of the mine at 4.8.
        stage.Place(Landmarks.Rails(field.Depth + 4), field.Centre + Axis.Forward * 2).Shadowless();
        stage.Place(Landmarks.OreCart, new(field.Centre.X, 0, field.Far + 2.3f));
        Beyond(stage, field, (Landmarks.Mine(Palette.Brick), 0));
    }

    public static void FrozenLake(Stage stage, Area field)
    {
        // The negative growth shrinks the pond to fit inside the ring of firs, whose sides are two
        // cells of 1.25, or 2.5, thick.
        stage.Pond(field.Grown(-2.6f));
        Beyond(
            stage,
            field,
            (Buildings.House(Palette.Wood, Palette.White), 0),
            (Props.Snowman(), -4),
            (Props.LampPost(), 3.6f)
        );
    }

    public static void Shore(Stage stage, Area field)
    {
        stage.Tiles(field.Grown(0.3f), Palette.Teal.Lighter(0.2f), Palette.Teal.Lighter(0.3f), size: 1.25f);
        // The width of 48 fits in the 52 that the beach field keeps clear. The water starts 2.3
        // past the field and the planks at 1.9, so they begin on land.
        stage.Pond(new(48, 9, new(field.Centre.X, 0, field.Far + 6.8f)));
        stage.Planks(new(2.4f, 5, new(field.Centre.X - 4, 0.02f, field.Far + 4.4f)));
        Beyond(stage, field, (Props.Parasol(), -4), (Props.Parasol(), 5));
    }

    public static void MoonBase(Stage stage, Area field)
    {
        stage.Tiles(field.Grown(0.3f), Palette.White, Palette.Cloud, size: 1.25f);
        Beyond(
            stage,
            field,
            (Landmarks.Rocket, -3),
            (Buildings.Silo(Palette.Cloud, Palette.Teal), 1.5f),
            (Landmarks.OreCart, 4.5f)
        );
    }

    static void Beyond(Stage stage, Area field, params (Mesh Thing, float X)[] landmarks)
    {
        // The row at 4.8 lies inside the strip that HarvestScene keeps clear, which runs from 0.9
        // to 9.9 past the planted area.
        foreach (var (thing, x) in landmarks)
            stage.Place(thing, new(field.Centre.X + x, 0, field.Far + 4.8f), yaw: 180);
    }
}
