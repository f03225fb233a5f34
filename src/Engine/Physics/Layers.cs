namespace Fairground.Engine;

/// <summary>Which layers of colliders meet, and what the layers are called.</summary>
internal sealed class Layers
{
    /// <summary>The name of layer 0, where every collider starts.</summary>
    public const string DefaultName = "Default";

    const int Count = 32;

    readonly bool[,] apart = new bool[Count, Count];

    /// <summary>For each layer, a bit for every layer that it meets.</summary>
    readonly uint[] meeting = new uint[Count];
    readonly string?[] names = new string?[Count];

    public Layers() => Reset();

    public static int Checked(int layer) =>
        layer is >= 0 and < Count ? layer : throw new ArgumentException($"There is no layer {layer}.");

    public bool Meet(Collider a, Collider b) => !apart[a.Layer, b.Layer];

    /// <summary>True if the layer meets any of those with a bit in the mask.</summary>
    public bool MeetsAny(int layer, uint mask) => (meeting[layer] & mask) != 0;

    public void Set(int a, int b, bool meet)
    {
        apart[Checked(a), Checked(b)] = apart[b, a] = !meet;
        (meeting[a], meeting[b]) = meet
            ? (meeting[a] | 1u << b, meeting[b] | 1u << a)
            : (meeting[a] & ~(1u << b), meeting[b] & ~(1u << a));
    }

    public string? NameOf(int layer) => names[Checked(layer)];

    public int Named(string name) =>
        Array.IndexOf(names, name) is var layer and >= 0
            ? layer
            : throw new ArgumentException($"No layer is named \"{name}\".");

    public void Name(int layer, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (Array.IndexOf(names, name) is var other and >= 0 && other != Checked(layer))
            throw new ArgumentException($"Layer {other} is already named \"{name}\".");
        names[layer] = name;
    }

    public void Reset()
    {
        Array.Clear(apart);
        Array.Fill(meeting, uint.MaxValue);
        Array.Clear(names);
        names[0] = DefaultName;
    }
}
