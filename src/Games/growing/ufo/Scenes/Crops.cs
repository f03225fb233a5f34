/*
 * Turns positions on the field into crops and ponds that are met through triggers. Constructing a
 * Crops makes four grain templates on its stage, and Plant hands those same four to each ufoPlant
 * with the crop colours and a colour number. Water uses none of them and lays one pond for the
 * whole list of cells.
 */
namespace Fairground.Games.Growing.Ufo;

/// <summary>Plants the crops, each tagged "good", and the ponds that swallow grains.</summary>
sealed class Crops(Stage stage)
{
    static readonly Colour Green = Palette.Lime;
    static readonly Colour Yellow = Palette.Gold;
    static readonly Colour Blue = Palette.Water;
    static readonly Colour Pink = Palette.Pink;

    // Gold grains from yellow and pink crops, money grains from green and blue ones.
    readonly Template green = Grain(stage, Green, 1);
    readonly Template yellow = Grain(stage, Yellow, 2);
    readonly Template blue = Grain(stage, Blue, 1);
    readonly Template pink = Grain(stage, Pink, 2);

    public void Plant(Vector3 at, int color)
    {
        // The trigger is divided by the model's scale because it is scaled with the node. It ends
        // up 0.4 in radius and 1.3 high, with its centre at 0.65 so that it stands on the soil.
        var scale = SaucerModels.CropScale;
        stage
            .Place(SaucerModels.Crop, at, yaw: stage.Random.Float(0, 360))
            .Scaled(scale.X, scale.Y, scale.Z)
            .Trigger(Collider.Cylinder(0.4f / scale.X, 1.3f / scale.Y, Axis.Up * 0.65f / scale.Y))
            .Tagged("good")
            .Add(
                new ufoPlant
                {
                    color = color,
                    grainGreen = green,
                    grainYellow = yellow,
                    grainBlue = blue,
                    grainPink = pink,
                    green = Green,
                    yellow = Yellow,
                    blue = Blue,
                    pink = Pink,
                }
            );
    }

    /// <summary>One pond over all the cells given, a little above the soil.</summary>
    public void Water(IReadOnlyList<Vector3> cells, float cell)
    {
        // Cells are given by their centres, so half a cell is added on each side: centres from
        // -1.1 to 1.1 with a cell of 1.1 give -1.65 to 1.65. Min and Max throw on an empty list,
        // so at least one cell is needed.
        var (left, right) = (cells.Min(at => at.X) - cell / 2, cells.Max(at => at.X) + cell / 2);
        var (near, far) = (cells.Min(at => at.Z) - cell / 2, cells.Max(at => at.Z) + cell / 2);
        var area = Area.Between(left, right, near, far);
        stage.Pond(area).Y += 0.04f;
        stage.Empty("water", area.Centre).Tagged("water").Trigger(Collider.Box(new(area.Width, 0.4f, area.Depth)));
    }

    /// <summary>
    /// Here color is the grain's kind, 1 or 2, unlike the 1 to 4 that Plant takes.
    /// </summary>
    static Template Grain(Stage stage, Colour colour, int color) =>
        stage
            .Place(SaucerModels.Grain)
            .Recoloured(colour, slot: 0)
            .Shadowless()
            .Kinematic()
            .Trigger(Collider.Sphere(0.15f))
            .With(new ufoGrain { color = color })
            .AsTemplate();
}
