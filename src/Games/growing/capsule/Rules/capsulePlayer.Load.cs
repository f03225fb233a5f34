namespace Fairground.Games.Growing.Capsule;

// From the stalk to the bill: cutting, the output capsules and the sale.
public sealed partial class capsulePlayer
{
    const float pushForce = 500;
    const float CutPause = 0.5f;
    const float OutputPeriod = 0.04f;
    const int LoadPerOutput = 4;
    const int UnitsPerBill = 10;
    const float BillGap = 0.025f;

    /// <summary>The pieces up to this one are thrown forward with a puff; longer ones are thrown upward.</summary>
    const int LastShortPiece = 2;

    /// <summary>The most segments that a stalk may have to drop each of the pieces.</summary>
    static readonly int[] PieceLengths = [9, 14, 19, 24, 29, 34, 40];

    public bool canCut = true;
    public int moneyToSpawn;

    /// <summary>The pieces that a cut stalk drops, from the shortest to the longest.</summary>
    public Template[] c;
    public Template cutPar,
        moneyPrefab,
        capsulePrefab;
    public Node spawnPoint;
    public capsuleDontcut cutStopper;

    public void disableCut()
    {
        Cancel(enableCut);
        canCut = false;
        After(CutPause, enableCut);
    }

    public void enableCut() => canCut = true;

    void Cut(capsuleGrower stalk)
    {
        var index = Array.FindIndex(PieceLengths, most => stalk.totalCapsules <= most);
        if (!HasRoom || !canCut || index < 0)
            return;
        var isShort = index <= LastShortPiece;
        c[index].Copy(stalk.Node.Position).Get<Body>().AddForce((isShort ? Axis.Forward : Node.Up) * pushForce);
        if (isShort)
            cutPar.Copy(stalk.Node.Position);
        stalk.getCut();
    }

    void KnockLoose(Node capsule)
    {
        var body = capsule.Get<Body>();
        body.HasGravity = true;
        cutPar.Copy(capsule.Parent!.Position);
        body.AddForce(Axis.Forward * pushForce);
    }

    void spawnCapsule()
    {
        if (collected <= LoadPerOutput)
            return;
        capsulePrefab.Copy(spawnPoint.Position, capsulePrefab.Node.Rotation, Node);
        collected -= LoadPerOutput;
    }

    void Sell()
    {
        if (totalCollected < 1)
            return;
        totalFilled += totalCollected;
        moneyToSpawn = totalCollected / UnitsPerBill;
        totalCollected = 0;
        spawnMoney();
        foreach (var capsule in World.AllTagged("bluff"))
            capsule.Remove();
    }

    void spawnMoney()
    {
        if (moneyToSpawn <= 0)
            return;
        moneyPrefab.Copy(Node.Position + new Vector3(0.25f * (Random.Int(0, 3) - 1), 6, 0));
        moneyToSpawn--;
        After(BillGap, spawnMoney);
    }
}
