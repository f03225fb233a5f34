namespace Fairground.Kit;

/// <summary>One game and its scenes. Every class derived from it is found by itself; no list names them.</summary>
public abstract class Game
{
    /// <summary>The name of the game's folder.</summary>
    public abstract string Key { get; }

    public abstract string Title { get; }

    /// <summary>One sentence on what the player does.</summary>
    public abstract string Summary { get; }

    /// <summary>How the game is played: the stick, the pointer, and the keys that the scene shows in its row.</summary>
    public abstract string Controls { get; }

    /// <summary>
    /// Keys that only stage recordings, such as a screenshot, or things made or bought for free for a video, and
    /// what each does. They are listed with the game, never drawn over it.
    /// </summary>
    public virtual IReadOnlyList<(string Key, string Does)> RecordingKeys => [];

    /// <summary>The recording keys as one line, such as "p takes a screenshot; g drops 50 wrecks".</summary>
    public string RecordingLine => string.Join("; ", RecordingKeys.Select(key => $"{key.Key} {key.Does}"));

    /// <summary>The first one is where the game begins.</summary>
    public abstract IEnumerable<Scene> Scenes { get; }

    /// <summary>The scene that the gallery shows.</summary>
    public virtual string Showpiece => Scenes.First().Name;

    /// <summary>The folder of its kind, such as "fields", taken from the namespace.</summary>
    public string Family => GetType().Namespace!.Split('.')[2].ToLowerInvariant();
}

/// <summary>A scene's name, by which it is loaded, and the code that builds it.</summary>
public sealed record Scene(string Name, Action<Stage> Build);
