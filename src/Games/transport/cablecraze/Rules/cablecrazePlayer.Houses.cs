/*
 * Sells houses onto free plots, rebuilds the stored ones when the map starts, and lets the pointer
 * carry a house about. placeHouses turns each stored level in p into a copy from h, and savePlaces
 * writes p back. While selectedObj exists, DragHouse holds it under the pointer until release, and
 * pauseSelect stops that for half a second.
 */
namespace Fairground.Games.Transport.CableCraze;

// Buying, storing and dragging houses.
public sealed partial class cablecrazePlayer
{
    const float CarryHeight = 1;

    public bool canBuyHouse;
    public bool canSelect;
    public bool isDragging;
    public Node? selectedObj;

    /// <summary>The level of the house on each plot; 0 for none.</summary>
    public int[] p = new int[Progress.Plots];

    public cablecrazeHouseplace[] housePlaces;

    /// <summary>A house of each level.</summary>
    public Template[] h;

    /// <summary>No house is lifted through a button, in a frozen game, or once the map is done.</summary>
    bool MayLift => !IsLeaving && FrameTime > 0 && World.Interface.GraphicAt(Pointer.Position) == null;

    public void buyHouse()
    {
        if (!canBuyHouse || !CanPay(housePrice) || Array.Find(housePlaces, plot => !plot.collided) is not { } free)
            return;
        Pay(ref housePrice, HouseGrowth);
        smokePar.Copy(free.Node.Position);
        h[0].Copy(free.Node.Position.Flat());
        Store.SetInt("houseLevel", ++houseLevel);
        ShowUpgrades();
        canBuyHouse = false;
        After(0.25f, letBuyHouse);
    }

    public void savePlaces()
    {
        // Once the next map is paid for, these levels would overwrite the plots that it starts
        // with.
        if (IsLeaving)
            return;
        for (var i = 0; i < p.Length; i++)
            Store.SetInt(Progress.Numbered("p", i), p[i]);
    }

    public void pauseSelect()
    {
        canSelect = false;
        After(0.5f, setSelect);
    }

    void setSelect() => (canSelect, isDragging) = (true, false);

    void letBuyHouse() => canBuyHouse = true;

    void placeHouses()
    {
        for (var i = 0; i < p.Length; i++)
        {
            p[i] = Store.Int(Progress.Numbered("p", i), Progress.FirstHouseOn(i));
            // Level 3 copies h[2]; level 0 looks up index -1, which yields null, so the plot stays
            // empty.
            h.ElementAtOrDefault(p[i] - 1)?.Copy(housePlaces[i].Node.Position.Flat());
        }
    }

    RayHit? castRay() => World.PointedThrough();

    void DragHouse()
    {
        if (Pointer.IsDown && canSelect)
        {
            // A house already held is kept, even when the pointer passes over another.
            if (!Node.Exists(selectedObj) && MayLift && castRay()?.Node is { Tag: "house" } house)
                (selectedObj, house.Get<cablecrazeHouse>().isSitting) = (house, false);
            if (Node.Exists(selectedObj))
            {
                selectedObj.HoldUnderPointer(CarryHeight);
                isDragging = true;
            }
        }
        if (Pointer.WentUp && Node.Exists(selectedObj))
        {
            // Not tied to canSelect, so a release also sets down a house that was held when
            // selecting was paused.
            selectedObj.HoldUnderPointer(height: 0);
            (selectedObj, isDragging) = (null, false);
        }
    }
}
