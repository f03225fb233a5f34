/*
 * Keeps the order count and drops the ordered wrecks one by one through a timer that spawnWreck
 * renews. The price text needs no call when the count changes, because Frame runs ShowOrder while
 * the panel is active.
 */
namespace Fairground.Games.Shops.Junkyard;

public sealed partial class junkyardPlayer
{
    const int LargeOrder = 50;
    const float WreckPrice = 15;
    const float DropReach = 5;

    public int wreckSpawnCount,
        orderCount;
    public float orderCost;
    public Template wreckPrefab;
    public Node orderPanel;
    public Node wreckSpawnPos;
    public Label orderText;

    public void increaseOrder() => orderCount++;

    public void decreaseOrder() => orderCount--;

    public void order()
    {
        orderPanel.Hide();
        Drop(orderCount);
        orderCount = 0;
    }

    void ShowOrder()
    {
        // 3 wrecks cost 45.
        orderCost = orderCount * WreckPrice;
        orderText.Text = $"Order {orderCount.Text()} Wrecks for ${orderCost.Text()}";
    }

    void Drop(int count)
    {
        wreckSpawnCount = count;
        spawnWreck();
    }

    void spawnWreck()
    {
        // Ends the chain, and lets a zero or negative count drop nothing. The first wreck falls at
        // once, so the last of 50 comes after 12.25 seconds.
        if (wreckSpawnCount <= 0)
            return;
        var offset = new Vector3(
            Random.Float(-DropReach, DropReach),
            Random.Float(1, 3),
            Random.Float(-DropReach, DropReach)
        );
        wreckPrefab.Copy(wreckSpawnPos.Position + offset);
        wreckSpawnCount--;
        After(0.25f, spawnWreck);
    }
}
