namespace Fairground.Engine;

/// <summary>Which layers of colliders meet.</summary>
internal sealed class Layers
{
    const int Count = 32;

    readonly bool[,] apart = new bool[Count, Count];

    public static int Checked(int layer) =>
        layer is >= 0 and < Count ? layer : throw new ArgumentException($"There is no layer {layer}.");

    public bool Meet(Collider a, Collider b) => !apart[a.Layer, b.Layer];

    public void Set(int a, int b, bool meet) => apart[Checked(a), Checked(b)] = apart[b, a] = !meet;

    public void Reset() => Array.Clear(apart);
}
