/*
 * Turns the arguments into an exit code. Run calls Obey, which parses them and then shows help,
 * refuses, lists the games or goes on to Play; Play checks the values before it starts GameLoop.
 * The field objects serve twice: as declarations added to the command, and as the keys by which
 * the parsed values are fetched. A refusal comes before GameLoop.Run, so no window has been opened
 * by then.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Fairground.Games;

namespace Fairground.Desktop;

/// <summary>Reads the arguments, and lists the games or plays one.</summary>
internal sealed class CommandLine
{
    /// <summary>
    /// An array, so that a name typed as several words is taken in; Obey joins them with single
    /// spaces.
    /// </summary>
    readonly Argument<string[]> scene = new("scene")
    {
        Description = "The scene to begin with; --list names them all.",
    };
    readonly Option<bool> list = new("--list")
    {
        Description = "Print each game with its scenes, controls and recording keys.",
    };
    readonly Option<bool> verbose = new("--verbose") { Description = "Print the debug log." };

    /// <summary>
    /// Kept as text, so that Play can word the refusal itself and tell a missing seed from a bad
    /// one.
    /// </summary>
    readonly Option<string> seed = new("--seed")
    {
        Description = "The same seed and the same input give the same run.",
        HelpName = "N",
    };

    readonly Option<string> store = new("--store")
    {
        Description = "The file that keeps progress.",
        HelpName = "FILE",
        DefaultValueFactory = _ => Path.Combine(UserDataFolder, "Fairground", "store.json"),
    };

    readonly Option<string> checkUrl = new("--check-url")
    {
        Description = "The address that a game requests to see whether it is online.",
        HelpName = "URL",
        DefaultValueFactory = _ => "https://example.com",
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise the result would
    /// be empty and the store's path relative.
    /// </summary>
    static string UserDataFolder =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    public static int Run(string[] args) => new CommandLine().Obey(args);

    static int Refuse(string reason)
    {
        // A reason of several lines is printed as one.
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return ExitCode.BadUsage;
    }

    static int ListGames()
    {
        foreach (var game in Catalogue.Games)
        {
            Console.WriteLine($"{game.Title} ({game.Family}/{game.Key}): {game.Summary}");
            Console.WriteLine($"  scenes:   {Quoted(game.Scenes.Select(scene => scene.Name))}");
            Console.WriteLine($"  controls: {game.Controls}");
            if (game.RecordingKeys.Count > 0)
                Console.WriteLine($"  recording: {game.RecordingLine}");
        }
        return ExitCode.Success;
    }

    static string Quoted(IEnumerable<string> names) => string.Join(", ", names.Select(name => $"\"{name}\""));

    int Obey(string[] args)
    {
        var command = new Command("play", "Fairground: small 3D games in a window.")
        {
            scene,
            list,
            store,
            seed,
            verbose,
            checkUrl,
            new HelpOption(),
        };
        var given = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        // Help comes before the errors, so that asking for it is not met with a refusal.
        if (given.Action is HelpAction)
            return given.Invoke();
        if (given.Errors is [var error, ..])
            return Refuse(error.Message);

        // A name of several words needs no quotes.
        var words = given.GetValue(scene) ?? [];
        // The scene takes any words, so a mistyped option such as "--lsit" ends up among them and
        // is caught here.
        if (words.FirstOrDefault(word => word.StartsWith('-')) is { } unknown)
            return Refuse($"There is no option {unknown}. See --help.");
        if (given.GetValue(list))
            return ListGames();
        return Play(words.Length > 0 ? string.Join(' ', words) : Catalogue.FirstScene, given);
    }

    int Play(string name, ParseResult given)
    {
        if (WebAddress.Parse(given.GetRequiredValue(checkUrl)) is not { } address)
            return Refuse("--check-url needs an address that begins with http:// or https://.");
        // After a forgotten file name the next word may be taken for it, so one that begins with
        // "--" is refused; "./--name" still passes.
        if (given.GetValue(store) is not { Length: > 0 } storePath || storePath.StartsWith("--"))
            return Refuse("--store needs the name of a file.");
        // The random number stands only if no seed is given: "7" replaces it with 7, and "7.5" is
        // refused.
        var number = Random.Shared.Next();
        if (given.GetValue(seed) is { } text && !int.TryParse(text, out number))
            return Refuse($"--seed needs a whole number, not \"{text}\".");
        if (!Catalogue.Scenes.ContainsKey(name))
            return Refuse(
                $"There is no scene \"{name}\". The nearest are {Quoted(Spelling.Nearest(name, Catalogue.Scenes.Keys))}; --list names them all."
            );
        return GameLoop.Run(new(name, storePath, number, given.GetValue(verbose), address));
    }
}
