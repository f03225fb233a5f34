using System.Globalization;

namespace Fairground.Engine;

public static class Numbers
{
    /// <summary>Seven significant digits and no culture: "1.3", not "1.3000001"; "205", not "205.0".</summary>
    public static string Text(this float number) =>
        number == 0 ? "0" : number.ToString("G7", CultureInfo.InvariantCulture);

    public static string Text(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
