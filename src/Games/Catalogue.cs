namespace Fairground.Games;

/// <summary>Every game of this assembly, and their scenes by name.</summary>
public static class Catalogue
{
    /// <summary>The scene that a launch without a name begins with.</summary>
    public const string FirstScene = "startup";

    public static IReadOnlyList<Game> Games { get; } =
    [
        .. typeof(Catalogue)
            .Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(Game)) && !type.IsAbstract)
            .Select(type => (Game)Activator.CreateInstance(type)!)
            .OrderBy(game => game.Family, StringComparer.Ordinal)
            .ThenBy(game => game.Key, StringComparer.OrdinalIgnoreCase),
    ];

    public static IReadOnlyDictionary<string, Scene> Scenes { get; } =
        Games.SelectMany(game => game.Scenes).ToDictionary(scene => scene.Name);

    /// <summary>A world that can load every scene. None is open yet.</summary>
    public static World NewWorld(IHost host, int seed) => new(host, BuilderOf, seed);

    static Action<World>? BuilderOf(string name) =>
        Scenes.TryGetValue(name, out var scene) ? world => scene.Build(new Stage(world)) : null;
}
