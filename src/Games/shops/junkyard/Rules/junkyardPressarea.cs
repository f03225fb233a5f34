/*
 * Runs the press as a chain of timed calls. checkPress polls once a second until a wreck is
 * queued, press squeezes the displayed wreck in small steps, and Eject drops the result, puts the
 * plates back and starts the polling again. getWreckFromPlayer only fills the queue, so the next
 * poll finds the wreck.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>Squeezes the queued wrecks between two plates, one at a time, and drops each beside itself.</summary>
public sealed class junkyardPressarea : Behaviour
{
    const float PressedScale = 0.25f;
    const float PlateStep = 0.07f;
    const float DropReach = 0.75f;

    public bool isPressing;
    public int wreckCount,
        pressedWreckCount;
    public float wreckStartScale,
        decreaseAmount;
    public Node curWreck;
    public Template pressedWreckPrefab;
    public Node[] wrecks,
        pressers;
    public Node wreckSpawnpos;
    public Vector3 presserStartpos,
        presserStartpos2;

    public bool HasRoom => wreckCount < wrecks.Length;

    protected override void Start()
    {
        wreckStartScale = curWreck.Scale.X;
        // A start scale of 1 gives steps of 0.05, so about 15 steps reach PressedScale, in some
        // 0.75 seconds.
        decreaseAmount = wreckStartScale / 20;
        After(2, checkPress);
        (presserStartpos, presserStartpos2) = (pressers[0].LocalPosition, pressers[1].LocalPosition);
    }

    /// <summary>
    /// Check HasRoom first: with a full queue the index runs past the array.
    /// </summary>
    public void getWreckFromPlayer() => wrecks[wreckCount++].Show();

    void checkPress()
    {
        if (wreckCount < 1 || isPressing)
        {
            After(1, checkPress);
            return;
        }
        isPressing = true;
        wrecks[--wreckCount].Hide();
        // The last pressing left the scale squashed, so it is restored before the wreck shows
        // again.
        curWreck.Scaled(wreckStartScale).Show();
        press();
    }

    void press()
    {
        if (!isPressing || curWreck.Scale.Y <= PressedScale)
        {
            Eject();
            return;
        }
        curWreck.Scale -= Axis.Up * decreaseAmount;
        pressers[0].MoveLocally(Axis.Left * PlateStep);
        pressers[1].MoveLocally(Axis.Right * PlateStep);
        After(0.05f, press);
    }

    void Eject()
    {
        curWreck.Hide();
        isPressing = false;
        After(1, checkPress);
        pressedWreckPrefab.Copy(new Area(2 * DropReach, 2 * DropReach, wreckSpawnpos.Position).RandomPoint(Random));
        pressedWreckCount++;
        (pressers[0].LocalPosition, pressers[1].LocalPosition) = (presserStartpos, presserStartpos2);
    }
}
