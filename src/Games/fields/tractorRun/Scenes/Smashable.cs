namespace Fairground.Games.Fields.TractorRun;

/// <summary>Goes to pieces when the tractor drives into it.</summary>
sealed class Smashable(Colour pieces) : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "Player")
            return;
        World.Play(Effects.Burst(pieces, 1.5f), Node.Position + Axis.Up);
        Node.Hide();
    }
}
