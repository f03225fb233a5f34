/*
 * Sets up monkey runs that differ in the stores they start from. The three entry points each give
 * Report a function from a seed to a list of named stores with times, and Report makes one run for
 * each pair of scene and seed. Romp plays one store, and a failure is thrown again with the
 * store's name and contents.
 */
namespace Fairground.Playtest;

/// <summary>Lets the monkey loose in each scene, on an empty store, on worn ones, or on what each game's pilot leaves.</summary>
static class MonkeyVerb
{
    public static int OnEmptyStore(IEnumerable<string> scenes, int[] seeds, float seconds) =>
        Report(scenes, seeds, _ => [("empty", new(), seconds)]);

    /// <summary>The first store gets the whole time and the others a quarter each, as most faults show at the start.</summary>
    public static int OnWornStores(IEnumerable<string> scenes, int[] seeds, float seconds) =>
        Report(
            scenes,
            seeds,
            seed => WornStores.For(seed).Select((worn, i) => (worn.Name, worn.Store, i == 0 ? seconds : seconds / 4))
        );

    public static int AfterPilots(IEnumerable<string> scenes, int[] seeds, float seconds)
    {
        // The pilots fly in parallel, but the list keeps the catalogue's order and is complete
        // before the first monkey starts.
        var leftovers = Catalogue
            .Games.AsParallel()
            .AsOrdered()
            .Select(game => (game.Key, Store: LeftBy(game)))
            .ToList();
        // Every scene is tried on what every game left, not just its own. Each run takes copies,
        // as the same leftovers serve all the runs.
        return Report(scenes, seeds, _ => leftovers.Select(left => (left.Key, WornStores.CopyOf(left.Store), seconds)));
    }

    /// <summary>
    /// Flies the game's last scene with seed 1, whatever seeds the monkeys use.
    /// </summary>
    static Store LeftBy(Game game)
    {
        var flight = PilotVerb.FlightsOf(game.Scenes.Last().Name).First();
        var play = flight.Begin(seed: 1);
        flight.Run(play);
        return play.Store;
    }

    /// <summary>
    /// A run plays its stores one after another and adds up the seconds, so a failure on one leaves
    /// out those after it. With 60 s and four worn stores the sum is 60 + 3 * 15 = 105.
    /// </summary>
    static int Report(
        IEnumerable<string> scenes,
        int[] seeds,
        Func<int, IEnumerable<(string Name, Store Store, float Seconds)>> stores
    ) =>
        Runs.Report(
            from scene in scenes
            from seed in seeds
            select new Run(
                $"\"{scene}\" monkey, seed {seed}",
                watchdog => $"{stores(seed).Sum(round => Romp(scene, seed, round, watchdog)):0} s of play"
            )
        );

    static float Romp(string scene, int seed, (string Name, Store Store, float Seconds) round, Watchdog watchdog)
    {
        // Described before play, because the monkey's game is given this same store and the
        // message should tell what it started with.
        var contents = WornStores.Describe(round.Store);
        try
        {
            new Monkey(watchdog.Watch(new(scene, seed: seed, store: round.Store)), seed).Run(round.Seconds);
            return round.Seconds;
        }
        catch (Exception failure)
        {
            throw new PlayFailed($"{failure.Message} on the {round.Name} store [{contents}]", failure);
        }
    }
}
