/*
 * Empties the tank while the walker stands on a pad. TouchBegan records the pad and starts remove,
 * which calls itself again through After until no cubes or balls are left or TouchEnded cancels
 * it. Each round tries every colour once, asks the pad whether it accepts the piece, and lets
 * PayOut take it off the load. Bills are not paid out here.
 */
namespace Fairground.Games.Shops.Suck;

// Paying out: on a pad, one piece of each colour that it takes goes every twentieth of a second.
public sealed partial class suckPlayer
{
    const float PayGap = 0.05f;
    const float RemoverSeconds = 4;

    public bool atSell,
        atGreenRemover,
        atBlueRemover;

    /// <summary>The pad of each kind that is being stood on.</summary>
    public suckBridge? curBridge;
    public suckHouse? curHouse;
    public suckUpgrade? curUpgrade;
    public Template plusPar,
        minusPar;

    /// <summary>
    /// A bridge that has been paid for sets curBridge to null itself, so this can turn false while
    /// the walker still stands there.
    /// </summary>
    bool atBridge => curBridge != null;
    bool atHouse => curHouse != null;
    bool atUpgrade => curUpgrade != null;

    protected override void TouchBegan(Node other)
    {
        // NotePad comes first, so the pad is recorded even when the load is empty and no payout
        // starts.
        if (NotePad(other, isOn: true) && objCount > 0)
            remove();
        if (other.Tag == "bridgeTut")
            PromptForBridge();
        if (other.Tag == "remove green")
            UseRemover(other, out atGreenRemover);
        if (other.Tag == "remove blue")
            UseRemover(other, out atBlueRemover);
    }

    protected override void TouchEnded(Node other)
    {
        if (NotePad(other, isOn: false))
            Cancel(remove);
    }

    /// <summary>False if the node is not a pad to stand on.</summary>
    bool NotePad(Node pad, bool isOn)
    {
        if (pad.Tag is "hose" or "capacity" or "speed")
            curUpgrade = isOn ? pad.Get<suckUpgrade>() : null;
        else if (pad.Tag == "sell")
            atSell = isOn;
        else if (pad.Tag == "bridge")
            curBridge = isOn ? pad.Get<suckBridge>() : null;
        else if (pad.Tag == "house")
            curHouse = isOn ? pad.Get<suckHouse>() : null;
        else
            return false;
        return true;
    }

    void UseRemover(Node pad, out bool atRemover)
    {
        // Set before remove runs below, because Dump reads the flag at once. The pad itself is
        // gone by then, so the flag alone keeps the effect going for its four seconds, enough for
        // about 80 pieces at PayGap.
        atRemover = true;
        After(RemoverSeconds, disableColorRemove);
        pad.Remove();
        remove();
    }

    void disableColorRemove() => atGreenRemover = atBlueRemover = false;

    void remove()
    {
        if (pieces.All(carried => carried.Count == 0))
            return;
        removeGreen();
        removeOrange();
        removeRed();
        removeBlue();
        After(PayGap, remove);
    }

    // For each colour, the first pad that concerns it decides whether a piece is taken.

    void removeGreen()
    {
        // SellOrPayToll pays as well as answers, so once a sell pad or bridge applies, the lines
        // below must not run.
        if (greens.Count == 0 || SellOrPayToll(Hues.Green, tollEffect: minusPar))
            return;
        // Take runs before PayOut is entered: the pad counts the cube first, and only an accepted
        // one leaves the tank.
        if (atUpgrade)
            PayOut(Hues.Green, minusPar, curUpgrade!.Take(Hues.Green));
        else
            Dump(Hues.Green, atGreenRemover);
    }

    void removeOrange()
    {
        if (oranges.Count == 0 || SellOrPayToll(Hues.Orange))
            return;
        if (atHouse)
            PayOut(Hues.Orange, minusPar, curHouse!.Take(Hues.Orange));
        else if (atUpgrade)
            PayOut(Hues.Orange, minusPar, curUpgrade!.Take(Hues.Orange));
    }

    void removeRed()
    {
        if (reds.Count > 0)
            SellOrPayToll(Hues.Red);
    }

    void removeBlue()
    {
        if (blues.Count > 0 && !SellOrPayToll(Hues.Blue))
            Dump(Hues.Blue, atBlueRemover);
    }

    /// <summary>False if the walker is on neither the sell pad nor a bridge's.</summary>
    bool SellOrPayToll(int hue, Template? tollEffect = null)
    {
        if (atSell)
        {
            // Selling beyond the target takes this below zero, which checkCount and ShowTasks both
            // treat as met.
            tasks[hue]--;
            PayOut(hue, plusPar);
        }
        else if (atBridge)
            PayOut(hue, tollEffect, curBridge!.Take(hue));
        // True even if the bridge refused the piece, so that nothing else takes it.
        return atSell || atBridge;
    }

    void Dump(int hue, bool atRemover)
    {
        if (atRemover)
            PayOut(hue, effect: null);
        else
            Cancel(remove);
    }

    void PayOut(int hue, Template? effect, bool isTaken = true)
    {
        if (!isTaken)
            return;
        var carried = pieces[hue];
        // Needs a non-empty list, which the callers check. Taking the last piece avoids shifting
        // the others.
        carried[^1].Remove();
        carried.RemoveAt(carried.Count - 1);
        objCount -= ObjectsPerPiece;
        prefabCount--;
        effect?.Copy(spawnPos.Position);
    }
}
