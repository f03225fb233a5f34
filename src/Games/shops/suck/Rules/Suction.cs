namespace Fairground.Games.Shops.Suck;

/// <summary>What the hose does to a loose object, coloured or money.</summary>
public static class Suction
{
    /// <summary>The hose's zones, from the farthest to the one at the mouth.</summary>
    public static readonly string[] ZoneTags =
    [
        "trigger",
        "trigger 2",
        "trigger 3",
        "trigger 4",
        "trigger 5",
        "trigger 6",
    ];

    /// <summary>By how much each zone falls short of the hose's full power.</summary>
    static readonly float[] Weakening = [3, 2.4f, 2, 1.7f, 1.4f, 1];

    /// <summary>The zone's number, counted from 1, or 0 for anything else.</summary>
    public static int ZoneOf(Node area) => Array.IndexOf(ZoneTags, area.Tag) + 1;

    public static void Pull(Node loose, int zone, Node mouth, suckPlayer player)
    {
        if (zone != 0 && player.HasRoom)
            loose.HomeOn(mouth, player.suckPower / Weakening[zone - 1]);
    }

    /// <summary>Handles one step of contact with an area. True if the hose has taken the object in.</summary>
    public static bool Touch(Node loose, Node area, ref int zone, suckPlayer player)
    {
        var isTaken = area.Tag == "destroyer" && player.HasRoom;
        if (isTaken)
            player.objCount++;
        if (isTaken || area.Tag == "water")
            loose.Remove();
        else if (ZoneOf(area) is > 0 and var entered)
            zone = entered;
        return isTaken;
    }

    public static void Leave(Node area, ref int zone)
    {
        if (ZoneOf(area) > 0)
            zone = 0;
    }
}
