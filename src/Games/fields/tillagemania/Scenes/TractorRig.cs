/*
 * Builds the tractor and its five tools once and stores their nodes and rules on
 * tillagemaniaTractor. The cultivator, sower and collector are children of the tractor, while the
 * trailer and baler are nodes of their own that Tow ties to it. The trailer's parts start visible
 * and those of the other four tools hidden. Tools read the player, and the baler its bale
 * template, through the tractor, so the farm's templates must exist and tractor.player must be set
 * before they are made.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>Puts the tractor together with its five tools: two towed, two on its back and one on its nose.</summary>
static class TractorRig
{
    public static readonly Colour Paint = Palette.Pine.Mixed(Palette.Green, 0.35f);

    const float TrailerDistance = 3.6f;
    const float BalerDistance = 3.757f;
    /// <summary>
    /// Serves as both the capacity and the number of bale slots, so the two stay equal.
    /// </summary>
    const int RackRoom = 4;

    static readonly Vector3 RearMount = new(0, 0, -2.3f);

    public static void Build(Stage stage, Node root, playerTractor farm)
    {
        var tractor = root.Trigger(Collider.Cylinder(radius: 1, height: 3)).Kinematic().Add(farm.tractor);
        (tractor.player, tractor.speed) = (farm, 6);
        Vehicles.Tractor(Paint).BuildOn(root).TurningWith(root, isHarvester: false);
        root.Effect(Effects.Exhaust(), Vehicles.TractorExhaust);

        Cultivator(tractor);
        tractor.sower = root.Place(MachineModels.Sower, RearMount).Hidden();
        // The seed set here is the one that the tool menu marks as chosen at the start.
        tractor.sowerCollider = root.Empty("seeder")
            .Under(tractor.sower)
            .Tagged("seeder")
            .Working(MachineModels.Swath, 1)
            .Add(new tillagemaniaSeeder { seed = Grain.Wheat });
        Collector(tractor);
        Trailer(stage.Empty("trailer"), tractor);
        Baler(stage.Empty("baler"), tractor);
    }

    static void Cultivator(tillagemaniaTractor tractor)
    {
        var frame = tractor.cultivator = tractor
            .Node.Place(MachineModels.Cultivator, RearMount)
            .Tagged("cultivator")
            .Working(MachineModels.Swath, 1.2f)
            .Hidden();
        var hub = frame.Empty("hub", new(0, 0.45f, -0.3f));
        var blade = hub.Empty("blade")
            .Turned(0, 0, -90)
            .With(new tillagemaniaCultivatorblade { player = tractor.player, target = hub });
        // The drum turns back the blade's -90 degrees, so the tines stand upright while the
        // blade's own axis lies across the tractor.
        var drum = blade.Empty("drum").Turned(0, 0, 90);
        foreach (var angle in new[] { 0, 60, 120 })
            drum.Place(MachineModels.Tines).Add(new tillagemaniaSpike { startX = angle });
    }

    static void Collector(tillagemaniaTractor tractor)
    {
        // The working zone is on the fork itself and just the model below it is hidden, so hiding
        // collectorVisibleParts does not take the zone away.
        var fork = tractor.Node.Empty("collector", new(0, 0, 2.3f)).Working(2.6f, 2.4f, ahead: -0.4f);
        tractor.collectorVisibleParts = fork.Place(MachineModels.Collector).Hidden();
        tractor.collector = fork.Add(
            new tillagemaniaBalecollector
            {
                capacity = RackRoom,
                player = tractor.player,
                tractor = tractor,
                bales = [.. Enumerable.Range(0, RackRoom).Select(Slot)],
            }
        );

        // Slots run two across, then up: index % 2 gives x -0.5 or 0.5, and whole-number index / 2
        // gives the layer, so index 3 is at x 0.5 and y 1.43. The collectorVisibleParts node must
        // be set before this runs.
        tillagemaniaPlayerbale Slot(int index) =>
            tractor
                .collectorVisibleParts.Place(CropModels.Bale, new(index % 2 - 0.5f, 0.68f + index / 2 * 0.75f, 0))
                .Hidden()
                .Add(new tillagemaniaPlayerbale { player = tractor.player });
    }

    static void Trailer(Node root, tillagemaniaTractor tractor)
    {
        var trailer = tractor.trailer = root.Tagged("trailer").Working(2, 2.8f).Add<tillagemaniaTrailer>();
        (trailer.player, trailer.tractor, trailer.capacity, trailer.grainMoveVal) = (
            tractor.player,
            tractor,
            1000,
            0.007f
        );
        (trailer.matWheat, trailer.matCorn) = (Palette.Gold, Palette.Yellow);

        var parts = tractor.trailerVisibleParts = root.Empty("parts");
        // The wheels take their turning from the tractor's node, since the trailer is towed.
        MachineModels.TrailerChassis.BuildOn(parts).TurningWith(tractor.Node, isHarvester: false);
        trailer.defaultTrailer = parts.Place(MachineModels.TrailerTub, new(0, 0.8f, 0));
        trailer.grain = parts.Place(MachineModels.Heap, new(0, 0.82f, 0)).Hidden();
        trailer.risenTrailer = parts.Place(MachineModels.TrailerTub, new(0, 1.45f, -0.15f)).Turned(-28, 0, 0).Hidden();
        // This heap is a child of the raised tub and so tilts with it, while the level heap is a
        // sibling of its tub.
        trailer.grainRisen = trailer.risenTrailer.Place(MachineModels.Heap, new(0, 0.02f, 0)).Hidden();
        trailer.unloadPar = parts
            .Effect(Machinery.Spray(speed: 2.5f, spread: 25, radius: 0.5f), new(0, 1.5f, -1.9f))
            .Turned(-120, 0, 0)
            .Hidden();
        Tow(root, tractor, tillagemaniaDraggable.Trailer, TrailerDistance);
    }

    static void Baler(Node root, tillagemaniaTractor tractor)
    {
        var parts = tractor.balerVisibleParts = root.Empty("parts").Hidden();
        MachineModels.Baler.BuildOn(parts).TurningWith(tractor.Node, isHarvester: false);
        root.Working(3.2f, 2.4f, ahead: 1)
            .Add(
                new tillagemaniaBaler
                {
                    player = tractor.player,
                    tractor = tractor,
                    balePrefab = tractor.player.balePrefab,
                    baleMoveVal = 0.3f,
                    bales = [Pressed(1), Pressed(2)],
                }
            );
        Tow(root, tractor, tillagemaniaDraggable.Baler, BalerDistance);

        // Both bales are placed at the same spot and hidden; type is what tells them apart.
        Node Pressed(int number) =>
            parts
                .Place(CropModels.Bale, new(0, playerTractor.HayHeight, -0.45f))
                .With(new tillagemaniaBalerbale { type = number })
                .Hidden();
    }

    static void Tow(Node tool, tillagemaniaTractor tractor, int type, float distance) =>
        tool.With(new tillagemaniaDraggable { type = type, tractor = tractor.Node })
            .With(new Hitch(tractor.Node, distance));
}
