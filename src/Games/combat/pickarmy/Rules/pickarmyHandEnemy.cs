namespace Fairground.Games.Combat.PickArmy;

/// <summary>
/// The opponent's hand, played by the game: when its turn comes it takes one of the cards that may be taken, at
/// random, and carries it as the player's hand does, its own cards to its pile and red ones to the player's.
/// </summary>
public sealed class pickarmyHandEnemy : Behaviour
{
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
    public List<pickarmyCard> selectedCards = [];
    public IReadOnlyList<Node> cards = [];

    /// <summary>Its own army, tagged "enemy", and the player's, as the last searches found them.</summary>
    public IReadOnlyList<Node> soldiers = [];
    public IReadOnlyList<Node> enemies = [];

    public Template soldierPrefab;
    public pickarmyHand enemyHand;
    public Node spawnPoint;
    public Node enemyBase;

    public static Vector3 PileAt(float y) => new(1, y, 2);

    public bool IsBusy => shallMoveToCard || shallGoBase || shallGoEnemyBase;

    protected override void Start()
    {
        startPos = Node.Position;
        selectedCards = [];
    }

    /// <summary>
    /// Takes a card that may be taken, at random. Asked while it is still on its way, or with no card to take, it
    /// takes nothing; it never takes the card that the player's hand is fetching.
    /// </summary>
    public void getCards()
    {
        if (IsBusy)
            return;
        selectedCards.Clear();
        cards = World.AllTagged("wc");
        foreach (var node in cards)
            if (node.Get<pickarmyCard>() is { isPickable: true } card && card != enemyHand.curCard)
                selectedCards.Add(card);
        if (selectedCards.Count == 0)
            return;
        curCard = selectedCards[Random.Int(0, selectedCards.Count)];
        shallMoveToCard = true;
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.E))
            getCards();
        if (shallMoveToCard && curCard != null && !curCard.IsGone)
            CardArmy.Carry(Node, curCard.Node.Position);
        if (shallGoBase && CardArmy.Carry(Node, startPos))
        {
            shallGoBase = false;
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
        if (other.Tag != "wc" || curCard == null || other != curCard.Node || !shallMoveToCard)
            return;
        other.SetParent(Node);
        shallMoveToCard = false;
        (curFeature, curAmount) = (curCard.feature, curCard.amount);
        if (curCard.redCard)
            (shallGoEnemyBase, checkedFirst) = (true, false);
        else
            shallGoBase = true;
    }

    public void setCard()
    {
        CardArmy.Lay(curCard!, PileAt(cardY));
        curCard = null;
        cardY += CardArmy.PileStep;
        cardCount++;
        setArmy();
        EndTurn();
    }

    public void setCardEnemy()
    {
        CardArmy.Lay(curCard!, pickarmyHand.PileAt(enemyHand.cardY));
        curCard = null;
        enemyHand.cardY += CardArmy.PileStep;
        enemyHand.cardCount++;
        setArmyEnemy();
        EndTurn();
    }

    void EndTurn()
    {
        enemyHand.playersTurn = true;
        enemyHand.setCardPickability();
    }

    public void setArmy()
    {
        if (curFeature is >= 1 and <= 3)
        {
            increaseAmount = CardArmy.ToSpawn(curFeature, curAmount, soldierCount);
            spawnSoldier();
        }
        else if (curFeature is 4 or 5)
        {
            increaseAmount = CardArmy.ToArm(curAmount, soldierCount);
            increaseAmount = CardArmy.Arm(World, "enemy", increaseAmount, isArmour: curFeature == 4);
        }
    }

    public void spawnSoldier()
    {
        if (increaseAmount <= 0)
            return;
        CardArmy.Spawn(soldierPrefab, spawnPoint, Random);
        increaseAmount--;
        soldierCount++;
        After(pickarmyHand.SoldierEvery, spawnSoldier);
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
            enemies = [.. World.AllTagged("soldier")];
            if (decreaseAmount >= enemies.Count)
                decreaseAmount = enemies.Count - 1;
            checkedFirst = true;
        }
        if (decreaseAmount <= 0)
            return;
        if (CardArmy.Remove(enemies, decreaseAmount))
            enemyHand.soldierCount--;
        decreaseAmount--;
        After(pickarmyHand.SoldierEvery, decreaseSoldier);
    }
}
