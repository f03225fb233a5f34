/*
 * Compares the tractor's hay count with the count of the frame before and floats the difference,
 * yellow for a gain and coral for a loss, while the run is on.
 */
namespace Fairground.Games.Fields.TractorRun;

/// <summary>Floats each change of the stack over the tractor.</summary>
sealed class StackGains(playerTractorRun tractor) : Behaviour
{
    int shown;

    protected override void LateFrame()
    {
        var change = tractor.hayCount - shown;
        // Updated even when nothing is floated, so changes made before the start or after the
        // finish are not added to a later number.
        shown = tractor.hayCount;
        if (change != 0 && tractor.began && !tractor.finished)
            World.Gain(
                $"{change:+0;-0}",
                Node.Position + new Vector3(0, 2.5f, 1),
                change > 0 ? Palette.Yellow : Palette.Coral
            );
    }
}
