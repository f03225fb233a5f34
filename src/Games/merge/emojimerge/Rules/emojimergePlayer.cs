namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>
/// The controller of an emoji scene: its recording keys, the foods on the counter, the organs shown after the
/// waitress has served, the pointing finger and the fridge. Its own image is the counter's tray.
/// </summary>
public sealed class emojimergePlayer : Behaviour
{
    public Node? pointUpFinger;
    public Vector3 fingerStartpos;
    public emojimergeWaitress? waitress;
    public Node? fridge;
    public Node? fridgeOpen;
    public Node[] fridgeObjects = [];
    public Node winPar;
    public Node failWinPanel;
    public Label failWinText;
    public Node[] organs = [];
    public emojimergeSellablefood[] sellableFoods = [];
    public Node[] sellableFoodPositions = [];
    public List<Node> sellableFoodPositionsList = [];
    public int placedFoods;

    protected override void Start()
    {
        fingerStartpos = pointUpFinger?.LocalPosition ?? default;
        sellableFoodPositionsList.AddRange(sellableFoodPositions);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            ShowPanel("Failed!\nTry Again");
        if (Keys.WentDown(Key.S))
            winPar.Show();
        if (Keys.WentDown(Key.D))
            ShowPanel("You Win!");
        // A scene without a waitress has nobody to send.
        if (Keys.WentDown(Key.F))
            waitress?.goGetFood();
        if (Keys.WentDown(Key.R))
            World.Reload();
    }

    void ShowPanel(string text)
    {
        failWinText.Text = text;
        failWinPanel.Show();
    }

    /// <summary>Puts the foods out on the places still free, one place each, as far as the places go.</summary>
    public void showFoods()
    {
        foreach (var food in sellableFoods)
            food.Node.Show();
        foreach (var food in sellableFoods)
        {
            if (sellableFoodPositionsList.Count == 0)
                break;
            var place = Random.Int(0, sellableFoodPositionsList.Count);
            food.Node.Position = sellableFoodPositionsList[place].Position;
            sellableFoodPositionsList.RemoveAt(place);
            placedFoods++;
        }
    }

    public void hideSellableFoods()
    {
        foreach (var food in sellableFoods)
            if (!food.isSelected)
                food.Node.Hide();
        Node.Get<Image>().Enabled = false;
    }

    public void resetFoods()
    {
        placedFoods = 0;
        sellableFoodPositionsList.AddRange(sellableFoodPositions);
        foreach (var food in sellableFoods)
        {
            food.Node.Hide();
            food.resetPos();
        }
    }

    public void activateOrgans()
    {
        foreach (var organ in organs)
            organ.Show();
    }

    public void resetFinger() => pointUpFinger?.LocalPosition = fingerStartpos;

    public void openFridge()
    {
        fridge?.Hide();
        fridgeOpen?.Show();
        foreach (var thing in fridgeObjects)
            thing.Show();
    }
}
