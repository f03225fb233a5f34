namespace Fairground.Engine;

// csharpier-ignore-start
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Left, Right, Up, Down,
}
// csharpier-ignore-end

/// <summary>The keys as one tick sees them. Hosts feed it at any time; a press shorter than a tick still arrives, once.</summary>
public sealed class Keyboard
{
    readonly Queue<(Key Key, bool IsDown)> changes = [];
    ulong held;
    ulong changed;

    public bool IsAnyHeld => held != 0;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>True in the one tick in which the key went down.</summary>
    public bool WentDown(Key key) => (changed & held & Bit(key)) != 0;

    /// <summary>For hosts: the key is now down, or up.</summary>
    public void Feed(Key key, bool isDown) => changes.Enqueue((key, isDown));

    internal void Advance()
    {
        changed = 0;
        // A key's second change waits for the next tick, so that the first one is seen.
        while (changes.TryPeek(out var change) && (changed & Bit(change.Key)) == 0)
        {
            changes.Dequeue();
            if (IsHeld(change.Key) == change.IsDown)
                continue;
            held ^= Bit(change.Key);
            changed |= Bit(change.Key);
        }
    }

    static ulong Bit(Key key) => 1UL << (int)key;
}
