namespace Fairground.Games.Fields.TillageMania;

/// <summary>One plot of a field. While it is free, the sower plants it.</summary>
public sealed class tillagemaniaPlantpos : Behaviour
{
    const float Jitter = 0.25f;

    /// <summary>The farm put a crop here when it was rebuilt. Sowing does not ask.</summary>
    public bool isPlanted;
    public int field;
    public CropStage linkedObjType;
    public playerTractor player;
    public Template plantedWheatPrefab,
        plantedCornPrefab;
    public Node? linkedObj;

    protected override void Start() => Node.Z += Random.Float(-Jitter, Jitter);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "seeder" || linkedObjType != CropStage.None)
            return;
        linkedObjType = CropStage.Planted;
        var template = other.Get<tillagemaniaSeeder>().seed == Grain.Corn ? plantedCornPrefab : plantedWheatPrefab;
        linkedObj = template.Copy(Node.Position);
        var crop = linkedObj.Get<tillagemaniaPlantedcrop>();
        (crop.shouldFindPlayer, crop.player, crop.shouldInform) = (false, player, true);
    }
}
