namespace Fairground.Games.Growing.MoneyGrow.Scenes;

/// <summary>The bill that grows on a money tree, which the grove and its sister farms share.</summary>
public static class GrowingBills
{
    const int MostLying = 400;

    /// <summary>
    /// A bill that starts as a speck and swells by a tiny scale at each growth step, so its model is large at a small
    /// scale. It floats with its collider off until it falls; then it lies on the ground on that layer. So many at most lie about at once.
    /// </summary>
    public static Template Template(Stage stage, int layer)
    {
        var bill = stage.Empty("bill").Scaled(0.01f, 0.002f, 0.02f);
        bill.Place(Props.Bill(), Axis.Down * 1.1f).Scaled(4, 22, 2.2f).Shadowless();
        bill.Solid(Collider.Box(new(3.2f, 2.2f, 1))).Get<Collider>().Layer = layer;
        bill.Get<Collider>().Enabled = false;
        bill.Add(
            new Body
            {
                HasGravity = false,
                Drag = Bills.Flutter,
                AngularDrag = 1,
            }
        );
        bill.Add(new moneygrowMoney());
        // Bills that nobody picks up pile without end; the oldest go, picked-up ones first.
        bill.Add(new Capped(MostLying));
        return bill.AsTemplate();
    }
}
