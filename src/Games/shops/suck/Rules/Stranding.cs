namespace Fairground.Games.Shops.Suck;

/// <summary>
/// Tasks and colours follow the stored level, not the scene, so a level can ask for a colour that is nowhere to be
/// had. This then offers to waive its tasks. It has to start after the loose objects have drawn their colours.
/// </summary>
sealed class Stranding(suckPlayer player, Chart chart) : Behaviour
{
    Node notice;

    /// <summary>A building needs its tolls as well as its blocks.</summary>
    IEnumerable<int> Needed =>
        chart.Building == null
            ? Enumerable.Range(0, Hues.Count).Where(hue => player.tasks[hue] > 0)
            : [Hues.Orange, .. World.All<suckBridge>().Where(bridge => bridge.cost > 0).Select(bridge => bridge.color)];

    public static void Watch(Hud hud, suckPlayer player, Chart chart)
    {
        var watch = hud.Node.Add(new Stranding(player, chart));
        const string Line = "These islands lack a colour that you need.";
        watch.notice = hud.Notice("NO LUCK HERE", Line, Icons.Flag, Palette.Blue, watch.Waive, "Sail on");
    }

    protected override void Start() =>
        notice.Active = Needed.Except(World.All<suckObject>().Select(bit => bit.matColor)).Any();

    void Waive()
    {
        Array.Clear(player.tasks);
        notice.Hide();
    }
}
