namespace Fairground.Games.Merge.MergeCars;

/// <summary>A car waiting on the road, tagged "coin", that joins the convoy as a car of its level when driven over.</summary>
public sealed class mergecarsPuppetCar : Behaviour
{
    /// <summary>The level of the car it adds, 1 to 6; any other adds none.</summary>
    public int type;
}
