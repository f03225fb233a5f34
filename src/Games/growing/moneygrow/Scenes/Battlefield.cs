/*
 * Lays out the road and fills both armies, then hands the parts to the controllers that run the
 * battle. Build makes the army controller early, because the soldiers, the enemies, the signs and
 * the second camera are wired through it, and player.armyController must be set before Camera
 * writes to it. Soldiers and enemies begin hidden with their agents off, so building the scene
 * starts no fight. Signs adds the texts, joystick and confetti, and Camera the view from behind
 * the army.
 */
using Fairground.Games.Combat.MergeHouseArmy;

namespace Fairground.Games.Growing.MoneyGrow.Scenes;

/// <summary>
/// The road to the battlefield, east of the grove: the army starts at its south end and marches north up it toward
/// the enemy army, which stands in ranks facing it.
/// </summary>
static class Battlefield
{
    /// <summary>
    /// Positions along z: the army sets out at -44, meets the battlefield trigger 27 further north
    /// at -17, and the enemy block begins 7.5 beyond that.
    /// </summary>
    const float ArmyStart = -44;
    const float Front = -17;
    const float EnemyFront = -9.5f;
    const int MostSoldiers = 35;
    const int MostEnemies = 114;

    public static void Build(Stage stage, moneygrowPlayer player)
    {
        stage.Road(5, new(0, 0, ArmyStart - 6), new(0, 0, Front - 1));
        stage.Clearing(Area.Between(-4.6f, 4.6f, Front - 1, -1), Palette.Sand.Darker(0.05f));
        stage.Scatter(Area.Between(-5.2f, 5.2f, ArmyStart - 7, 1), band: 8, spacing: 3.4f);
        stage.WalkableFloor(Area.Between(-4.6f, 4.6f, ArmyStart - 6, -1));
        foreach (var x in new[] { -3.4f, 3.4f })
            stage.Place(Props.Fence(), new(x, 0, Front - 0.5f), yaw: 90);
        stage.Empty("battlefield", new(0, 0, Front)).Tagged("wc").Trigger(Collider.Box(new(8, 3, 0.6f), Axis.Up));

        var army = stage.Empty("army", new(0, 0, ArmyStart));
        // The army's own trigger has a layer that meets neither soldiers nor enemies, so fighters
        // running through it set nothing off.
        army.Trigger(Collider.Box(new(3.6f, 2, 0.6f), Axis.Up)).Kinematic().Get<Collider>().Layer =
            MoneyGrowScene.ArmyOnLayer;
        var controller = army.Add(new moneygrowArmyController { player = player });
        player.armyController = controller;
        var (splashBlue, splashRed) = (Splash(stage, Team.Blue), Splash(stage, Team.Red));
        var places = Armies.Block(MostSoldiers, perRank: 7, spacing: 0.55f);
        // Hung under the army node, the soldiers move with it; 35 places at 7 per rank make 5
        // ranks.
        controller.soldiers =
        [
            .. places.Select(at =>
            {
                var soldier = stage.Trooper(Team.Blue, at, 0.7f).Named("soldier").Under(army).Hidden();
                soldier.Tagged("good").Trigger(Collider.Sphere(0.28f, Axis.Up * 0.5f)).Kinematic();
                soldier.Get<Collider>().Layer = MoneyGrowScene.Layer(isEnemy: false);
                // Off while the army carries the soldier; moneygrowSoldier switches it on when the
                // attack begins and off again in resetStart.
                soldier.Add(
                    new Agent
                    {
                        Radius = 0.25f,
                        Speed = 3.5f,
                        Enabled = false,
                    }
                );
                soldier.Add(
                    new moneygrowSoldier
                    {
                        armyController = controller,
                        splashBlue = splashBlue,
                        splashRed = splashRed,
                        animWalk = Clips.Run,
                        animWon = Clips.Cheer,
                    }
                );
                return soldier;
            }),
        ];

        var enemies = stage.Empty("enemy army", new(0, 0, EnemyFront));
        var enemy = enemies.Add(new moneygrowEnemyController());
        controller.enemyController = enemy;
        var ranks = Armies.Block(MostEnemies, perRank: 12, spacing: 0.62f);
        // One posed model is made here, outside the loop, and placed under each of the enemies.
        var posed = Troops.Posed(Team.Red.Colour);
        enemy.soldiers =
        [
            .. ranks.Select(at =>
            {
                // Negating X and Z turns the block half round to match the 180 turn, so a place at
                // (1, 0, -2) lands at (-1, 0, -7.5).
                var node = stage.Empty("enemy", new(-at.X, 0, EnemyFront - at.Z)).Turned(180).Tagged("bad").Hidden();
                node.Place(posed).Scaled(0.7f).Shadowless();
                node.Trigger(Collider.Sphere(0.28f, Axis.Up * 0.5f)).Kinematic();
                // The soldier and enemy layers differ but do meet, which lets
                // moneygrowSoldier.TouchBegan see the bad tag; contact between two enemies is
                // switched off in MoneyGrowScene.
                node.Get<Collider>().Layer = MoneyGrowScene.Layer(isEnemy: true);
                node.Add(
                    new Agent
                    {
                        Radius = 0.25f,
                        Speed = 3,
                        Enabled = false,
                    }
                );
                node.Add(
                    new moneygrowEnemy
                    {
                        armyController = controller,
                        enemyController = enemy,
                        animWalk = Clips.Run,
                        animIdle = Clips.Idle,
                        animWon = Clips.Cheer,
                    }
                );
                return node;
            }),
        ];
        enemy.soldierText = stage.WorldLabel("", new(0, 2.2f, EnemyFront - 1.2f), height: 0.75f, colour: Palette.Red);

        Signs(stage, controller);
        Camera(stage, player, army);
    }

    static Template Splash(Stage stage, Team team) => stage.EffectTemplate(Effects.Burst(team.Colour, 0.6f, count: 10));

    static void Signs(Stage stage, moneygrowArmyController army)
    {
        var panel = army.textPanel = army.Node.Sign(new(0, 2.4f, 0.6f), 0.9f).Hidden();
        panel.Panel(new(260, 120), Palette.Blue.WithAlpha(0.85f));
        army.soldierText = panel.Text("", 80, default, Palette.White, new(240, 110));
        var hud = stage.Hud;
        army.winText = hud.Node.Text("VICTORY!", 130, new(0, 420), Palette.Yellow, new(900, 160)).Node.Hidden();
        army.lostText = hud.Node.Text("DEFEAT", 130, new(0, 420), Palette.Coral, new(900, 160)).Node.Hidden();
        army.winPar = stage.WinConfetti();
        // Player and army controller share this joystick, which starts hidden so that the grove's
        // own is the one on show.
        army.joystick = army.player.joystickRunner = hud.Joystick();
        army.joystick.Node.Hide();
    }

    /// <summary>A second camera behind the army, which the army puts back where it began after a loss.</summary>
    static void Camera(Stage stage, moneygrowPlayer player, Node army)
    {
        var rig = new CameraRig(stage.Empty("runner camera"));
        rig.Follow(army, offset: new(0, 12.5f, -11.5f), ahead: new(0, 0, 5)).Along(Axis.Forward);
        rig.Node.Add(new cameraFlower());
        // Starts hidden because play begins in the grove with its own camera; player and army
        // controller hold the same node.
        rig.Node.Hide();
        player.camRunner = rig.Node;
        player.armyController.cam = rig.Node;
    }
}
