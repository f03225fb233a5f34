/*
 * Assembles the playable round on top of Village: walker, cameras, well, pickup, villagers and
 * props. The parts find each other through fields of waterPlayer, so the order in Build matters:
 * joystick, controller and well must be set before Pickup copies them into waterPickup. Touches
 * are told apart by tags given here, "bluff" for cans, "olive" for villagers and "trigger" for the
 * loading zone, and these must match the cases in waterPlayer. Small Readout callbacks keep clips,
 * zone and dust in line with the state of play.
 */
namespace Fairground.Games.Shops.Water;

/// <summary>The water round: the well, the carrier, the pickup and the thirsty villagers.</summary>
static class WaterScene
{
    /// <summary>Further up the picture, a bubble would lie under the counter.</summary>
    const float HighestBubble = 690;

    static readonly Vector3 CameraOffset = new(0, 14.5f, -13.5f);
    static readonly Colour[] Robes = [Palette.White, Palette.Purple, Palette.Teal, Palette.Magenta, Palette.Blue];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Desert;
        Village.Build(stage);
        var look = new Look
        {
            Shirt = Palette.Blue,
            Trousers = Palette.White,
            Skin = Palette.Tan,
            Hat = Hats.Straw,
        };
        var player = stage.PlayerOnFoot(look, new(0, 0.5f, -3.2f)).Add<waterPlayer>();
        player.joystick = stage.Hud.Joystick();
        player.joystick.DragCue();
        player.controller = stage.Empty("controller").Add(new waterController { player = player });
        player.controller.camPlayer = stage.Camera.FollowFromAfar(player.Node, CameraOffset, ahead: new(0, 0, 3)).Node;
        player.well = Well(stage);
        var tailgate = Pickup(stage, player);
        Carrying(player);
        Villagers(stage, player);
        Keepsakes(stage, player);

        // Round reads the controller in its constructor for the Drive button, so it can only be
        // made once the controller is set.
        var round = new Round(player, tailgate, stage.Hud);
        stage.Empty("round").Add(round);
        // The goal is fetched through a callback because Round picks a new one as play goes on.
        // Null stands for no target, as while driving.
        player.Node.GuideArrow(ArrowStyle.OnFoot, () => player.controller.inVehicle ? null : round.Goal);
    }

    static void Carrying(waterPlayer player)
    {
        var arms = player.Node.Mount(Socket.Chest).Scaled(0.85f);
        // The stack has as many nodes as the walker may carry, so any count up to MostCans can be
        // drawn.
        player.w = arms.HiddenStack(
            VillageModels.Can,
            waterPlayer.MostCans,
            new(0.45f, 0.56f, 0.44f),
            columns: 2,
            rows: 2
        );
        // The churn takes the place of the first can, so the T and Y keys swap one for the other
        // on the same spot.
        player.m = arms.Place(VillageModels.Churn, player.w[0].LocalPosition).Scaled(1.05f).Hidden();
        (player.animIdle, player.animWalk) = (Clips.Idle, Clips.Walk);
        // Carrying is judged by what is visible and not by waterCount, because the T and Y keys
        // show a can or churn without changing the count.
        player.Node.Add(
            new Readout(() =>
                (player.animIdle, player.animWalk) = Clips.OnFoot(isCarrying: player.w[0].Active || player.m.Active)
            )
        );
    }

    static waterWell Well(Stage stage)
    {
        // The tag serves twice: the walker picks up what carries it, and a can that is still
        // settling moves on when it touches another. The node is a template, which waterWell
        // copies at its first place.
        var can = stage
            .Empty("can")
            .Tagged("bluff")
            .Trigger(Collider.Sphere(0.22f))
            .Kinematic()
            .With(new waterWaterPrefab());
        can.Place(VillageModels.Can, Axis.Down * 0.5f).Scaled(1.1f);
        return stage
            .Place(Buildings.Well())
            .Blocking(radius: 0.72f)
            .Add(new waterWell { waterPrefab = can.AsTemplate() });
    }

    /// <returns>The loading zone behind it.</returns>
    static Node Pickup(Stage stage, waterPlayer player)
    {
        var (root, body, _) = stage.Vehicle(Vehicles.Pickup(Palette.Red), new(2.9f, 0, 1)).Rolling();
        // The body is kept because the Readout below switches it between parked and driven.
        var weight = root.HeldByWalls(Collider.Box(new(1.7f, 1.6f, 3.3f), Axis.Up).Slippery(), drag: 20).Get<Body>();
        var bed = body.Empty("bed", new(0, 1, -0.92f)).Scaled(0.85f);
        var controller = player.controller;
        // The walker needs this reference before play starts: touches of the loading zone and the
        // advice in Round both read the pickup's distance and count.
        player.vehicle = root.Add(
            new waterPickup
            {
                controller = controller,
                well = player.well.Node,
                joystick = player.joystick,
                w = bed.HiddenStack(
                    VillageModels.Can,
                    waterPickup.MostCans,
                    new(0.44f, 0.56f, 0.52f),
                    columns: 4,
                    rows: 3
                ),
            }
        );
        // The door belongs to the pickup's root and so travels with it. It takes the walker's own
        // height, which puts him neither in the ground nor above it.
        controller.playerSpawnPos = root.Empty("door", new(-1.35f, player.Node.Y, 0.3f));
        // A second rig, hidden at first, follows the pickup from 15% further off than the walker's
        // camera.
        controller.camVehicle = new CameraRig(stage.Empty("pickup camera"))
            .FollowFromAfar(root, CameraOffset * 1.15f, ahead: new(0, 0, 3))
            .Node.Hidden();

        var zone = stage.Pad(new(0, 0, -2.5f), VillageModels.CanIcon, size: 1.5f, colour: Palette.Orange).Node;
        zone.Tagged("trigger").Kinematic().Under(root);
        var dust = root.Effect(Effects.Dust(), new(0, 0.2f, -1.6f)).Hidden();
        // Parked, it is not to be shoved about by the walker.
        root.Add(
            new Readout(() =>
            {
                // The zone exists only while the pickup is parked, so no loading can begin on the
                // move. The same flag frees the body for driving.
                zone.Active = weight.IsKinematic = !controller.inVehicle;
                dust.Active = controller.inVehicle && !player.vehicle.desiredPos.IsZero();
            })
        );
        return zone;
    }

    static void Villagers(Stage stage, waterPlayer player)
    {
        // Seven villagers share five robes, so numbers 5 and 6 repeat the robes of 0 and 1. They
        // still look different, because skin, hair and hat follow odd and even, and five is odd.
        foreach (var (index, step) in Village.Doorsteps.Index())
        {
            var robe = Robes[index % Robes.Length];
            var look = new Look
            {
                Shirt = robe,
                Outfit = Outfit.Dress,
                Skin = index % 2 == 0 ? Palette.Tan : Palette.Wood,
                Hair = Palette.Ink,
                HasBeard = index % 2 == 0,
                HairStyle = index % 2 == 0 ? HairStyle.Short : HairStyle.Long,
                Hat = index % 2 == 0 ? Hats.Beanie(robe) : null,
            };
            var person = stage.Person(look, step).Turned(180 + step.X * 12).Playing(Clips.Wave);
            // Round counts the nodes with this tag as still to be served, besides the walker's use
            // of it for serving.
            person.Tagged("olive").Trigger(Collider.Cylinder(0.5f, 2, Axis.Up));
            var bubble = person.Bubble(
                VillageModels.CanIcon,
                Axis.Up * 2.1f,
                waterPlayer.CansPerCustomer.Text(),
                scale: 0.85f
            );
            var (spring, screen) = (bubble.Node.Child("spring"), stage.World.Interface);
            // The child is switched and not the bubble itself, because Thirsty sets the bubble's
            // own Active in every LateFrame and the two would overwrite each other.
            bubble.Node.Add(new Readout(() => spring.Active = screen.ScreenPointOf(bubble.Node).Y < HighestBubble));
            // These are the villager's own cans, as many as Serve takes from the walker. Thirsty
            // shows them while the bills drop.
            var cans = person
                .Mount(Socket.Chest)
                .HiddenStack(VillageModels.Can, waterPlayer.CansPerCustomer, new(0.45f), columns: 2);
            person.Add(new Thirsty(player, bubble.Node, cans));
        }
        var bill = stage.Empty("bill").Trigger(Collider.Sphere(0.15f)).With(new waterMoney());
        bill.Place(Props.Bill()).Scaled(0.8f).With(new Spin(new(140, 320, 0)));
        player.moneyObj = bill.AsTemplate();
    }

    /// <summary>The props that keys show and hide.</summary>
    static void Keepsakes(Stage stage, waterPlayer player)
    {
        var crate = stage.Place(Props.Crate(), new(-2.9f, 0, -1.6f), yaw: 15).Scaled(1.2f, 0.7f, 0.9f).Blocking();
        // Both props start in view on the crate, 0.28 to either side of its middle. T takes the
        // can away, and Y brings it back and takes the churn.
        player.waterPup = stage.Place(VillageModels.Can, crate.Position + new Vector3(0.28f, 0.7f, 0));
        player.milkPup = stage.Place(VillageModels.Churn, crate.Position + new Vector3(-0.28f, 0.7f, 0));
        player.pickup = stage
            .Place(Vehicles.Pickup(Palette.Mint).Mesh, new(3.7f, 0, -3.9f), yaw: -90)
            .Blocking()
            .Hidden();
        player.smokePar = stage.Effect(Effects.Smoke(3), player.pickup.Position + Axis.Up).Hidden();
    }
}
