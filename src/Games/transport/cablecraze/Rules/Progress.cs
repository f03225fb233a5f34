namespace Fairground.Games.Transport.CableCraze;

/// <summary>What the menu and the maps both know about the stored progress.</summary>
static class Progress
{
    public const int Platforms = 3;
    public const int Earners = 3;
    public const int Plots = 9;
    public const float FirstMoney = 100;

    /// <summary>The name of one of a run of like things: "p", "p2", "p3".</summary>
    public static string Numbered(string name, int index) => index == 0 ? name : name + (index + 1).Text();

    /// <summary>A map begins with one small house.</summary>
    public static int FirstHouseOn(int plot) => plot == 0 ? 1 : 0;

    /// <summary>Stores the beginning of a map. The sound and music switches stay.</summary>
    public static void StartOver(this Store store, int level, float money)
    {
        store.SetInt("level", level);
        store.SetFloat("money", money);
        store.SetFloat("vipLevel", 0);
        SetRun("platformLevel", Platforms, _ => 1);
        SetRun("platformUnlocked", Platforms - 1, _ => 0);
        SetRun("passiveUnlocked", Earners, _ => 0);
        store.SetInt("houseLevel", 1);
        store.SetInt("speedLevel", 1);
        store.SetInt("incomeLevel", 1);
        SetRun("p", Plots, FirstHouseOn);

        void SetRun(string key, int count, Func<int, int> valueOf)
        {
            for (var i = 0; i < count; i++)
                store.SetInt(Numbered(key, i), valueOf(i));
        }
    }

    /// <summary>Stores a switch the other way round, and gives its new value.</summary>
    public static int Flip(this Store store, string key, int enabled)
    {
        store.SetInt(key, enabled == 1 ? 0 : 1);
        return store.Int(key);
    }
}
