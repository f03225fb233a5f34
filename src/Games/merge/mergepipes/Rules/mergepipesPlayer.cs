namespace Fairground.Games.Merge.MergePipes;

/// <summary>
/// The pipe works: the money from the balls, the two pipe pieces that can be bought and dragged about the board, and
/// the keys that fit the pieces as pipes and join them into one big pipe.
/// </summary>
public sealed class mergepipesPlayer : Behaviour
{
    public const float HoldHeight = 1;
    public const int MostPieces = 2;
    public const float SpeedStep = 0.1f;

    /// <summary>Picking works only while set. Nothing in the game changes it.</summary>
    public bool canSelect;

    /// <summary>Picking works only while clear. Nothing in the game changes it.</summary>
    public bool began;

    public int pipeCount;
    public Template smoke;
    public Node? selectedObj;

    /// <summary>The first and the second piece that can be bought, and the big piece the two join into.</summary>
    public Node dragP;
    public Node dragP2;
    public Node dragPB;

    /// <summary>The pipes that release balls: the first, where the first piece fits, and where the big piece fits.</summary>
    public mergepipesPipe p;
    public mergepipesPipe p2;
    public mergepipesPipe p2B;

    /// <summary>Seconds between two releases of every pipe.</summary>
    public float speed;

    public float money;
    public Label moneyText;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Q))
        {
            dragP.Hide();
            Fit(p2, instead: p);
        }
        if (Keys.WentDown(Key.W))
        {
            dragP.Show();
            p2.Node.Hide();
            (p.canSpawn, p2.canSpawn) = (true, false);
        }
        if (Keys.WentDown(Key.E))
            joinPieces();
        if (Keys.WentDown(Key.R))
        {
            dragPB.Hide();
            Fit(p2B, instead: p);
        }
        if (Keys.WentDown(Key.Space))
            speed -= SpeedStep;
        moneyText.Text = "$" + money.Text();
        Drag();
    }

    /// <summary>Shows the next piece with a puff, up to two. Buying costs nothing.</summary>
    public void buyPipe()
    {
        if (pipeCount >= MostPieces)
            return;
        var piece = pipeCount == 0 ? dragP : dragP2;
        piece.Show();
        smoke.Copy(piece.Position);
        pipeCount++;
    }

    /// <summary>
    /// Joins the two pieces into the big one, with a puff. Only a pair that is out on the board joins, so a second
    /// press, or one after the big pipe is fitted, makes no second big piece.
    /// </summary>
    public void joinPieces()
    {
        if (!dragP.Active || !dragP2.Active)
            return;
        dragP.Hide();
        dragP2.Hide();
        dragPB.Show();
        smoke.Copy(dragP2.Position);
        this.Pop(dragPB, Vector3.One * 0.3f, 0.2f);
    }

    /// <summary>One ball that scored.</summary>
    public void earn() => money += 1;

    public RayHit? castRay() => World.Pointed();

    static void Fit(mergepipesPipe pipe, mergepipesPipe instead)
    {
        pipe.Node.Show();
        (pipe.canSpawn, instead.canSpawn) = (true, false);
    }

    /// <summary>A piece is carried at the hold height and let go where it is, at whatever height that is.</summary>
    void Drag() =>
        selectedObj = World.CarryPiece(
            selectedObj,
            "knife",
            HoldHeight,
            dropHeight: null,
            canCarry: !began && canSelect
        );
}
