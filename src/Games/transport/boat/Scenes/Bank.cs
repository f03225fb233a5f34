namespace Fairground.Games.Transport.Boat;

/// <summary>A piece of land: all that lies within a radius of the line between two points. Banks may overlap.</summary>
readonly record struct Bank(Vector3 From, Vector3 To, float Radius)
{
    /// <summary>Of the land over the water.</summary>
    public const float Height = 0.5f;

    public Bank(float x, float z, float toX, float toZ, float radius)
        : this(new(x, 0, z), new(toX, 0, toZ), radius) { }

    public void Lay(Stage stage, Colour beach, Colour shallows) =>
        stage
            .Place(
                BoatModels.Land(Vector3.Distance(From, To), Radius, stage.Theme.Ground, beach, shallows),
                (From + To) / 2
            )
            .Shadowless()
            .LookAt(To);

    /// <summary>The nearest point that keeps so much water between itself and the land.</summary>
    public Vector3 Offshore(Vector3 point, float room)
    {
        var along = Vector3.Dot(point - From, To - From) / Vector3.DistanceSquared(From, To);
        var inland = Vector3.Lerp(From, To, Math.Clamp(along, 0, 1));
        return Vector3.Distance(point, inland) < Radius + room
            ? inland + (point - inland).Unit() * (Radius + room)
            : point;
    }
}
