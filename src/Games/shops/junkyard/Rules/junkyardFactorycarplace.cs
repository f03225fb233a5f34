namespace Fairground.Games.Shops.Junkyard;

/// <summary>A place at the factory or in the gallery, which knows whether a car stands on it.</summary>
public sealed class junkyardFactorycarplace : Behaviour
{
    public bool isColliding,
        isLeft;

    protected override void TouchBegan(Node other) => isColliding |= IsCar(other);

    protected override void TouchEnded(Node other) => isColliding &= !IsCar(other);

    static bool IsCar(Node node) => node.Tag is "good" or "car";
}
