namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>
/// A money works: a printer feeds bills onto a belt that runs toward the camera, past a deck of three gun slots,
/// and drops them into a vault bin at the near end, where they pay out.
/// </summary>
static class MoneyTrackScene
{
    const float GunY = 0.15f;
    const float SlotZ = -2.1f;
    const float BeltStart = -5.6f;
    const float BeltEnd = 4;
    const float EndAt = 6;
    const float BeltTop = 0.75f;
    const int MostDollars = 1200;

    static readonly float[] SlotXs = [-2.4f, 0, 2.4f];

    /// <summary>Low, so that a gun held at 1.3 clears it, and high enough to hold one seated at 1.05.</summary>
    static readonly Vector3 SlotTrigger = new(1.1f, 0.3f, 1.1f);

    /// <summary>Tall, so that a held gun still reaches the seated one below it.</summary>
    static readonly Vector3 GunSize = new(0.8f, 0.5f, 0.9f);

    /// <summary>Tall, so that shots from the guns' muzzles, above the bill, still reach it.</summary>
    static readonly Vector3 BillSize = new(1.5f, 2, 1);

    // Layers, so that shots meet bills alone, and bills meet only the belt's end.
    const int BillLayer = 1;
    const int ShotLayer = 2;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        stage.Ground();
        var floor = new Area(15, 9, new(0.6f, 0, -0.9f));
        stage.Tiles(floor, Palette.Cloud, Palette.Stone.Lighter(0.3f));
        stage.Scatter(floor, band: 6, spacing: 3.2f);
        foreach (
            var (one, other) in (ReadOnlySpan<(int, int)>)
                [(ShotLayer, 0), (ShotLayer, ShotLayer), (BillLayer, BillLayer)]
        )
            stage.World.Physics.SetLayersMeet(one, other, false);

        Works(stage);
        var player = stage.Empty("controller").Tagged("Player").Add(new moneygunpathPlayer { gunY = GunY });
        player.smokePar = stage.EffectTemplate(Effects.Smoke(0.9f));
        player.buttons = [.. SlotXs.Select((x, i) => Slot(stage, player, new(x, TrackModels.DeckTop, SlotZ), i + 1))];
        player.moneyPrefab = Bill(stage);
        Arsenal(stage, player);

        stage.Camera.Watch(new(1.8f, 0.6f, -0.9f), new(12, 15, 0));
        MoneyTrackHud.Build(stage, player);
    }

    /// <summary>The printer, the belt and its gears, the deck of slots and the vault bin, with the belt's end.</summary>
    static void Works(Stage stage)
    {
        var length = BeltEnd - BeltStart;
        stage.Place(Machines.Belt(length, 1.3f), new(BeltStart + length / 2, BeltTop - Machines.BeltTop, 0), yaw: 90);
        stage.Place(Machines.Printer(Palette.Teal), new(BeltStart, -0.12f, 0), yaw: 90);
        for (var i = 0; i < 3; i++)
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                stage
                    .Place(
                        TrackModels.Gear(i % 2 == 0 ? Palette.Gold : Palette.Orange),
                        new(-3 + i * 3, 0.42f, side * 0.78f)
                    )
                    .Turned(0, side < 0 ? 0 : 180, 0)
                    .Add(new moneygunpathGear { leftRotate = (i + (side < 0 ? 0 : 1)) % 2 == 0 });
        stage.Place(TrackModels.Deck(9, 1.9f), new(0, 0, SlotZ));
        stage.Place(TrackModels.Bin(2.8f, 2.8f), new(5.8f, 0, 0));
        stage.Empty("belt end", new(EndAt, 0.8f, 0)).Tagged("trigger").Trigger(Collider.Box(new(0.2f, 0.6f, 1.2f)));
    }

    static moneygunpathButton Slot(Stage stage, moneygunpathPlayer player, Vector3 at, int row)
    {
        var node = stage.Place(TrackModels.Slot(row == 2 ? Palette.Red : Palette.Blue), at).Tagged("trigger");
        node.Trigger(Collider.Box(SlotTrigger, Axis.Up * (SlotTrigger.Y / 2 - 0.1f)));
        return node.Add(new moneygunpathButton { row = row, player = player });
    }

    static void Arsenal(Stage stage, moneygunpathPlayer player)
    {
        var bullet = Bullet(stage);
        var smoke = stage.EffectTemplate(Effects.Sparkle(0.8f));
        player.grenader = Gun(stage, "grenade launcher", TrackModels.Launcher, 2.2f, new(0, 0.22f, 0.78f), 3, 2);
        player.rifle = Gun(stage, "rifle", Held.Rifle, 1.7f, new(0, 0.17f, 0.95f), 2, 2);
        player.pistol = Gun(stage, "pistol", Held.Pistol, 2.4f, new(0, 0.17f, 0.46f), 1, 1);
        foreach (var gun in (Template[])[player.pistol, player.rifle, player.grenader])
        {
            var rules = gun.Node.Get<moneygunpathGun>();
            (rules.bullet, rules.smokePar, rules.rifle, rules.grenader) = (
                bullet,
                smoke,
                player.rifle,
                player.grenader
            );
        }
    }

    /// <summary>A gun on its stand. It faces away from what it aims at, so its model is turned to point backwards.</summary>
    static Template Gun(Stage stage, string name, Mesh mesh, float size, Vector3 muzzle, int level, int type)
    {
        const float Grip = 0.16f;
        var node = stage
            .Empty(name)
            .Tagged("knife")
            .Trigger(Collider.Box(GunSize, Axis.Up * (GunSize.Y / 2 - 0.1f)))
            .Kinematic();
        node.Place(TrackModels.Stand, Axis.Down * 0.01f).Shadowless();
        node.Place(mesh, Axis.Up * Grip, yaw: 180).Scaled(size);
        node.LevelBadge(level, LevelColour(level), above: 0.7f + 0.2f * level, scale: 0.7f);
        node.Add(
            new moneygunpathGun
            {
                level = level,
                type = type,
                firepos = node.Empty("muzzle", new(0, Grip + muzzle.Y * size, -muzzle.Z * size)),
            }
        );
        return node.AsTemplate();
    }

    public static Colour LevelColour(int level) =>
        level switch
        {
            1 => Palette.Sky,
            2 => Palette.Orange,
            _ => Palette.Magenta,
        };

    /// <summary>A tracer that flies backwards along its heading, as a gun faces away from its bill, and soon goes.</summary>
    static Template Bullet(Stage stage)
    {
        const float Speed = 16;
        var node = stage.Empty("bullet").Tagged("wc").Trigger(Collider.Sphere(0.14f));
        node.Get<Collider>().Layer = ShotLayer;
        node.Place(Guns.Bullet, yaw: 180).Scaled(1.4f).Shadowless();
        node.Add(new Drift(Axis.Back * Speed));
        node.Add(new Lifetime(0.3f));
        return node.AsTemplate();
    }

    /// <summary>The bill with its dollar sign and the digits of its value, one object for each digit of each place.</summary>
    static Template Bill(Stage stage)
    {
        var node = stage.Empty("bill").Tagged("coin").Trigger(Collider.Box(BillSize, Axis.Up * 0.4f)).Kinematic();
        node.Get<Collider>().Layer = BillLayer;
        node.Place(TrackModels.BigBill);
        const float Face = TrackModels.BillThickness + 0.01f;
        var dollarIcon = Printed(node, "$", new(-0.45f, Face, 0), 0.36f, Palette.Gold);
        var first = Enumerable
            .Range(1, 9)
            .Select(digit => Printed(node, digit.Text(), new(0.3f, Face, -0.13f)))
            .ToArray();
        var second = Enumerable
            .Range(0, 10)
            .Select(digit => Printed(node, digit.Text(), new(0.3f, Face, 0.13f)))
            .ToArray();
        foreach (var digit in first.Concat(second))
            digit.Hide();
        var text = stage.TextTemplate("", Palette.Yellow, height: 0.45f);
        text.Node.Rotation = Turn.Of(90, 0, 0);
        text.Node.Add(new clockText { type = 1 });
        var dollar = stage.Place(TrackModels.Dollar).Named("dollar").Shadowless();
        dollar.Add(new moneygunpathDollar());
        dollar.Add(new Toss(up: 4.5f, sideways: 1.4f, rest: 0.08f));
        dollar.Add(new Capped(MostDollars));
        node.Add(
            new moneygunpathMoney
            {
                dollarIcon = dollarIcon,
                dollarPrefab = dollar.AsTemplate(),
                text = text,
                n = first,
                nb = second,
            }
        );
        node.Add(new BillTally());
        return node.AsTemplate();
    }

    /// <summary>Lettering printed flat on the bill, reading up the belt toward the camera.</summary>
    static Node Printed(Node bill, string text, Vector3 at, float height = 0.42f, Colour? ink = null) =>
        bill.Empty("print " + text, at)
            .Turned(90, -90, 0)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = height,
                    Colour = ink ?? Palette.Ink,
                    Outline = Palette.White,
                }
            );
}
