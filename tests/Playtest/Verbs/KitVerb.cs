/*
 * Opens each sheet as a run of its own and reports how many objects it shows. Without a folder
 * there is no studio and nothing is drawn, but the sheets are still built, so a fault in one still
 * comes out.
 */
namespace Fairground.Playtest;

/// <summary>Builds the kit's contact sheets, and draws them if there is somewhere to put them.</summary>
static class KitVerb
{
    const int PictureWidth = 1080;

    public static IReadOnlyList<KitSheet> Sheets { get; } =
    [.. Discovered.All<KitSheet>().SelectMany(sheet => sheet.Pages)];

    public static int Run(IEnumerable<KitSheet> sheets, DirectoryInfo? shots)
    {
        shots?.Create();
        using var studio = shots == null ? null : new Studio(PictureWidth);
        var runs = sheets.Select(sheet => new Run(
            $"sheet \"{sheet.Name}\"",
            _ =>
            {
                var world = sheet.Open();
                // With no studio the whole call is skipped, its arguments included, so no path is
                // made from a missing folder.
                studio?.Order(world, Path.Join(shots?.FullName, $"{sheet.Name}.png"));
                return $"{world.ShownCount} objects";
            }
        ));
        return Runs.Report(runs, studio == null ? null : studio.ServeOrders);
    }
}
