namespace Fairground.Games.Transport.CarRental;

/// <summary>The layers of colliders. The ground and the zones are on layer 0.</summary>
static class Layer
{
    /// <summary>The solid shapes of the player, the cars and the props, which only meet each other and carried bills.</summary>
    public const int Hull = 1;

    /// <summary>Bills in the yard, which nobody kicks about.</summary>
    public const int Loose = 2;

    public const int Carried = 3;

    public static void Part(Physics physics)
    {
        foreach (var (a, b) in new[] { (0, Hull), (Hull, Loose), (Carried, 0), (Carried, Loose), (Carried, Carried) })
            physics.SetLayersMeet(a, b, false);
    }

    public static Collider On(this Collider collider, int layer)
    {
        collider.Layer = layer;
        return collider;
    }
}
