/*
 * Walks until it touches the node named "wait point", then asks for a random food and has the
 * player put the foods out. A touching food tagged "good" with canCollide set is compared with the
 * request: a wrong one ends the visit, a match hides the customer's picture and shows the organs.
 * When the accepted food has been digested it calls pay. Both endings set isDone and go through
 * the player's resetFoods.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A customer who walks in, asks for a food, and is fed through a view of its organs.</summary>
public sealed class emojimergeFoodcustomer : Behaviour
{
    public float speed;
    public Node bubble;
    public Image food;
    public Sprite beer;
    public Sprite burger;
    public Sprite chocolate;
    public Sprite coffee;
    public Sprite donut;
    public Sprite egg;
    public Sprite fries;
    public Sprite icecream;
    public Sprite milk;
    public Sprite pizza;
    public Sprite shortcake;
    public Sprite tomato;
    public Sprite happy;
    public Sprite angry;
    public Node foodMovepos;
    public Node[] organs = [];
    public Node[] organPositions = [];
    public List<Node> organPositionsList = [];
    public emojimergePlayer player;

    public bool isWaiting;
    public bool isDone;
    public int type;
    public int placedOrgans;
    public emojimergeSellablefood? curFood;

    Image Picture => Node.Get<Image>();

    protected override void Start() => organPositionsList.AddRange(organPositions);

    protected override void Frame()
    {
        // isWaiting stays set after the first stop, so it is isDone that starts the customer
        // walking again.
        if (!isWaiting || isDone)
            Node.MoveLocally(Axis.Left * speed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Name == "wait point")
            Ask();
        else
            Offered(other);
    }

    protected override void TouchStays(Node other) => Offered(other);

    void Ask()
    {
        isWaiting = true;
        bubble.Show();
        // The upper bound is exclusive, as the indexing in Accept relies on, so this gives 0 to
        // 11, and 11 reaches the default case, tomato.
        type = Random.Int(0, 12);
        food.Sprite = FoodSprite(type);
        player.showFoods();
    }

    void Offered(Node other)
    {
        if (other.Tag != "good" || other.Find<emojimergeSellablefood>() is not { canCollide: true } offered)
            return;
        // Accept turns the picture off, so later touches by the same food match neither branch and
        // cannot accept it twice.
        if (offered.type == type && Picture.Enabled)
            Accept(offered);
        else if (offered.type != type)
        {
            food.Sprite = angry;
            isDone = true;
            player.resetFoods();
        }
    }

    void Accept(emojimergeSellablefood offered)
    {
        Picture.Enabled = false;
        // The food must be marked as selected before hideSellableFoods runs, since that hides the
        // unselected ones. Its customer field is how beDigested later reaches pay.
        curFood = offered;
        (offered.isSelected, offered.customer) = (true, this);
        bubble.Hide();
        offered.Node.Position = foodMovepos.Position;
        player.hideSellableFoods();
        foreach (var organ in organs)
            organ.Show();
        if (placedOrgans != 0)
            return;
        foreach (var organ in organs)
        {
            if (organPositionsList.Count == 0)
                break;
            var place = Random.Int(0, organPositionsList.Count);
            organ.Position = organPositionsList[place].Position;
            // Taking the place off the list keeps two organs from sharing it. With 5 organs and 3
            // places, the last two organs stay where they were.
            organPositionsList.RemoveAt(place);
            placedOrgans++;
        }
    }

    /// <summary>The food has gone through: the customer looks happy again and walks on.</summary>
    public void pay()
    {
        foreach (var organ in organs)
            organ.Hide();
        Picture.Enabled = true;
        bubble.Show();
        food.Sprite = happy;
        isDone = true;
        player.resetFoods();
    }

    Sprite FoodSprite(int asked) =>
        asked switch
        {
            0 => beer,
            1 => burger,
            2 => chocolate,
            3 => coffee,
            4 => donut,
            5 => egg,
            6 => fries,
            7 => icecream,
            8 => milk,
            9 => pizza,
            10 => shortcake,
            _ => tomato,
        };
}
