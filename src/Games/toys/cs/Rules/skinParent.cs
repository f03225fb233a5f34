namespace Fairground.Games.Toys.Cs;

/// <summary>
/// The roulette, on the marker over the strip. Each opening fills a pool of seven slots, draws ten prizes from it by
/// rarity, lays them out as a strip that slides left and slows to a stop, and awards the prize that stops under the
/// marker. After the last container the total is shown and the next level stored.
/// </summary>
public sealed partial class skinParent : Behaviour
{
    /// <summary>Where each of the ten prizes of a strip is laid, across from the strip's origin.</summary>
    public static readonly float[] Offsets = [-410, -205, 0, 205, 410, 615, 820, 1025, 1230, 1435];

    /// <summary>How far under the strip's origin its prizes lie.</summary>
    public const float Drop = 21;

    const float FirstPickDelay = 0.1f;
    const float PickDelay = 0.25f;
    const float SpawnDelay = 0.4f;
    const float ShowcaseTime = 4;

    /// <summary>While set, no prize of a strip moves.</summary>
    public bool stop;

    public Node[] cases;
    public csPlayer player;
    public Node caseButton;
    public Node openingPanel;
    public skinShower skinShower;
    public Node nextButton;
    public Node canvas;
    public Node particle;

    public Template goldRifle;
    public Template karambit;
    public Template mp9;
    public Template mac10;
    public Template famas;
    public Template glock;
    public Template galil;
    public Template sawed;

    public Node showcaseGoldrifle;
    public Node showcaseKarambit;
    public Node showcaseMp9;
    public Node showcaseMac10;
    public Node showcaseFamas;
    public Node showcaseGlock;
    public Node showcaseGalil;
    public Node showcaseSawed;

    public Sprite imageGold;
    public Sprite imageKarambit;
    public Sprite imageMp9;
    public Sprite imageMac10;
    public Sprite imageFamas;
    public Sprite imageGlock;
    public Sprite imageGalil;
    public Sprite imageSawed;

    /// <summary>The four small slots that the prizes won fill, in order.</summary>
    public Image[] little;

    /// <summary>The value won over all openings of this scene.</summary>
    public float total;
    public Label receiveText;
    public Label caseInfoText;
    public Label valueText;

    Template objCovert;
    Template objClassified;
    Template objRestricted;
    Template objRestricted2;
    Template objMilspec;
    Template objMilspec2;
    Template objMilspec3;

    /// <summary>The ten draws of 0 to 99 of the last opening, and the prizes that they drew, in strip order.</summary>
    readonly float[] r = new float[10];
    readonly Template?[] objToSpawn = new Template?[10];

    int totalCount;

    /// <summary>
    /// Whether an opening has been asked for and not yet awarded. A strip may sit on the marker for several steps,
    /// two prizes may share it, and a second press lays a second strip over the first: each opening awards once.
    /// </summary>
    bool isAwaitingAward;

    /// <summary>The marker's own picture: shown while a strip runs.</summary>
    Image Marker => Node.Get<Image>();

    public void openCase()
    {
        After(FirstPickDelay, firstPick);
        After(PickDelay, pick);
        After(SpawnDelay, spawn);
        Marker.Enabled = true;
        openingPanel.Show();
        isAwaitingAward = true;
    }

    protected override void Shown()
    {
        openingPanel.Show();
        caseButton.Show();
    }

    protected override void Frame()
    {
        // Before the first draw there is nothing to name.
        if (objToSpawn[0] != null)
            for (var i = 0; i < objToSpawn.Length; i++)
                Log($"{i + 1} {r[i]} {objToSpawn[i]!.Node.Name}");
        if (Keys.IsHeld(Key.Space))
            World.TimeScale = 1;
        if (Keys.IsHeld(Key.S))
            World.TimeScale = 0;
        caseInfoText.Text = "";
    }

    protected override void TouchStays(Node other)
    {
        if (other.Find<csSkinMove>() is not { stopped: true })
            return;
        if (!isAwaitingAward || player.caseCount <= 0)
            return;
        var index = Array.FindIndex(Prize.All, prize => prize.Tag == other.Tag);
        if (index >= 0)
            award(index);
    }

    void award(int index)
    {
        var prize = Prize.All[index];
        isAwaitingAward = false;
        particle.Show();
        total += prize.Value;
        totalCount++;
        openingPanel.Hide();
        caseButton.Hide();
        receiveText.Text = prize.Message;
        Showcases[index].Show();
        Marker.Enabled = false;
        After(ShowcaseTime, resetShowcase);
        player.caseCount--;
        if (player.caseCount is >= 0 and < 4)
            cases[player.caseCount].Hide();
        if (totalCount is >= 1 and <= 4)
        {
            little[totalCount - 1].Node.Show();
            little[totalCount - 1].Sprite = Sprites[index];
        }
    }

    public void resetShowcase()
    {
        particle.Hide();
        foreach (var showcase in Showcases)
            showcase.Hide();
        if (player.caseCount == 0)
        {
            caseButton.Hide();
            receiveText.Text = "";
            valueText.Text = $"Total value: ${total.Text()}";
            skinShower.Node.Hide();
            nextButton.Show();
            Marker.Enabled = false;
            Store.SetInt("level", player.level + 1);
        }
        else if (player.caseCount > 0)
        {
            receiveText.Text = "You can unlock another container";
            caseButton.Show();
        }
    }

    Node[] Showcases =>
        [
            showcaseGoldrifle,
            showcaseKarambit,
            showcaseMp9,
            showcaseMac10,
            showcaseFamas,
            showcaseGlock,
            showcaseGalil,
            showcaseSawed,
        ];

    Sprite[] Sprites =>
        [imageGold, imageKarambit, imageMp9, imageMac10, imageFamas, imageGlock, imageGalil, imageSawed];
}
