using Raylib_cs;

namespace Fairground.Desktop;

/// <summary>Passes the real mouse and keys on to a world, including presses that begin and end within one picture.</summary>
internal sealed class Devices(Keyboard keys, Pointer pointer)
{
    const uint ReplayedButtonUp = 5;
    const uint ReplayedButtonDown = 6;

    static readonly Dictionary<KeyboardKey, Key> KeysByCode = Enum.GetValues<Key>().ToDictionary(CodeOf);

    readonly HashSet<Key> held = [];
    Vector2? position;
    bool isButtonDown;

    /// <summary>Feeds the world whatever happens while <paramref name="takeInEvents"/> runs.</summary>
    public void FeedFrom(Window window, Action takeInEvents)
    {
        SetButtonTripwire();
        takeInEvents();
        FeedPointer(window.MouseOnCanvas);
        FeedKeys();
    }

    static KeyboardKey CodeOf(Key key) =>
        key is >= Key.D0 and <= Key.D9 ? KeyboardKey.Zero + (key - Key.D0) : Enum.Parse<KeyboardKey>(key.ToString());

    // The library keeps only the button's latest state, so a quick click would leave no trace. But it keeps that state
    // twice, as a mouse and as a touch, and a replayed event sets only the first. Made to disagree, the two read as both
    // down and up until a real press or release puts them in step again.
    unsafe void SetButtonTripwire()
    {
        var replay = new AutomationEvent { Type = isButtonDown ? ReplayedButtonUp : ReplayedButtonDown };
        replay.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(replay);
    }

    void FeedPointer(Vector2 at)
    {
        bool readsDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool readsUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (readsDown != readsUp)
        {
            if (readsDown == isButtonDown)
                pointer.Feed(at, !isButtonDown);
            pointer.Feed(at, isButtonDown = readsDown);
        }
        else if (at != position)
            pointer.Feed(at, isButtonDown);
        position = at;
    }

    void FeedKeys()
    {
        // Presses are queued, so each is seen; one of a key that was held means that it came up in between.
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
        {
            if (!KeysByCode.TryGetValue((KeyboardKey)code, out var key))
                continue;
            Set(key, isDown: false);
            Set(key, isDown: true);
        }
        foreach (var (code, key) in KeysByCode)
            Set(key, Raylib.IsKeyDown(code));
    }

    void Set(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key))
            keys.Feed(key, isDown);
    }
}
