/*
 * Builds the scene and wires its behaviours to each other. Build makes the player, then the grave
 * that refers to it, the puppet that coffins fly to, the load on the player's back, and last the
 * pad and the HUD. In play, stepping on the pad throws coffins at the puppet, the grave turns them
 * into soldiers, and the muster and throw keys arm those. The counts are tied together: 4 coffins
 * give 12 soldiers, and 15 swords serve them.
 */
namespace Fairground.Games.Shops.Graveyard;

/// <summary>One grave, and a gravedigger who carries just enough to raise its army.</summary>
static class GraveyardScene
{
    const int Coffins = 4;
    /// <summary>
    /// Caps both the grave and the player's army, so the two limits are reached together.
    /// </summary>
    const int Army = Coffins * graveyardGrave.SoldiersPerCoffin;

    /// <summary>A few are spare, since a second muster lists those whose swords are still in the air.</summary>
    const int Swords = Army + 3;

    /// <summary>How high a soldier's node is once it has risen.</summary>
    const float RisenHeight = 1.55f;

    static readonly Vector3 GraveAt = new(0, 0, 3.4f);
    static readonly Look Gravedigger = Look.Vip with { Shirt = Palette.Orange, HasBeard = true, Hair = Palette.Cloud };

    public static void Build(Stage stage)
    {
        Cemetery.Dress(stage);
        var player = Digger(stage);
        // The player comes first because the grave needs it for the army count; the player's own
        // link to the grave is filled in afterwards.
        var grave = player.grave = Grave(stage, player);
        player.dirt = grave.Node.Place(Nature.Rocks(Palette.Soil), new(2, 0, 0)).Hidden();
        // A thrown coffin looks for this tag and then for graveyardCoffinpuppet on the same node,
        // so the two must stay together. Only the child coffin is hidden, which leaves the trigger
        // working.
        var puppet = stage.Empty("puppet", GraveAt + Axis.Up * 0.1f).Tagged("coffin").Trigger(Collider.Sphere(0.2f));
        // Yaw 90 lies along the pit and agrees with the 90 to 95 degrees at which a flying coffin
        // stops turning.
        var buried = puppet.Place(GraveModels.Coffin, yaw: 90).Scaled(1.5f).Hidden();
        puppet.Add(
            new graveyardCoffinpuppet
            {
                val = 0.2f,
                coffin = buried,
                grave = grave,
            }
        );
        Load(player, puppet);

        var drop = stage.Pad(new(-3, 0, 2.6f), GraveModels.CoffinIcon, size: 1.9f, colour: Palette.Purple).Node;
        // The pad, not the grave's own node, bears the grave tag, because the player reads
        // graveyardCoffindrop from what it touches.
        drop.Tagged("grave").Add(new graveyardCoffindrop { grave = grave });
        stage.GuideMarker(() => player.coffinCount > 0 ? drop.Position + Axis.Up * 1.4f : null);
        Controls(stage, player, grave);
    }

    static graveyardPlayer Digger(Stage stage)
    {
        var node = stage.PlayerOnFoot(Gravedigger, new(0.6f, 1, -3.4f), size: 1.2f).Turned(235);
        return node.Add(
            new graveyardPlayer
            {
                totalArmyCapacity = Army,
                coffinCount = Coffins,
                swordCount = Swords,
                animator = node.Get<Animator>(),
                animWalk = Clips.Walk,
                animWalkCarry = Clips.CarryWalk,
                animIdle = Clips.Idle,
                animIdleCarry = Clips.Carry,
            }
        );
    }

    /// <summary>Stacks the coffins on the back, and the swords behind them.</summary>
    static void Load(graveyardPlayer player, Node puppet)
    {
        // The load hangs from this node, and the saved places of coffins and swords are relative
        // to it.
        var spine = player.Node.Empty("spine", new(0, -0.3f, -0.85f));
        player.coffins = [.. Enumerable.Range(0, Coffins).Select(Coffin)];
        player.swords = [.. Enumerable.Range(0, Swords).Select(Sword)];

        graveyardCoffinplayer Coffin(int place)
        {
            // The model is 0.375 high, so steps of 0.38 just clear it: 0, 0.38, 0.76 and 1.14.
            // Throwing takes the highest index first, and so the top of the stack. Yaws of 94 and
            // 86 lie 4 degrees to either side of straight across.
            var node = spine.Place(GraveModels.Coffin, Axis.Up * 0.38f * place, yaw: place % 2 == 0 ? 94 : 86);
            var coffin = node.Add(new graveyardCoffinplayer { graveCoffin = puppet, playerSpine = spine });
            TouchesWhile(node, () => coffin.shallFly);
            return coffin;
        }

        graveyardSwordHelmet Sword(int place)
        {
            var node = spine.Place(Held.Sword, new(-0.45f, 0.08f * place, -0.62f)).Turned(90, 90, 0);
            var sword = node.Add(new graveyardSwordHelmet { playerSpine = spine });
            TouchesWhile(node, () => sword.shallFly);
            return sword;
        }
    }

    /// <summary>A thing that touches only in flight arrives even when it is thrown from within its target.</summary>
    static void TouchesWhile(Node thing, Func<bool> isFlying)
    {
        // One collider for each thing, since it is switched on and off with that thing's own
        // shallFly.
        var reach = Collider.Sphere(0.2f);
        thing.Trigger(reach).Kinematic().Add(new Readout(() => reach.Enabled = isFlying()));
    }

    static graveyardGrave Grave(Stage stage, graveyardPlayer player)
    {
        var node = stage
            .Place(GraveModels.OpenGrave, GraveAt)
            .Solid(Collider.Box(new(3.4f, 3, 2.4f), Axis.Forward * 0.2f));
        node.Add(Obstacle.Box(3.2f, 1.8f));
        // Hidden means open; the wisps are attached to the lid and so come and go with it.
        var top = node.Place(GraveModels.Lid).Hidden();
        top.Effect(Wisps(), Axis.Up * 0.4f);
        var rise = stage.Place(GraveModels.Circle, new(0.3f, 0, -1.1f)).Shadowless().With(new Spin(Axis.Up * 12));
        rise.Glowing();
        // The bar and the two labels are left for Controls to fill in, which has to happen before
        // the grave first runs, as it writes to them.
        return node.Add(
            new graveyardGrave
            {
                capacity = Army,
                coffinCapacity = Coffins,
                interval = 0.2f,
                player = player,
                obj = Skeleton(stage),
                spawnPar = stage.EffectTemplate(Effects.Burst(Palette.Mint)),
                top = top,
                spawnpos = rise,
            }
        );
    }

    static Emitter Wisps()
    {
        var wisps = Effects.Glitter(1.2f);
        wisps.Colours = [Palette.Mint, Palette.Lime];
        return wisps;
    }

    static Template Skeleton(Stage stage)
    {
        // With the pivot at 1.55, a soldier copied in at height 0.3 has its feet 1.25 underground,
        // which is just what it climbs. The agent's Lift is the same, so that the height still
        // fits when the agent takes over.
        var node = stage.Person(Look.Skeleton, pivot: RisenHeight, size: 1.05f).Tagged("soldier");
        return node.Trigger(Collider.Sphere(0.4f))
            .With(
                new graveyardSoldier
                {
                    type = graveyardSoldier.Skeleton,
                    swordVal = 0.6f,
                    sword = node.Mount(Socket.Hand).Place(Held.Sword).Turned(-60, 0, 0).Scaled(1.2f).Hidden(),
                    agent = node.Add(
                        new Agent
                        {
                            Lift = RisenHeight,
                            Radius = 0.72f,
                            TurnSpeed = 0,
                            Enabled = false,
                        }
                    ),
                    animator = node.Get<Animator>(),
                    animWalk = Clips.Walk,
                    animIdle = Clips.Idle,
                    animGetup = Clips.Cheer,
                }
            )
            .With(new Mustering(node.WorldLabel("!", Axis.Up * 0.9f, 0.8f, Palette.Yellow).Node.Hidden()))
            .AsTemplate();
    }

    static Cue NextCue(graveyardPlayer player)
    {
        if (player.swordCount == 0 || !player.World.All<graveyardSoldier>().Any(soldier => soldier.WantsSword))
            return new(player.coffinCount > 0 ? "Stand on the pad to bury your coffins" : "Something stirs below...");
        if (player.skeletons.Count == 0)
            return new("Muster the skeletons", Key.S);
        // Min throws on an empty list, so the check above must come first.
        var nearest = player.skeletons.Min(skeleton => skeleton.Node.SquaredDistanceTo(player.Node));
        // The same limit as the throw itself, so the cue names D just when D can reach someone.
        return nearest < graveyardPlayer.SquaredThrow
            ? new("Throw them their swords", Key.D)
            : new("Walk up to the marked skeletons");
    }

    static void Controls(Stage stage, graveyardPlayer player, graveyardGrave grave)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        grave.coffinText = hud.Counter(GraveModels.CoffinIcon, new(-350, Hud.TopRow));
        grave.spawnedText = hud.Counter(GraveModels.SkullIcon, new(0, Hud.TopRow));
        hud.Counter(Icons.Of(Held.Sword, new(0, 180, 40)), new(350, Hud.TopRow)).Reads(() => player.swordCount.Text());
        grave.bar = grave.Node.Sign(new(0, 2.45f, 1.2f)).Bar(GraveModels.SkullIcon, Palette.Lime, width: 300);
        grave.bar.Fill = 0;
        // Switches the bar's parent, so that the whole sign goes away while the grave is idle.
        grave.Node.Add(new Readout(() => grave.bar.Node.Parent!.Active = grave.isActive));
        var prompter = hud.Prompter(() => NextCue(player));
        hud.KeyLegend(("s", "Muster"), ("d", "Arm those near"), ("a", "Change hold"));
        var ending = hud.Notice(
            "ARMY RAISED!",
            "The grave has given all it had.",
            GraveModels.SkullIcon,
            Palette.Purple,
            stage.World.Reload,
            "Again"
        );
        hud.Node.Add(new Curtain(player, prompter, ending));
    }
}
