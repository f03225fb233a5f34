/*
 * Builds a controller whose list of boxes runs from the top layer down: layers are numbered from 0
 * at the bottom and then reversed, so three of them come at heights 2, 1 and 0 box sizes above the
 * area.
 */
using Fairground.Games.Transport.IdleBus;

namespace Fairground.Games.Transport.Ropeway;

/// <summary>
/// The boxes share one truck, whose lastBox is where a released box flies.
/// </summary>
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
