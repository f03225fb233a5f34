/*
 * Builds the harvester's nodes and fills the ringreapPlayer fields that refer to them: the cutters
 * and their crop counters, the trailer's slots and the bale template. The player comes first,
 * because wheels, reels, zones and slots are all handed a reference to it. Its own node stays
 * unscaled on top of the planet, while the body below it is scaled by ToyScale and holds the parts
 * in model units.
 */
namespace Fairground.Games.Fields.RingReap;

/// <summary>Puts the harvester together: body, wheels, cutters and a trailer that follows the planet's curve.</summary>
static class Harvester
{
    /// <summary>
    /// The planet's radius in the body's units, 0.9 / 0.068 or about 13.2, for placing parts along
    /// the curve.
    /// </summary>
    const float Radius = RingReapScene.PlanetRadius / RingReapScene.ToyScale;

    /// <summary>Toward the camera, so that a new cutter is seen as it is bought.</summary>
    const float ParkedHeading = 235;
    const int SlotsAcross = 3;
    /// <summary>
    /// Twelve to a layer and three across make four rows. Six layers give 72 slots, the most that
    /// getBale can fill whatever the capacity.
    /// </summary>
    const int SlotsPerLayer = 12;
    const int Layers = 6;

    static readonly (float Width, Colour Colour, int Bars)[] Cutters =
    [
        (2.9f, Palette.Blue, 4),
        (3.5f, Palette.Green, 5),
        (4.1f, Palette.Purple, 6),
        (5, Palette.Magenta, 7),
        (6, Palette.Teal, 8),
    ];

    public static ringreapPlayer Build(Stage stage)
    {
        var player = stage
            .Empty("harvester", new(0, RingReapScene.PlanetRadius, 0))
            .Turned(ParkedHeading)
            .Tagged("Player")
            .Add<ringreapPlayer>();
        var body = player.Node.Place(HarvesterModels.Body).Scaled(RingReapScene.ToyScale);
        body.Effect(Effects.Exhaust(RingReapScene.ToyScale), at: new(-0.85f, 3.15f, 0));
        Axle(body, player, z: 0.7f, radius: 0.8f);
        Axle(body, player, z: -1, radius: 0.55f);

        player.cutters = [.. Cutters.Select(cutter => Cutter(body, player, cutter.Width, cutter.Colour, cutter.Bars))];
        // Taken in the order of the cutters, so one index picks a cutter and its counter. The
        // lookup relies on the name "zone" given in Cutter.
        player.harvestColliders =
        [
            .. player.cutters.Select(cutter => cutter.Child("zone").Get<tillagemaniaHarvestcollider>()),
        ];
        player.curHarvestCollider = player.harvestColliders[0];

        // Lying 3.6 behind on a radius of 13.2, the trailer tilts by about 15.6 degrees to stay
        // upright on the curve.
        var trailer = body.OnPlanet("trailer", new(0, -3.6f), Radius, onTop: true).Showing(HarvesterModels.Trailer);
        Axle(trailer, player, z: -0.3f, radius: 0.55f, track: 1.45f);
        // The index order here is the order in which bales fill the trailer, and the reverse of
        // that in which they leave.
        player.bales = [.. Enumerable.Range(0, SlotsPerLayer * Layers).Select(index => Slot(trailer, player, index))];

        var bale = stage
            .Place(HarvesterModels.Bale)
            .Named("bale")
            .Scaled(RingReapScene.ToyScale)
            .Trigger(Collider.Sphere(0.2f))
            .Kinematic();
        // MakeBale copies this template and sets target and player on each copy, so neither is set
        // here.
        player.balePrefab = bale.With(new ringreapHarvestedbale()).AsTemplate();
        return player;
    }

    static void Axle(Node vehicle, ringreapPlayer player, float z, float radius, float track = 1.2f)
    {
        // Dividing 360 by the radius gives all wheels the same rim speed: 450 degrees a second at
        // radius 0.8, about 655 at 0.55.
        foreach (var x in new[] { -track, track })
            vehicle
                .Place(HarvesterModels.Wheel, new(x, radius - 0.05f, z))
                .Scaled(radius)
                .Add(new ringreapWheel { player = player, speed = 360 / radius });
    }

    static Node Cutter(Node body, ringreapPlayer player, float width, Colour colour, int bars)
    {
        var cutter = body.OnPlanet("cutter", new(0, 2.6f), Radius, onTop: true)
            .Showing(HarvesterModels.Cutter(width, colour));
        var hub = cutter.Empty("hub", new(0, HarvesterModels.ReelHeight, HarvesterModels.ReelAhead));
        hub.Place(HarvesterModels.Reel(width, colour, bars)).Add(new ringreapHeader { player = player, target = hub });
        cutter
            .Empty("zone", new(0, 0.4f, 0.5f))
            .Tagged("destroyer")
            .Trigger(Collider.Box(new(width, 1.6f, 1)))
            .Kinematic()
            .With(new tillagemaniaHarvestcollider())
            .Add(new Chaff(player, hub.Effect(Chaff.Straws(width)).Get<Emitter>()));
        return cutter;
    }

    /// <summary>An empty slot keeps its collider, for a flying bale to land on.</summary>
    static ringreapBaleonplayer Slot(Node trailer, ringreapPlayer player, int index)
    {
        var place = Stacks.PlaceOf(index, new(0.74f, 0.5f, -0.74f), SlotsAcross, SlotsPerLayer / SlotsAcross);
        var slot = trailer.Place(HarvesterModels.Bale, place + Axis.Up * 1.35f).Trigger(Collider.Sphere(0.2f));
        // Hidden until getBale enables the renderer for this index.
        slot.Get<Renderer>().Enabled = false;
        return slot.Add(new ringreapBaleonplayer { player = player });
    }
}
