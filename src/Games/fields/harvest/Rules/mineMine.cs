/*
 * Runs one rock from its start to its removal. The start takes the colour and the number of
 * opening hits from the stored level, and a timer then plays those hits. A touch by a visible
 * cutter, while the player has room, throws a crystal and costs one hit. Both paths share Wear,
 * but only a touch checks for removal.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>A crystal rock that throws a crystal of its colour for each hit, and shrinks until it is gone.</summary>
public sealed class mineMine : Behaviour
{
    const float Shrinkage = 0.05f;
    const int FirstLevelPreHits = 4;

    public int hp = 30;
    public int color;
    public int level;

    /// <summary>Hits that it still takes by itself as the level opens.</summary>
    public int preDecrease;
    public Template cryGreen,
        cryBlue,
        cryYellow,
        cryPink;
    public Colour green,
        blue,
        yellow,
        pink;

    harvestPlayer player;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<harvestPlayer>();
        level = Store.Int("level", 1);
        (color, preDecrease) = level == 1 ? (1, FirstLevelPreHits) : FieldLevels.Roll(level, color, Random);
        preDecreaseIt();
        Node.Paint(color, [green, yellow, blue, pink], 0);
    }

    protected override void TouchBegan(Node other)
    {
        if (!other.IsVisibleCutter() || !player.HasRoom)
            return;
        // The order must match the numbers of color, so 2 picks yellow. A number outside 1 to 4
        // throws nothing but still costs a hit.
        Template[] crystals = [cryGreen, cryYellow, cryBlue, cryPink];
        crystals.ElementAtOrDefault(color - 1)?.Copy(Node.Position + Axis.Up * 0.5f);
        Wear();
        checkDestroy();
    }

    /// <summary>
    /// At level 1 the first of the four hits falls at once, and hp is 26 after the last.
    /// </summary>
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
    }
}
