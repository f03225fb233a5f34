/*
 * Writes the page of games and orders fresh pictures for some of them. Run first writes the whole
 * page, whatever scenes were asked for, and then flies a pilot for each game that has one of those
 * scenes. The flight orders a picture when it reports its middle, and Runs.Report is given the
 * studio's ServeOrders to deal with the orders. Page and Run both take the picture's path from
 * PictureOf, so the links and the files agree.
 */
using System.Text;

namespace Fairground.Playtest;

/// <summary>Writes docs/games.md, and takes a new mid-play picture of each game that has one of the scenes.</summary>
static class GalleryVerb
{
    const int PictureWidth = 360;

    public static int Run(IReadOnlyList<string> scenes, int seed)
    {
        var docs = Path.Join(RepositoryRoot(), "docs");
        Directory.CreateDirectory(Path.Join(docs, "pictures"));
        File.WriteAllText(Path.Join(docs, "games.md"), Page());

        // Has to live until Report returns, since the flights place orders with it and Report is
        // handed its ServeOrders.
        using var studio = new Studio(PictureWidth);
        // The scenes only choose the games. What is flown is the first flight of the game's
        // showpiece, even if another of its scenes was named.
        var runs =
            from game in Catalogue.Games
            where game.Scenes.Any(scene => scenes.Contains(scene.Name))
            select PilotVerb.Fly(
                PilotVerb.FlightsOf(game.Showpiece).First(),
                seed,
                (world, moment) =>
                {
                    // Other moments are ignored, so a flight that never reports this one orders no
                    // picture.
                    if (moment == "mid")
                        studio.Order(world, Path.Join(docs, PictureOf(game)));
                }
            );
        return Runs.Report(runs, studio.ServeOrders);
    }

    static string Page()
    {
        var page = new StringBuilder("# The games\n\n<!-- Written by ./playtest gallery. -->\n");
        foreach (var family in Catalogue.Games.GroupBy(game => game.Family))
        {
            // Puts the family's first letter in upper case, so a family name must not be empty.
            page.Append($"\n## {char.ToUpperInvariant(family.Key[0])}{family.Key[1..]}\n\n| | |\n|---|---|\n");
            foreach (var game in family)
            {
                // A name with a space is put in quotes so that the command shown on the page
                // passes it as one argument. The first scene goes into that command and the rest
                // are listed after it.
                List<string> scenes =
                [
                    .. game.Scenes.Select(scene => scene.Name.Contains(' ') ? $"\"{scene.Name}\"" : scene.Name),
                ];
                var others =
                    scenes.Count == 1
                        ? ""
                        : $"<br><br>Also: {string.Join(", ", scenes.Skip(1).Select(scene => $"`{scene}`"))}";
                page.Append($"| <img src=\"{PictureOf(game)}\" width=\"180\" alt=\"{game.Title}\"> ");
                var recording = game.RecordingKeys.Count == 0 ? "" : $"<br><br>Recording keys: {game.RecordingLine}.";
                page.Append(
                    $"| **{game.Title}**<br>{game.Summary}<br><br>{game.Controls}{recording}<br><br>`./play {scenes[0]}`{others} |\n"
                );
            }
        }
        return page.ToString();
    }

    /// <summary>
    /// Relative to docs, where the page lies: the page links to it as it stands, and Run joins it
    /// to the docs folder.
    /// </summary>
    static string PictureOf(Game game) => $"pictures/{game.Key}.jpg";

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the running program until it meets the solution file. Above
        // the top folder Parent is null, and the search ends in an exception.
        while (!File.Exists(Path.Join(folder.FullName, "Fairground.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The gallery is written from a checkout.");
        return folder.FullName;
    }
}
