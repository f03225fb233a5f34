namespace Fairground.Games.Fields.TractorRun;

/// <summary>Floats what is gathered and lost over the tractor. Animals and gates show what they take themselves.</summary>
sealed class StackGains(playerTractorRun tractor) : Behaviour
{
    int shown;

    protected override void LateFrame()
    {
        var change = tractor.hayCount - shown;
        shown = tractor.hayCount;
        if (change != 0 && tractor is { began: true, finished: false, animalCollide: false })
            World.Gain(
                $"{change:+0;-0}",
                Node.Position + new Vector3(0, 2.5f, 1),
                change > 0 ? Palette.Yellow : Palette.Coral
            );
    }
}
