/*
 * Turns the farm's models into sprites, one property for each crop or machine. Machines that are
 * built from separate pieces use their joined meshes here, such as WholeCultivator, so that the
 * picture shows them complete.
 */
namespace Fairground.Games.Fields.TillageMania;

static class FarmIcons
{
    /// <summary>
    /// Half a turn about the upright axis.
    /// </summary>
    static readonly Vector3 FromTheFront = new(0, 180, 0);
    static readonly Vector3 FromBehind = new(30, 35, 0);

    public static Sprite Wheat => Icons.Of(CropModels.Sheaf, FromTheFront);
    public static Sprite Corn => Icons.Of(CropModels.Cob, FromTheFront);
    public static Sprite Bale => Icons.Of(CropModels.Bale);
    public static Sprite Harvester => Icons.Of(MachineModels.Harvester);
    /// <summary>
    /// Takes the rig's own paint, so the icon's colour follows the tractor's.
    /// </summary>
    public static Sprite Tractor => Icons.Of(Vehicles.Tractor(TractorRig.Paint).Mesh);
    public static Sprite Pipe => Icons.Of(MachineModels.PouringPipe, FromTheFront);
    public static Sprite Trailer => Icons.Of(MachineModels.Trailer);
    public static Sprite Cultivator => Icons.Of(MachineModels.WholeCultivator, FromBehind);
    public static Sprite Sower => Icons.Of(MachineModels.Sower, FromBehind);
    public static Sprite Baler => Icons.Of(MachineModels.Baler.Mesh);
    public static Sprite Collector => Icons.Of(MachineModels.LoadedCollector);
}
