/*
 * Takes one locale name from Windows, macOS or the environment and cuts it down to two letters.
 * Find chooses the source, and LanguageOf accepts a name only if its first part has exactly two
 * letters. Others, such as "C" or "fil-PH", become null there, and the callers put Fallback in
 * their place.
 */
using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>The user's language as two letters. The runtime's cultures are switched off, so each system is asked its own way.</summary>
public static class SystemLanguage
{
    const string Fallback = "en";
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    /// <summary>
    /// The capacity of both native buffers, terminator included: in chars on Windows, in bytes on
    /// macOS.
    /// </summary>
    const int LongestName = 85;

    /// <summary>
    /// The order counts: LC_ALL=C gives "en" even beside LANG=de_DE.
    /// </summary>
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Find() =>
        OperatingSystem.IsWindows() ? LanguageOf(WindowsLocale()) ?? Fallback
        : OperatingSystem.IsMacOS() ? LanguageOf(MacLocale()) ?? Fallback
        : FromVariables(Environment.GetEnvironmentVariable);

    /// <summary>The first locale variable that is set decides; LANGUAGE refines any locale but the plain "C".</summary>
    public static string FromVariables(Func<string, string?> variable) =>
        LanguageOf(LocaleVariables.Select(variable).FirstOrDefault(value => value is { Length: > 0 })) is { } language
            ? LanguageOf(variable("LANGUAGE")) ?? language
            : Fallback;

    /// <summary>"pt" from "pt_BR.UTF-8" or "pt-PT"; null from "C" and "POSIX".</summary>
    static string? LanguageOf(string? locale) =>
        locale?.Split('_', '-', '.', '@', ':')[0] is { Length: 2 } letters ? letters.ToLowerInvariant() : null;

    static unsafe string WindowsLocale()
    {
        var name = stackalloc char[LongestName];
        return LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestName, 0) > 0 ? new(name) : "";
    }

    static unsafe string MacLocale()
    {
        const uint Utf8 = 0x08000100;
        var name = stackalloc sbyte[LongestName];
        var languages = CFLocaleCopyPreferredLanguages();
        // The count is tested first, because an empty array has no item 0 to ask for.
        var isRead =
            CFArrayGetCount(languages) > 0
            && CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, LongestName, Utf8) != 0;
        // A Copy function hands over ownership, so the array is released here. The text inside is
        // only borrowed, and so is read into the buffer before this.
        CFRelease(languages);
        return isRead ? new(name) : "";
    }

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();

    [DllImport("kernel32")]
    static extern unsafe int LCIDToLocaleName(uint locale, char* name, int capacity, uint flags);

    [DllImport(CoreFoundation)]
    static extern nint CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetCount(nint array);

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetValueAtIndex(nint array, nint index);

    /// <summary>
    /// The result is a one-byte Boolean; declared as bool it would be marshalled as four bytes.
    /// </summary>
    [DllImport(CoreFoundation)]
    static extern unsafe byte CFStringGetCString(nint text, sbyte* buffer, nint capacity, uint encoding);

    [DllImport(CoreFoundation)]
    static extern void CFRelease(nint item);
}
