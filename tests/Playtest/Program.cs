/*
 * Turns a command line into a run of one verb and its result into the exit code. Main builds the
 * verbs, which share the names argument and the option objects below; a verb's action reads its
 * values back from the parse result through those same objects. Scenes and Seeds turn raw values
 * into work lists and throw a Refusal on bad ones. Main catches it, prints the message and returns
 * BadUsage, while faults of other kinds, file errors aside, go on up uncaught.
 */
using System.CommandLine;
using System.CommandLine.Invocation;

namespace Fairground.Playtest;

static class Program
{
    /// <summary>
    /// Differs from the 1 of a failed engine bench, so that a caller can tell a wrong command from
    /// a bad result.
    /// </summary>
    const int BadUsage = 2;

    static readonly Argument<string[]> Names = new("names")
    {
        Description = "Games, scenes or folders; all by default",
    };
    static readonly Option<int> Seed = new("--seed") { Description = "The seed", DefaultValueFactory = _ => 1 };
    static readonly Option<int> SeedCount = new("--seeds")
    {
        Description = "How many seeds, counting up",
        DefaultValueFactory = _ => 1,
    };
    /// <summary>
    /// Has no default, so a verb gets null when no folder is named.
    /// </summary>
    static readonly Option<DirectoryInfo> Shots = new("--shots")
    {
        Description = "A folder for pictures from the real renderer",
    };
    static readonly Option<float> Seconds = new("--seconds")
    {
        Description = "How long to play each scene",
        DefaultValueFactory = _ => 60,
    };
    static readonly Option<bool> Worn = new("--worn") { Description = "Start from stores full of other games' values" };
    static readonly Option<bool> AfterPilots = new("--after-pilots")
    {
        Description = "Start from what each game's pilot leaves",
    };

    static readonly Option<bool> Reloads = new("--reloads")
    {
        Description = "Reload 500 times under the renderer instead",
    };

    /// <summary>
    /// A mistake in the command line, thrown from any depth. Its message is all that the user sees.
    /// </summary>
    sealed class Refusal(string why) : Exception(why);

    static int Main(string[] args)
    {
        RootCommand verbs = new("Drives the games without a person.")
        {
            Verb(
                "pilot",
                "Plays each scene to its goal through input alone",
                [Seed, SeedCount, Shots],
                line => PilotVerb.Run(Scenes(line), Seeds(line), line.GetValue(Shots))
            ),
            Verb(
                "monkey",
                "Plays each scene at random, looking for faults",
                [Seed, SeedCount, Seconds, Worn, AfterPilots],
                Monkey
            ),
            Verb("bench", "Measures each scene, or with \"engine\" the engine, against the budgets", [Seed], Bench),
            Verb(
                "soak",
                "Plays each scene for an hour, watching tick time and memory",
                [Seed, Reloads],
                line =>
                    line.GetValue(Reloads)
                        ? Soak.Reload(Scenes(line), line.GetValue(Seed))
                        : Soak.Play(Scenes(line), line.GetValue(Seed), seconds: 3600)
            ),
            Verb(
                "gallery",
                "Writes docs/games.md and its pictures",
                [Seed],
                line => GalleryVerb.Run(Scenes(line), line.GetValue(Seed))
            ),
            Verb(
                "kit",
                "Draws the kit on contact sheets",
                [Shots],
                line =>
                    KitVerb.Run(
                        Chosen(line, KitVerb.Sheets, (sheet, name) => sheet.Name.StartsWith(name)),
                        line.GetValue(Shots)
                    )
            ),
        };
        try
        {
            // With no arguments at all, the help is shown as if asked for.
            var line = verbs.Parse(args.Length > 0 ? args : ["--help"]);
            // A parse error is rethrown as a Refusal, so that it ends with the same short message
            // and exit code as a bad name. Of several errors the last is shown.
            if (line.Action is ParseErrorAction)
                throw new Refusal($"{line.Errors[^1].Message} See --help.");
            // The library's own handler would swallow what a verb throws; with it off, a Refusal
            // from Scenes or Seeds reaches the catch below.
            return line.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is Refusal or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return BadUsage;
        }
    }

    static int Monkey(ParseResult line)
    {
        // When both options are given, the pilots' stores win over the worn ones.
        Func<IEnumerable<string>, int[], float, int> run =
            line.GetValue(AfterPilots) ? MonkeyVerb.AfterPilots
            : line.GetValue(Worn) ? MonkeyVerb.OnWornStores
            : MonkeyVerb.OnEmptyStore;
        // Checked before any scene is played; zero and negative numbers are refused.
        return line.GetValue(Seconds) is > 0 and var seconds
            ? run(Scenes(line), Seeds(line), seconds)
            : throw new Refusal("--seconds needs a number above 0.");
    }

    /// <summary>
    /// "engine" counts when it is the sole name; next to others it is looked up as a scene. The
    /// single &amp; runs the second bench even if the first fails, so both report, and the code is
    /// 0 when both pass.
    /// </summary>
    static int Bench(ParseResult line) =>
        line.GetValue(Names) is ["engine"]
            ? (EngineBench.Run() & KitBench.Run() ? 0 : 1)
            : SceneBench.Run(Scenes(line), line.GetValue(Seed));

    static Command Verb(string name, string description, Option[] options, Func<ParseResult, int> run)
    {
        // Adding the one Names argument to each verb is what lets Chosen read it whichever verb
        // was called.
        Command verb = new(name, description) { Names };
        foreach (var option in options)
            verb.Add(option);
        verb.SetAction(run);
        return verb;
    }

    /// <summary>
    /// Counts up from the first seed: --seed 5 --seeds 3 gives 5, 6 and 7.
    /// </summary>
    static int[] Seeds(ParseResult line) =>
        line.GetValue(SeedCount) is > 0 and var count
            ? [.. Enumerable.Range(0, count).Select(i => line.GetValue(Seed) + i)]
            : throw new Refusal("--seeds needs a number above 0.");

    static List<string> Scenes(ParseResult line)
    {
        // Pairs each scene with its game, since a name may mean the scene, the game's key or a
        // whole family of games.
        var all = Catalogue
            .Games.SelectMany(game => game.Scenes, (game, scene) => (Game: game, Scene: scene.Name))
            .ToList();
        return
        [
            .. Chosen(
                    line,
                    all,
                    (entry, name) => name == entry.Scene || name == entry.Game.Key || name == entry.Game.Family
                )
                .Select(entry => entry.Scene),
        ];
    }

    /// <summary>
    /// Picks the entries that the names on the command line answer to, by a test that the caller
    /// supplies: scenes match whole names, kit sheets the start of one.
    /// </summary>
    static List<T> Chosen<T>(ParseResult line, IReadOnlyList<T> all, Func<T, string, bool> answersTo)
    {
        var names = line.GetValue(Names) ?? [];
        // One unknown name refuses the whole command before any work starts. A mistyped option can
        // arrive here as a name, hence the separate message for a leading dash.
        if (names.FirstOrDefault(name => !all.Any(entry => answersTo(entry, name))) is { } unknown)
            throw new Refusal(
                unknown.StartsWith('-')
                    ? $"There is no option {unknown}. See --help."
                    : $"Nothing is called \"{unknown}\"."
            );
        // Filtering the full list keeps its order and takes an entry once, even if two names match
        // it. No names means all.
        return [.. all.Where(entry => names.Length == 0 || names.Any(name => answersTo(entry, name)))];
    }
}
