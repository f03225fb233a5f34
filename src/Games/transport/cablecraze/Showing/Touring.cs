namespace Fairground.Games.Transport.CableCraze;

/// <summary>Carries a gondola round a route, from a share of the way on.</summary>
sealed class Touring(Circuit route, float share) : Behaviour
{
    const float LapSeconds = 22;

    protected override void Frame()
    {
        share = (share + FrameTime / LapSeconds) % 1;
        Node.LocalPosition = route.At(share * route.Length);
    }
}
