namespace Fairground.Games.Combat.CardAttack;

/// <summary>A jeep that drives off on its key, and goes up in flames where something wrecks it.</summary>
public sealed class cardattackJeep : Behaviour
{
    public const float Speed = 1.4f;
    const float WreckDelay = 0.5f;

    public bool shallMove;
    public Node movePos;
    public Template largeExp;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.D1))
            shallMove = true;
        if (shallMove)
            Node.MoveToward(movePos.Position, Speed * FrameTime);
        Node.LookAt(movePos.Position);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "destroyer")
            return;
        other.Hide();
        largeExp.Copy(Node.Position);
        shallMove = false;
        After(WreckDelay, Node.Remove);
    }
}
