namespace Fairground.Games.Growing.Capsule;

/// <summary>A ball for recorded play: the stick rolls it about, and the space key swaps it for the knife.</summary>
public sealed class capsuleBall : Behaviour
{
    const float Speed = 4.5f;

    public Node knife;
    public Joystick joystick;

    Vector3 desiredPos;

    protected override void Step()
    {
        desiredPos = joystick.Move(Speed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        if (!Keys.WentDown(Key.Space))
            return;
        knife.Show();
        Node.Hide();
    }
}
