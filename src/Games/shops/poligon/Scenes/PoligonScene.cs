/*
 * Assembles the range and wires its parts together. Build makes the hall, the keeper, the bill and
 * customer templates, the shop and the lanes, and finally the script and the controls. The
 * keeper's poligonPlayer is the shared hub: Shop and Lanes store in its fields the nodes that its
 * keys later hide and show. Bills find their goals by node name and tag, so those strings must
 * match the ones in poligonDollar.
 */
namespace Fairground.Games.Shops.Poligon;

/// <summary>The shop in front and two lanes behind it, seen whole.</summary>
static class PoligonScene
{
    public const float OpenLane = 7.5f;
    public const float SecondLane = 2.5f;
    public const float FiringLine = 5.6f;
    public const float TargetLine = 14;

    const float PersonSize = 1.25f;
    const int BillLayer = 1;
    const int KeeperLayer = 2;

    /// <summary>
    /// The anchor for the counter, the keeper's start, the payment and wait points and the spare
    /// pistol, which all move with it.
    /// </summary>
    static readonly Vector3 Till = new(6.6f, 0, -2);

    /// <summary>A rifleman stands side-on to the lane, and twists back to aim down it.</summary>
    static readonly Clip RifleAim = new(
        "rifle aim",
        Clips.Aim.Seconds,
        (joints, phase) =>
        {
            // The shared pose comes first, since the twist is taken off the angle it leaves in the
            // first joint.
            Clips.Aim.Pose(joints, phase);
            joints[0].Angles.Y -= poligonCustomer.RifleStance;
        }
    );

    public static void Build(Stage stage)
    {
        Hall.Build(stage);
        stage.Camera.Watch(new(5, 0, 5.1f), offset: new(0, 23, -21.8f));
        var player = Keeper(stage);
        // The bill comes before the customer, whose template holds it for paying.
        player.dollarPrefab = Bill(stage);
        player.customerPrefab = Customer(stage, player.dollarPrefab);
        (player.smoke, player.smokeSmall) = (
            stage.EffectTemplate(Effects.Smoke(2.6f)),
            stage.EffectTemplate(Effects.Smoke(0.8f))
        );
        Shop(stage, player);
        // Script reads the keeper's goods and guns as it is constructed, so Shop must already have
        // run; Lanes, being an argument, runs just before the constructor.
        var script = player.Node.Add(new Script(player, Lanes(stage, player)));

        player.Node.GuideArrow(ArrowStyle.OnFoot, () => script.Place);
        Controls(stage.Hud, player, script);
    }

    static void Controls(Hud hud, poligonPlayer player, Script script)
    {
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        // The button's condition and the prompt are passed as functions, so they follow the script
        // as it moves on.
        hud.ReplayButton("New day", when: () => script.IsOver, y: -550, size: new(400, 130));
        hud.Prompter(() => script.Cue);
        // Two letters share a caption where the second customer's step repeats the first's, as W
        // and F both charge.
        hud.KeyLegend(
            ("q", "Customer"),
            ("w f", "Charge"),
            ("e g", "Headset"),
            ("r h", "Give"),
            ("t j", "Ammo"),
            ("y k", "Fire"),
            ("a", "Lane"),
            ("s", "Pistol"),
            ("d", "Rifle")
        );
    }

    static poligonPlayer Keeper(Stage stage)
    {
        var look = Look.Cashier with
        {
            Shirt = Palette.White,
            Accent = Palette.Orange,
            Hat = Hats.Cap(Palette.Orange),
            HasBeard = true,
        };
        var keeper = stage.Person(look, Till + Axis.Back * 1.4f, size: PersonSize).AsPlayer(radius: 0.4f);
        // Set before the trigger capsule is added, so the layer goes to the collider already
        // there. Bills don't meet this layer, yet a customer's bill is removed only when it
        // touches the keeper.
        keeper.Get<Collider>().Layer = KeeperLayer;
        var player = keeper
            .Trigger(Collider.Capsule(0.5f, 2, Axis.Up * 0.8f))
            .Add(
                new poligonPlayer
                {
                    dollarToSpawn = 10,
                    ammo = Prop(keeper, Socket.Chest, GearModels.Ammo),
                    headset = Prop(keeper, Socket.Chest, GearModels.Headset).Scaled(0.7f),
                    selfPistol = Prop(keeper, Socket.Hand, Held.Pistol),
                    animIdle = Clips.Idle,
                    animWalk = Clips.Walk,
                }
            );
        // Chooses the standing and walking clips by whether ammunition or a headset is in hand;
        // poligonPlayer.Frame then plays one of the pair.
        keeper.Add(
            new Readout(() =>
                (player.animIdle, player.animWalk) = Clips.OnFoot(
                    isCarrying: player.ammo.Active || player.headset.Active
                )
            )
        );
        return player;
    }

    /// <summary>
    /// Mounted from the start but hidden, so that picking a thing up or putting it down is only a
    /// matter of showing or hiding it.
    /// </summary>
    static Node Prop(Node person, Socket socket, Mesh mesh) => person.Mount(socket).Showing(mesh).Hidden();

    /// <summary>Bills are solid so as to land on the counter, but shove neither each other nor the keeper.</summary>
    static Template Bill(Stage stage)
    {
        stage.World.Physics.SetLayersMeet(BillLayer, BillLayer, false);
        stage.World.Physics.SetLayersMeet(BillLayer, KeeperLayer, false);
        // Starts kinematic, for flight; poligonDollar turns that off and gravity on when a
        // customer's bill reaches the payment point and should drop.
        var bill = stage.Empty("bill").Solid(Collider.Box(new(0.3f, 0.12f, 0.3f))).Kinematic();
        bill.Get<Collider>().Layer = BillLayer;
        bill.Place(Props.Bill(), Axis.Up * 0.06f).With(new Askew(degrees: 40, scatter: new(0.4f, 0.1f, 0.2f)));
        return bill.With(new poligonDollar()).AsTemplate();
    }

    static Template Customer(Stage stage, Template bill)
    {
        // Serves as both the figure's pivot and the agent's lift, so the two change together.
        const float Pivot = 0.5f;
        // Both guns aim here, 0.4 before the target line at z = 13.6, and Shots scatters its hits
        // round it.
        var target = new Vector3(OpenLane, RangeModels.BullHeight, TargetLine - 0.4f);
        var customer = stage.Person(Look.Casual with { HasGlasses = true }, pivot: Pivot, size: PersonSize).Turned(-90);
        customer.With(new OwnClothes()).Effect(Effects.Smoke());
        customer
            .Trigger(Collider.Sphere(0.3f))
            .Kinematic()
            .With(new Agent { Speed = 2.8f, Lift = Pivot })
            .Add(
                new poligonCustomer
                {
                    dollarToSpawn = 8,
                    dollarPrefab = bill,
                    pistol = Prop(customer, Socket.Hand, Held.Pistol).Scaled(1.4f).With(new Shots(0.4f, target)),
                    rifle = Prop(customer, Socket.Hand, Held.Rifle).Scaled(1.4f).With(new Shots(0.2f, target)),
                    headset = Prop(customer, Socket.Head, GearModels.Headset),
                    animWalk = Clips.Walk,
                    animIdle = Clips.Idle,
                    animPistol = Clips.Aim,
                    animRifle = RifleAim,
                }
            );
        // Wishes reads the customer's state from the same node, so it is added to the customer
        // itself before that becomes a template.
        return customer.With(new Wishes { Bubble = customer.Bubble(Icons.Heart, Axis.Up * 2.1f) }).AsTemplate();
    }

    static void Shop(Stage stage, poligonPlayer player)
    {
        stage.Place(RangeModels.Counter, Till).Blocking().Place(RangeModels.Till, new(1.4f, RangeModels.TableTop, 0));
        // poligonDollar looks this node up by name. It hangs 1.9 up, over the counter, so that a
        // bill stopping here has somewhere to fall.
        stage.Empty("payment point", Till + new Vector3(-0.3f, 1.9f, 0)).Trigger(Collider.Sphere(0.1f));
        stage.Empty("wait point", Till + new Vector3(-0.3f, 0.5f, 1.4f)).Trigger(Collider.Sphere(0.2f));
        stage.Empty("leave point", new(11.4f, 0.5f, 2.4f)).Trigger(Collider.Sphere(0.4f));

        var headsets = Stand(new(1.6f, 0, -3.6f), "EAR GEAR", GearModels.Headset);
        var ammunition = Stand(new(1.6f, 0, -0.3f), "AMMO", GearModels.Ammo);
        // Two of each are laid out, one per customer: E takes the first headset and G the second,
        // as T and J do with the ammunition.
        player.h = [.. Pair.Select(spot => headsets.Place(GearModels.Headset, spot + Axis.Up * 0.2f).Scaled(0.75f))];
        player.a = [.. Pair.Select(spot => ammunition.Place(GearModels.Ammo, spot))];
        player.pistol2 = Laid(stage, Held.Pistol, Till + new Vector3(-1.5f, 0, 0));

        Node Stand(Vector3 at, string name, Mesh goods)
        {
            var stand = stage.Place(RangeModels.Stand, at).Blocking();
            stand.Empty("caption", new(0, 0.5f, -0.58f)).Scaled(0.008f).Text(name, 52);
            // Lifts the goods by their lowest point at the same 0.6 scale: a mesh reaching down to
            // -0.5 is raised 0.3 and rests on the shelf. Change both factors together.
            foreach (var spot in new Area(2.4f, 0, new(0, RangeModels.ShelfTop, 0.6f)).Grid(3, 1))
                stand.Place(goods, spot - Axis.Up * goods.Bounds.Min.Y * 0.6f).Scaled(0.6f);
            return stand;
        }
    }

    static IEnumerable<Vector3> Pair => new Area(2.2f, 0, new(0, RangeModels.TableTop, -0.2f)).Grid(2, 1);

    /// <summary>Returns the spot on which the second lane is paid for.</summary>
    static Node Lanes(Stage stage, poligonPlayer player)
    {
        var bench = new Vector3(OpenLane, 0, FiringLine);
        stage.Place(RangeModels.Booth, bench);
        stage.Empty("platform", bench + Axis.Back * 1.2f);
        player.pistol = Laid(stage, Held.Pistol, bench + Axis.Left).Named("pistol");
        // Lies hidden until the keeper offers it in exchange for the pistol.
        player.rifle = Laid(stage, Held.Rifle, bench + Axis.Left * 1.2f).Named("rifle").Hidden();
        player.ammoAtPlatform = stage
            .Place(GearModels.Ammo, bench + new Vector3(1.2f, RangeModels.TableTop, 0))
            .Named("ammo")
            .Hidden();

        // The whole second lane hangs from this hidden booth, targets included, so one Swap
        // reveals it; the lumber and the pad likewise vanish together.
        player.platform2 = stage.Place(RangeModels.Booth, bench with { X = SecondLane }).Hidden();
        player.platform2.Effect(Effects.Confetti(1.5f), Axis.Up);
        Hall.Targets(stage, OpenLane);
        Hall.Targets(stage, SecondLane).SetParent(player.platform2);
        player.platform2stuff = Hall.Lumber(stage);

        var pad = stage.Pad(
            new(SecondLane, 0, 3.4f),
            Icons.Of(Guns.Target, new(15, 180, 0)),
            "$",
            size: 2.2f,
            Palette.Purple
        );
        // The pad is only for show. Bills are caught by the pay spot, placed at the same position
        // below.
        pad.Node.Get<Collider>().Enabled = false;
        pad.Node.SetParent(player.platform2stuff);
        // Taken before play begins, since dollarToSpawn falls as bills leave: 7 owed of 10 means
        // three are paid.
        var price = player.dollarToSpawn;
        pad.FillsAsPaid(() => (player.dollarToSpawn, price));
        pad.Price.Reads(() => "$" + player.dollarToSpawn);
        // The tag is what a keeper's bill flies to, and touching a node so tagged removes it.
        return stage.Empty("pay spot", pad.Node.Position).Tagged("trigger").Trigger(Collider.Sphere(0.2f));
    }

    /// <summary>A gun on its side on a table.</summary>
    static Node Laid(Stage stage, Mesh gun, Vector3 table) =>
        stage.Place(gun, table + Axis.Up * (RangeModels.TableTop + 0.12f)).Turned(0, 90, 65).Scaled(1.6f);
}
