namespace Fairground.Games.Fields.TractorRun;

/// <summary>
/// The stick can outpull the engine, so this holds the tractor at the lane's beginning, and later at the finish:
/// hay fetched from behind the finish could outlast the gates.
/// </summary>
sealed class Backstop(playerTractorRun tractor) : Behaviour
{
    float? finishedAt;

    protected override void LateFrame()
    {
        if (tractor.finished)
            finishedAt ??= Node.Z;
        Node.Z = MathF.Max(Node.Z, finishedAt ?? 0);
    }
}
