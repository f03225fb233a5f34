/*
 * Puts a level together from a Mess. Build dresses the room, bounds the surface, spills the
 * specks, makes the player with its sponges, then adds the basin, the shop pad, the arrow and the
 * screen controls. From there the behaviours react to tags: "dirt", "sponge", "wash" and "upgrade"
 * decide what a touch does, so a tag changed here must change in them too. Controls hands the
 * player the labels and nodes that its Start and Frame write to.
 */
namespace Fairground.Games.Shops.Wipe;

/// <summary>A surface seen from close up, with the basin and the upgrade pad at its far end.</summary>
static class WipeScene
{
    public static readonly Area Surface = Area.Between(-5, 5, -11, 10.4f);

    const int LastSpecks = 150;

    static readonly ArrowStyle Arrow = new(Palette.Blue, Reach: 3.2f, Height: 1, Size: 1, HidesWithin: 2.5f);
    static readonly Vector3 Start = new(0.6f, 0, 5);
    /// <summary>
    /// One size for each level on the Sponges ladder, in order, as wipePlayer picks by level - 1.
    /// </summary>
    static readonly float[] SpongeSizes = [1, 1.2f, 1.4f, 1.6f, 1.8f];

    public static void Build(Stage stage, Mess mess)
    {
        stage.Theme = Theme.Meadow with { Accent = Palette.Teal };
        mess.Dress(stage, mess.Wash);
        stage.Yard(Surface, FenceStyle.None);
        // Older than the sponge, a speck hears of a touch first: so the last one that fits is wiped as well as counted.
        Spill(stage, mess);
        var player = Sponge(stage);
        stage.Camera.Follow(player.Node, offset: new(0, 22, -14.5f), ahead: new(0, 0, 0.5f));

        var basin = stage.Empty("basin", mess.Wash).Tagged("wash").Trigger(Collider.Sphere(1.5f));
        basin.WorldLabel("WASH", new(0, 0.7f, -1.5f), height: 0.75f);
        basin.Effect(Bubbles(rate: 5, radius: 1.2f));
        basin.Add(new Splashing());
        // The pad takes the side opposite the basin, a little further out: a basin at x = -2.4
        // puts it at 2.76.
        stage
            .Pad(mess.Wash with { X = -mess.Wash.X * 1.15f }, Icons.Up, "SHOP", colour: Palette.Orange)
            .Node.Tagged("upgrade");

        player.Node.GuideArrow(Arrow, () => NextStop(player, basin));
        Controls(stage, player);
    }

    /// <summary>The basin while the sponge is full, and the last specks near the end.</summary>
    static Node? NextStop(wipePlayer player, Node basin)
    {
        // A full sponge wipes nothing, so the basin comes before any speck.
        if (!player.HasRoom)
            return basin;
        var specks = player.World.AllTagged("dirt");
        return specks.Count <= LastSpecks && !player.done ? specks.Nearest(player.Node.Position) : null;
    }

    /// <summary>Covers the blots with an even grid of specks that overlap a little.</summary>
    static void Spill(Stage stage, Mess mess)
    {
        const float Probe = 0.25f;
        // Estimates the stained area by counting probe points, each worth 0.0625; a spot under
        // several blots counts once.
        var covered = Surface.Grid(Probe).Count(spot => ColourAt(spot) != null) * Probe * Probe;
        // Each speck gets an equal square of the area: 37 of area and 3700 specks would give a
        // spacing of 0.1. Fewer specks come out larger, as their scale follows the spacing.
        var (spacing, dice) = (MathF.Sqrt(covered / mess.Specks), stage.Random);
        var stains = stage.Empty("stains");
        foreach (var cell in Surface.Grid(spacing))
        {
            // Tests the grid point and not the jittered spot, so the jitter changes neither the
            // number of specks nor their colour.
            if (ColourAt(cell) is not { } colour)
                continue;
            // Varied heights keep overlapping specks from lying in one plane.
            var spot = cell.Jittered(spacing / 3, dice) with { Y = dice.Float(0.01f, 0.05f) };
            var speck = stains.Place(SpongeModels.Speck, spot, dice.Float(0, 60)).Scaled(spacing * 1.1f).Shadowless();
            speck.Trigger(Collider.Sphere(0.5f)).Add(new wipeDirt());
            speck.Get<Renderer>().Tint = colour.Lighter(dice.Float(0, 0.09f));
        }

        Colour? ColourAt(Vector3 spot)
        {
            // The first blot that holds the spot wins, so list what should show on top first.
            foreach (var blot in mess.Blots)
                if (Vector3.DistanceSquared(spot, blot.Centre) < blot.Radius * blot.Radius)
                    return blot.Colour;
            return null;
        }
    }

    static wipePlayer Sponge(Stage stage)
    {
        var player = stage
            .Empty("player", Start)
            .AsPlayer(Collider.Sphere(0.5f, Axis.Up * 0.8f).Slippery())
            .Add<wipePlayer>();
        // In the order of checkSpongeColor's index, 0 to 2.
        player.spMat = [Palette.Yellow, Palette.Tan, Palette.Soil];

        // Has no steady flow, only a burst of 1, as wipeSponge copies the template for each
        // bubble.
        var puff = Bubbles(rate: 0, radius: 0.5f);
        (puff.Burst, puff.Duration) = (1, 0);
        var bubble = stage.EffectTemplate(puff);
        // Each has a body of its own, so that what it touches is not reported to the player.
        player.sponge =
        [
            .. SpongeSizes.Select(size =>
                player
                    .Node.Place(SpongeModels.Sponge)
                    .Scaled(size)
                    .Tagged("sponge")
                    .Trigger()
                    .Kinematic()
                    .With(new wipeSponge { player = player, bubblePar = bubble })
                    .Hidden()
            ),
        ];
        // The sponges are all still hidden; the player's Start shows the first.
        return player;
    }

    static Emitter Bubbles(float rate, float radius) =>
        new(SpongeModels.Bubble)
        {
            Colours = [Palette.White, Palette.White, Palette.Glass],
            Rate = rate,
            Radius = radius,
            StartSpeed = 1.2f,
            Spread = 70,
            Life = 1,
            Size = 0.6f,
            Variety = 0.6f,
            Gravity = -1,
        };

    /// <summary>
    /// Has to run before the player's Start, which already writes to spongeInfoText.
    /// </summary>
    static void Controls(Stage stage, wipePlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        hud.Hint("Drag to wipe up every stain");
        player.spongeInfoText = hud.Node.Text("", 66, new(0, -700), Palette.Yellow, new(1000, 90));
        var clean = hud.Node.Bar(Icons.Star, Palette.Lime, new(0, 750), width: 620);
        var load = hud.Node.Bar(SpongeModels.Icon, Palette.Tan, new(0, -850), width: 620);
        hud.Node.Add(new Gauges(player, hud.LevelLabel(), clean, load));

        var menu = player.upgradeMenu = hud.Sheet("Shop", player.close).Hidden();
        var cards = menu.CardRow(2, () => player.money);
        (player.spongeLevelText, player.spongePriceText) = cards.Add("Sponge", SpongeModels.Icon, player.upgradeSponge);
        (player.dirtLevelText, player.dirtPriceText) = cards.Add("Capacity", Icons.Capacity, player.upgradeDirt);

        player.winButton = hud.WinPanel(player.next, "SPOTLESS!");
        player.winPar = stage.WinConfetti();
    }
}
