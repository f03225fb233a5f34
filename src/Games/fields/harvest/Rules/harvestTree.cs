namespace Fairground.Games.Fields.Harvest;

/// <summary>A tree that gives a piece of wood for each hit, and shrinks until it is gone.</summary>
public sealed class harvestTree : Behaviour
{
    const float Shrinkage = 0.02f;

    public int hp = 5;
    public int color;
    public int level;

    /// <summary>Hits that it still takes by itself as the level opens.</summary>
    public int preDecrease;
    public Template parWood;
    public Colour green,
        blue,
        yellow,
        pink;

    harvestPlayer player;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<harvestPlayer>();
        level = Store.Int("level", 1);
        (color, preDecrease) = FieldLevels.Roll(level, color, Random);
        preDecreaseIt();
        Node.Paint(color, [green, yellow, blue, pink], 1, 2, 3);
    }

    protected override void TouchBegan(Node other)
    {
        if (!other.IsVisibleCutter() || !player.HasRoom)
            return;
        parWood.Copy(Node.Position + Axis.Up * 0.5f);
        player.tempWood++;
        Wear();
        checkDestroy();
    }

    void preDecreaseIt()
    {
        if (preDecrease <= 0)
            return;
        preDecrease--;
        Wear();
        After(FieldLevels.PreHitGap, preDecreaseIt);
    }

    void checkDestroy()
    {
        if (hp <= 0)
            Node.Remove();
    }

    void Wear()
    {
        hp--;
        Node.Scale -= new Vector3(Shrinkage);
        Node.Y -= Shrinkage;
    }
}
