namespace Fairground.Games.Bakery.Farm;

/// <summary>An animal that moves for a while, rests, and moves again.</summary>
public sealed class bakeryCow : Behaviour
{
    const float MovingSeconds = 6;

    protected override void Start() => animate();

    void animate()
    {
        Node.Get<Animator>().Enabled = true;
        After(MovingSeconds, stopAnimate);
    }

    void stopAnimate()
    {
        Node.Get<Animator>().Enabled = false;
        After(Random.Float(1, 3), animate);
    }
}
