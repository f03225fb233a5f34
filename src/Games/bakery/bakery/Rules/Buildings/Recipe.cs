namespace Fairground.Games.Bakery.Farm;

/// <summary>All in which one building differs from the next: what it takes and makes, its stored keys and its slots.</summary>
/// <param name="FirstKey">Holds 0 while the building is to start over.</param>
/// <param name="Slots">Where in the first yard the finished units wait; a building that stands elsewhere moves them with it.</param>
public sealed record Recipe(
    Good Makes,
    (Good Good, string Key)[] Inputs,
    string FirstKey,
    string ProgressKey,
    string WaitingKey,
    Vector3[] Slots
)
{
    /// <summary>Set for a building with animals.</summary>
    public string? HerdKey { get; init; }
    public Quaternion UnitTurn { get; init; } = Turn.None;
    public int WaitingUnlessStored { get; init; }
    public float MostStock { get; init; } = 1500;

    /// <summary>Animals may eat a little more than there is; the next delivery makes up for it.</summary>
    public float LeastStock => HerdKey == null ? 0 : float.NegativeInfinity;
    public float FirstTick => HerdKey == null ? 0.25f : 0.5f;

    public static Vector3[] Rows(float[] xs, float y, float[] zs) =>
        [.. from z in zs from x in xs select new Vector3(x, y, z)];

    public static Vector3[] Columns(float[] xs, float y, float[] zs) =>
        [.. from x in xs from z in zs select new Vector3(x, y, z)];

    /// <summary>Stores a building that is new: one animal, and nothing else.</summary>
    public void StartOver(Store store)
    {
        store.SetInt(FirstKey, 1);
        if (HerdKey != null)
            store.SetInt(HerdKey, 1);
        store.SetInt(WaitingKey, 0);
        store.SetFloat(ProgressKey, 0);
        foreach (var input in Inputs)
            store.SetFloat(input.Key, 0);
    }

    /// <param name="moved">How far the building stands from its place in the first yard.</param>
    public void PutOut(Template unit, int slot, Vector3 moved)
    {
        if (slot >= 1 && slot <= Slots.Length)
            unit.Copy(Slots[slot - 1] + moved, UnitTurn);
    }

    /// <summary>Fills the first so many slots. A count that does not fit fills none.</summary>
    public void PutOutAll(Template unit, int count, Vector3 moved)
    {
        for (var slot = 1; slot <= count && count <= Slots.Length; slot++)
            PutOut(unit, slot, moved);
    }
}
