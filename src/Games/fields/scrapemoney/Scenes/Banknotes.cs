namespace Fairground.Games.Fields.ScrapeMoney;

/// <summary>Notes stuck to the ground, and the stack on the vehicle that they end up on.</summary>
static class Banknotes
{
    const float LayerHeight = 0.1f;

    /// <param name="tray">Where the stack stands on the collector.</param>
    public static void Stick(Stage stage, IReadOnlyList<Vector3> spots, scrapemoneyPlayer collector, Vector3 tray)
    {
        foreach (var at in spots)
            Note(stage, collector, at);
        var stack = collector.Node.Empty("stack", tray);
        collector.moneys = [.. Enumerable.Range(0, spots.Count + 1).Select(index => Stacked(stage, stack, index))];
    }

    static void Note(Stage stage, scrapemoneyPlayer player, Vector3 at)
    {
        var note = stage
            .Empty("note", at + Axis.Up * 0.05f)
            .Turned(stage.Random.Float(-28, 28))
            .Tagged("coin")
            .Trigger(Collider.Box(new(0.55f, 0.08f, 0.3f)))
            .Kinematic()
            .Add(new scrapemoneyGroundmoney { player = player });
        note.Node.Place(Props.Bill(), Axis.Up * stage.Random.Float(0, 0.02f)).Shadowless().Add(new Flutter(note));
    }

    /// <summary>Entry 0 is never shown, so the stack begins with entry 1.</summary>
    static Node Stacked(Stage stage, Node stack, int index)
    {
        var at = Stacks.PlaceOf(Math.Max(index - 1, 0), new(0.7f, LayerHeight, 0.4f), columns: 2, rows: 2);
        return stack.Place(Props.Bill(), at, yaw: stage.Random.Float(-7, 7)).Scaled(0.85f).Shadowless().Hidden();
    }
}
