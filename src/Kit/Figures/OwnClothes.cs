namespace Fairground.Kit;

/// <summary>Gives each copy of a person a shirt, hair and skin of its own.</summary>
public sealed class OwnClothes : Behaviour
{
    protected override void Start()
    {
        var look = Look.Any(World.Cosmetic);
        Node.Recoloured(look.Shirt).Recoloured(look.Hair, People.HairSlot).Recoloured(look.Skin, People.SkinSlot);
    }
}
