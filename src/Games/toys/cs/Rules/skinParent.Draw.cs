namespace Fairground.Games.Toys.Cs;

// The pool of an opening, the ten prizes drawn from it, and the strip that they are laid out on.
public sealed partial class skinParent
{
    /// <summary>The slots of the pool, in the order of the draw's table.</summary>
    public enum Slot
    {
        Covert,
        Classified,
        Restricted,
        Restricted2,
        Milspec,
        Milspec2,
        Milspec3,
    }

    /// <summary>The highest draw of 0 to 99 that falls to each slot.</summary>
    static readonly (int Upto, Slot Slot)[] Chances =
    [
        (9, Slot.Covert),
        (29, Slot.Classified),
        (42, Slot.Restricted),
        (55, Slot.Restricted2),
        (70, Slot.Milspec),
        (85, Slot.Milspec2),
        (99, Slot.Milspec3),
    ];

    /// <summary>The slot that a draw of 0 to 99 picks.</summary>
    public static Slot SlotOf(int draw) => Chances.FirstOrDefault(chance => draw <= chance.Upto, Chances[^1]).Slot;

    public void firstPick()
    {
        objCovert = Random.Int(0, 2) == 0 ? karambit : goldRifle;
        objClassified = mp9;
        (objRestricted, objRestricted2) = Random.Int(0, 3) switch
        {
            0 => (mac10, famas),
            1 => (mac10, mac10),
            _ => (famas, famas),
        };
        (objMilspec, objMilspec2, objMilspec3) = Random.Int(0, 8) switch
        {
            0 or 1 => (galil, glock, sawed),
            2 => (galil, galil, glock),
            3 => (galil, galil, sawed),
            4 => (glock, glock, galil),
            5 => (glock, glock, sawed),
            6 => (sawed, sawed, galil),
            _ => (sawed, sawed, glock),
        };
    }

    public void pick()
    {
        for (var i = 0; i < r.Length; i++)
        {
            var draw = Random.Int(0, 100);
            r[i] = draw;
            objToSpawn[i] = SlotOf(draw) switch
            {
                Slot.Covert => objCovert,
                Slot.Classified => objClassified,
                Slot.Restricted => objRestricted,
                Slot.Restricted2 => objRestricted2,
                Slot.Milspec => objMilspec,
                Slot.Milspec2 => objMilspec2,
                _ => objMilspec3,
            };
        }
    }

    /// <summary>Lays the ten prizes drawn out along the strip, from its origin.</summary>
    public void spawn()
    {
        for (var i = 0; i < objToSpawn.Length; i++)
            objToSpawn[i]!.Copy(new(canvas.X + Offsets[i], canvas.Y - Drop, 0), Quaternion.Identity);
    }
}
