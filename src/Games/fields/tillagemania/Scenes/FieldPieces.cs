/*
 * Makes the crop, hay and bale templates and sets out 15 by 15 plots on both fields. Crops builds
 * the stages of one grain and links each earlier stage to the one that replaces it. Build stores
 * the templates on the farm, and Plots then hands the planted ones to the plots, so crops must be
 * made before plots. The vehicle rigs read the hay and bale templates from the farm, so they have
 * to be built after this.
 */
using Fairground.Games.Fields.CapsuleHarvest;

namespace Fairground.Games.Fields.TillageMania;

/// <summary>The plots of both fields, and the templates of all that grows and lies on them.</summary>
static class FieldPieces
{
    const int PlotsAcross = 15;

    /// <summary>Together with a plot's depth, too little to reach a neighbour that has shifted closer.</summary>
    const float CropRadius = 0.15f;

    public static void Build(Stage stage, playerTractor farm)
    {
        (farm.wheatPlanted, farm.wheatGrown, farm.wheatHarvested) = Crops(stage, Grain.Wheat);
        (farm.cornPlanted, farm.cornGrown, farm.cornHarvested) = Crops(stage, Grain.Corn);
        farm.field = stage.Empty("field", FarmScene.Fields[0].Centre);
        farm.fieldPosControllers = Plots(stage, farm, field: 1);
        Plots(stage, farm, field: 2);

        farm.haystackPrefab = Loose(stage.Place(CropModels.Haystack), "hay", tillagemaniaHaystack.Haystack)
            .AsTemplate();
        // The model hangs 0.2 below an empty node, so the position of a bale is that of the node
        // and not of the model.
        var bale = stage.Empty("bale");
        bale.Place(CropModels.Bale, Axis.Down * 0.2f);
        farm.balePrefab = Loose(bale, "bale", tillagemaniaHaystack.Bale).With(new ernteBale()).AsTemplate();
    }

    /// <summary>
    /// The trigger box is 1.6 high and centred 0.5 below the plot's node, so it reaches from 1.3
    /// below to 0.3 above and also meets things that lie lower than the grown crop.
    /// </summary>
    static tillagemaniaPlantpos[] Plots(Stage stage, playerTractor farm, int field) =>
        [
            .. FarmScene
                .Fields[field - 1]
                .Grid(PlotsAcross, PlotsAcross)
                .Select(spot =>
                    stage
                        .Empty("plot", spot with { Y = tillagemaniaPlantedcrop.GrownHeight })
                        .Tagged("pos controller")
                        .Trigger(Collider.Box(new(0.3f, 1.6f, 0.24f), Axis.Down * 0.5f))
                        .Add(
                            new tillagemaniaPlantpos
                            {
                                field = field,
                                player = farm,
                                plantedWheatPrefab = farm.wheatPlanted,
                                plantedCornPrefab = farm.cornPlanted,
                            }
                        )
                ),
        ];

    static (Template Planted, Template Grown, Template Harvested) Crops(Stage stage, int type)
    {
        // Stages are built last to first, because grown needs stubble as its harvested template
        // and young needs grown as its grownCrop. The templates have shouldFindPlayer set, so a
        // copy looks the player up by itself; wheatTest.Cut turns that off for stubble and passes
        // the player on.
        var stubble = Crop(stage.Place(CropModels.Stubble(type)).Shadowless(), CropStage.Harvested)
            .With(new tillagemaniaHarvestedcrop { type = type, shouldFindPlayer = true })
            .AsTemplate();
        var grown = Crop(stage.Place(CropModels.Grown(type)).Shadowless(), CropStage.Grown)
            .With(
                new wheatTest
                {
                    type = type,
                    shouldFindPlayer = true,
                    harvested = stubble,
                }
            )
            .AsTemplate();
        var young = Crop(stage.Empty("young crop"), CropStage.Planted);
        young.Add(
            new tillagemaniaPlantedcrop
            {
                type = type,
                shouldFindPlayer = true,
                grownCrop = grown,
                yellowWheat = CropModels.Part(Grain.Wheat, Palette.Lime.Mixed(Palette.Yellow, 0.6f)),
                yellowCorn = CropModels.Part(Grain.Corn, Palette.Lime.Mixed(Palette.Yellow, 0.4f)),
                parts = [.. Enumerable.Range(0, CropModels.Parts).Select(Part)],
            }
        );
        return (young.AsTemplate(), grown, stubble);

        // Multiplying before dividing matters with whole numbers: with 4 parts the angles would be
        // 0, 90, 180 and 270, while dividing first would give 0 for them all.
        Renderer Part(int index) =>
            young
                .Place(CropModels.Part(type, Palette.Grass), yaw: index * 360 / CropModels.Parts)
                .Shadowless()
                .Get<Renderer>();
    }

    /// <summary>
    /// The CropTally is added here because wheatTest fetches it from its own node when it counts in
    /// and out.
    /// </summary>
    static Node Crop(Node node, CropStage stage) =>
        node.Named("crop").Trigger(Collider.Sphere(CropRadius)).Kinematic().With(new CropTally(stage));

    static Node Loose(Node node, string tag, int type) =>
        node.Named(tag)
            .Tagged(tag)
            .Trigger(Collider.Sphere(0.3f))
            .Kinematic()
            .With(new tillagemaniaHaystack { type = type })
            .With(new LandsInGrounds());
}
