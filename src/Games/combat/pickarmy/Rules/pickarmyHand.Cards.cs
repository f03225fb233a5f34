/*
 * Takes one card at a time through a chain of flags: pick starts the fetch, Carrying moves the
 * hand, and TouchBegan turns the fetch into a trip home or to the opponent's base. On arrival the
 * card is laid on a pile, its effect is started and the turn ends. After a pause,
 * checkCardPickability frees the cards whose front card is gone, then lets enemyHand play or, with
 * no card left, schedules the fight.
 */
namespace Fairground.Games.Combat.PickArmy;

// Fetching a card, carrying it to a pile, and what the card does to the armies; and the turns of the two hands.
public sealed partial class pickarmyHand
{
    public const float TurnAfter = 1;
    public const float SoldierEvery = 0.05f;

    public bool shallMoveToCard;
    public bool shallGoBase;
    public bool shallGoEnemyBase;
    public bool checkedFirst;
    public int soldierCount;
    public int cardCount;
    public int curFeature;
    public int curAmount;
    public int increaseAmount;
    public int decreaseAmount;
    public float cardY;
    public Vector3 startPos;
    public pickarmyCard? curCard;
    public IReadOnlyList<Node> cards = [];
    public IReadOnlyList<Node> soldiers = [];

    /// <summary>The opponent's soldiers, as the last search found them; a red card keeps the list it takes.</summary>
    public IReadOnlyList<Node> enemies = [];

    public Template soldierPrefab;
    public pickarmyHandEnemy enemyHand;
    public Node spawnPoint;
    public Node enemyBase;

    /// <summary>The player's own pile, and the opponent's.</summary>
    public static Vector3 PileAt(float y) => new(1, y, -2);

    /// <summary>While it fetches, carries or flies home.</summary>
    public bool IsBusy => shallMoveToCard || shallGoBase || shallGoEnemyBase;

    /// <summary>
    /// A pressed card is fetched if it may be taken. While either hand is on its way, a press is refused: it would
    /// set the hand two ways at once, or send both hands to one card.
    /// </summary>
    public void pick(pickarmyCard card)
    {
        if (!card.isPickable || !began || IsBusy || enemyHand.IsBusy || card.Node.Tag != "wc")
            return;
        curCard = card;
        shallMoveToCard = true;
    }

    void Carrying()
    {
        // Arrival is not tested here: the fetch ends when TouchBegan meets the card.
        if (shallMoveToCard && curCard != null && !curCard.IsGone)
            CardArmy.Carry(Node, curCard.Node.Position);
        if (shallGoBase && CardArmy.Carry(Node, startPos))
        {
            shallGoBase = false;
            // After a red card curCard is already null, so the hand only comes to rest; a card
            // still held here is an own card.
            if (curCard != null && !curCard.IsGone)
                setCard();
        }
        else if (shallGoEnemyBase && CardArmy.Carry(Node, enemyBase.Position))
        {
            (shallGoBase, shallGoEnemyBase) = (true, false);
            setCardEnemy();
        }
    }

    protected override void TouchBegan(Node other)
    {
        // Other cards brushed on the way are ignored; only the one being fetched can be taken.
        if (other.Tag != "wc" || curCard == null || other != curCard.Node || !shallMoveToCard)
            return;
        other.SetParent(Node);
        shallMoveToCard = false;
        (curFeature, curAmount) = (curCard.feature, curCard.amount);
        // Clearing checkedFirst makes decreaseSoldier take a fresh list of enemies for this card.
        if (curCard.redCard)
            (shallGoEnemyBase, checkedFirst) = (true, false);
        else
            shallGoBase = true;
    }

    public void setCard()
    {
        CardArmy.Lay(curCard!, PileAt(cardY));
        Laid(ref cardY, ref cardCount);
        // Laid has cleared curCard by now, so the effect works from curFeature and curAmount,
        // copied at the touch.
        setArmy();
        EndTurn();
    }

    public void setCardEnemy()
    {
        CardArmy.Lay(curCard!, pickarmyHandEnemy.PileAt(enemyHand.cardY));
        Laid(ref enemyHand.cardY, ref enemyHand.cardCount);
        setArmyEnemy();
        EndTurn();
    }

    void Laid(ref float y, ref int count)
    {
        curCard = null;
        y += CardArmy.PileStep;
        count++;
    }

    void EndTurn()
    {
        playersTurn = false;
        setCardPickability();
    }

    public void setCardPickability() => After(TurnAfter, checkCardPickability);

    public void checkCardPickability()
    {
        // Laying a card removes its "wc" tag, so an empty list means that the table is bare.
        cards = World.AllTagged("wc");
        if (cards.Count == 0)
        {
            After(FightAfter, startFight);
            return;
        }
        foreach (var card in cards)
            card.Get<pickarmyCard>().checkPickability();
        if (!playersTurn)
            enemyHand.getCards();
    }

    public void setArmy()
    {
        if (curFeature is >= 1 and <= 3)
        {
            // Reckoned once, before soldierCount grows: with 10 soldiers, feature 2 and amount 3
            // give 30 - 10 = 20 more.
            increaseAmount = CardArmy.ToSpawn(curFeature, curAmount, soldierCount);
            spawnSoldier();
        }
        else if (curFeature is 4 or 5)
        {
            increaseAmount = CardArmy.ToArm(curAmount, soldierCount);
            if (curFeature == 4)
                setArmor();
            else
                setStrength();
        }
    }

    public void setArmor() => increaseAmount = CardArmy.Arm(World, "soldier", increaseAmount, isArmour: true);

    public void setStrength() => increaseAmount = CardArmy.Arm(World, "soldier", increaseAmount, isArmour: false);

    /// <summary>
    /// Adds one soldier per call and books the next, with increaseAmount as the countdown; 20
    /// soldiers take 19 waits of 0.05, about a second.
    /// </summary>
    public void spawnSoldier()
    {
        if (increaseAmount <= 0)
            return;
        CardArmy.Spawn(soldierPrefab, spawnPoint, Random);
        increaseAmount--;
        soldierCount++;
        After(SoldierEvery, spawnSoldier);
    }

    public void setArmyEnemy()
    {
        if (curFeature is < 1 or > 3)
            return;
        decreaseAmount = CardArmy.ToRemove(curFeature, curAmount, enemyHand.soldierCount);
        decreaseSoldier();
    }

    public void decreaseSoldier()
    {
        if (!checkedFirst)
        {
            // The list is copied once per card, so the indexes stay put while soldiers are hidden
            // between calls.
            enemies = [.. World.AllTagged("enemy")];
            // At least one enemy stays: against 5, a loss of 8 becomes 4, and places 4 down to 1
            // are taken, never place 0.
            if (decreaseAmount >= enemies.Count)
                decreaseAmount = enemies.Count - 1;
            checkedFirst = true;
        }
        if (decreaseAmount <= 0)
            return;
        // A soldier already gone lowers the countdown but not the opponent's count.
        if (CardArmy.Remove(enemies, decreaseAmount))
            enemyHand.soldierCount--;
        decreaseAmount--;
        After(SoldierEvery, decreaseSoldier);
    }
}
