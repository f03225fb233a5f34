namespace Fairground.Games.Fields.Silindir;

/// <summary>A thing that bursts under the roller and leaves <see cref="popped"/> in its place.</summary>
public sealed class silindirPopobj : Behaviour
{
    public Node popped;

    silindirPlayer player;

    protected override void Start() => player = World.Tagged("Player").Get<silindirPlayer>();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        popped.Show();
        player.doneCount++;
        Node.Hide();
    }
}
