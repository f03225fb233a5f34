namespace Fairground.Games.Bakery.Farm;

// The goals: eight in a fixed order, then the later ones at random.
public sealed partial class bakeryMerger
{
    const int FirstRepeatedGoal = 4;
    const float CheckDelay = 0.1f;
    const float CelebrationSeconds = 2;

    static readonly Vector3[] gPos = [new(-112, 373, 0), new(-38, 373, 0), new(38, 373, 0), new(112, 373, 0)];
    static readonly Goal[] Goals =
    [
        new(Good.Milk, 2, LevelsUp: true, [Tile.Cow, Tile.Cow]),
        new(Good.Meat, 3, LevelsUp: true, [Tile.Pig, Tile.Pig, Tile.Pig]),
        new(Good.Egg, 3, LevelsUp: true, [Tile.Chicken, Tile.Chicken, Tile.Chicken]),
        new(Good.Milk, 4, LevelsUp: false, [Tile.Cow, Tile.Cow, Tile.Cow, Tile.Cow]),
        new(Good.Cheese, 2, LevelsUp: true, [Tile.Cow, Tile.Cow, Tile.Cow, Tile.Cow]),
        new(Good.Flour, 4, LevelsUp: false, [Tile.Mill, Tile.Mill, Tile.Mill, Tile.Mill]),
        new(Good.Burger, 2, LevelsUp: true, [Tile.Mill, Tile.Mill, Tile.Pig, Tile.Pig], FirstTimeShift: 4),
        new(Good.Cake, 2, LevelsUp: false, [Tile.Cow, Tile.Cow, Tile.Cow, Tile.Cow, Tile.Chicken, Tile.Chicken]),
    ];

    public int finishedGoal,
        goal;
    public Dictionary<Good, Template> goalIcons;
    public Node goalPar,
        gleamPar,
        levelUpObj,
        selfCollideObj;

    /// <summary>How many of each product were merged for this goal.</summary>
    public Dictionary<Good, int> Made { get; } = Goods.All.ToDictionary(good => good, _ => 0);

    public void checkGoalShortAfter() => After(CheckDelay, checkGoal);

    void setGoal()
    {
        var isFirstTime = finishedGoal >= 0 && finishedGoal < Goals.Length;
        goal = isFirstTime ? finishedGoal + 1 : Random.Int(FirstRepeatedGoal, Goals.Length + 1);
        var wanted = Goals[goal - 1];
        foreach (var slot in gPos.Skip(wanted.Count == 2 ? 1 : 0).Take(wanted.Count))
            Place(goalIcons[wanted.Product], slot).Tag = "goal";
        foreach (var (tile, cell) in wanted.Tiles.Zip(rPos.Skip(isFirstTime ? wanted.FirstTimeShift : 0)))
            Place(PrefabOf(tile), cell);
    }

    void checkGoal()
    {
        if (Goals.ElementAtOrDefault(goal - 1) is not { } wanted || Made[wanted.Product] < wanted.Count)
            return;
        ClearAway(wanted.Product);
        subCanvas.Hide();
        goalPar.Show();
        After(CelebrationSeconds, resetPar);
        foreach (var good in Goods.All)
            Made[good] = 0;
        for (var i = 0; i < wanted.Count; i++)
            player.Receive(wanted.Product);
        Store.SetInt("finishedGoal", ++finishedGoal);
        Store.SetInt("goal", ++goal);
        setGoal();
        if (!wanted.LevelsUp)
            return;
        levelUpObj.Show();
        selfCollideObj.Hide();
        gleamPar.Show();
    }

    void ClearAway(Good product)
    {
        foreach (var tile in World.AllTagged(product.Name()))
        {
            tile.Get<bakeryMergeObject>().decollide();
            tile.Remove();
            foreach (var icon in World.AllTagged("goal"))
                icon.Remove();
        }
    }

    void resetPar() => goalPar.Hide();

    Template PrefabOf(Tile maker) =>
        maker switch
        {
            Tile.Cow => cowPrefab,
            Tile.Pig => pigPrefab,
            Tile.Mill => millPrefab,
            _ => chickenPrefab,
        };

    /// <param name="FirstTimeShift">How many shuffled cells are passed over when the goal comes up in its fixed turn.</param>
    sealed record Goal(Good Product, int Count, bool LevelsUp, Tile[] Tiles, int FirstTimeShift = 0);
}
