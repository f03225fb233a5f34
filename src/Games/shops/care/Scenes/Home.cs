/*
 * Lays out the fixed scenery of the house: camera, floors, walls and outside planting, then the
 * lounge furniture with a dog and a dozing elder. Dress is the way in and calls Furnish last.
 * Residents reads Lounge and Plaster to set its bedrooms, which begin 0.2 past Lounge.Far and end
 * level with House.Far, so a change of size here has to be matched there.
 */
namespace Fairground.Games.Shops.Care;

/// <summary>The house in its autumn garden: a lounge with a hearth, and a kitchen at the near end.</summary>
static class Home
{
    public static readonly Area Lounge = Area.Between(-4.7f, 4.7f, -8.2f, 4);
    public static readonly Colour Plaster = Palette.Cream;

    /// <summary>
    /// The floor changes here: planks start at -6.1 and tiles stop at -6.2, which leaves a seam of
    /// 0.1 between them.
    /// </summary>
    const float KitchenEdge = -6.1f;

    static readonly Area House = Area.Between(-4.9f, 4.9f, -8.4f, 10.6f);

    public static void Dress(Stage stage)
    {
        // Set before the planting below, which picks its plants from stage.Theme.
        stage.Theme = Theme.Autumn;
        stage.Camera.Watch(new(0, 0, 1.1f), new(0, 24, -20.5f)).Lens.FieldOfView = 35;
        stage.Ground(new Area(30, 44));
        stage.Planks(
            Area.Between(House.Left, House.Right, KitchenEdge, House.Far),
            Palette.Tan.Mixed(Palette.Wood, 0.45f)
        );
        stage.Tiles(
            Area.Between(House.Left, House.Right, House.Near, KitchenEdge - 0.1f),
            Palette.Cream,
            Palette.Coral.Lighter(0.35f),
            0.7f
        );
        stage.Yard(Lounge, FenceStyle.None);
        stage.Wall(new(House.Left, 0, House.Near), new(House.Right, 0, House.Near), Plaster, 0.6f);
        stage.Wall(new(House.Left, 0, House.Near), new(House.Left, 0, House.Far), Plaster, 1.3f);
        // Stops at Lounge.Far, unlike the left wall, because the last bedroom brings its own
        // right-hand wall at nearly the same x.
        stage.Wall(new(House.Right, 0, House.Near), new(House.Right, 0, Lounge.Far), Plaster, 1.3f);
        stage.Strew(new Area(16, 4, new(0, 0, 14.5f)), 3, stage.Theme.Tall(Palette.Orange));
        foreach (var side in new[] { -1, 1 })
            stage.Strew(new Area(1, 14, new(side * 6.3f, 0, 5)), 2.2f, stage.Theme.Low(Palette.Orange));
        Furnish(stage);
    }

    static void Furnish(Stage stage)
    {
        stage.Place(LoungeModels.Rug, new(0, 0, -0.6f)).Shadowless();
        stage
            .Place(LoungeModels.Hearth, new(-3.9f, 0, -0.2f), yaw: 125)
            .Blocking()
            .Effect(Effects.Fire(0.55f), new(0, 0.25f, 0.45f));
        stage.Animal(Animals.Dog, new(-3.2f, 0, -2.2f), size: 0.9f).Turned(130);
        stage.Place(LoungeModels.Lamp, new(4.35f, 0, 0.3f)).Blocking(0.3f);
        stage.Place(LoungeModels.TeaTable, new(4, 0, -2.6f)).Blocking(0.55f);
        var chair = stage.Place(LoungeModels.Armchair, new(3.6f, 0, -0.9f), yaw: 220).Blocking();
        var dozer = Look.Elder with { Shirt = Palette.Blue, HairStyle = HairStyle.Bald };
        chair.Person(dozer, new(0, 0.1f, 0.1f), size: 1.1f).Playing(Clips.Sit);
    }
}
