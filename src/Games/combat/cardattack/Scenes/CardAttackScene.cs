/*
 * Build lays out the ground, makes the shared templates and places both sides, then joins them by
 * passing nodes into the behaviours' fields. Other links go by name or tag, such as "helicopter
 * paratroop", "bluff" and "coin", and these strings must match the ones the behaviours look for.
 * The own side stands at low z and faces +z, the enemy at high z and faces back. Table and
 * Captions finish the launcher's behaviour, which AntiAir creates without its cards, glows,
 * buttons and captions.
 */
namespace Fairground.Games.Combat.CardAttack;

/// <summary>
/// A desert battlefield seen from behind the war table: the own squad and its jeep in front, the enemy line, its
/// lookout tower and anti-air launcher behind, and the helicopter waiting off to the left.
/// </summary>
static class CardAttackScene
{
    /// <summary>
    /// The walkable ground, x -6 to 6 and z -4 to 11. The table at z -5.6 reaches forward to -4.5
    /// and so stays outside it.
    /// </summary>
    static readonly Area Field = Area.Between(-6, 6, -4, 11);
    static readonly Vector3 TableAt = new(0, 0, -5.6f);
    /// <summary>
    /// A card is 0.05 thick and measured from its centre, so 0.03 leaves its underside 0.005 above
    /// the table top.
    /// </summary>
    const float CardY = CardAttackModels.TableTop + 0.03f;

    static readonly Vector3[] Squad =
    [
        new(-2.1f, 0, -1.6f),
        new(-0.8f, 0, -2),
        new(0.6f, 0, -1.7f),
        new(1.9f, 0, -2.1f),
    ];
    /// <summary>
    /// Used twice: the sniper starts here, and Marks puts "sniper return pos" on the same spot for
    /// the way back.
    /// </summary>
    static readonly Vector3 SniperAt = new(-3.6f, 0, -2.4f);

    /// <summary>Where the enemies stand, and their hit points: the first two are hit by the opening volley.</summary>
    static readonly (Vector3 At, float Hp)[] Foes =
    [
        (new(-1.2f, 0, 7.2f), 2),
        (new(1.3f, 0, 7.4f), 1),
        (new(-2.6f, 0, 8.4f), 5),
        (new(0, 0, 8.6f), 5),
        (new(2.5f, 0, 8.2f), 5),
        (new(0.9f, 0, 9.6f), 5),
    ];

    /// <summary>Bullets already on their way when the clip opens: from which soldier, at which enemy.</summary>
    static readonly (int From, int At)[] Volley = [(0, 0), (1, 1), (2, 0)];

    /// <summary>
    /// The order matters: bullets need the squad and the enemies, the helicopter needs the soldier
    /// template, the launcher needs the helicopter as its target, and Table and Captions need the
    /// launcher.
    /// </summary>
    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Desert;
        stage.Ground(Field.Grown(14));
        stage.Soil(Area.Between(-6, 6, -3.5f, 11), Palette.Sand.Darker(0.08f));
        stage.WalkableFloor(Field);
        // The area kept clear surrounds the table, so scattered scenery does not stand on it or
        // hide the cards.
        stage.Scatter(Field.Grown(1), band: 8, spacing: 3.4f, keepClear: [Area.Between(-5, 5, -8, -3.5f)]);
        // The camera looks from high above and behind the table toward +z, which puts the cards in
        // the foreground and the enemy in the distance.
        stage.Camera.Watch(new(0, 0, 0.6f), offset: new(0, 15.5f, -12.5f));

        var splash = stage.EffectTemplate(Effects.Burst(Team.Red.Colour, 1.1f, count: 18));
        var largeExp = stage.ExplosionTemplate(1.4f);
        var enemies = Enemies(stage, splash);
        var soldierPrefab = Soldier(stage, Muzzle(stage)).AsTemplate();
        // ToList makes the four copies once and lets Volley pick them by index. A bare Select
        // would copy the soldiers anew each time it was read.
        var squad = Squad.Select(at => Place(soldierPrefab, at)).ToList();
        // The sniper is kept out of the squad list, so the indices in Volley cannot mean him.
        Place(soldierPrefab, SniperAt, isSniper: true);
        // Foe 0 has 2 hit points and is the target of soldiers 0 and 2; foe 1 has 1 and is the
        // target of soldier 1. The three hits are therefore just enough to fell both. Each bullet
        // starts 1.1 up and 0.8 ahead of its soldier.
        foreach (var (from, at) in Volley)
            Bullet(stage, squad[from].Node.Position + new Vector3(0, 1.1f, 0.8f), enemies[at]);
        Marks(stage);
        var heli = Helicopter(stage, soldierPrefab, largeExp);
        Jeep(stage, largeExp);

        var antiair = AntiAir(stage, heli);
        Table(stage, antiair);
        Captions(stage, antiair);
    }

    /// <summary>
    /// Copies a soldier straight onto the ground. The template's agent is off because dropped
    /// soldiers have to sink first, so it is turned on here. The sniper flag is set right after
    /// copying, in time for Start to read it.
    /// </summary>
    static cardattackSoldier Place(Template prefab, Vector3 at, bool isSniper = false)
    {
        var soldier = prefab.Copy(at).Get<cardattackSoldier>();
        soldier.isSniper = isSniper;
        soldier.Node.Get<Agent>().Enabled = true;
        return soldier;
    }

    static Node[] Enemies(Stage stage, Template splash) =>
        [
            .. Foes.Select(foe =>
            {
                // Turned by 180 degrees to face -z, toward the squad.
                var enemy = stage.Trooper(Team.Red, foe.At).Turned(180).Playing(Clips.Aim);
                enemy.Holding(Held.Rifle).Trigger(Collider.Capsule(0.4f, 1.6f, Axis.Up * 0.8f)).Kinematic();
                return enemy.With(new cardattackEnemy { hp = foe.Hp, splash = splash });
            }),
        ];

    static Template Muzzle(Stage stage)
    {
        // No steady stream but a burst of 5 that lives 0.16 seconds, so one flash has died before
        // the soldier's next, 0.25 seconds later.
        var flash = Effects.Fire(0.4f);
        (flash.Rate, flash.Burst, flash.Life) = (0, 5, 0.16f);
        return stage.EffectTemplate(flash);
    }

    /// <summary>
    /// Builds the one soldier that becomes the template. Both rifles hang from the same hand with
    /// the awp hidden, and Start swaps them for the sniper.
    /// </summary>
    static Node Soldier(Stage stage, Template muzzle)
    {
        var soldier = stage.Trooper(Team.Blue);
        var hand = soldier.Mount(Socket.Hand);
        var ak47 = hand.Empty("ak47").Showing(Held.Rifle);
        var awp = hand.Empty("awp").Showing(CardAttackModels.SniperRifle).Hidden();
        soldier
            .Trigger(Collider.Capsule(0.4f, 1.6f, Axis.Up * 0.8f))
            .Kinematic()
            .With(new Agent { Speed = 2.6f, Enabled = false });
        // The zone's name is what TouchBegan compares to set doneRunning. The gun positions and
        // angles are local to the hand, one pair for each clip, plus one for firing the awp.
        return soldier.With(
            new cardattackSoldier
            {
                ak47 = ak47,
                awp = awp,
                gun = ak47,
                muzzle = muzzle,
                firePos = ak47.Empty("fire pos", new(0, 0.17f, 1)),
                movePos = stage.Zone("soldiers move pos", new(0, 0, 2.6f), 1.2f).Named("soldiers move pos"),
                anLanding = Clips.Landing,
                anRifleIdle = Clips.Idle,
                anRifleRun = Clips.Run,
                anRifleFire = Clips.Fire,
                gunIdlePos = new(0, -0.02f, 0),
                gunIdleRot = new(110, 0, 0),
                gunRunPos = new(0, 0.04f, 0),
                gunRunRot = new(60, 0, 0),
                gunFirePos = Vector3.Zero,
                gunFireRot = new(80, 0, 0),
                awpFirePos = new(0, 0.03f, 0.06f),
                awpFireRot = new(78, 0, 0),
                gunLandingPos = new(0, 0.05f, 0),
                gunLandingRot = new(20, 0, 0),
            }
        );
    }

    static void Bullet(Stage stage, Vector3 at, Node enemy) =>
        stage
            .Place(Guns.Bullet, at)
            .Scaled(1.6f)
            .Shadowless()
            .Trigger(Collider.Sphere(0.12f))
            .Kinematic()
            .Add(new cardattackBullet { target = enemy });

    /// <summary>Sandbags along both lines, the lookout tower with its watchman, and the sniper's marks.</summary>
    static void Marks(Stage stage)
    {
        foreach (var at in new Vector3[] { new(-1.4f, 0, -0.6f), new(1.6f, 0, -0.8f) })
            stage.Place(CardAttackModels.Sandbags, at).Blocking();
        // The enemy's walls are turned round, so their ends bend toward -z where those of the own
        // walls bend toward +z.
        foreach (var at in new Vector3[] { new(-1.5f, 0, 6.1f), new(1.6f, 0, 6.3f) })
            stage.Place(CardAttackModels.Sandbags, at, yaw: 180).Blocking();
        stage.Place(CardAttackModels.Tower, new(-4.2f, 0, 8.4f));
        // The watchman stands on the deck, whose top is at 3.075. The sniper finds him by name,
        // while the tag keeps him out of checkAttack's search for "enemy", so the squad does not
        // run for the tower.
        stage
            .Trooper(Team.Red, new(-4.2f, 3.08f, 8.4f))
            .Turned(180)
            .Holding(Held.Rifle)
            .Named("sniper target")
            .Tagged("Untagged");
        // A zone, because the sniper's arrival is noticed by touch and switches him to the idle
        // clip. The return spot below is a bare point that is merely run to.
        stage.Zone("sniper move pos", new(-4, 0, 1.2f), 0.6f).Named("sniper move pos");
        stage.Empty("sniper return pos", SniperAt);
    }

    static Node Helicopter(Stage stage, Template soldierPrefab, Template largeExp)
    {
        // Missiles look this node up by the name in cardattackMissile.Target. Its height of 4.6 is
        // shared by the drop and leave points, so it flies level and LookAt does not tilt it. The
        // drop point is about 3.35 away, some 1.7 seconds at speed 2.
        var heli = stage.Empty("helicopter paratroop", new(-1.5f, 4.6f, -0.4f)).Turned(90);
        heli.Place(CardAttackModels.Helicopter);
        // The rotors are children with their own Spin, so they turn while the body keeps its
        // heading.
        heli.Place(CardAttackModels.Rotor, Axis.Up * 1.05f).With(new Spin(new(0, 900, 0)));
        heli.Place(CardAttackModels.TailRotor, new(0.12f, 0.55f, -3.05f)).With(new Spin(new(1200, 0, 0)));
        // Missiles are noticed through this trigger, which lies along the body.
        heli.Trigger(Collider.Capsule(0.8f, 3.2f, Axis.Forward * 0.3f)).Kinematic();
        heli.Add(
            new cardattackHeliparatroop
            {
                soldierPrefab = soldierPrefab,
                largeExp = largeExp,
                rope = heli.Place(CardAttackModels.Rope, new(0, -0.1f, 0.4f)).Hidden(),
                spawnPoint = heli.Empty("spawn point", new(0, -1.6f, 0.4f)),
                dropPoint = stage.Empty("drop point", new(0, 4.6f, 2.6f)),
                leavePoint = stage.Empty("leave point", new(9.5f, 4.6f, 6)),
            }
        );
        return heli;
    }

    static void Jeep(Stage stage, Template largeExp)
    {
        var jeep = stage.Vehicle(Vehicles.Pickup(Colour.Hex(0x6B7F3A)), new(3.7f, 0, -2.6f)).Root.Scaled(0.7f);
        jeep.Trigger(Collider.Box(new(1.4f, 1.2f, 3.2f), Axis.Up * 0.6f)).Kinematic();
        // The goal is straight ahead at the same x, with the crate between them: from z -2.6 the
        // jeep meets the crate at 2.6 before it can reach 6.5. The crate's tag "destroyer" is what
        // wrecks it.
        jeep.Add(new cardattackJeep { movePos = stage.Empty("jeep goal", new(3.7f, 0, 6.5f)), largeExp = largeExp });
        stage.Place(CardAttackModels.Explosives, new(3.7f, 0, 2.6f)).Tagged("destroyer").Trigger();
    }

    static cardattackAntiair AntiAir(Stage stage, Node heli)
    {
        // The yaw of 200 turns the launcher's +z side back toward the own lines.
        var launcher = stage.Place(CardAttackModels.AntiAir, new(3.6f, 0, 9.6f), yaw: 200);
        return launcher.Add(
            new cardattackAntiair
            {
                target = heli,
                missilePrefab = Missile(stage),
                firePos = launcher.Empty("fire pos", new(0, 2.4f, 0.4f)),
                exp = stage.ExplosionTemplate(1),
                smokePar = stage.EffectTemplate(Effects.Smoke(1.2f)),
                mine = stage.Place(CardAttackModels.Mine, new(2.6f, 0, 2.2f)),
            }
        );
    }

    static Template Missile(Stage stage)
    {
        // The tag "bluff" is what the helicopter's TouchBegan tests for; a missile without it
        // would fly into the helicopter without effect.
        var missile = stage.Place(CardAttackModels.Missile).Tagged("bluff");
        missile.Trigger(Collider.Sphere(0.2f)).Kinematic().Add<cardattackMissile>();
        missile.Effect(Effects.Exhaust(0.6f), Axis.Back * 0.55f);
        // Made a template last, once trigger, behaviour and exhaust are in place, so that the
        // copies carry them.
        return missile.AsTemplate();
    }

    /// <summary>The table in front with its cards, the glow round three of them and the push buttons beside them.</summary>
    static void Table(Stage stage, cardattackAntiair antiair)
    {
        stage.Place(CardAttackModels.Table, TableAt);
        var (blue, red, gold) = (Palette.Blue, Palette.Red, Palette.Gold);
        antiair.card = Card(stage, blue, 0, new(-2.2f, CardY, TableAt.Z));
        antiair.card2 = Card(stage, red, 2, new(-0.7f, CardY, TableAt.Z));
        // The gold card lies hidden at x -1.45, midway between the other two at -2.2 and -0.7. The
        // Y key hides that pair and shows this one in their place.
        antiair.card3 = Card(stage, gold, 1, new(-1.45f, CardY, TableAt.Z)).Hidden();
        // A local is enough for this card: it is dragged by its tag, and its position is needed
        // once, for the third glow.
        var spare = Card(stage, Palette.Green, 1, new(0.8f, CardY, TableAt.Z));
        // The glows start lit, so the first press of 2, 3 or 4 puts one out and takes its button
        // away with it. They are placed on the stage and not on the cards, so a dragged card
        // leaves its glow behind.
        antiair.par = Glow(stage, antiair.card.Position);
        antiair.par2 = Glow(stage, antiair.card2.Position);
        antiair.par3 = Glow(stage, spare.Position);
        // This button serves both the first and the third glow; button2 belongs to the second.
        antiair.button = stage.Place(
            CardAttackModels.Chip(Palette.Red),
            new(2.4f, CardAttackModels.TableTop, TableAt.Z)
        );
        antiair.button2 = stage.Place(
            CardAttackModels.Chip(Palette.Lime),
            new(3.2f, CardAttackModels.TableTop, TableAt.Z)
        );
    }

    /// <summary>
    /// DragCards picks up nodes with the tag "coin" and ignores others under the pointer.
    /// </summary>
    static Node Card(Stage stage, Colour frame, int emblem, Vector3 at) =>
        stage.Place(CardAttackModels.Card(frame, emblem), at).Tagged("coin").Trigger();

    static Node Glow(Stage stage, Vector3 at) =>
        stage.Place(CardAttackModels.Glow, at + Axis.Up * 0.02f).Shadowless().Glowing();

    /// <summary>The line that says what to do, the two captions that freeze the clip, and a way on from them.</summary>
    static void Captions(Stage stage, cardattackAntiair antiair)
    {
        var (hud, world) = (stage.Hud, stage.World);
        hud.Hint("Drag a card across the table");
        antiair.failedText = Caption(hud, "MISSION FAILED", Palette.Red);
        antiair.winText = Caption(hud, "VICTORY!", Palette.Gold);
        // The captions stop time, and a reload keeps it stopped: the way on starts it again.
        var replay = hud.Node.Button("Replay", Replay, new(0, -250), new(420, 140), icon: Icons.Restart).Node.Hidden();
        // The button follows the time scale and not a caption, so it shows for either ending and
        // goes once time runs again.
        hud.Node.Add(new Readout(() => replay.Active = world.TimeScale == 0));

        void Replay()
        {
            world.TimeScale = 1;
            world.Reload();
        }
    }

    /// <summary>
    /// Stays hidden until the launcher's Freeze shows it. The text area of 800 by 150 leaves a
    /// margin inside the 860 by 200 panel.
    /// </summary>
    static Node Caption(Hud hud, string text, Colour colour)
    {
        var caption = hud.Group(text, new(0, 300)).Hidden();
        caption.Panel(new(860, 200), colour).Node.Text(text, 100, new(0, 6), size: new(800, 150));
        return caption;
    }
}
