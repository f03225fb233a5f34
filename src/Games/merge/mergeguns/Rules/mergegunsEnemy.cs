namespace Fairground.Games.Merge.MergeGuns;

/// <summary>A standing target with hit points: each "trigger" that reaches it takes one, and at none it falls.</summary>
public sealed class mergegunsEnemy : Behaviour
{
    public const float HitHeight = 0.75f;

    public int hp;
    public bool done;
    public Template hitPar;
    public Template destroyPar;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        other.Hide();
        hp--;
        if (hp > 0)
            hitPar.Copy(Node.Position + Axis.Up * HitHeight);
    }

    protected override void Frame()
    {
        if (hp > 0 || done)
            return;
        done = true;
        destroyPar.Copy(Node.Position);
        Node.Hide();
    }
}
