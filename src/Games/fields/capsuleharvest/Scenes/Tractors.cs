/*
 * Assembles the node that the player script drives and fills in the script's fields along the way.
 * Build makes the parts both tractors share, then Mower and Sucker each add a chassis and a tool:
 * a blade tagged trigger, which the plants look for, and an intake, which looks for bales tagged
 * coin. The suction tractor starts hidden with its carriage switched off, to agree with the
 * starting vehicleType of Cutter.
 */
using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>The mowing tractor and the suction tractor, under the one node that the stick drives.</summary>
static class Tractors
{
    const float Size = 0.75f;
    const float WheelRate = 300;

    public static capsuleharvestPlayer Build(Stage stage, Vector3 at)
    {
        var root = stage.Empty("vehicles", at).Tagged("Player").Kinematic();
        var player = root.Add(new capsuleharvestPlayer { vehicleType = capsuleharvestPlayer.Cutter });
        // It hangs on the shared node, so it stays active whichever tractor is shown and flying
        // sunflower heads keep their target.
        player.toFlyObj = root.Empty("hopper", Axis.Up).Trigger(Collider.Sphere(0.3f));
        player.smokePar = stage.EffectTemplate(Effects.Smoke(2));
        player.balePrefab = stage
            .Place(LavenderModels.Bale)
            .Tagged("coin")
            .Solid()
            .With(new Body { Drag = 0.5f })
            .With(new ernteBale())
            .AsTemplate();
        Mower(player);
        Sucker(stage, player);
        return player;
    }

    /// <summary>
    /// The blade's box is 1.1 high about y 1.05, so it spans 0.5 to 1.6. That reaches the top of
    /// the lowest lavender, 1.25 less four steps of 0.15, or 0.65, yet clears a stub at 0.2.
    /// </summary>
    static void Mower(capsuleharvestPlayer player)
    {
        const float HeaderWidth = 3.8f;
        var tractor = player.tractor = player.Node.Empty("tractor");
        player.w = Chassis(tractor, Palette.Orange);
        tractor
            .Place(Vehicles.CombineHeader(Palette.Orange, HeaderWidth), Axis.Forward * 1.6f)
            .Scaled(Size)
            .Place(Vehicles.CombineReel(HeaderWidth), Vehicles.ReelPlace)
            .Add(new Spin(Axis.Right * 300));

        // It passes over the stubs, which would count again.
        player.blade = tractor
            .Empty("blade", new(0, 1.05f, 1.8f))
            .Tagged("trigger")
            .Trigger(Collider.Box(new(3, 1.1f, 0.8f)))
            .Add<ernteBlade>();
    }

    static void Sucker(Stage stage, capsuleharvestPlayer player)
    {
        var tractor = player.suckTractor = player.Node.Empty("suction tractor").Hidden();
        player.ws = Chassis(tractor, Palette.Teal);
        tractor.Place(LavenderModels.Nozzle);
        player.suckend = tractor
            .Empty("intake", new(0, 0.5f, 2))
            .Trigger(Collider.Box(new(2.2f, 1, 1)))
            .Add(new ernteSuckend { player = player });
        player.carriage = player
            .Node.Place(Vehicles.Trailer(Palette.Teal).Mesh, Axis.Back * 2.1f)
            .Scaled(0.65f)
            .Get<Renderer>();
        player.carriage.Enabled = false;
        player.collectedBaleSpawnPos = tractor.Empty("spout", LavenderModels.Spout);
        var load = tractor.Empty("load", new(0, 0.85f, -2.1f)).Add(new Heap(2, 3, 6, new(0.55f, 0.36f, 0.5f)));
        // Each copy's Heap.Member refers to load, so the heap has to exist before this template is
        // made.
        player.collectedBale = stage.Place(LavenderModels.Bale).Scaled(0.6f).With(new Heap.Member(load)).AsTemplate();
    }

    /// <summary>
    /// Hands back the script put on each wheel, because the player sets isMoving on them every
    /// frame.
    /// </summary>
    static silindirSilindir[] Chassis(Node tractor, Colour paint)
    {
        var vehicle = Vehicles.Tractor(paint).BuildOn(tractor, size: Size);
        vehicle.Body.Effect(Effects.Exhaust(0.6f), Vehicles.TractorExhaust);
        return [.. vehicle.Wheels.Select(wheel => wheel.Add(new silindirSilindir { speed = WheelRate }))];
    }
}
