namespace Fairground.Games.Puzzles.Puff;

/// <summary>A numbered wall: the balls stuck to it wear it down, and at 0 it is gone.</summary>
public sealed class puffWall : Behaviour
{
    public int hp;
    public Node player;
    public Label hpText;

    protected override void Frame()
    {
        hpText.Text = hp.Text();
        if (hp <= 0)
        {
            Node.Hide();
            Node.Remove();
        }
    }
}
