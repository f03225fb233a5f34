namespace Fairground.Games.Fields.TillageMania;

/// <summary>
/// The reach of the open grain pipe, which is on only while grain can flow into a trailer that stands by, or is
/// flowing. Only a new contact starts the grain, so the zone is off until it can flow, however long the trailer has
/// stood by.
/// </summary>
sealed class PourZone(tillagemaniaHarvester harvester) : Behaviour
{
    bool CanPour =>
        harvester
            is { totalAmount: > 0, tractor: { trailerEnabled: true, trailer: { IsFull: false, isUnloading: false } } };

    protected override void LateFrame() => Node.Get<Collider>().Enabled = harvester.curTrailer != null || CanPour;
}
