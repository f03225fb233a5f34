namespace Fairground.Games.Shops.Suck;

/// <summary>A pad that lays one block of a house for each orange cube. The last block wins the level.</summary>
public sealed class suckHouse : Behaviour
{
    public const int totalCubes = 494;

    const int OutlineUntil = 30;
    const float FirstRestore = 0.0025f;
    const float RestoreGap = 0.1f;

    public Node[] cubes;
    public Node dottedLine,
        drawParent;
    public suckPlayer player;

    /// <summary>How many blocks stand.</summary>
    public int row;

    /// <summary>Blocks still to be put back after a reload.</summary>
    public int cubesRemaining;
    public int drawRemaining;
    public int color;
    public Label remainingText;
    public bool done;

    bool IsComplete => row >= totalCubes;

    protected override void Start()
    {
        cubesRemaining = Store.Int("houseCubes");
        After(FirstRestore, buildStart);
        Every(1, 1, save);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            Take(Hues.Orange);
        if (IsComplete && !done)
            finish();
        drawRemaining = totalCubes - row;
        remainingText.Text = drawRemaining.Text();
        if (row >= OutlineUntil)
            dottedLine.Hide();
    }

    /// <summary>Accepts one cube, unless the house is complete.</summary>
    public bool Take(int hue)
    {
        if (IsComplete)
            return false;
        color = hue;
        build();
        return true;
    }

    void build()
    {
        var block = cubes[row++];
        block.Show();
        if (color is Hues.Green or Hues.Orange or Hues.Red)
            block.Get<Renderer>().SetMaterial(Hues.Paints[color]);
    }

    void buildStart()
    {
        if (cubesRemaining <= 0 || IsComplete)
            return;
        cubes[row++].Show();
        cubesRemaining--;
        After(RestoreGap, buildStart);
    }

    void finish()
    {
        done = true;
        drawParent.Hide();
        player.finished();
    }

    void save()
    {
        // The win has cleared the count for the next house.
        if (!done)
            Store.SetInt("houseCubes", row + cubesRemaining);
    }
}
