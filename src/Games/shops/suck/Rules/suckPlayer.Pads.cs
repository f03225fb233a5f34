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

    protected override void TouchBegan(Node other)
    {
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
        for (var hue = 0; hue < Hues.Count; hue++)
            if (pieces[hue].Count > 0)
                Offer(hue);
        After(PayGap, remove);
    }

    /// <summary>The first pad that concerns the colour decides whether a piece of it is taken.</summary>
    void Offer(int hue)
    {
        if (atSell)
        {
            tasks[hue]--;
            PayOut(hue, plusPar);
        }
        else if (curBridge != null)
        {
            if (curBridge.Take(hue))
                PayOut(hue, hue == Hues.Green ? minusPar : null);
        }
        else if (curHouse != null && hue == Hues.Orange)
        {
            if (curHouse.Take(hue))
                PayOut(hue, minusPar);
        }
        else if (curUpgrade != null && hue is Hues.Green or Hues.Orange)
        {
            if (curUpgrade.Take(hue))
                PayOut(hue, minusPar);
        }
        else if ((hue == Hues.Green && atGreenRemover) || (hue == Hues.Blue && atBlueRemover))
            PayOut(hue, effect: null);
        else if (hue is Hues.Green or Hues.Blue)
            Cancel(remove);
    }

    void PayOut(int hue, Template? effect)
    {
        var carried = pieces[hue];
        carried[^1].Remove();
        carried.RemoveAt(carried.Count - 1);
        objCount -= ObjectsPerPiece;
        prefabCount--;
        effect?.Copy(spawnPos.Position);
    }
}
