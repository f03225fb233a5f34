/*
 * Builds the pool scene and wires it to the rules. Build makes the manager and the coin effect
 * first, since Pair hands both to the swimmers it makes, and then gives the manager the hidden
 * pairs it can sell. Controls links the tap area and cards to the manager's methods, and gives it
 * the labels and the prompt that it writes to. The speed bar and the card levels read the
 * manager's fields back, so they hold no state of their own.
 */
namespace Fairground.Games.Shops.Swim;

/// <summary>An eight-lane pool seen from its near end, with two swimmers in the middle lanes to begin with.</summary>
static class SwimScene
{
    /// <summary>
    /// Entrants needs an entry for each lane, and the manager's ladder sells all pairs but the
    /// first, so a change here must be matched in both.
    /// </summary>
    public const int Lanes = 8;
    public const float LaneWidth = 1.25f;
    public const float Length = 14;

    /// <summary>From a swimmer's middle to the fingertips.</summary>
    const float Stretch = 0.9f;

    static readonly (Colour Cap, float Z)[] Entrants =
    [
        (Palette.Yellow, 3),
        (Palette.Red, -1),
        (Palette.Lime, -5),
        (Palette.Magenta, 5),
        (Palette.Orange, 1),
        (Palette.White, -3),
        (Palette.Purple, -2),
        (Palette.Pink, 2.5f),
    ];

    public static Area Water => new(Lanes * LaneWidth, Length);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Accent = Palette.Teal };
        stage.Camera.Watch(new(0, 0, 0.4f), offset: new(0, 24, -18.5f));
        Lido.Build(stage);

        var manager = stage.Empty("manager").Add<swimManager>();
        var coins = Effects.Burst(Palette.White, 1.1f);
        (coins.Mesh, coins.Burst, coins.Size, coins.Spread) = (Props.Coin(), 5, 1, 25);
        var moneyParticle = stage.EffectTemplate(coins);
        moneyParticle.Node.Add(new LapGain());

        Node[] pairs = [.. Enumerable.Range(0, Lanes / 2).Select(pair => Pair(stage, pair, manager, moneyParticle))];
        // Pair 0, in the middle, stays in view, and the other three are hidden until bought.
        manager.swimPair = [.. pairs[1..].Select(pair => pair.Hidden())];
        Controls(stage.Hud, manager);
    }

    /// <summary>Two lanes, so far out from the middle, and their swimmers.</summary>
    static Node Pair(Stage stage, int outward, swimManager manager, Template moneyParticle)
    {
        var pair = stage.Empty("pair");
        foreach (var side in new[] { -1, 1 })
        {
            // The half puts x in the centre of a lane: 0.625 from the middle line for pair 0 and
            // 4.375 for pair 3.
            var x = side * (outward + 0.5f) * LaneWidth;
            LaneEnd(stage, "wc", type: 0, new(x, 0, Water.Near));
            LaneEnd(stage, "coin", type: 1, new(x, 0, Water.Far));

            // Side -1 or 1 becomes 0 or 1, so pair 1 takes entries 2 and 3.
            var (cap, headStart) = Entrants[2 * outward + (side + 1) / 2];
            var look = Look.Swimmer with
            {
                Hat = Hats.SwimCap(cap),
                Trousers = cap.Darker(),
                Skin = Palette.Skin.Mixed(Palette.Soil, stage.Random.Float(0, 0.7f)),
            };
            var swimmer = pair.Person(look, new(x, 0.06f, headStart), size: 1.3f).Playing(Clips.Swim);
            swimmer.Trigger(Collider.Sphere(0.3f)).Kinematic();
            swimmer.Add(new swimSwimmer { player = manager, moneyParticle = moneyParticle });
            swimmer.Effect(Effects.Splash());
            // Without a burst this spray depends on its Rate, which Stroke sets each frame on the
            // same emitter.
            var wake = Effects.Splash(0.6f);
            (wake.Burst, wake.Spread) = (0, 50);
            swimmer.Effect(wake, at: Axis.Back * Stretch);
            swimmer.Place(PoolModels.Wake).Shadowless();
            swimmer.Add(new Stroke(manager, wake));
        }
        return pair;
    }

    /// <summary>
    /// Swimmers tell the ends apart by tag. The depth follows Stretch, so the touch comes before a
    /// swimmer's middle reaches the wall.
    /// </summary>
    static void LaneEnd(Stage stage, string tag, int type, Vector3 at) =>
        stage
            .Empty("lane end", at)
            .Tagged(tag)
            .Trigger(Collider.Box(new(LaneWidth / 2, 2, 2 * Stretch)))
            .Add(new swimCheckpoint { type = type });

    static void Controls(Hud hud, swimManager manager)
    {
        hud.TapArea(manager.tap);
        manager.moneyText = hud.MoneyCounter();
        hud.Hint("Tap to swim faster: every lap pays");

        var prompt = manager.tapText = hud.Group("tap prompt", new(0, -200)).Hidden();
        prompt.Text("TAP!", 110);
        prompt.Icon(Icons.Hand, 150, new(20, -140)).Node.Add(new Bob(Axis.Up * 16, 0.5f));

        hud.CardBand();
        var pairs = hud
            .Node.UpgradeCard("Swimmers", Icons.Person, manager.upgradeSwimmer, new(-140, SafeArea.CardRow))
            .PaidFrom(() => manager.money);
        var taps = hud
            .Node.UpgradeCard("Tap rate", Icons.Hand, manager.upgradeTap, new(140, SafeArea.CardRow), Palette.Orange)
            .PaidFrom(() => manager.money);
        (manager.swimmerPriceText, manager.tapPriceText) = (pairs.Price, taps.Price);
        // The first pair is free, so no purchases read as 2 of 8 and three as 8 of 8.
        pairs.Level.Reads(() => $"{2 + 2 * manager.swimmerCount} OF {Lanes}");
        taps.Level.Reads(() => manager.tapGap.Text() + " s");
        // The bar is full at top speed and about 0.18 full at rest, from 1.5 / 8.5.
        hud.Node.Bar(Icons.Speed, Palette.Yellow, new(-270, Hud.TopRow))
            .Reads(() => manager.speed / swimManager.TopSpeed);
    }
}
