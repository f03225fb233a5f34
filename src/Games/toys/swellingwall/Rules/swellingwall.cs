namespace Fairground.Games.Toys.SwellingWall;

#pragma warning disable CS8981 // The class is named as the scene is, one lower-case word.
/// <summary>
/// The ball, or one block of the ring round it. A block that has been shoved out of place slides straight back to
/// where it began; the ball never goes back, but swells and shrinks on its keys and calls out people beside it.
/// </summary>
public sealed class swellingwall : Behaviour
#pragma warning restore CS8981
{
    const float Growth = 0.05f;
    const float Scatter = 0.05f;
    const float GuyHeight = 0.5f;

    public bool isBall;
    public Template guy;
    public Vector3 startPos;

    /// <summary>How fast a block slides home, in units per second.</summary>
    public float speed;

    protected override void Start() => startPos = Node.Position;

    protected override void Frame()
    {
        if (!isBall && Vector3.DistanceSquared(Node.Position, startPos) >= 1e-10f)
            Node.MoveToward(startPos, speed * FrameTime);
        if (!isBall)
            return;
        if (Keys.WentDown(Key.A))
            Node.Scale += new Vector3(Growth);
        if (Keys.WentDown(Key.S))
            Node.Scale -= new Vector3(Growth);
        if (Keys.WentDown(Key.D))
        {
            var at = new Vector3(
                Node.X + Random.Float(-Scatter, Scatter),
                GuyHeight,
                Node.Z + Random.Float(-Scatter, Scatter)
            );
            guy.Copy(at);
        }
    }
}
