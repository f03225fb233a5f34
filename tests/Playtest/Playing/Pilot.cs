namespace Fairground.Playtest;

/// <summary>
/// Plays one game as a person does. It may look at the world and start from a prepared store; it acts only through
/// stick, pointer and keys. Every class derived from it is found by itself.
/// </summary>
public abstract class Pilot
{
    public static IReadOnlyList<Flight> AllFlights { get; } =
    [.. Discovered.All<Pilot>().SelectMany(pilot => pilot.Flights)];

    /// <summary>
    /// At least one for each scene. A scene's first flight gives its pictures and its speed figures; one marked
    /// <see cref="Flight.IsHeaviest"/> is timed as well.
    /// </summary>
    public abstract IEnumerable<Flight> Flights { get; }

    /// <summary>Prepares a store in which that level has been reached. The first needs nothing.</summary>
    protected static Action<Store>? AtLevel(int level) => level == 1 ? null : store => store.SetInt("level", level);
}

/// <summary>One run from a scene's opening to a goal.</summary>
/// <param name="Goal">A few words for the report, such as "wins" or "runs aground".</param>
/// <param name="Prepare">Fills the store beforehand; without it the store is empty.</param>
public sealed record Flight(string Scene, string Goal, Action<Play> Fly, Action<Store>? Prepare = null)
{
    /// <summary>True for a flight that plays the scene at its largest, which the benchmark times too.</summary>
    public bool IsHeaviest { get; init; }

    /// <summary>The moment of the opening picture, and the time that a person takes to see what there is.</summary>
    const float FirstLook = 0.4f;

    public Play Begin(int seed) => new(Scene, host => Prepare?.Invoke(host.Store), seed);

    public void Run(Play play)
    {
        play.Wait(FirstLook).Picture("opening");
        Fly(play);
        play.Picture("ending");
        play.Expect(play.World.TimeScale > 0 || play.OffersAWayOn(), "a frozen game to offer a button that goes on");
    }
}
