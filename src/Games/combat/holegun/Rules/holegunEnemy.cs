namespace Fairground.Games.Combat.HoleGun;

/// <summary>An enemy that takes shots; at its end it turns gray, falls and sinks a little into its hole.</summary>
public sealed class holegunEnemy : Behaviour
{
    public const float SinkSpeed = 0.5f;
    public const float SinkFor = 0.75f;

    public int hp;
    public Node mesh;

    /// <summary>The same figure in gray, whose meshes it takes at its end.</summary>
    public Template matGray;
    public Clip animDeath;
    public bool dead;
    public bool goDown;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wc")
            return;
        hp--;
        other.Hide();
    }

    protected override void Frame()
    {
        if (hp <= 0 && !dead)
        {
            dead = true;
            if (Node.Find<Collider>(collider => collider.Kind == ColliderKind.Capsule) is { } capsule)
                capsule.Enabled = false;
            foreach (var (renderer, gray) in mesh.AllBelow<Renderer>().Zip(matGray.Node.AllBelow<Renderer>()))
                renderer.Mesh = gray.Mesh;
            if (mesh.Find<Animator>() is { } animator)
                animator.Clip = animDeath;
            goDown = true;
            After(SinkFor, stopGoDown);
        }
        if (goDown)
            Node.MoveLocally(Axis.Down * SinkSpeed * FrameTime);
    }

    public void stopGoDown() => goDown = false;
}
