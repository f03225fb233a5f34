namespace Fairground.Games.Toys.FatStuck;

/// <summary>The walker's belly, whose two blend shapes grow it with every bite, without end.</summary>
public sealed class fatstuckBody : Behaviour
{
    const float Bite = 100;

    Renderer Mesh => Node.Get<Renderer>();

    public void grow()
    {
        Mesh.SetBlendWeight(1, Mesh.BlendWeight(1) + Bite);
        Mesh.SetBlendWeight(2, Mesh.BlendWeight(2) + Bite);
    }
}
