namespace Fairground.Games.Fields.RingReap;

/// <summary>Shrinks a building out of the way as the harvester, which nothing stops, drives over it.</summary>
sealed class Ducking(Node harvester, float size) : Behaviour
{
    /// <summary>How far the cutter lies ahead of the harvester's middle, and the trailer's end behind it.</summary>
    const float Ahead = 0.14f;
    const float Behind = 0.3f;

    /// <summary>The distances from that line at which the building is smallest, and whole again.</summary>
    const float Near = 0.11f;
    const float Far = 0.2f;
    const float Smallest = 0.25f;

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        var offset = Quaternion.Inverse(harvester.Rotation).Apply(Node.Position - harvester.Position);
        var distance = (offset - Axis.Forward * Math.Clamp(offset.Z, -Behind, Ahead)).Length();
        Node.Scale = new(size * float.Lerp(Smallest, 1, Math.Clamp((distance - Near) / (Far - Near), 0, 1)));
    }
}
