/*
 * Shows models by the class that makes them, and whole scenes of ground, water and buildings. A
 * sheet derived from ModelsSheet only names a class, and Members and Lay do the rest.
 * CablewaySheet and FencesSheet also use Lay, but with pieces that are given arguments here. The
 * theme, floor, sea and land sheets build a scene straight on the stage and aim the camera
 * themselves. ThemeSheet gives one page for each theme through Pages.
 */
using System.Reflection;

namespace Fairground.Playtest;

/// <summary>Every model that a class offers, as it looks when given no arguments.</summary>
public abstract class ModelsSheet(Type maker) : KitSheet
{
    /// <summary>
    /// Members fills a colour that has no default with red, and passes over without a word a method
    /// that needs any other argument. Such a model has to be listed by hand, as CablewaySheet does.
    /// </summary>
    protected override void Build(Stage stage) => Lay(stage, Members<Mesh>(maker));
}

public sealed class NatureSheet() : ModelsSheet(typeof(Nature));

public sealed class BuildingsSheet() : ModelsSheet(typeof(Buildings));

public sealed class PropsSheet() : ModelsSheet(typeof(Props));

public sealed class ProduceSheet() : ModelsSheet(typeof(Produce));

public sealed class SeasideSheet() : ModelsSheet(typeof(Seaside));

public sealed class WheelsSheet() : ModelsSheet(typeof(Wheels));

public sealed class CablewaySheet : KitSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            [
                .. Members<Mesh>(typeof(Cableway)),
                ("Cable", Cableway.Cable([new(-1, 0, -2), new(1, 0, -2), new(1, 1, 2), new(-1, 1, 2)])),
                ("Pylon", Cableway.Pylon(height: 5, reach: 1.5f, Palette.Slate)),
                ("BullWheel", Cableway.BullWheel(radius: 1.5f, Palette.Slate)),
                ("Station", Cableway.Station(height: 3.5f, Palette.Red)),
                ("Deck", Cableway.Deck(width: 4, depth: 4, Palette.Red)),
            ]
        );
}

public sealed class FencesSheet : KitSheet
{
    /// <summary>
    /// Goes through the values of the enum, so a new style gets its cell with no change here.
    /// </summary>
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            Enum.GetValues<FenceStyle>().Except([FenceStyle.None]).Select(style => ($"{style}", Props.Fence(style)))
        );
}

/// <summary>One dressed yard in each theme, from the usual camera.</summary>
public sealed class ThemeSheet : KitSheet
{
    /// <summary>
    /// The name of a field of Theme, which Build looks up again. It differs from this first value
    /// only in the sheets that Pages makes.
    /// </summary>
    string theme = nameof(Theme.Meadow);

    /// <summary>
    /// KitVerb names the picture file after this, so it has to differ from page to page: Meadow
    /// gives theme-meadow.
    /// </summary>
    public override string Name => $"theme-{theme.ToLowerInvariant()}";

    /// <summary>
    /// Takes every public static field of Theme for a theme. One of another type would still get a
    /// page, which would then fail at the cast in Build.
    /// </summary>
    public override IEnumerable<KitSheet> Pages =>
        typeof(Theme)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(named => new ThemeSheet { theme = named.Name });

    protected override void Build(Stage stage)
    {
        var yard = new Area(12, 14, new(3.5f, 0, -1.5f));
        // Set before the rest, as the shed's roof below reads its accent colour from the stage's
        // theme.
        stage.Theme = (Theme)typeof(Theme).GetField(theme)!.GetValue(null)!;
        stage.Ground();
        stage.Yard(yard);
        stage.Scatter(yard);
        stage.Path(1.5f, new(2.5f, 0, 1.5f), new(2.5f, 0, -1.5f), new(0, 0, -4), new(0, 0, -8));
        stage.Place(Buildings.Shed(roof: stage.Theme.Accent), new(2.5f, 0, 3.2f), yaw: 180).Blocking();
        stage.Place(Props.Crate(), new(-0.6f, 0, 3.5f), yaw: 15);
        stage.Place(Props.BillStack(), new(-0.5f, 0, -1));
        stage.Camera.Watch(default, new(0, 14, -9));
    }
}

public sealed class FloorsSheet : KitSheet
{
    protected override void Build(Stage stage)
    {
        var (room, field) = (new Area(7, 6, new(-4.5f, 0, 10)), new Area(6, 5, new(4.5f, 0, -4)));
        stage.Ground();
        stage.Tiles(room);
        stage.Room(room);
        stage.Place(Props.Counter(), room.Centre, yaw: 180);
        stage.Planks(new(6, 6, new(4.5f, 0, 10)));
        stage.Road(3.5f, new(-20, 0, 3), new(6, 0, 3), new(20, 0, 7));
        // Centred at z 3, on the straight stretch of the road above, which runs along z 3 from x
        // -20 to 6. Move the two together.
        stage.Stripes(new(3, 2, new(-4, 0, 3)), count: 4, stripeWidth: 0.4f).Turned(90);
        stage.Path(1.4f, new(0, 0, 0), new(0, 0, -9), new(4, 0, -14));
        stage.Soil(field);
        // The area is drawn in by 0.3 to keep wheat off the edge of the soil, and the first 21
        // spots are left out so that bare soil shows too.
        foreach (var spot in field.Grown(-0.3f).Grid(0.8f).Skip(21))
            stage.Place(Nature.Wheat(), spot);
        stage.Pond(new(6, 5, new(-4.5f, 0, -4)));
        stage.Clearing(new(4, 4, new(-4, 0, -10)));
        stage.Rose(new(4.5f, 0, -11), radius: 1.8f);
        stage.Camera.Watch(default, new(0, 30, -19));
    }
}

public sealed class SeaSheet : KitSheet
{
    protected override void Build(Stage stage)
    {
        stage.Sea(level: -0.5f);
        stage.Island(new(7, 7, new(0, 0, 5)));
        stage.Place(Buildings.House(), new(1, 0, 6), yaw: 180);
        stage.Place(Nature.Palm(), new(-2.6f, 0, 3));
        // Its centre is at -0.5, the level of the sea, so that the buoys lie at the water and not
        // at the height of the island.
        stage.Yard(new(10, 6, new(0, -0.5f, -6)), FenceStyle.Buoys);
        stage.Camera.Watch(default, new(0, 24, -16));
    }
}

/// <summary>High ground on banded ground, with a walker and the arrows that would guide one.</summary>
public sealed class LandSheet : KitSheet
{
    protected override void Build(Stage stage)
    {
        // The top is at height 2.4 and the mesa drops by the same 2.4, which brings its foot to 0.
        // Change both together.
        var top = new Area(7, 5, new(-1, 2.4f, 8));
        stage.BandedGround(near: -20, (-6, Palette.Grass), (2, Palette.Sand), (40, Palette.Lime));
        stage.Mesa(top, drop: 2.4f, Palette.Brick.Lighter());
        stage.Strew(top, spacing: 2.4f, Nature.Pine(), Nature.Bush());
        // The model is made without sails because the turning ones are added after it; otherwise
        // there would be two sets.
        stage.Place(Buildings.Windmill(hasSails: false), new(4.4f, 0, 2.5f), yaw: 180).Scaled(0.7f).WithTurningSails();
        var goal = stage.Pad(new(-2.5f, 0, 0.4f), Icons.Coin, "SELL").Node;
        // The marker and both arrows get functions and not fixed values, so they can ask again for
        // the goal while the world runs.
        stage.GuideMarker(() => goal.Position + Axis.Up * 1.4f);
        stage.Person(Look.Farmer, new(-2.5f, 0, -5)).GuideArrow(ArrowStyle.OnFoot, () => goal);
        stage.Vehicle(Vehicles.Tractor(Palette.Red), new(2.5f, 0, -6)).Root.GuideArrow(ArrowStyle.Driving, () => goal);
        stage.Camera.Watch(new(0, 0, 1), new(0, 21, -17));
    }
}
