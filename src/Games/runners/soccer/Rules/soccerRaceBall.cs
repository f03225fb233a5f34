namespace Fairground.Games.Runners.Soccer;

/// <summary>A ball carried by the race runner, in one of the three colours.</summary>
public sealed class soccerRaceBall : Behaviour
{
    public Colour blue;
    public Colour green;
    public Colour pink;

    protected override void Start()
    {
        var colour = Random.Int(0, 3) switch
        {
            0 => blue,
            1 => green,
            _ => pink,
        };
        foreach (var renderer in Node.AllBelow<Renderer>())
            renderer.SetMaterial(colour);
    }
}
