/*
 * Turns a Crossing into scene nodes: a walkable strip, rails, water at both sides and a deck. A
 * crossing without a toll is finished at that point and gives null. With a toll the deck is
 * hidden, and TollPad puts piles and an obstacle in its place and wires a suckBridge to the pad,
 * the price and the deck.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>The bridges between islands.</summary>
static class Bridges
{
    /// <summary>Builds a crossing, and gives its pad if it has to be paid for.</summary>
    public static suckBridge? Build(Stage stage, Crossing way, suckPlayer player)
    {
        var site = stage.Empty("crossing", way.Middle);
        site.Rotation = Turn.Facing(way.Direction);
        // Reaches 1.5 past each end, so that the strip overlaps the ground of both islands.
        site.With(Walkable.Rectangle(Crossing.Width - 2, way.Length + 3));
        foreach (var side in new[] { -1, 1 })
        {
            // The inner faces lie at 2 from the middle, which leaves exactly Crossing.Width
            // between the rails.
            site.Empty("rail", Axis.Right * side * (Crossing.Width + 1) / 2)
                .Solid(Collider.Box(new(1, 4, way.Length - 0.3f)));
            site.Empty("water", Axis.Right * side * Crossing.Width)
                .Tagged("water")
                .Trigger(Collider.Box(new(Crossing.Width - 1, 2, way.Length - 2)))
                .Kinematic();
        }

        var rails = way.Toll == null ? Palette.White : Hues.Paints[way.Toll.Hue];
        var deck = site.Place(IslandModels.Bridge(way.Length, rails));
        return way.Toll == null ? null : TollPad(stage, way, way.Toll, deck.Hidden(), player);
    }

    static suckBridge TollPad(Stage stage, Crossing way, Toll toll, Node deck, suckPlayer player)
    {
        // Shares the deck's parent, so it lies in the same turned frame, where Axis.Back points to
        // the shore that the walker comes from.
        var gap = deck.Parent!.Place(IslandModels.Piles(way.Length))
            .Solid(Collider.Box(new(Crossing.Width, 4, way.Length)))
            .With(Obstacle.Box(Crossing.Width + 2, way.Length));
        gap.Place(Props.Fence(FenceStyle.Barrier), Axis.Back * (way.Length / 2 - 0.2f))
            .Scaled(Crossing.Width / Props.FenceLength, 1.2f, 1);
        if (toll.Teaches)
            stage.Empty("bridge prompt", way.PadSpot).Tagged("bridgeTut").Trigger(Collider.Sphere(4));

        var pad = stage.Pad(way.PadSpot, PieceModels.Icon(toll.Hue), "BUILD", colour: Palette.Wood);
        // Hangs one unit out from the near shore: at z = -1.5 for a length of 5.
        var price = gap.Bubble(pad.Icon.Sprite!, new(0, 0.6f, 1 - way.Length / 2), "0", scale: 1.3f);
        var bridge = new suckBridge
        {
            costText = price.Count,
            cost = toll.Cost,
            color = toll.Hue,
            type = toll.Type,
            objIcon = pad.Icon,
            sprites = [.. Enumerable.Range(0, Hues.Count).Select(PieceModels.Icon)],
            finishedBridge = deck,
            par = stage.EffectTemplate(Effects.Confetti()),
            player = player,
            colliders = [gap],
        };
        return pad.Node.Tagged("bridge").Add(bridge);
    }
}
