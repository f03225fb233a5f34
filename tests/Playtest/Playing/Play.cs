using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Fairground.Playtest;

public sealed class PlayFailed(string why, Exception? cause = null) : Exception(why, cause);

/// <summary>
/// A game on the headless host, with a manual clock and a player's hands. Seconds here are real seconds: 50 ticks
/// each. Any fault in a callback fails the play.
/// </summary>
public sealed partial class Play
{
    /// <param name="prepare">Sets the store, the language or the connection before the scene opens.</param>
    public Play(string scene, Action<HeadlessHost>? prepare = null, int seed = 1, Store? store = null)
    {
        Host = new(store);
        prepare?.Invoke(Host);
        World = Catalogue.NewWorld(Host, seed);
        World.Open(scene);
        ThrowOnFault();
    }

    public HeadlessHost Host { get; }
    public World World { get; }
    public Store Store => Host.Store;

    /// <summary>Told after every tick how long it took.</summary>
    public Action<TimeSpan>? Ticked { get; set; }

    /// <summary>Saves a picture of the named moment, when pictures were asked for.</summary>
    public Action<string>? Photographer { get; set; }

    /// <summary>The oldest live component of that class, which must be there.</summary>
    public T The<T>()
        where T : Component =>
        All<T>() is [var first, ..] ? first : throw Failure($"there is no live {typeof(T).Name}");

    public IReadOnlyList<T> All<T>()
        where T : Component => World.All<T>();

    /// <summary>True while some shown label holds the words.</summary>
    public bool Shows(string words) => All<Label>().Any(label => label.Text.Contains(words));

    /// <summary>Waits until some shown label holds the words.</summary>
    public Play WaitToSee(string words, float within = 30) =>
        Wait(() => Shows(words), within, $"the words \"{words}\"");

    /// <summary>The nodes of the live components of that class, or of those of them that fit.</summary>
    public IEnumerable<Node> NodesOf<T>(Func<T, bool>? fits = null)
        where T : Component => All<T>().Where(fits ?? (_ => true)).Select(component => component.Node);

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            var began = Stopwatch.GetTimestamp();
            World.Tick();
            Ticked?.Invoke(Stopwatch.GetElapsedTime(began));
            ThrowOnFault();
        }
    }

    public Play Wait(float seconds)
    {
        Tick(TicksIn(seconds));
        return this;
    }

    /// <summary>Lets time pass until something holds, and fails if it does not within the seconds.</summary>
    public Play Wait(Func<bool> until, float within = 30, [CallerArgumentExpression(nameof(until))] string what = "") =>
        Repeat(() => Tick(), until, within, what);

    /// <summary>Does something over and over until something holds, and fails if it does not within the seconds.</summary>
    public Play Repeat(
        Action act,
        Func<bool> until,
        float within = 60,
        [CallerArgumentExpression(nameof(until))] string what = ""
    )
    {
        var deadline = World.Ticks + TicksIn(within);
        while (!until())
        {
            if (World.Ticks >= deadline)
                throw Failure($"waited {within.Text()} s in vain for {what.Replace("() => ", "")}");
            var before = World.Ticks;
            act();
            if (World.Ticks == before)
                Tick();
        }
        return this;
    }

    /// <summary>Waits for the next scene load, a reload included, and expects it to be of that scene.</summary>
    public Play WaitForLoad(string scene, float within = 30)
    {
        var loads = World.SceneLoads;
        Wait(() => World.SceneLoads > loads, within, $"a load of \"{scene}\"");
        return Expect(World.SceneName == scene, $"a load of \"{scene}\"");
    }

    public Play Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        holds ? this : throw Failure($"expected {what}");

    /// <summary>
    /// Marks a moment worth a picture. Every flight marks "mid"; "ending" is its last tick unless marked. The picture
    /// must pass the <see cref="LookCheck"/>, unless it is the one of a failure.
    /// </summary>
    public Play Picture(string moment)
    {
        Photographer?.Invoke(moment);
        if (moment != Failed && LookCheck.Faults(World) is [_, ..] faults)
            throw Failure($"the {moment} picture: {string.Join("; ", faults)}");
        return this;
    }

    /// <summary>The moment of the picture that is taken when a flight fails.</summary>
    public const string Failed = "failed";

    public PlayFailed Failure(string why, Exception? cause = null) =>
        new($"{why} (in \"{World.SceneName}\" after {(World.Ticks * World.TickLength).Text()} s)", cause);

    static int TicksIn(float seconds) => (int)MathF.Round(seconds / World.TickLength);

    void ThrowOnFault()
    {
        if (Host.Faults is [var (place, fault), ..])
            throw Failure($"{place} threw {fault.GetType().Name}: {fault.Message}", fault);
    }
}
