namespace Fairground.Games.Bakery.Farm;

/// <summary>The field. It regrows now and then, once the farmer has been through enough of its zones.</summary>
public sealed class bakeryGrassParent : Behaviour
{
    const float RegrowthPeriod = 20;
    const int ZonesNeeded = 3;

    public bakeryGrassTouch[] touch;
    public Node[] grasses;

    int totalTouch;

    protected override void Start()
    {
        Every(RegrowthPeriod, RegrowthPeriod, spawn);
        Every(1, 1, checkTouch);
    }

    void checkTouch() => totalTouch = touch.Sum(zone => zone.touched);

    void spawn()
    {
        if (totalTouch < ZonesNeeded)
            return;
        grasses.ShowFirst(grasses.Length);
        foreach (var zone in touch)
            zone.touched = 0;
    }
}
