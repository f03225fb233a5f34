namespace Fairground.Kit;

/// <summary>
/// A runner's course: it starts at z = 0 and runs along +z to its finish line and on past it. Lanes are counted from
/// the left. A runner is held between <see cref="XMin"/> and <see cref="XMax"/>, which a game may set to its own.
/// </summary>
public sealed record Course(float Width, float Finish, int Lanes = 3)
{
    /// <summary>How far the course goes on past the finish, for a stair or a podium.</summary>
    public float RunOut { get; init; } = 40;

    /// <summary>How far behind the start the course begins, so that the camera never sees its end.</summary>
    public float RunUp { get; init; } = 14;

    public float XMin { get; init; } = -Width / 2 + 0.4f;
    public float XMax { get; init; } = Width / 2 - 0.4f;

    /// <summary>The far end of the course.</summary>
    public float End => Finish + RunOut;

    public float LaneWidth => Width / Lanes;

    /// <summary>The middle of a lane, from 0 at the left.</summary>
    public float LaneX(int lane) => (lane - (Lanes - 1) / 2f) * LaneWidth;

    public Vector3 At(int lane, float z) => new(LaneX(lane), 0, z);

    /// <summary>The ground that the course covers, from its run-up to its end.</summary>
    public Area Area => Area.Between(-Width / 2, Width / 2, -RunUp, End);
}
