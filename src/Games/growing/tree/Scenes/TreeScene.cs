/*
 * Lays out the yard and wires its parts to the player. Build makes the machine first, because the
 * HUD, trees and gate all take the player, and the HUD before the camera, which needs buyMenu.
 * Trees fills player.tr, whose order must match the player's array t. The pads and gate act only
 * through their tags, which playerTree compares in its touch handlers.
 */
namespace Fairground.Games.Growing.Tree;

/// <summary>Seven rows of ever tougher trees between the sawmill's forecourt and the gate to the next stage.</summary>
static class TreeScene
{
    const int Side = 7;
    const float Spacing = 2.3f;
    const float Forecourt = 6.4f;
    /// <summary>
    /// Also the last index of playerTree.PushingSpeeds; a toughness of 6 would hold the machine
    /// still. Rows 5 and 6 therefore share it.
    /// </summary>
    const int Toughest = 5;

    /// <summary>
    /// The wood is 7 * 2.3 = 16.1 on each side and runs from z 2.9 to 19; the yard adds the
    /// forecourt before it and so spans z -3.5 to 22.
    /// </summary>
    static readonly Area Wood = new(Side * Spacing, Side * Spacing, new(0, 0, 2.9f + Side * Spacing / 2));
    static readonly Area Yard = Area.Between(Wood.Left - 0.8f, Wood.Right + 0.8f, Wood.Near - Forecourt, Wood.Far + 3);

    /// <summary>What grows in each row, and the colour of its leaves.</summary>
    static readonly (Func<Colour?, Mesh> Kind, Colour Leaves)[] Rows =
    [
        (Nature.Tree, Palette.Leaf),
        (Nature.Tree, Palette.Gold),
        (leaves => Nature.Pine(leaves), Palette.Pine),
        (Nature.Tree, Palette.Orange),
        (leaves => Nature.FruitTree(leaves), Palette.Green),
        (Nature.Tree, Palette.Red),
        (leaves => Nature.Pine(leaves, isSnowy: true), Palette.Teal),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Forest;
        stage.Ground(Yard);
        stage.Yard(Yard, FenceStyle.None);
        Fences(stage);
        stage.Scatter(Yard, band: 8, spacing: 3.1f, keepClear: new Area(5, 24, new(0, 0, Yard.Far)));

        var player = Feller.Build(stage);
        TreeHud.Build(stage.Hud, player);
        var followed = Area.Between(Yard.Left + 3, Yard.Right - 3, Yard.Near + 6.4f, Yard.Far);
        stage
            .Camera.Follow(player.Node, offset: new(0, 18.5f, -12.5f), ahead: new(0, 0, 0.8f))
            .Within(followed, unless: player.buyMenu);
        Trees(stage, player);
        var (sell, gate) = (Sawmill(stage), Gate(stage, player));
        // The gate comes first, so once every tree is down the arrow points there even with a full
        // load. With neither reason there is no target.
        player.Node.GuideArrow(
            ArrowStyle.Driving,
            () =>
                player.canProceed ? gate
                : player.collected >= player.capacity ? sell
                : null
        );
    }

    /// <summary>From each gatepost round to the middle of the near side.</summary>
    static void Fences(Stage stage)
    {
        var line = Yard.Grown(0.2f);
        foreach (var side in new[] { line.Left, line.Right })
        {
            // CopySign puts the post on the same side as the fence, so the two far runs stop short
            // of each other and leave an opening as wide as the gate.
            var post = MathF.CopySign(TimberModels.GateWidth / 2, side);
            stage.Fence(new(post, 0, line.Far), new(side, 0, line.Far));
            stage.Fence(new(side, 0, line.Far), new(side, 0, line.Near));
            stage.Fence(new(side, 0, line.Near), new(0, 0, line.Near));
        }
    }

    static void Trees(Stage stage, playerTree player)
    {
        // One template serves all the trees; treeTree copies it for each chip it throws.
        var chip = stage
            .Place(Nature.WoodChip())
            .Shadowless()
            .With(new Toss(up: 5, sideways: 2))
            .With(new WoodChip(player))
            .AsTemplate();
        // Side * Side must equal playerTree.TreeCount, 49, since Start looks up tr by the same
        // index as t.
        player.tr = [.. Wood.Grid(Side, Side).Select(Plant)];

        Node Plant(Vector3 at, int index)
        {
            // Seven trees share a row: index 6 is still in row 0, index 7 starts row 1.
            var (kind, leaves) = Rows[index / Side];
            // Side is odd, so alternating by index also alternates between rows and gives a
            // chequered ground.
            Turf(stage, at, isDark: index % 2 == 0);
            // The stump shares the tree's spot and stays behind when treeTree moves the felled
            // tree away.
            stage.Place(Nature.SawnStump(), at).Shadowless();
            var tree = stage
                .Place(TimberModels.Standing(kind(leaves)), at, yaw: stage.Random.Float(0, 360))
                .Scaled(treeTree.FullScale)
                .Tagged("tree")
                .Trigger(Collider.Cylinder(1.5f, 4, Axis.Up * 2))
                .With(new treeTree { actualPower = Math.Min(index / Side, Toughest), particle = chip });
            // Feller stops the blade layer from meeting layer 0; on a layer of their own the trees
            // still meet the discs.
            tree.Get<Collider>().Layer = Feller.TreeLayer;
            return tree.With(new Felling(player, index, leaves));
        }
    }

    static void Turf(Stage stage, Vector3 at, bool isDark)
    {
        var turf = stage.Place(TimberModels.Turf, at).Scaled(Spacing).Shadowless();
        turf.Get<Renderer>().Tint = Palette.White.Darker(isDark ? 0.08f : 0);
        // treeCube chooses by stage % 3: stage 1 is lime, 2 sky, 3 pink, and so on through stage
        // 18.
        turf.Add(
            new treeCube
            {
                matGreen = Palette.Lime,
                matBlue = Palette.Sky,
                matPink = Palette.Pink,
            }
        );
    }

    static Node Sawmill(Stage stage)
    {
        stage.Planks(
            Area.Between(Yard.Left + 0.3f, Yard.Right - 0.3f, Yard.Near + 0.2f, Wood.Near - 0.2f),
            Palette.Tan
        );
        stage.Place(Buildings.Shed(Palette.Wood, Palette.Brick), new(7, 0, -1.2f), yaw: 270).Solid();
        stage.Place(TimberModels.Woodpile, new(-6.6f, 0, -1.4f)).Solid();
        stage.Place(TimberModels.Woodpile, new(-6.6f, 0, 1.5f), yaw: 90).Scaled(0.6f).Solid();
        stage.Place(Props.Barrel(Palette.Red), new(4.2f, 0, 1.3f)).Solid();
        stage.Place(Props.Crate(), new(5.3f, 0, 1.5f), yaw: 20).Solid();
        stage.Person(Look.Worker, new(-4.2f, 0, 0.9f)).Turned(140);
        // The tag makes playerTree show buyMenu while the machine stands here and hide it when it
        // leaves.
        stage.Pad(new(3.1f, 0, -1.5f), Icons.Up, "UPGRADE", colour: Palette.Purple).Node.Tagged("case");
        return stage.Pad(new(-3.1f, 0, -1.5f), Icons.Bill, "SELL", colour: Palette.Green).Node.Tagged("sell");
    }

    static Node Gate(Stage stage, playerTree player)
    {
        // Touching "coin" calls PassGate, but only when canProceed is already set.
        var gate = stage.Place(TimberModels.Arch, new(0, 0, Yard.Far + 0.2f)).Named("gate").Tagged("coin");
        gate.Trigger(Collider.Box(new(TimberModels.GateWidth, 3, 2.4f), Axis.Up));
        stage.Path(3.6f, gate.Position + Axis.Back * 2.5f, gate.Position + Axis.Forward * 20);
        var boom = gate.Place(TimberModels.Boom, new(-TimberModels.GateWidth / 2, 1.2f, -0.4f));
        var sign = gate.WorldLabel("", new(0, 3.7f, -0.9f), height: 0.55f);
        gate.Add(
            new Readout(() =>
            {
                // The readout polls canProceed, so the sign changes and the boom swings up by
                // repeated small turns without any event from the player.
                sign.Text = player.canProceed ? "NEXT STAGE" : "Fell every tree";
                if (player.canProceed)
                    boom.TurnToward(Turn.Of(0, 0, 88), 2);
            })
        );
        return gate;
    }
}
