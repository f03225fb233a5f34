namespace Fairground.Games.Shops.Gas;

/// <summary>A kind of fuel: the tags of its cans and of the vehicles that take it, and where the tank drops it.</summary>
public sealed record Fuel(int Type, string CanTag, string VehicleTag, Vector3 Spout)
{
    public static readonly Fuel Gas = new(0, "gas", "gas car", new(-1, 4, -4.5f));
    public static readonly Fuel Lpg = new(1, "lpg", "lpg car", new(-1, 4, -6));
    public static readonly Fuel Diesel = new(2, "diesel", "bus", new(-1, 4, -7.5f));
    public static readonly IReadOnlyList<Fuel> All = [Gas, Lpg, Diesel];

    public static Fuel? OfCan(Node node) => All.FirstOrDefault(fuel => fuel.CanTag == node.Tag);

    public static Fuel? OfVehicle(Node node) => All.FirstOrDefault(fuel => fuel.VehicleTag == node.Tag);
}
