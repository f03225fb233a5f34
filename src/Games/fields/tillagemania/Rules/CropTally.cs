namespace Fairground.Games.Fields.TillageMania;

/// <summary>Keeps a crop in the farm's counters, and takes out only what was put in.</summary>
public sealed class CropTally(CropStage stage) : Behaviour
{
    public bool IsCounted { get; set; }

    public void CountIn(tillagemaniaPlantpos? plot, int type)
    {
        if (type is Grain.Wheat or Grain.Corn)
            Count(plot, type, true);
    }

    public void CountOut(tillagemaniaPlantpos? plot, int type) => Count(plot, type, false);

    void Count(tillagemaniaPlantpos? plot, int type, bool isIn)
    {
        if (IsCounted == isIn || plot is not { field: 1 or 2 })
            return;
        IsCounted = isIn;
        plot.player.Counter(plot.field, stage, type) += isIn ? 1 : -1;
    }
}
