namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>A block on the road that takes shots, and stops a gun that marches into it.</summary>
public sealed class mergeguncarBlock : Behaviour
{
    /// <summary>Hit points by type; other types keep what the scene gave.</summary>
    public static readonly IReadOnlyDictionary<int, int> HpByType = new Dictionary<int, int>
    {
        [1] = 2,
        [2] = 3,
        [3] = 5,
    };

    public int type;
    public int hp;
    public bool dead;

    /// <summary>The hit points at creation, for the bar that shows what is left.</summary>
    public int fullHp;

    protected override void Start()
    {
        if (HpByType.TryGetValue(type, out var typed))
            hp = typed;
        fullHp = hp;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff")
        {
            hp--;
            other.Hide();
            World.Blast(other.Position, Palette.Stone, 0.6f);
        }
        else if (other.Tag == "knife")
            other.Get<mergeguncarGun>().setStop();
    }

    protected override void Frame()
    {
        if (hp > 0 || dead)
            return;
        dead = true;
        World.Explosion(Node.Position + Axis.Up * 0.6f, 0.6f);
        Node.Remove();
    }
}
