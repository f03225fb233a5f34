/*
 * Fills one chip's icon once and then rewrites its count only when the capped sales figure
 * changes.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>Keeps one order's progress in sight while the order panel is closed.</summary>
sealed class OrderChip(playerTractor farm, int slot, Label count) : Behaviour
{
    /// <summary>
    /// Differs from a count of zero, so the LateFrame call in Start writes the text even before the
    /// first sale.
    /// </summary>
    float shown = -1;

    protected override void Start()
    {
        Node.Active = slot < farm.orderCount;
        Node.Child("icon").Get<Image>().Sprite =
            farm.orderType[slot] == playerTractor.BaleOrder ? FarmIcons.Bale
            : farm.orderWheat[slot] == 1 ? FarmIcons.Wheat
            : FarmIcons.Corn;
        LateFrame();
    }

    protected override void LateFrame()
    {
        // Capped at the need: 7 sold of 5 reads 5/5.
        var sold = MathF.Min(farm.Sold(slot), farm.orderNeeded[slot]);
        if (shown == sold)
            return;
        shown = sold;
        count.Text = $"{shown.Text()}/{farm.orderNeeded[slot].Text()}";
        count.Colour = farm.IsFilled(slot) ? Palette.Lime : Palette.White;
    }
}
