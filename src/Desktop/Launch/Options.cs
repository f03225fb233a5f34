namespace Fairground.Desktop;

/// <summary>What the command line asks to be played, and how.</summary>
internal sealed record Options(string Scene, string StorePath, int Seed, bool IsVerbose, Uri CheckAddress);

internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadUsage = 2;
}
