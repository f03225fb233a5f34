namespace Fairground.Games.Transport.IdleBus;

/// <summary>The ring road round the origin. Bearings count in degrees from its nearest point, the way the traffic goes.</summary>
static class Ring
{
    public const float Radius = 4.6f;
    public const float Width = 2.3f;

    public static Vector3 At(float bearing, float height = idlebusPlayer.RoadHeight) =>
        Turn.Yaw(-bearing).Apply(new(0, height, -Radius));
}
