namespace Fairground.Games.Puzzles.PlayColors;

/// <summary>A figure that walks in, stops, and is sent about; the paint booth turns it blue.</summary>
public sealed class playcolorsGuy : Behaviour
{
    public playcolorsPlayer player;
    public Node selectedIcon;
    public Node firstmovepos;
    public Renderer mesh;
    public Colour blue;
    public Agent agent;

    protected override void Start() => agent.Destination = firstmovepos.Position;

    protected override void Pressed() => player.chooseGuy(this);

    protected override void TouchBegan(Node other)
    {
        if (other.Name == "firstmovepos")
            agent.IsStopped = true;
        else if (other.Name == "blue colorer")
        {
            mesh.SetMaterial(blue, People.ShirtSlot);
            agent.IsStopped = true;
        }
    }
}
