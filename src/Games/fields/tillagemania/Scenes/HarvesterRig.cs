/*
 * Turns an empty node into the working harvester by adding the farm's tillagemaniaHarvester to it
 * and filling in the nodes and effects that it uses. Build sets the values and link nodes first,
 * then Header and Pipe add the cutting zone and the two pipe states. The straw template is read
 * from the farm, so FieldPieces must be built before.
 */
using Fairground.Games.Fields.Harvest;

namespace Fairground.Games.Fields.TillageMania;

/// <summary>Puts the combine together: body, header, and a pipe that reaches out for the trailer.</summary>
static class HarvesterRig
{
    const float PourReach = 3.8f;

    static readonly Colour Paint = MachineModels.HarvesterPaint;
    static readonly Vector3 PipeFoot = new(0.85f, 2.75f, -0.1f);

    public static void Build(Node root, playerTractor farm)
    {
        var harvester = root.Kinematic().Add(farm.harvester);
        (harvester.isEnabled, harvester.speed, harvester.capacity) = (true, 4.5f, 1000);
        (harvester.player, harvester.tractor, harvester.hayPrefab) = (farm, farm.tractor, farm.haystackPrefab);
        // Cut crops fly to this node: wheatTest.StandOn takes it as their target.
        harvester.harvestFinaldest = root.Empty("intake", new(0, 2.2f, 1));
        harvester.hayspawnpos = root.Empty("straw chute", new(0, playerTractor.HayHeight, -2.2f));

        Vehicles.Combine(Paint, hasGrainPipe: false).BuildOn(root).TurningWith(root, isHarvester: true);
        root.Effect(Effects.Exhaust(), Vehicles.CombineExhaust);
        Header(root, harvester);
        Pipe(root, harvester);
    }

    static void Header(Node root, tillagemaniaHarvester harvester)
    {
        var header = root.Place(Vehicles.CombineHeader(Paint, MachineModels.Swath), Vehicles.HeaderPlace);
        var hub = header.Empty("hub", Vehicles.ReelPlace);
        hub.Place(Vehicles.CombineReel(MachineModels.Swath))
            .Add(new harvestBlade { target = hub, harvester = harvester });
        // The tag is what wheatTest looks for before it lets itself be cut.
        header.Empty("cutting zone").Tagged("destroyer").Working(MachineModels.Swath, 1.2f, ahead: 0.3f);
        harvester.par = header.Effect(Machinery.Spray(speed: 5, spread: 45, radius: 1.2f), new(0, 1, 0.2f)).Hidden();
    }

    static void Pipe(Node root, tillagemaniaHarvester harvester)
    {
        root.Place(MachineModels.Spout, PipeFoot).Scaled(1.1f);
        var closed = harvester.pipeClosed = root.Empty("closed pipe", PipeFoot).Turned(172);
        closed.Place(MachineModels.Pipe).Scaled(1, 1, 2);
        // The pipe is stretched by 2 along its length, so the spout sits 2 forward, at its end.
        closed.Place(MachineModels.Spout, Axis.Forward * 2);

        // The trigger is on the open pipe's node, not on the arm, so its reach of 3.8 is measured
        // from the harvester's middle and not from the foot of the pipe.
        var open = harvester.pipeOpen = root.Empty("open pipe").Trigger(Collider.Cylinder(PourReach, 4)).Hidden();
        open.Add(new PourZone(harvester));

        var arm = open.Empty("arm", PipeFoot).Turned(90);
        var spout = arm.Place(MachineModels.Spout);
        arm.Add(new PipeReach(harvester, arm.Place(MachineModels.Pipe), spout));
        harvester.pipePar = spout
            .Effect(Machinery.Spray(speed: 2, spread: 10, radius: 0.12f), Axis.Down * 0.4f)
            .Turned(180, 0, 0)
            .Hidden();
    }
}
