namespace Fairground.Games.Toys.Idle2048;

/// <summary>Puts a box of 16, 32 and 64 on their lanes every 5, 6 and 7 seconds; "f" runs time half as fast again.</summary>
public sealed class idle2048spawner : Behaviour
{
    public Template prefab16;
    public Template prefab32;
    public Template prefab64;
    public Vector3 spawnPos;
    public Vector3 spawnPos2;
    public Vector3 spawnPos3;

    protected override void Start()
    {
        Every(5, 5, spawn);
        Every(6, 6, spawn2);
        Every(7, 7, spawn3);
    }

    public void spawn() => prefab16.Copy(spawnPos);

    public void spawn2() => prefab32.Copy(spawnPos2);

    public void spawn3() => prefab64.Copy(spawnPos3);

    protected override void Frame()
    {
        if (Keys.WentDown(Key.F))
            World.TimeScale += 0.5f;
        Log($"time scale {World.TimeScale}");
    }
}
