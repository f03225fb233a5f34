/*
 * Counts the crops of both fields by stage and grain, and replants the first field from the stored
 * counts. setFields walks CropKinds, reads each count under its CounterKey, and has
 * PlantOnFreePlot place the crops. Counter hands out references to the same fields, which
 * CropTally raises and lowers as crops come and go. The second field gets only its counts here,
 * and no crops are placed on it.
 */
namespace Fairground.Games.Fields.TillageMania;

// The crop counters of both fields, and the rebuilding of the first from them.
public sealed partial class playerTractor
{
    /// <summary>The crops that the first field starts with.</summary>
    public const int FullField = 225;

    /// <summary>In the order in which a field is rebuilt.</summary>
    static readonly (CropStage Stage, int Type)[] CropKinds =
    [
        .. from type in new[] { Grain.Wheat, Grain.Corn }
        from stage in new[] { CropStage.Planted, CropStage.Grown, CropStage.Harvested }
        select (stage, type),
    ];

    /// <summary>
    /// CounterKey spells out these names as storage keys, and setFields compares one with nameof,
    /// so renaming a field can break the match.
    /// </summary>
    public int fieldWheatPlanted,
        fieldWheatGrown,
        fieldWheatHarvested,
        fieldCornPlanted,
        fieldCornGrown,
        fieldCornHarvested;
    public int field2WheatPlanted,
        field2WheatGrown,
        field2WheatHarvested,
        field2CornPlanted,
        field2CornGrown,
        field2CornHarvested;

    /// <summary>The middle of the first field.</summary>
    public Node field;
    public tillagemaniaPlantpos[] fieldPosControllers;
    public List<tillagemaniaPlantpos> availableControllers = [];
    public Template wheatPlanted,
        wheatGrown,
        wheatHarvested,
        cornPlanted,
        cornGrown,
        cornHarvested;

    /// <summary>The counter of a stage and grain on field 1 or 2.</summary>
    public ref int Counter(int fieldNumber, CropStage stage, int type)
    {
        // Any number but 1 means the second field, and any type but wheat means corn. CropTally
        // checks the field before it calls.
        var (isFirst, isWheat) = (fieldNumber == 1, type == Grain.Wheat);
        if (stage == CropStage.Planted)
            return ref isFirst
                ? ref Either(ref fieldWheatPlanted, ref fieldCornPlanted)
                : ref Either(ref field2WheatPlanted, ref field2CornPlanted);
        if (stage == CropStage.Grown)
            return ref isFirst
                ? ref Either(ref fieldWheatGrown, ref fieldCornGrown)
                : ref Either(ref field2WheatGrown, ref field2CornGrown);
        return ref isFirst
            ? ref Either(ref fieldWheatHarvested, ref fieldCornHarvested)
            : ref Either(ref field2WheatHarvested, ref field2CornHarvested);

        ref int Either(ref int wheat, ref int corn) => ref isWheat ? ref wheat : ref corn;
    }

    public void setFields()
    {
        // Zip pairs by position, so this must keep the order of CropKinds: the three wheat stages,
        // then the three corn stages.
        Template[] templates = [wheatPlanted, wheatGrown, wheatHarvested, cornPlanted, cornGrown, cornHarvested];
        foreach (var ((stage, type), template) in CropKinds.Zip(templates))
        {
            var key = CounterKey(1, stage, type);
            // With nothing stored, the field starts with 225 grown wheat and none of the other
            // kinds.
            var stored = Store.Int(key, key == nameof(fieldWheatGrown) ? FullField : 0);
            var placed = 0;
            // With 3 stored and 2 plots free, the third try gives null and placed ends at 2. Each
            // crop is marked as counted because the counter is set below; CountIn then adds
            // nothing, and CountOut can still take the crop out.
            for (; placed < stored && PlantOnFreePlot(template) is { } crop; placed++)
                crop.Get<CropTally>().IsCounted = true;

            // What found no plot could never be cleared, so it is forgotten.
            Counter(1, stage, type) = placed;
            Counter(2, stage, type) = Store.Int(CounterKey(2, stage, type));
        }
    }

    public void setF() => PlantOnFreePlot(wheatPlanted);

    Node? PlantOnFreePlot(Template template)
    {
        availableControllers.Clear();
        availableControllers.AddRange(fieldPosControllers.Where(plot => !plot.isPlanted));
        if (availableControllers is not [var first, ..])
            return null;
        // Claimed here so that the next call picks another plot.
        first.isPlanted = true;
        return template.Copy(first.Node.Position);
    }

    static string CounterKey(int fieldNumber, CropStage stage, int type) =>
        $"{(fieldNumber == 1 ? "field" : "field2")}{(type == Grain.Wheat ? "Wheat" : "Corn")}{stage}";
}
