namespace Fairground.Games.Toys.Pong;

/// <summary>A block: each ball that reaches it is used up against its hit points, and at none left it breaks.</summary>
public sealed class pongWall : Behaviour
{
    public int hp;
    public Label text;
    public Template destroyPar;
    public bool done;

    protected override void CollisionBegan(Node other)
    {
        if (other.Tag != "ball")
            return;
        hp--;
        other.Hide();
        other.Remove();
    }

    protected override void Frame()
    {
        text.Text = hp.Text();
        if (hp > 0 || done)
            return;
        done = true;
        destroyPar.Copy(Node.Position, Quaternion.Identity);
        Node.Hide();
        Node.Remove();
    }
}
