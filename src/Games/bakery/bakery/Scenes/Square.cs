/*
 * Places the sell stall, order board, toolshed, level gate and forest gate of the bakery yard.
 * Each method puts down its scenery and a pad whose node carries a tag such as "sell" or "merge
 * zone". Nodes that play will show, hide or write to go into fields of the playerBakery or
 * bakeryMerger passed in, so those objects must exist before the calls.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The places along the middle of the yard, each with a pad in front of it.</summary>
static class Square
{
    /// <summary>
    /// Four of the five places share this centre line, so changing it shifts them together with
    /// their pads; ForestGate has a position of its own.
    /// </summary>
    const float X = -5.15f;

    public static Node Market(Stage stage, playerBakery player)
    {
        stage.Tiles(Area.Between(X - 3.8f, X + 3.8f, 4.4f, 11.2f), Palette.Cream, Palette.Sand, 0.95f);
        var stall = stage.Place(Buildings.Stall(), new(X, 0, 9.4f), 180).Scaled(1.45f).Blocking();
        stage.Person(Look.Chef, new(X + 2.9f, 0, 8.3f), size: 1.25f).Turned(205).Playing(Clips.Wave).Blocking(0.4f);
        stage.Place(Props.Crate(), new(X - 2.9f, 0, 9.8f), 12).Blocking().Place(Good.Cake.Model(), Axis.Up);
        stage.Place(Props.Barrel(), new(X + 2.9f, 0, 10.1f)).Blocking(0.45f);

        // The pad lies 3 units in front of the stall (z 6.4 against 9.4), which keeps it clear of
        // the stall's blocking shape.
        var pad = stage.Pad(new(X, 0, 6.4f), Icons.Bill, "SELL", 2.9f, Palette.Green).Node.Tagged("sell");
        player.sellPar = pad.Effect(Effects.Sparkle(2), Axis.Up * 1.5f).Hidden();
        player.soldText = stage.WorldLabel("", stall.Position + new Vector3(0, 3.4f, -1.6f), 1.3f, Palette.Yellow);
        player.soldText.IsOnTop = true;
        return pad;
    }

    public static void BoardStand(Stage stage, bakeryMerger board)
    {
        var at = new Vector3(X, 0, 1);
        stage.Place(FarmModels.OrderBoard, at).Blocking();
        stage.Pad(at - Axis.Forward * 1.9f, Good.Hay.Icon(), "ORDERS", 2.8f, Palette.Purple).Node.Tagged("merge zone");
        // These three start out of sight or as bare markers, and are handed to the board because
        // it holds the references to them from here on.
        board.selfCollideObj = stage.Empty("open order", at).Bubble(Icons.Gift, new(2.5f, 2.2f, 0)).Node;
        board.pigPuppet = stage.Animal(Animals.Pig, at + new Vector3(-2.7f, 0, 0.6f)).Turned(150).Hidden();
        board.chickenPuppet = stage
            .Animal(Animals.Chicken, at + new Vector3(2.6f, 0, -0.6f), size: 1.4f)
            .Turned(210)
            .Hidden();
    }

    public static void Toolshed(Stage stage)
    {
        var at = new Vector3(X, 0, -7);
        stage.Place(Buildings.Shed(), at, 180).Scaled(1.1f, 0.95f, 1).Blocking();
        stage.Place(Props.Barrel(), at + new Vector3(2.4f, 0, -0.6f)).Blocking(0.45f);
        stage.Pad(at - Axis.Forward * 3, Icons.Up, "UPGRADE", 2.8f).Node.Tagged("upgrade");
    }

    /// <summary>Hedged in on three sides, since any step on its pad leaves the yard.</summary>
    public static Pad LevelGate(Stage stage, bakeryMerger board)
    {
        // The other positions are offsets from this point, so the gate, hedges, sign and glitter
        // move with the pad.
        var at = new Vector3(X, 0, -20.6f);
        stage.Place(FarmModels.Gate(Palette.Orange), at + Axis.Forward * 1.9f);
        stage.Place(Props.Hedge(), at + Axis.Forward * 2).Scaled(1.7f, 1, 1).Blocking();
        // The sides give x = -7.25 and x = -3.05; with the hedge behind the gate, only the front
        // stays open.
        foreach (var side in new[] { -1, 1 })
            stage.Place(Props.Hedge(), at + Axis.Right * 2.1f * side, 90).Scaled(1.7f, 1, 1).Blocking();

        board.gleamPar = stage.Effect(Effects.Glitter(2), at + Axis.Up).Hidden();
        board.levelUpObj = stage.Sign(at + new Vector3(0, 4.8f, 1.9f)).Hidden().With(new Bob(Axis.Up * 0.15f));
        board.levelUpObj.Text("NEW ORDER!", 76, colour: Palette.Yellow);
        var pad = stage.Pad(at, Icons.Star, "LEVEL UP", 2.8f, Palette.Orange);
        pad.Node.Tagged("levelup");
        return pad;
    }

    public static void ForestGate(Stage stage, playerBakery player)
    {
        var at = new Vector3(8.4f, 0, 12.8f);
        // The gate is placed under the pad's node and so follows it, while the pines stand on the
        // stage by themselves and are unaffected by what happens to forestObj.
        player.forestObj = stage.Pad(at, Good.Log.Icon(), "FOREST", 2.8f, Palette.Pine).Node.Tagged("forest");
        player.forestObj.Place(FarmModels.Gate(Palette.Pine), Axis.Forward * 1.8f);
        foreach (var (x, z) in new[] { (-3.2f, 2.6f), (-1.2f, 4), (1.2f, 3.4f), (3.2f, 2.2f), (2.9f, 5.2f) })
            stage.Place(Nature.Pine(), at + new Vector3(x, 0, z)).Blocking(0.7f);
    }
}
