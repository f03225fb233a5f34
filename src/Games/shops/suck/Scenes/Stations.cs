/*
 * Builds the pads where the player spends cubes: the market or house that is a level's goal, the
 * row of upgrades, and the bins. Each method places a pad, tags it, and where needed adds the
 * component that runs it, handing over the pad's labels. Market and House both go through
 * OrderBoard, which fills the player's taskImages and taskTexts, so a level should call just one
 * of them.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>The places where cubes are paid out.</summary>
static class Stations
{
    public const float UpgradePitch = 3.8f;

    /// <summary>The sell pad, with a stall behind it that shows the orders.</summary>
    public static Node Market(Stage stage, Vector3 at, suckPlayer player)
    {
        var stall = stage
            .Place(Buildings.Stall(stage.Theme.Accent), at + new Vector3(0, 0, 2.7f), yaw: 180)
            .Blocking(1.3f);
        OrderBoard(stall.Sign(new(0, 3.3f, 0)), player);
        return stage.Pad(at, Icons.Coin, "SELL", colour: stage.Theme.Accent).Node.Tagged("sell");
    }

    /// <summary>The house pad, with the building site behind it.</summary>
    public static suckHouse House(Stage stage, Blueprint building, Vector3 at, suckPlayer player)
    {
        // A house level shows no orders, but the player's task arrays still have to be filled, so
        // the board is built on a hidden node.
        OrderBoard(stage.Empty("no orders").Hidden(), player);
        var site = stage.Place(HouseModels.Plot, at + new Vector3(-2.2f, 0, 5.2f));
        const float Side = HouseModels.PlotSide;
        site.BlockingBox(Side, Side);
        Forecourt(stage, site.Position with { Z = at.Z - 3.4f });
        var pad = stage.Pad(at, PieceModels.Icon(Hues.Orange), "0", colour: Palette.Navy);
        // The cubes keep the order of building.Blocks() and start hidden. The pad's price label
        // doubles as the remaining count, which the HUD also copies.
        var house = new suckHouse
        {
            cubes = [.. building.Blocks().Select(Block)],
            dottedLine = site.Place(HouseModels.DottedOutline).Shadowless(),
            drawParent = site.Place(HouseModels.Scaffold),
            remainingText = pad.Price,
            player = player,
        };
        return pad.Node.Tagged("house").Add(house);

        Node Block((Vector3 At, Colour Paint, bool IsShaded) plan)
        {
            var block = site.Place(HouseModels.Block(plan.Paint), plan.At).Scaled(building.Pitch).Hidden();
            // Shading is done with the renderer's tint, so shaded and plain blocks of one paint
            // use the same mesh call.
            block.Get<Renderer>().Tint = Colour.White.Darker(plan.IsShaded ? 0.08f : 0);
            return block;
        }
    }

    /// <summary>
    /// A kind's place in the table becomes its type number, 0 to 2, and also its place in the row:
    /// 3.8 left of the middle, on it, or 3.8 right. Reordering the table therefore changes what
    /// suckUpgrade receives as its type.
    /// </summary>
    public static void Upgrades(Stage stage, Vector3 middle, suckPlayer player)
    {
        (string Tag, Sprite Icon)[] kinds =
        [
            ("hose", VacuumModels.HoseIcon),
            ("capacity", Icons.Capacity),
            ("speed", Icons.Speed),
        ];
        foreach (var (type, (tag, icon)) in kinds.Index())
        {
            var pad = stage.Pad(middle + Axis.Right * (type - 1) * UpgradePitch, icon, "0", size: 2.5f);
            var face = pad.Icon.Node.Parent!;
            pad.Icon.Node.At(0, 14, 0).Scaled(0.75f);
            pad.Price.Node.At(34, -78, 0);
            var upgrade = pad
                .Node.Tagged(tag)
                .Add(
                    new suckUpgrade
                    {
                        type = type,
                        player = player,
                        costText = pad.Price,
                    }
                );
            upgrade.levelText = face.Text("", 42, new(0, 90));
            // The icon's colour is read from the upgrade itself, so this can only be set once the
            // component exists.
            upgrade.image = face.Icon(PieceModels.Icon(upgrade.Hue), 76, new(-58, -78)).Node;
        }
    }

    /// <summary>A pad that throws one colour away. It works once, so another takes its place.</summary>
    public static void Bin(Stage stage, int hue, Vector3 at)
    {
        var pad = stage.Pad(at, Icons.Trash, "DUMP", size: 2.3f, colour: Hues.Paints[hue]).Node;
        // Only green has its own tag here; any other hue is tagged as blue. The tag must be set
        // before AsTemplate so that the template carries it.
        pad.Tagged(hue == Hues.Green ? "remove green" : "remove blue");
        stage.Empty("bin").Add(new Restocker(pad.AsTemplate()));
    }

    /// <summary>Flagstones that lead up to the building site.</summary>
    static void Forecourt(Stage stage, Vector3 middle)
    {
        var dice = stage.Random;
        // Twelve stones, each with its own turn and its own stretch in x and z, which keeps the
        // grid from showing.
        foreach (var cell in new Area(4.4f, 5.6f, middle).Grid(3, 4))
            stage
                .Place(HouseModels.Flagstone(stage.Theme.Path.Lighter(0.35f)), cell, dice.Float(0, 60))
                .Scaled(dice.Float(0.8f, 1), 1, dice.Float(0.8f, 1))
                .Shadowless();
    }

    /// <summary>A bubble for each colour that is still wanted.</summary>
    static void OrderBoard(Node sign, suckPlayer player)
    {
        (player.taskImages, player.taskTexts) = (new Node[Hues.Count], new Label[Hues.Count]);
        for (var hue = 0; hue < Hues.Count; hue++)
        {
            // Bubbles fill two columns from the bottom up. Hue 3 gets x = 1 * 206 - 103 = 103 and
            // y = 1 * 100 = 100.
            var order = sign.Panel(new(200, 96), Palette.White, new(hue % 2 * 206 - 103, hue / 2 * 100)).Node;
            order.Icon(PieceModels.Icon(hue), 72, new(-54, 4));
            player.taskTexts[hue] = order.Text("", 54, new(36, 4), Palette.Ink, new(110, 64));
            // The whole panel is stored, not just its icon, so hiding the image hides the bubble
            // and its count.
            player.taskImages[hue] = order;
        }
    }
}
