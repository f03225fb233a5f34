namespace Fairground.Games.Merge.MergeGuns;

/// <summary>
/// The range's controller: free guns onto the firing line, dragging and merging them, the march, the count of guns
/// still standing and the reset that puts everything back once the last one has fallen.
/// </summary>
public sealed class mergegunsPlayer : Behaviour
{
    public const float HoldHeight = 1.4f;
    public const float DropHeight = 1.1f;
    public const float ResetDelay = 1;

    /// <summary>The guns are marching: nothing is picked, and the camera moves.</summary>
    public bool began;
    public bool canSelect;

    /// <summary>How many guns were still shown at the last count.</summary>
    public int lifeIndicator;
    public mergegunsCamera cam;
    public Template pistol;
    public Template magnum;
    public Template mp5;
    public Template smokePrefab;
    public Node? selectedObj;

    /// <summary>The guns that set out on the last march; empty until the first.</summary>
    public List<mergegunsGun> guns = [];
    public mergegunsGroundpiece[] groundpieces;
    public HouseClick.mergegunsPlatform[] platforms;
    public mergegunsPlatformObj[] platformObjs;

    protected override void Start() => canSelect = true;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.B))
            March();
        if (Keys.WentDown(Key.G))
            buyGun();
        if (Keys.WentDown(Key.R))
            resetLevel();
        World.ScreenshotOnKey();
        selectedObj = World.CarryPiece(
            selectedObj,
            "knife",
            HoldHeight,
            DropHeight,
            !began && canSelect,
            picked => picked.Get<mergegunsGun>().sitting = false
        );
    }

    /// <summary>Every gun on the range sets out firing, and the count of those left starts.</summary>
    void March()
    {
        guns = [.. World.AllTagged("knife").Select(gun => gun.Get<mergegunsGun>())];
        foreach (var gun in guns)
        {
            gun.began = true;
            gun.fire();
        }
        if (guns.Count > 0)
            (began, selectedObj) = (true, null);
        Every(1, 0.5f, checkIndicator);
    }

    /// <summary>A pistol, free, onto the first piece of the line that holds no gun.</summary>
    public void buyGun()
    {
        if (Array.Find(groundpieces, piece => !piece.collided) is not { } free)
            return;
        var spot = free.Node.Position with { Y = DropHeight };
        smokePrefab.Copy(spot);
        pistol.Copy(spot);
    }

    /// <summary>Guns merged away since the march began are skipped.</summary>
    IEnumerable<mergegunsGun> Standing => guns.Where(gun => !gun.IsGone);

    public void checkIndicator()
    {
        lifeIndicator = Standing.Count(gun => gun.mesh.Active);
        if (lifeIndicator > 0)
            return;
        began = false;
        Cancel(checkIndicator);
        After(ResetDelay, resetLevel);
    }

    public void resetLevel()
    {
        foreach (var gun in Standing)
        {
            (gun.began, gun.done) = (false, false);
            gun.moveStart();
            gun.mesh.Show();
        }
        began = false;
        for (var i = 0; i < platforms.Length; i++)
        {
            platforms[i].Node.Show();
            platforms[i].resetScalePos();
            platformObjs[i].Node.Show();
            platformObjs[i].resetPos();
        }
        cam.moveStart();
    }

    public RayHit? castRay() => World.Pointed();

    public void pauseSelect()
    {
        canSelect = false;
        After(0.5f, setSelect);
    }

    public void setSelect() => canSelect = true;
}
