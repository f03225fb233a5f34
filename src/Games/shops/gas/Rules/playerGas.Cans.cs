/*
 * Keeps what the attendant carries: a count per fuel and, for each fuel, a row of hidden can
 * models in the same carrying places. Touches and keys in the other half of the class call PickUp,
 * Fill and the dumps, and these change the counts and the visible cans together.
 */
namespace Fairground.Games.Shops.Gas;

public sealed partial class playerGas
{
    public const int MostCans = 4;

    /// <summary>A can of that kind at each of the carrying places.</summary>
    public Node[] objGas,
        objLpg,
        objDiesel;
    public int gasCount,
        lpgCount,
        dieselCount;

    public int totalCount => gasCount + lpgCount + dieselCount;

    /// <summary>
    /// Returns the field itself, so callers can add to it or clear it through the result.
    /// </summary>
    public ref int CountOf(Fuel fuel) =>
        ref fuel == Fuel.Gas ? ref gasCount : ref fuel == Fuel.Lpg ? ref lpgCount : ref dieselCount;

    public void dumpGas() => Dump(Fuel.Gas);

    public void dumpLpg() => Dump(Fuel.Lpg);

    public void dumpDiesel() => Dump(Fuel.Diesel);

    /// <summary>Sorts the cans by kind, from the first place on.</summary>
    public void relocate()
    {
        var first = 0;
        foreach (var fuel in Fuel.All)
        {
            // With 1 gas and 2 LPG, gas shows at place 0 and LPG at 1 and 2. The ranges never
            // overlap, so no place shows two cans.
            var end = first + CountOf(fuel);
            foreach (var (place, slot) in SlotsOf(fuel).Index())
                slot.Active = place >= first && place < end;
            first = end;
        }
    }

    Node[] SlotsOf(Fuel fuel) => new[] { objGas, objLpg, objDiesel }[fuel.Type];

    void PickUp(Node can, Fuel fuel)
    {
        if (totalCount >= MostCans)
            return;
        // The total before counting is the next free place, so the count must rise after this
        // line.
        SlotsOf(fuel)[totalCount].Show();
        CountOf(fuel)++;
        can.Tagged(Node.NoTag).Remove();
    }

    void Fill(gasVehicle vehicle, Fuel fuel)
    {
        var carried = CountOf(fuel);
        if (!vehicle.inStation || carried == 0)
            return;
        // Holding 3 with 2 still needed gives 2 and keeps 1.
        var given = vehicle.currentNeed > 0 ? Math.Min(carried, vehicle.currentNeed) : carried;
        CountOf(fuel) -= given;
        vehicle.addedFuel += given;
        relocate();
    }

    void Dump(Fuel fuel)
    {
        CountOf(fuel) = 0;
        relocate();
    }

    void DumpAll()
    {
        gasCount = lpgCount = dieselCount = 0;
        relocate();
    }
}
