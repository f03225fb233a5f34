/*
 * Runs the order board's goals from setting one up to rewarding it. setGoal chooses a goal and
 * places its icons and starting tiles, and needs the shuffled rPos to be filled beforehand. Drops
 * raise the counts through Made and ask for a check; once enough is made, checkGoal clears the
 * products, pays the player, stores the progress and calls setGoal again. finishedGoal decides
 * whether the next goal is fixed or random.
 */
namespace Fairground.Games.Bakery.Farm;

// The goals: eight in a fixed order, then the later ones at random.
public sealed partial class bakeryMerger
{
    /// <summary>
    /// Goal numbers start at 1, so random goals begin with the four milks and leave out the first
    /// three.
    /// </summary>
    const int FirstRepeatedGoal = 4;
    const float CheckDelay = 0.1f;
    const float CelebrationSeconds = 2;

    static readonly Vector3[] gPos = [new(-112, 373, 0), new(-38, 373, 0), new(38, 373, 0), new(112, 373, 0)];
    /// <summary>
    /// The tiles are exactly enough, since a merge uses up both of its tiles. Two cakes need two
    /// eggs and two cheeses, and those cheeses need four milks: two chickens and four cows.
    /// </summary>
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
    public Template milkGoal,
        meatGoal,
        eggGoal,
        flourGoal,
        cheeseGoal,
        burgerGoal,
        cakeGoal;
    public Node goalPar,
        gleamPar,
        levelUpObj,
        selfCollideObj;

    /// <summary>How many of each product were merged for this goal.</summary>
    public int milkCount,
        meatCount,
        eggCount,
        flourCount,
        cheeseCount,
        burgerCount,
        cakeCount;

    /// <summary>
    /// Gives a reference to the field itself, so a caller can write Made(product)++. Goods without
    /// a case share the cake's count.
    /// </summary>
    public ref int Made(Good product)
    {
        switch (product)
        {
            case Good.Milk:
                return ref milkCount;
            case Good.Meat:
                return ref meatCount;
            case Good.Egg:
                return ref eggCount;
            case Good.Flour:
                return ref flourCount;
            case Good.Cheese:
                return ref cheeseCount;
            case Good.Burger:
                return ref burgerCount;
            default:
                return ref cakeCount;
        }
    }

    public void checkGoalShortAfter() => After(CheckDelay, checkGoal);

    void setGoal()
    {
        // With 6 goals finished the next is number 7, the burgers; from 8 on the choice is random.
        var isFirstTime = finishedGoal >= 0 && finishedGoal < Goals.Length;
        goal = isFirstTime ? finishedGoal + 1 : Random.Int(FirstRepeatedGoal, Goals.Length + 1);
        var wanted = Goals[goal - 1];
        // Two icons skip the first slot and take the middle pair, at -38 and 38; three or four
        // start from the left.
        foreach (var slot in gPos.Skip(wanted.Count == 2 ? 1 : 0).Take(wanted.Count))
            Place(IconOf(wanted.Product), slot).Tag = "goal";
        // Zip stops at the shorter list, so the tiles decide how many cells are used. On its fixed
        // turn the burger goal skips four, taking the fifth to eighth shuffled cells.
        foreach (var (tile, cell) in wanted.Tiles.Zip(rPos.Skip(isFirstTime ? wanted.FirstTimeShift : 0)))
            Place(PrefabOf(tile), cell);
    }

    void checkGoal()
    {
        // A goal number out of range finds null here and ends the check quietly.
        if (Goals.ElementAtOrDefault(goal - 1) is not { } wanted || Made(wanted.Product) < wanted.Count)
            return;
        // Must come before setGoal, whose new icons carry the same "goal" tag and would be removed
        // as well.
        ClearAway(wanted.Product);
        subCanvas.Hide();
        goalPar.Show();
        After(CelebrationSeconds, resetPar);
        // Every count restarts, so surplus products do not carry over, and the player receives
        // only the number wanted. A second check still waiting from another drop then finds too
        // few and does nothing.
        milkCount = meatCount = eggCount = flourCount = cheeseCount = burgerCount = cakeCount = 0;
        for (var i = 0; i < wanted.Count; i++)
            player.Receive(wanted.Product);
        // Raised before setGoal, which reads finishedGoal to choose the next goal and then sets
        // goal itself.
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
            // Comes before Remove so that the cell is free for the next tiles.
            tile.Get<bakeryMergeObject>().decollide();
            tile.Remove();
            foreach (var icon in World.AllTagged("goal"))
                icon.Remove();
        }
    }

    void resetPar() => goalPar.Hide();

    Template IconOf(Good product) =>
        product switch
        {
            Good.Milk => milkGoal,
            Good.Meat => meatGoal,
            Good.Egg => eggGoal,
            Good.Flour => flourGoal,
            Good.Cheese => cheeseGoal,
            Good.Burger => burgerGoal,
            _ => cakeGoal,
        };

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
