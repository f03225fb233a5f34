/*
 * Skips tests that need an X server on other systems; a null Skip lets the test run.
 */
namespace Fairground.Games.Tests.Desktop;

sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
}

sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
}
