using System.Diagnostics;

namespace Fairground.Desktop;

public static class WebAddress
{
    /// <summary>The address if it is a whole http or https one, else null.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>The command that shows a web address in the browser, or null for anything else. No shell reads it.</summary>
    public static ProcessStartInfo? Opener(string text) =>
        Parse(text)?.AbsoluteUri is not { } address ? null
        : OperatingSystem.IsWindows() ? new("rundll32", ["url.dll,FileProtocolHandler", address])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
}
