namespace Fairground.Games.Transport.Ropeway;

/// <summary>Puts a stack's boxes back once all of them have flown.</summary>
sealed class Restocking(ropewayBoxstackController stack) : Behaviour
{
    /// <summary>
    /// Taken once, at creation, so the boxes must already be stacked and in place by then.
    /// </summary>
    readonly (ropewayStackedBox Box, Vector3 Home)[] stock = [.. stack.boxes.Select(box => (box, box.Node.Position))];

    protected override void Frame()
    {
        // An empty list only means that all are released; the last ones may still be flying.
        if (stack.boxes.Count > 0 || Array.Exists(stock, item => item.Box.Node.Active))
            return;
        foreach (var (box, home) in stock)
        {
            box.canFly = false;
            box.Node.At(home).Show();
            stack.boxes.Add(box);
        }
        World.Play(Effects.Smoke(1.5f), stock[^1].Home);
    }
}
