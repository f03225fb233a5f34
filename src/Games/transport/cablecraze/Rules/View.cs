namespace Fairground.Games.Transport.CableCraze;

/// <summary>The one angle from which the maps are seen.</summary>
static class View
{
    public static readonly Quaternion Angle = Turn.Of(45, -45, 0);

    /// <summary>Copies a floating label, square to the view.</summary>
    public static Node Announce(this Template label, string text, Vector3 at)
    {
        var copy = label.Copy(at, Angle);
        copy.Get<Label>().Text = text;
        return copy;
    }
}
