namespace Fairground.Games.Shops.Gas;

/// <summary>Paints its node in the colour of one kind of fuel.</summary>
public sealed class gasObj : Behaviour
{
    public int type;
    public Colour gas,
        lpg,
        diesel;

    protected override void Start()
    {
        Colour[] paints = [gas, lpg, diesel];
        if (type >= 0 && type < paints.Length)
            Node.Get<Renderer>().SetMaterial(paints[type]);
    }
}
