/*
 * Runs a production loop: spawn schedules itself again after each interval, adds to the bar or
 * raises a soldier, and uses up a coffin after SoldiersPerCoffin soldiers. graveyardCoffinpuppet
 * adds coffins and sets isActive; running out of coffins clears it and opens the lid.
 */
namespace Fairground.Games.Shops.Graveyard;

/// <summary>Fills a bar while it holds coffins, and raises a soldier each time that the bar is full.</summary>
public sealed class graveyardGrave : Behaviour
{
    public const int SoldiersPerCoffin = 3;

    const float FillPerTick = 0.1f;
    const float Scatter = 0.25f;
    /// <summary>
    /// A soldier climbs 0.5 a second for 2.5 seconds, so from 0.3 it ends at 1.55, the scene's
    /// RisenHeight.
    /// </summary>
    const float RiseFrom = 0.3f;
    const float ReopenSeconds = 1.5f;

    public bool isActive;
    public int capacity,
        spawnedCount;
    public int coffinCount,
        coffinCapacity;

    /// <summary>Soldiers raised from the present coffin.</summary>
    public int coffinValue;
    public float interval;
    public float fill;
    public Template obj,
        spawnPar;
    public graveyardPlayer player;
    public Node top,
        spawnpos;
    public Image bar;
    public Label spawnedText,
        coffinText;

    public bool HasRoom => coffinCount < coffinCapacity;

    protected override void Start() => After(interval, spawn);

    protected override void Frame() =>
        (spawnedText.Text, coffinText.Text) = ($"{spawnedCount}/{capacity}", $"{coffinCount}/{coffinCapacity}");

    public void closeTop() => top.Show();

    void openTop() => top.Hide();

    void spawn()
    {
        var canRaise = isActive && spawnedCount < capacity && player.totalArmyCount < player.totalArmyCapacity;
        // Ten ticks fill the bar and the eleventh raises, so at an interval of 0.2 a soldier takes
        // 2.2 seconds.
        if (canRaise && fill < 1)
            fill += FillPerTick;
        else if (canRaise)
            Raise();

        if (coffinValue == SoldiersPerCoffin)
            (coffinValue, coffinCount) = (0, coffinCount - 1);
        if (coffinCount == 0)
        {
            isActive = false;
            After(ReopenSeconds, openTop);
        }
        // isActive is read again because the lines above may have just cleared it.
        bar.Fill = canRaise && isActive ? fill : 0;
        // No path may return before this, or the loop stops.
        After(interval, spawn);
    }

    void Raise()
    {
        var at = new Vector3(spawnpos.X + Random.Float(-Scatter, Scatter), RiseFrom, spawnpos.Z);
        var soldier = obj.Copy(at, Turn.Yaw(Random.Float(90, 270))).Get<graveyardSoldier>();
        spawnPar.Copy(at);
        (soldier.justSpawned, soldier.player) = (true, player);
        spawnedCount++;
        coffinValue++;
        player.totalArmyCount++;
        fill = 0;
    }
}
