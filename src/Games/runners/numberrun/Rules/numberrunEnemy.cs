namespace Fairground.Games.Runners.NumberRun;

/// <summary>An enemy that, set on, walks at the crowd and knocks one off a block's digit a second until its own hits are spent.</summary>
public sealed class numberrunEnemy : Behaviour
{
    public const float Resend = 0.75f;
    public const float HitEvery = 1;

    public bool canDamage;
    public bool dead;
    public int hp;
    public Node target;
    public Agent agent;

    public void attack()
    {
        agent.Destination = target.Position;
        if (!dead)
            After(Resend, attack);
    }

    public void setDamageAgain() => canDamage = true;

    protected override void Frame()
    {
        if (dead || hp > 0)
            return;
        dead = true;
        Node.Hide();
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag != "soldier" || !canDamage)
            return;
        canDamage = false;
        After(HitEvery, setDamageAgain);
        if (other.FindAbove<numberrunNumber>() is { } block)
        {
            block.value--;
            block.redraw();
        }
        hp--;
    }
}
