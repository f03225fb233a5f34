/*
 * Runs the merge shop from the stored level, which picks one entry of Offers and so sets how many
 * purchases and merges are due. A purchase shows a card, with its owned twin if a merge is due,
 * and allows dragging. Frame moves the dragged card, and when it touches a matching card,
 * pickarmyMergecard calls mergeCard, which swaps the pair for the made card. Both steps lower
 * their counter and call checkButtons, and the way to the next battle opens once both counters
 * stand at zero.
 */
namespace Fairground.Games.Combat.PickArmy;

/// <summary>
/// The merge shop after a won battle: it offers the cards for the level just won, lets the player buy them and drag
/// a bought card onto its owned twin, and then goes on to the next battle, one level up.
/// </summary>
public sealed class pickarmyMerger : Behaviour
{
    public const float HoldHeight = 0.7f;
    public const float DropHeight = 0.565f;

    /// <summary>
    /// What each level's shop offers: the purchases and merges due, the faces of the bought card, its owned twin,
    /// what the two become and the second bought card; and which of those are red.
    /// </summary>
    public static readonly (
        int Purchases,
        int Merges,
        string? Bought,
        string? Owned,
        string? Made,
        string? Second,
        Red Red
    )[] Offers =
    [
        (1, 1, "+10", "+10", "+15", null, Red.None),
        (1, 0, "-5", null, null, null, Red.Bought),
        (1, 0, "+10%", null, null, null, Red.None),
        (1, 1, "-5", "-5", "-10", null, Red.Pair),
        (1, 0, "X2", null, null, null, Red.None),
        (1, 1, "+15", "+15", "+20", null, Red.None),
        (1, 1, "+10%", "+10%", "+20%", null, Red.None),
        (2, 1, "X2", "X2", "X3", "ARMOR +40%", Red.None),
        (2, 0, "ATTACK +40%", null, null, "-10%", Red.Second),
    ];

    /// <summary>
    /// Which faces Start turns red. The labels are written as plain text, so the colour has to be
    /// chosen here apart from the minus sign.
    /// </summary>
    public enum Red
    {
        None,
        Bought,
        Pair,
        Second,
    }

    public int level;
    /// <summary>
    /// Purchases still due; purchaseCard reads it before lowering it, to tell the first purchase of
    /// two from the last.
    /// </summary>
    public int needToPurchase;
    public int needToMerge;
    /// <summary>
    /// Lets Frame drag cards: a purchase sets it and a merge clears it, so dragging stops until
    /// something more is bought.
    /// </summary>
    public bool canMerge;
    public pickarmyMergecard cardToPurchase;
    public pickarmyMergecard cardToPurchase2;
    public pickarmyMergecard cardInventory;
    public pickarmyMergecard cardInventory2;
    public pickarmyMergecard cardNew;
    public pickarmyMergecard cardNew2;
    public Template smoke;
    public Node? selectedObj;
    public Button purchaseButton;
    public Button nextButton;

    protected override void Start()
    {
        // The battle stops time when it ends, so the shop has to start it again.
        World.TimeScale = 1;
        level = Store.Int("level", 1);
        // Offers holds levels 1 to 9 at indices 0 to 8; outside that range both counters stay at
        // zero and the cards keep their faces.
        if (level < 1 || level > Offers.Length)
            return;
        var offer = Offers[level - 1];
        (needToPurchase, needToMerge) = (offer.Purchases, offer.Merges);
        Face(cardToPurchase, offer.Bought);
        Face(cardInventory, offer.Owned);
        Face(cardNew, offer.Made);
        Face(cardToPurchase2, offer.Second);
        if (offer.Red == Red.Bought)
            cardToPurchase.setRed();
        if (offer.Red == Red.Second)
            cardToPurchase2.setRed();
        // The two cards to merge and their result change together: on level 4, "-5" and "-5"
        // become "-10", all in red.
        if (offer.Red == Red.Pair)
            foreach (var card in (pickarmyMergecard[])[cardToPurchase, cardInventory, cardNew])
                card.setRed();
    }

    static void Face(pickarmyMergecard card, string? text)
    {
        // A null in the offer leaves the label as it was, for a card that this level does not use.
        if (text != null)
            card.text.Text = text;
    }

    public void purchaseCard()
    {
        // Two purchases are left, so this is the first. On level 8 it shows "X2" and its twin, and
        // the purchase button then stays off until they are merged.
        if (needToPurchase >= 2)
        {
            Show(cardToPurchase);
            if (needToMerge >= 1 && !cardInventory.Node.Active && !cardNew.Node.Active)
                Show(cardInventory);
        }
        else if (needToPurchase == 1)
        {
            // A showing card of the first set means that this is the second purchase. On level 9
            // the first press left "ATTACK +40%" on show, so this one brings "-10%"; where one
            // purchase is all, the first set must still be hidden here.
            if (cardInventory.Node.Active || cardNew.Node.Active || cardToPurchase.Node.Active)
            {
                Show(cardToPurchase2);
                if (needToMerge >= 1)
                    Show(cardInventory2);
            }
            else
            {
                Show(cardToPurchase);
                if (needToMerge >= 1)
                    Show(cardInventory);
            }
        }
        needToPurchase--;
        checkButtons();
        canMerge = true;
    }

    public void mergeCard()
    {
        // An active second card is the sign that the remaining merge belongs to the second set. On
        // level 8 the merge comes before the second purchase, so it takes the first set.
        if (needToMerge >= 2 || (needToMerge == 1 && !cardToPurchase2.Node.Active))
            Replace(cardToPurchase, cardInventory, cardNew);
        else if (needToMerge == 1)
            Replace(cardToPurchase2, cardInventory2, cardNew2);
        needToMerge--;
        checkButtons();
        canMerge = false;
    }

    void Replace(pickarmyMergecard bought, pickarmyMergecard owned, pickarmyMergecard made)
    {
        // The made card appears where the bought one was dragged to, and is placed before Show so
        // that the smoke rises there too.
        made.Node.Position = bought.Node.Position;
        bought.Node.Hide();
        owned.Node.Hide();
        Show(made);
    }

    void Show(pickarmyMergecard card)
    {
        card.Node.Show();
        smoke.Copy(card.Node.Position);
    }

    public void checkButtons()
    {
        // Needs both counters at exactly zero: on level 1 buying is not enough, as one merge is
        // still due.
        if (needToPurchase == 0 && needToMerge == 0)
            nextButton.Interactable = true;
        // An owned twin on show is waiting for its merge, so nothing more can be bought until
        // mergeCard has hidden it.
        purchaseButton.Interactable = !cardInventory.Node.Active && !cardInventory2.Node.Active && needToPurchase >= 1;
    }

    /// <summary>One level up, and the battle of that level.</summary>
    public void next()
    {
        Store.SetInt("level", level + 1);
        // The stored level is already one up, while the field still holds the old one: level 1
        // loads "pickarmy2", level 8 "pickarmy9", and level 9 falls to "pickarmy10".
        World.Load(level is >= 1 and <= 8 ? "pickarmy" + (level + 1).Text() : "pickarmy10");
    }

    public RayHit? castRay() => World.Pointed();

    protected override void Frame()
    {
        // A merge hides the card in mid-drag; letting go of it here keeps the code below from
        // moving a hidden or removed node.
        if (selectedObj is { Active: false } or { IsGone: true })
            selectedObj = null;
        if (Pointer.IsDown && canMerge)
        {
            // The ray is cast only while nothing is held, so a card keeps following the pointer
            // even when it passes over another.
            if (
                selectedObj == null
                && castRay() is { Node: { Active: true, Tag: "wc" } hit }
                && hit.Get<pickarmyMergecard>().isMovable
            )
                selectedObj = hit;
            selectedObj?.HoldUnderPointer(HoldHeight);
        }
        if (Pointer.WentUp && selectedObj != null)
        {
            // Set down at the lower height before the selection is cleared, or the card would stay
            // hovering at HoldHeight.
            selectedObj.HoldUnderPointer(DropHeight);
            selectedObj = null;
        }
    }
}
