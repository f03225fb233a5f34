namespace Fairground.Games.Shops.Suck;

/// <summary>A pad that takes a fixed number of cubes and then gives its upgrade, once in each visit to a scene.</summary>
public sealed class suckUpgrade : Behaviour
{
    public const int Hose = 0;
    public const int Capacity = 1;
    public const int Speed = 2;

    static readonly (string Key, int Full)[] Costs =
    [
        ("hoseRemaining", 60),
        ("capacityRemaining", 50),
        ("speedRemaining", 50),
    ];

    /// <summary>A pad of any other type swallows the green cubes that its scene asks for, and gives and stores nothing.</summary>
    public int type;

    /// <summary>Cubes still to feed.</summary>
    public int remaining;
    public int level;
    public int gamelevel;
    public Label levelText,
        costText;
    public bool done;
    public suckPlayer player;
    public Node image;

    /// <summary>The colour that it is paid in.</summary>
    public int Hue => type == Hose ? Hues.Orange : Hues.Green;

    bool IsOfAKnownType => type is Hose or Capacity or Speed;

    protected override void Start()
    {
        gamelevel = Store.Int("level", 1);
        ReadLevel();
        if (IsOfAKnownType)
        {
            remaining = Store.Int(Costs[type].Key, Costs[type].Full);
            Every(1, 1, save);
        }
        if (gamelevel is not (2 or 3 or 4) && level >= suckPlayer.TopLevel)
            Node.Remove();
        ShowLabels();
    }

    protected override void Frame()
    {
        if (remaining <= 0 && !done)
            Upgrade();
        ShowLabels();
    }

    /// <summary>Accepts one cube, if it is of use. A label that reads "MAX" early does not stop it.</summary>
    public bool Take(int hue)
    {
        if (hue != Hue || remaining < 1 || level == suckPlayer.TopLevel || done)
            return false;
        remaining--;
        return true;
    }

    void ReadLevel() =>
        level = type switch
        {
            Hose => Store.Int("hose", 1),
            Capacity => Store.Int("capacity", 1),
            Speed => suckPlayer.LevelOfSpeed(Store.Float("speed", suckPlayer.Speeds[0])) ?? level,
            _ => level,
        };

    void Upgrade()
    {
        done = true;
        if (!IsOfAKnownType)
            return;
        ReadLevel();
        Action[] upgrades = [player.upgradeHose, player.upgradeCapacity, player.upgradeSpeed];
        upgrades[type]();
        if (!suckPlayer.CanRise(level))
            return;
        remaining = Costs[type].Full;
        save();
        level++;
    }

    void ShowLabels()
    {
        var isOpen = level < (gamelevel is 2 or 3 ? gamelevel : suckPlayer.TopLevel);
        levelText.Text = isOpen ? "LVL " + level : "MAX";
        costText.Text = isOpen ? remaining.Text() : "";
        image.Active = isOpen;
    }

    void save() => Store.SetInt(Costs[type].Key, remaining);
}
