/*
 * Builds the whole battlefield and wires the rule classes to each other through their public
 * fields. The order in Build matters: the keeper comes first because the other steps take it, the
 * guns hang on the tower, Shop links to the charge that Weapons made, and Interface reads what all
 * of them left on the keeper. Much of the play then runs on tags: "coin" is the tower, "point" its
 * front, "point2" a blast, "bluff" a bullet and "good" a purchase. Weapons, purchases and blasts
 * that are not yet in play exist from the start, hidden.
 */
namespace Fairground.Games.Combat.TowerDefense;

/// <summary>
/// A stone tower at the end of a dirt road, seen from behind: the shop's stands before it, the raiders' camp far up
/// the road, and a door at the front where the raiders gather.
/// </summary>
static class FieldScene
{
    /// <summary>
    /// 1.25 + 0.2 = 1.45, which is also the top of the tower's collider.
    /// </summary>
    const float GunHeight = TowerModels.TowerHeight + 0.2f;
    /// <summary>
    /// From height 0 down to -0.55 takes 367 hits. Ten raiders at the front need 37 hits each, the
    /// first on arrival and then one a second, so about 36 s.
    /// </summary>
    const float DecreaseVal = 0.0015f;
    /// <summary>
    /// These come out before the battle and wait in camp; each wave later adds the keeper's
    /// WaveSize of 13.
    /// </summary>
    const int WaitingEnemies = 6;
    const float EnemySpeed = 1.3f;

    /// <summary>
    /// Where raiders head for. It must stay further out than 0.9 + 0.3 = 1.2, the tower's radius
    /// plus a raider's, or they could not reach it round the tower's base.
    /// </summary>
    static readonly Vector3 Front = new(0, 0, 1.5f);
    /// <summary>
    /// The charge's trigger spans x from 0.9 to 1.6, clear of a stick seated at the front, which
    /// reaches only to 0.35. So the stick that places the charge does not also turn it into the
    /// bomb.
    /// </summary>
    static readonly Vector3 ChargeSpot = new(1.25f, 0, 1.4f);
    static readonly Vector3 Camp = new(0, 0, 13);
    static readonly Vector3 PistolShelf = new(-2.1f, 0, -0.6f);
    static readonly Vector3 DynamiteShelf = new(2.1f, 0, -0.6f);
    /// <summary>
    /// Runs from z -2.5 to 13.5, which takes in the stands and the camp at 13 with the spawner's
    /// spread of 0.25.
    /// </summary>
    static readonly Area Field = new(7, 16, new(0, 0, 5.5f));

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Autumn with { Accent = Palette.Orange };
        stage.Ground();
        stage.Path(1.8f, Camp, Front);
        stage.WalkableFloor(Field);
        stage.Scatter(Field.Grown(0.5f), band: 12, keepClear: [new(6, 3, new(0, 0, -0.6f))]);
        // Raiders look the keeper up by this tag when they start, so it has to stay.
        var player = stage.Empty("keeper", new(0, 0, -4)).Tagged("Player").Add<towerdefensePlayer>();
        var tower = Tower(stage, player);
        Weapons(stage, player, tower);
        Shop(stage, player);
        Raiders(stage, player);
        // Purchases dropped up the road go back to their stands.
        stage.Empty("destroyer", new(0, 0.5f, 8.5f)).Tagged("destroyer").Trigger(Collider.Box(new(7, 1, 9)));
        stage.Camera.WatchFromAfar(new(0, 0, 3.2f), new(0, 13, -14));
        Interface(stage, player, tower);
    }

    static towerdefenseTower Tower(Stage stage, towerdefensePlayer player)
    {
        // The base stays put, so that raiders go round the tower however far it sinks.
        stage.Empty("tower base").With(Obstacle.Disc(TowerModels.TowerRadius));
        // The tag "coin" has nothing to do with money: raiders find the tower by it, and a pistol
        // dragged against it is lifted to OverTowerHeight.
        var node = stage
            .Place(TowerModels.Tower)
            .Named("tower")
            .Tagged("coin")
            .Solid(Collider.Cylinder(TowerModels.TowerRadius, 1.45f, Axis.Up * 0.725f));
        // Serves three rules at once: raiders walk to it, they damage the tower while they touch
        // it, and a dragged stick of dynamite snaps to it.
        stage.Empty("point", Front).Tagged("point").Trigger(Collider.Box(new(1.2f, 1, 0.7f), Axis.Up * 0.5f));
        return node.Add(new towerdefenseTower { decreaseVal = DecreaseVal, player = player });
    }

    static void Weapons(Stage stage, towerdefensePlayer player, towerdefenseTower tower)
    {
        var bullet = Bullet(stage);
        // A child of the tower, so that the guns sink with it.
        var top = tower.Node.Empty("top", Axis.Up * GunHeight);
        top.Place(TowerModels.Mount, Axis.Down * 0.12f);
        // The rifle is made first because the pistol gun needs a reference to it, to show it when
        // a purchase arrives.
        player.rifle = Gun(top, player, Held.Rifle, 2.2f, bullet, level: 1, interval: 0.22f).Hidden();
        player.pistolAtBattle = Gun(top, player, Held.Pistol, 3, bullet, level: 0, interval: 0.5f);
        player.pistolAtBattle.Get<towerdefenseGun>().rifle = player.rifle;

        // The bomb comes before the charge, which takes it as what a second stick turns it into.
        // The bomb itself gets null and so ignores further sticks.
        player.bomb = Charge(stage, player, TowerModels.Bomb, 1.2f, blast: 3.2f, bomb: null).Hidden();
        player.dynamiteAtBattle = Charge(stage, player, TowerModels.Dynamite, 1.1f, blast: 2.3f, player.bomb).Hidden();
        player.dynamiteArea = stage.Place(TowerModels.Marker, Front).Shadowless().Hidden();
    }

    static Node Gun(
        Node top,
        towerdefensePlayer player,
        Mesh mesh,
        float size,
        Template bullet,
        int level,
        float interval
    )
    {
        // A pistol carried over the tower at 1.7 is 0.25 above this centre at 1.45, well within
        // the 0.45 + 0.35 at which the two spheres touch.
        var gun = top.Empty(level == 0 ? "pistol gun" : "rifle gun").Trigger(Collider.Sphere(0.45f));
        // The gun faces away from its target, so its barrel points along minus forward.
        gun.Place(mesh, new(0, -0.1f, 0.1f)).Turned(180).Scaled(size);
        gun.Add(
            new towerdefenseGun
            {
                bullet = bullet,
                firepos = gun.Empty("muzzle", new(0, 0.2f, -0.5f * size)),
                interval = interval,
                level = level,
                player = player,
            }
        );
        return gun;
    }

    static Node Charge(Stage stage, towerdefensePlayer player, Mesh mesh, float size, float blast, Node? bomb)
    {
        var node = stage
            .Empty(bomb == null ? "bomb" : "charge", ChargeSpot)
            .Tagged("charge")
            .Trigger(Collider.Box(new(0.7f, 1.6f, 0.7f), Axis.Up * 0.8f));
        node.Place(mesh, yaw: -20).Scaled(size);
        // Lies at the front, not at the charge, and is shown only for the moment of a blast;
        // raiders die as they touch it. Up the road the charge reaches z 1.5 + 2.3 = 3.8 and the
        // bomb 4.7.
        var area = stage
            .Empty("blast", Front with { X = 0.4f })
            .Tagged("point2")
            .Trigger(Collider.Sphere(blast))
            .Hidden();
        node.Add(
            new towerdefenseExplosive
            {
                player = player,
                expArea = area,
                exp = stage.Empty("boom", Front with { X = 0.4f, Y = 0.3f }).With(new Boom(size)).Hidden(),
                bomb = bomb,
            }
        );
        return node;
    }

    /// <summary>
    /// Flies 12 * 0.35 = 4.2 before it goes, further than the gun's reach of about 2.2, the root of
    /// 5. A raider removes the bullet that hits it, so one bullet brings down one raider.
    /// </summary>
    static Template Bullet(Stage stage) =>
        stage
            .Empty("bullet")
            .Tagged("bluff")
            .Trigger(Collider.Sphere(0.15f))
            .With(new Tracer(speed: 12, life: 0.35f))
            .With(new Capped(200))
            .Showing(Guns.Bullet)
            .Shadowless()
            .AsTemplate();

    static void Shop(Stage stage, towerdefensePlayer player)
    {
        player.pistol = Purchase(stage, player, Held.Pistol, 2.4f, PistolShelf, type: 0);
        player.dynamite = Purchase(stage, player, TowerModels.Dynamite, 1, DynamiteShelf, type: 1);
        foreach (
            var (shelf, good, icon) in (ReadOnlySpan<(Vector3, Node, Sprite)>)
                [
                    (PistolShelf, player.pistol, Icons.Of(Held.Pistol)),
                    (DynamiteShelf, player.dynamite, Icons.Of(TowerModels.Dynamite)),
                ]
        )
        {
            var stand = stage.Place(TowerModels.Stand, shelf);
            // Over an empty stand, what a purchase puts there; gone once it is there, and in battle.
            var bubble = stand.Bubble(icon, Axis.Up * 0.9f, scale: 0.7f);
            stand.Add(new Readout(() => bubble.Node.Active = !good.Active && !player.began));
        }
        // The charge comes from Weapons, so Shop has to run after it. The stick shows this charge
        // when it is first laid at the front.
        player.dynamite.Get<towerdefenseDraggedobj>().dynamite = player.dynamiteAtBattle;
    }

    static Node Purchase(Stage stage, towerdefensePlayer player, Mesh mesh, float size, Vector3 shelf, int type)
    {
        // The height of 0.5 puts it on the stand, and its Start keeps this spot as the place it
        // returns to. It stays hidden until Buy shows it.
        var node = stage
            .Empty(type == 0 ? "pistol" : "dynamite", shelf + Axis.Up * 0.5f)
            .Tagged("good")
            .Trigger(Collider.Sphere(0.35f))
            .Kinematic();
        node.Place(mesh, new(0, -0.15f, 0), yaw: type == 0 ? 180 : 0).Scaled(size);
        node.Add(new towerdefenseDraggedobj { type = type, player = player });
        return node.Hidden();
    }

    static void Raiders(Stage stage, towerdefensePlayer player)
    {
        var raider = stage
            .Trooper(Team.Red, Camp)
            .Trigger(Collider.Capsule(0.3f, 1.2f, Axis.Up * 0.6f))
            .Kinematic()
            .With(new Agent { Speed = EnemySpeed, Radius = 0.3f })
            .With(new Gait())
            .With(new Falls());
        // Only the splash is set here; each copy finds the keeper, the point, the tower and its
        // agent in its own Start.
        raider.Add(
            new towerdefenseEnemy
            {
                splash = stage
                    .Place(TowerModels.Splash)
                    .Shadowless()
                    .With(new Lifetime(4))
                    .With(new Capped(60))
                    .AsTemplate(),
            }
        );
        // The spawner gives each copy the template's rotation, so this half turn is the way
        // raiders face when they appear.
        raider.Turned(180);
        var template = raider.AsTemplate();
        player.enemySpawner = stage
            .Empty("camp", Camp)
            .Add(
                new towerdefenseEnemyspawn
                {
                    count = WaitingEnemies,
                    enemy = template,
                    player = player,
                }
            );
    }

    static void Interface(Stage stage, towerdefensePlayer player, towerdefenseTower tower)
    {
        var hud = stage.Hud;
        player.coinText = hud.MoneyCounter();
        var shop = hud.Group("shop", new(0, SafeArea.CardRow));
        var cards = shop.CardRow(2, () => player.coin);
        var pistol = cards.Add("Pistol", Icons.Of(Held.Pistol), player.buyPistol);
        var dynamite = cards.Add("Dynamite", Icons.Of(TowerModels.Dynamite), player.buyDynamite, Palette.Red);
        // The level label tells where the weapon goes instead of a level. The prices are the
        // constants that Buy checks, so card and charge agree.
        foreach (
            var (card, price, use) in (ReadOnlySpan<(UpgradeCard, float, string)>)
                [
                    (pistol, towerdefensePlayer.PistolPrice, "ON THE GUN"),
                    (dynamite, towerdefensePlayer.DynamitePrice, "AT THE DOOR"),
                ]
        )
            (card.Price.Text, card.Level.Text) = ("$" + price.Text(), use);
        (player.pistolButton, player.dynamiteButton) = (pistol.Node, dynamite.Node);
        hud.CardBand(shop);
        player.startButton = hud
            .Node.Button(
                "FIGHT",
                player.start,
                new(0, SafeArea.CardTop + 250),
                new(360, 130),
                Palette.Orange,
                Icons.Play
            )
            .Node;
        var shopping = hud.Hint("Buy a weapon and drag it onto the tower");
        var fighting = hud.Hint("Tap the dynamite to blast the raiders").Hidden();
        var saving = hud.Hint("Every raider pays a coin: save up for weapons").Hidden();
        shopping.Add(
            new Readout(() =>
            {
                // The second stick hides the charge as it shows the bomb, so either one means
                // there is something to tap. Once the battle has begun, this picks between the two
                // fighting hints.
                var isArmed = player.dynamiteAtBattle.Active || player.bomb.Active;
                shopping.Active = !player.began;
                fighting.Active = player.began && isArmed;
                saving.Active = player.began && !isArmed;
            })
        );
        // The reload runs the keeper's Start, which reads back the coins and weapons that fail
        // stored.
        player.restartButton = hud.FailPanel(player.restart, "Failed!", "The tower has sunk");
        // Finds the label by its words, so they must match the title given to FailPanel; First
        // throws if no label has them.
        player.endText = player.restartButton.AllBelow<Label>().First(label => label.Text == "Failed!");
        tower.wintext = hud.WinPanel(player.restart, "VICTORY!", "The tower stands", "Again");
        // Comes last, since it copies references that Weapons and Shop have put on the keeper by
        // now.
        Staging(stage, player, tower);
    }

    /// <summary>What the recording keys act on: the tower's own weapons, blasts at the door and a puff of smoke.</summary>
    static void Staging(Stage stage, towerdefensePlayer player, towerdefenseTower tower)
    {
        tower.dynamite = player.dynamiteAtBattle;
        tower.dynamite2 = player.dynamite;
        tower.bomb = player.bomb;
        tower.pistol = player.pistolAtBattle;
        tower.pistol2 = player.pistol;
        tower.rifle = player.rifle;
        tower.dynamitePar = stage.Empty("dynamite boom", ChargeSpot).With(new Boom(1.1f)).Hidden();
        tower.bombPar = stage.Empty("bomb boom", ChargeSpot).With(new Boom(1.5f)).Hidden();
        // Unlike the keeper's dynamiteArea, which is the marker ring, this is a blast. The radii
        // match those of the tapped charge and bomb, but these areas stay for 0.5 s instead of
        // 0.25 s.
        tower.dynamiteArea = BlastArea(stage, 2.3f);
        tower.bombArea = BlastArea(stage, 3.2f);
        tower.smokePar = stage.EffectTemplate(Effects.Smoke(1.2f));
    }

    static Node BlastArea(Stage stage, float radius) =>
        stage.Empty("blast", Front with { X = 0.4f }).Tagged("point2").Trigger(Collider.Sphere(radius)).Hidden();
}
