namespace Fairground.Games.Bakery.Farm;

/// <summary>One grass plant. Cut, it stays hidden until the field regrows.</summary>
public sealed class bakeryPlant : Behaviour
{
    const float Grain = 3.25f;

    public Template particle;

    playerBakery player;

    protected override void Start() => player = World.Farmer();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff" || !other.Get<burgerObstacle>().working)
            return;
        player.grain += Grain;
        Node.Hide();
        particle.Copy(Node.Position + Axis.Up, Turn.None);
    }
}
