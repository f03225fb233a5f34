namespace Fairground.Games.Transport.Ropeway;

/// <summary>Dresses a person in other colours at each showing, so that one template makes a crowd.</summary>
sealed class AnyClothes : Behaviour
{
    protected override void Shown()
    {
        var look = Look.Any(World.Cosmetic);
        Node.Recoloured(look.Shirt)
            .Recoloured(look.Trousers, People.TrousersSlot)
            .Recoloured(look.Hair, People.HairSlot)
            .Recoloured(look.Skin, People.SkinSlot);
    }
}
