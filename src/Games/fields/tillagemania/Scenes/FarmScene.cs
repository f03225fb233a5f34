namespace Fairground.Games.Fields.TillageMania;

/// <summary>Two fields in a fenced farm, with the grain store, the tool shed and the barn along its north side.</summary>
public static class FarmScene
{
    /// <summary>Where the vehicles may drive.</summary>
    public static readonly Area Grounds = Area.Between(-8.6f, 29.5f, -19.8f, 16);
    public static readonly Area[] Fields = [new(15, 15), new(15, 15, new(19, 0, 0))];

    static readonly Vector3 CameraOffset = new(0, 19, -14.5f);
    static readonly Vector3 CameraAhead = new(0, 0, 1.2f);

    // Behaviours start in the order in which they are added. The cameras must measure their offsets before the
    // vehicles take their stored places, and the farm is rebuilt last, on plots that have settled.
    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Accent = Palette.Leaf };
        var farm = new playerTractor { harvester = new(), tractor = new() };
        var harvester = stage.Empty("harvester", tillagemaniaHarvester.Home);
        var tractor = stage.Empty("tractor", tillagemaniaTractor.Home);
        var pads = Farmyard.Build(stage, farm);

        farm.camTractor = Camera(stage, farm, tractor, pads, priority: 0);
        farm.camHarvester = Camera(stage, farm, harvester, pads, priority: 1);
        FieldPieces.Build(stage, farm);
        HarvesterRig.Build(harvester, farm);
        TractorRig.Build(stage, tractor, farm);
        var corners = Farmyard.Corners(stage);
        harvester.Add(new KeepInGrounds([tractor, .. corners], () => farm.harvester.isEnabled));
        tractor.Add(new KeepInGrounds([harvester, .. corners], () => farm.tractor.isEnabled));
        stage.Empty("farm").Tagged("Player").Trigger(Collider.Sphere(0.3f)).Kinematic().Add(farm);

        FarmHud.Build(stage, farm, new Advisor(farm, pads));
        stage.Empty("sales").Add(new SalesPads(farm, pads));
    }

    static minionCamera Camera(Stage stage, playerTractor farm, Node vehicle, FarmPads pads, int priority)
    {
        var rig = new CameraRig(stage.Empty("camera")).Watch(
            vehicle.Position + CameraAhead,
            CameraOffset - CameraAhead
        );
        (rig.Lens.Priority, rig.Lens.FieldOfView) = (priority, 54);
        return rig.Node.Add(
            new minionCamera
            {
                mustFollow = true,
                player = farm,
                parentVehicle = vehicle,
                target = vehicle,
                unloadArea = pads.Grain,
                changeTool = pads.Tools,
                sellBaleArea = pads.Bales,
            }
        );
    }
}
