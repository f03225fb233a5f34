using Fairground.Games.Transport.IdleBus;

namespace Fairground.Games.Transport.Ropeway;

static class BoxStack
{
    /// <summary>Layers of boxes over an area, which leave from the top for the truck.</summary>
    public static ropewayBoxstackController Build(Stage stage, idlebusTruck truck, Area area, int layers, float size) =>
        stage
            .Empty("box stack")
            .Add(
                new ropewayBoxstackController
                {
                    boxes =
                    [
                        .. from layer in Enumerable.Range(0, layers).Reverse()
                        from spot in area.Grid(size)
                        select stage
                            .Place(Props.Crate(), spot + Axis.Up * layer * size)
                            .Scaled(size)
                            .Trigger()
                            .Kinematic()
                            .Add(new ropewayStackedBox { truck = truck }),
                    ],
                }
            );
}

/// <summary>Puts a stack's boxes back once all of them have flown.</summary>
sealed class Restocking(ropewayBoxstackController stack) : Behaviour
{
    readonly (ropewayStackedBox Box, Vector3 Home)[] stock = [.. stack.boxes.Select(box => (box, box.Node.Position))];

    protected override void Frame()
    {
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
