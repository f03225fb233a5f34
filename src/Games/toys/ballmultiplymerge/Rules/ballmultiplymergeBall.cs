namespace Fairground.Games.Toys.BallMultiplyMerge;

/// <summary>
/// A ball that each peg it strikes pushes away and wears down. When it is worn out it stops where it is and lets go
/// of its copies, two at a time, and then goes.
/// </summary>
public sealed class ballmultiplymergeBall : Behaviour
{
    const float ReleaseGap = 0.1f;

    /// <summary>The template of the balls that it lets go of.</summary>
    public Template ball;

    public float pushForce;

    /// <summary>The pegs that it can strike before it lets go.</summary>
    public int hp;

    /// <summary>The copies still to let go of.</summary>
    public int count;

    protected override void CollisionBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        var body = Node.Get<Body>();
        body.AddForce((Node.Position - other.Position) * pushForce);
        hp--;
        if (hp > 0)
            return;
        spawnBall();
        body.IsKinematic = true;
        body.HasGravity = false;
        spawnBall();
    }

    public void spawnBall()
    {
        if (count <= 0)
        {
            Node.Remove();
            return;
        }
        ball.Copy(Node.Position);
        count--;
        After(ReleaseGap, spawnBall);
    }
}
