namespace Fairground.Kit;

/// <summary>
/// A store's money as a row of bill objects placed beforehand: with a count n the first n are shown. The count may
/// run past the row, as another game may have stored more; only the bills that exist are shown or hidden.
/// </summary>
public static class BillPiles
{
    /// <summary>Shows the bill at the count, if there is one, and returns the count one higher.</summary>
    public static int AddBill(this IReadOnlyList<Node> moneys, int count)
    {
        if (count >= 0 && count < moneys.Count)
            moneys[count].Show();
        return count + 1;
    }

    /// <summary>Hides the top bill, if there is one, and returns the count one lower.</summary>
    public static int TakeBill(this IReadOnlyList<Node> moneys, int count)
    {
        if (count - 1 >= 0 && count - 1 < moneys.Count)
            moneys[count - 1].Hide();
        return count - 1;
    }
}

/// <summary>
/// The bills that a walker carries: copies of a template stacked on a marker that rises by a step for each, top
/// last. The list is the walker's; these only put on and take off.
/// </summary>
public static class CarriedStacks
{
    public const float Rise = 0.04f;

    /// <summary>Puts a copy of the template on top, as a child of the walker, and raises the marker.</summary>
    public static Node PutOn(this List<Node> carried, Template prefab, Node marker, Node walker)
    {
        var copy = prefab.Copy(marker.Position, marker.Rotation, walker);
        copy.Position = marker.Position;
        copy.Rotation = marker.Rotation;
        marker.LocalPosition += Axis.Up * Rise;
        carried.Add(copy);
        return copy;
    }

    /// <summary>Hides and removes the top copy and lowers the marker; nothing happens when none is carried.</summary>
    public static bool TakeOff(this List<Node> carried, Node marker)
    {
        if (carried.Count == 0)
            return false;
        var top = carried[^1];
        top.Hide();
        top.Remove();
        carried.RemoveAt(carried.Count - 1);
        marker.LocalPosition -= Axis.Up * Rise;
        return true;
    }
}
