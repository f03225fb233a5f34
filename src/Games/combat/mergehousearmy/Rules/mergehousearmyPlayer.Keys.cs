namespace Fairground.Games.Combat.MergeHouseArmy;

// The keys that stage the battle, and dragging houses between the pads.
public sealed partial class mergehousearmyPlayer
{
    public const float HoldHeight = 0.5f;
    public const float DropHeight = 0;
    public const float SelectPause = 0.5f;

    /// <summary>The keys that put a house on each of the five staging pads, in the order of <see cref="p"/>.</summary>
    public static readonly Key[] HouseKeys = [Key.E, Key.R, Key.T, Key.Y, Key.U];

    public Node? selectedObj;
    public Node failText;
    public Template smoke;

    /// <summary>The staged house, of the first level.</summary>
    public Template h;

    /// <summary>Where the staged houses go, one a key.</summary>
    public Vector3[] p = [];

    void Keyed()
    {
        if (Keys.WentDown(Key.Q))
            addSoldiers(1);
        if (Keys.WentDown(Key.W))
            addSoldiers(5);
        for (var i = 0; i < HouseKeys.Length && i < p.Length; i++)
            if (Keys.WentDown(HouseKeys[i]))
                stageHouse(p[i]);
        if (Keys.WentDown(Key.A))
        {
            Every(1, 1, countdown);
            houseShallSpawn = true;
        }
        if (Keys.WentDown(Key.S))
        {
            failText.Show();
            World.TimeScale = 0;
        }
        if (Keys.WentDown(Key.Space))
            foreach (var house in World.All<mergehousearmyHouse>())
                if (!house.IsGone)
                    house.bump();
    }

    public void addSoldiers(int count)
    {
        toSpawnCount += count;
        spawn();
    }

    public void stageHouse(Vector3 pad)
    {
        var at = new Vector3(pad.X, 0, pad.Z);
        h.Copy(at);
        smoke.Copy(at);
    }

    public RayHit? castRay() => World.Pointed();

    public void pauseSelect()
    {
        canSelect = false;
        After(SelectPause, setSelect);
    }

    public void setSelect() => canSelect = true;

    void Drag() =>
        selectedObj = World.CarryPiece(
            selectedObj,
            "house",
            HoldHeight,
            DropHeight,
            canSelect,
            picked => picked.Get<mergehousearmyHouse>().isSitting = false
        );
}
