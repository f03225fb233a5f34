/*
 * Takes touched haystacks off the field while the baler is fitted, and turns them into bales. The
 * two chute bales are scene objects that are used again and again: a drop lays a fresh copy where
 * the leading one is, and sends that one back to the start.
 */
using Fairground.Games.Fields.CapsuleHarvest;

namespace Fairground.Games.Fields.TillageMania;

/// <summary>Presses haystacks. Two bales creep along its chute; once both are there, every third haystack drops one.</summary>
public sealed class tillagemaniaBaler : Behaviour
{
    const int HayPerBale = 3;
    const int ChuteRoom = 2;

    /// <summary>Haystacks toward the next bale.</summary>
    public int hay;

    /// <summary>Bales in the chute.</summary>
    public int baleCount;
    public float baleMoveVal;
    public playerTractor player;
    public tillagemaniaTractor tractor;
    public Template balePrefab;
    public Node curBaleToDrop;
    public Node[] bales;

    Vector3 baleStartpos;

    protected override void Start() => baleStartpos = bales[0].LocalPosition;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "hay" || !tractor.balerEnabled)
            return;
        other.Get<tillagemaniaHaystack>().TakeAway();
        checkBales();
    }

    void checkBales()
    {
        // The 1st haystack shows the first bale, the 4th the second, and the 7th, 10th and so on
        // each drop one.
        if (baleCount == 0)
        {
            curBaleToDrop = bales[baleCount++];
            curBaleToDrop.Show();
            return;
        }
        foreach (var bale in bales.Take(baleCount))
            bale.LocalPosition += Axis.Back * baleMoveVal;
        if (++hay < HayPerBale)
            return;
        hay = 0;
        if (baleCount < ChuteRoom)
            bales[baleCount++].Show();
        else
            Drop();
    }

    void Drop()
    {
        var bale = balePrefab.Copy(curBaleToDrop.Position, curBaleToDrop.Rotation);
        // The copy needs the player, because it counts itself on the farm through it.
        bale.Get<ernteBale>().player = player.Node;
        bale.Get<tillagemaniaHaystack>().player = player;
        curBaleToDrop.LocalPosition = baleStartpos;
        // The bale that stayed is now further along, so it is the next to drop.
        curBaleToDrop = curBaleToDrop == bales[0] ? bales[1] : bales[0];
    }
}
