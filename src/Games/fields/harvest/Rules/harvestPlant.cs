namespace Fairground.Games.Fields.Harvest;

/// <summary>An ornamental plant in the colour of the level. After the fifth level it has the colour it was planted in.</summary>
public sealed class harvestPlant : Behaviour
{
    static readonly int[] LevelColors = [1, 2, 3, 1, 2];

    public int color;
    public int level;
    public Colour green,
        blue,
        yellow,
        orange,
        pink;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        if (level >= 1 && level <= LevelColors.Length)
            color = LevelColors[level - 1];
        Node.Paint(color, [green, yellow, orange, blue, pink], 0);
    }
}
