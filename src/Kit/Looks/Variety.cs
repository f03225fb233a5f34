namespace Fairground.Kit;

/// <summary>Gives each copy one of some colours: its shirt or its paint, unless told otherwise.</summary>
public sealed class AnyColour(Colour[] colours, int slot = People.ShirtSlot) : Behaviour
{
    protected override void Start() => Node.Recoloured(World.Cosmetic.Pick(colours), slot);
}

/// <summary>Lays each copy a little crooked, and perhaps a little aside, so that several look like a pile.</summary>
public sealed class Askew(float degrees, Vector3? scatter = null) : Behaviour
{
    protected override void Start()
    {
        if (scatter is { } reach)
            Node.LocalPosition += World.Cosmetic.InUnitSphere() * reach;
        Node.Turned(World.Cosmetic.Float(-degrees, degrees));
    }
}

/// <summary>Gives each copy of a person a shirt, hair and skin of its own.</summary>
public sealed class OwnClothes : Behaviour
{
    protected override void Start()
    {
        var look = Look.Any(World.Cosmetic);
        Node.Recoloured(look.Shirt).Recoloured(look.Hair, People.HairSlot).Recoloured(look.Skin, People.SkinSlot);
    }
}
