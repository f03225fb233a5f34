/*
 * Builds the player's character and fills in the parts of suckPlayer that its own code switches or
 * copies. Build makes the walker, then Tank hangs the cart, tanks and piece templates behind him,
 * and Hose hangs nozzles, suction zones and wind in front. The Hoses table drives all three of the
 * latter, so their arrays must stay in step. Build returns the player together with the mouth
 * node, which loose objects are given as their suckTrigger.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>Puts the walker together: the nozzle and its zones ahead of him, the glass tank behind.</summary>
static class Vacuum
{
    const float MouthAhead = 2.2f;

    /// <summary>
    /// One row per hose, from the starting one up. Width and Reach size both the suction zones and
    /// the wind.
    /// </summary>
    static readonly (float Width, float Reach, Colour Colour)[] Hoses =
    [
        (2, 1.8f, Palette.Red),
        (2.3f, 2.3f, Palette.Blue),
        (2.6f, 2.8f, Palette.Purple),
        (3, 3.3f, Palette.Gold),
    ];

    static readonly Look Cleaner = new()
    {
        Shirt = Palette.Red,
        Trousers = Palette.Navy,
        Outfit = Look.Farmer.Outfit,
        Hat = Hats.Cap(Palette.Red),
    };

    /// <summary>The walker, and the point that loose objects are pulled to.</summary>
    public static (suckPlayer Player, Node Mouth) Build(Stage stage)
    {
        var walker = stage
            .Person(Cleaner, size: 1.35f)
            .Turned(180)
            .AsPlayer(Collider.Capsule(0.5f, 2, Axis.Up * 1.05f).Slippery());
        walker.Add(new Gait { Standing = Clips.Carry, Moving = Clips.CarryWalk });
        var player = walker.Add<suckPlayer>();

        Tank(stage, player);
        player.upgradePar = stage.EffectTemplate(Effects.Sparkle(2));
        player.plusPar = stage.EffectTemplate(Toss(Props.Coin(), Palette.White, size: 1));
        player.minusPar = stage.EffectTemplate(Toss(PieceModels.Cube(Palette.White), Palette.Cream, size: 0.35f));
        return (player, Hose(player));
    }

    static Node Hose(suckPlayer player)
    {
        // A body of its own keeps what the zones touch from being reported to the walker.
        var hose = player.Node.Empty("hose", new(0, 0, MouthAhead)).Kinematic();
        hose.Place(VacuumModels.Wand(MouthAhead));
        // The player's hose and windPar arrays leave out the starting hose, but triggerP includes
        // it. So hose[0] and windPar[0] belong with triggerP[1].
        Node[] nozzles = [.. Hoses.Select(kind => hose.Place(VacuumModels.Nozzle(kind.Width * 0.7f, kind.Colour)))];
        player.hose = nozzles[1..];
        player.triggerP = [.. Hoses.Select(kind => Zones(hose, kind.Width, kind.Reach))];
        player.windPar = [.. Hoses[1..].Select(kind => Wind(hose, kind.Width, kind.Reach))];
        return hose.Empty("mouth", new(0, 0.25f, 0)).Tagged("destroyer").Trigger(Collider.Sphere(0.35f));
    }

    /// <summary>Six slabs that narrow toward the mouth. The last reaches back to catch what has slipped past.</summary>
    static Node Zones(Node hose, float width, float reach)
    {
        var zones = hose.Empty("zones");
        // Dividing by one less than the number of tags leaves the last slab behind the mouth. With
        // six tags and a reach of 2.5, each is 0.5 deep, centred at 2.25, 1.75 and so on down to
        // -0.25. Widths shrink from the full width to 0.8 of it, and the first tag marks the
        // farthest slab.
        var depth = reach / (Suction.ZoneTags.Length - 1);
        foreach (var (index, tag) in Suction.ZoneTags.Index())
            zones
                .Empty("zone", new(0, 0.5f, reach - (index + 0.5f) * depth))
                .Tagged(tag)
                .Trigger(Collider.Box(new(width * (1 - 0.04f * index), 1.2f, depth)));
        return zones;
    }

    /// <summary>
    /// Three emitters stand across the far edge of the zones and blow back toward the hose's
    /// origin.
    /// </summary>
    static Node Wind(Node hose, float width, float reach)
    {
        const float Life = 0.28f;
        var wind = hose.Empty("wind");
        for (var side = -1; side <= 1; side++)
        {
            var from = new Vector3(side * width * 0.45f, 0.45f, reach);
            var air = new Emitter(VacuumModels.Gust)
            {
                Rate = 14,
                StartSpeed = from.Length() / Life,
                Spread = 6,
                Radius = 0.25f,
                Life = Life,
                Size = 0.26f,
                Glows = true,
            };
            // The flattened -from is the heading back to the origin, and the quarter turn about x
            // swings the emitter's up axis onto it.
            wind.Effect(air, from).LocalRotation = Turn.Facing(-from.Flat()) * Turn.Of(90, 0, 0);
        }
        return wind;
    }

    static void Tank(Stage stage, suckPlayer player)
    {
        var cart = player.Node.Place(VacuumModels.Cart, new(0, 0, -Packer.Behind));
        // One tank for each entry in Capacities, in the same order, and tall enough for the pieces
        // that so many objects make.
        player.c = [.. suckPlayer.Capacities.Select(held => cart.Place(VacuumModels.Tank(Packer.HeightFor(held))))];
        player.spawnPos = cart.Empty("spout", new(0, 2, 0.5f));
        player.cubePrefab = Piece(suckObject.Cube);
        player.ballPrefab = Piece(suckObject.Ball);
        player.moneyPrefab = stage.Place(Props.Bill()).Scaled(0.7f).AsTemplate();
        cart.Add(new Packer(player));

        // At 0.9 of the packing pitch, a piece leaves a tenth of its slot as a gap between
        // neighbours.
        Template Piece(int shape) =>
            stage.Place(PieceModels.Carried(shape)).Scaled(Packer.Pitch * 0.9f).Shadowless().AsTemplate();
    }

    /// <summary>
    /// Throws a single mesh up and lets it fall. Straight up, speed 10 against gravity 20 peaks at
    /// 0.5, just before its life of 0.6 ends.
    /// </summary>
    static Emitter Toss(Mesh mesh, Colour colour, float size) =>
        new(mesh)
        {
            Colours = [colour],
            Burst = 1,
            StartSpeed = 10,
            Spread = 28,
            Life = 0.6f,
            Size = size,
            Gravity = 20,
            Spin = 400,
        };
}
