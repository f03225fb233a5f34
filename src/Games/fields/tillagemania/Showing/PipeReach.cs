namespace Fairground.Games.Fields.TillageMania;

/// <summary>Swings the open pipe over the trailer that is being filled, and otherwise out to the side.</summary>
sealed class PipeReach(tillagemaniaHarvester harvester, Node tube, Node spout) : Behaviour
{
    const float RestLength = 1.8f;
    const float SwingRate = 500;
    const float SlideSpeed = 10;

    protected override void LateFrame()
    {
        var way = harvester.curTrailer is { } trailer
            ? (trailer.Node.Position - Node.Position).Flat()
            : harvester.Node.Right * RestLength;
        Node.FaceMove(way, SwingRate);
        var length = tube.Scale.Z.Toward(way.Length(), SlideSpeed * FrameTime);
        (tube.Scale, spout.LocalPosition) = (new(1, 1, length), Axis.Forward * length);
    }
}
