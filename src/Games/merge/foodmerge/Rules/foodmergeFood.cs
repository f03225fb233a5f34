namespace Fairground.Games.Merge.FoodMerge;

/// <summary>
/// An ingredient, a food made from two, or a dish (types 8 to 10). It rides its belt until it reaches the end, or
/// bumps into a food set down there; a seated one turns a matching food that reaches it into the next food.
/// </summary>
public sealed class foodmergeFood : Behaviour
{
    public const float BeltSpeed = 1.25f;

    public bool finalTouched;
    public bool isSitting;
    public bool newProduct;
    public int type;

    /// <summary>0 rides along its right, 1 along its left: the side it came in on.</summary>
    public int from;
    public foodmergePlayer player;
    public Template smoke;
    public Template? nextObj;

    /// <summary>What this one makes with a type 5, where it is a 6.</summary>
    public Template? nextObj2;
    public Node? touchedObj;

    protected override void Start() => player = World.FindTagged("Player")!.Get<foodmergePlayer>();

    protected override void Frame()
    {
        if (newProduct || finalTouched || Node.Exists(touchedObj))
            return;
        var step = BeltSpeed * FrameTime;
        if (from == 0)
            Node.Position += Node.Right * step;
        else if (from == 1)
            Node.Position -= Node.Right * step;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            finalTouched = true;
        if (other.Tag != "good" || other.FindAbove<foodmergeFood>() is not { } food)
            return;
        if (food.isSitting && !finalTouched)
            touchedObj = food.Node;
        // The seated one of the pair does the merging, so that a pair merges once.
        if (!isSitting || food.isSitting || ResultWith(food.type) is not { } result)
            return;
        if (food.Node.MergeInto(Node, result) is not { } made)
            return;
        smoke.Copy(made.Position);
        made.Get<foodmergeFood>().newProduct = true;
        player.pauseSelect();
    }

    /// <summary>What this food makes with one of the other type, if anything.</summary>
    public Template? ResultWith(int other) =>
        (type, other) switch
        {
            (3, 4) or (4, 3) or (6, 7) or (7, 6) => nextObj,
            (6, 5) => nextObj2,
            (0 or 1 or 2 or 5, _) when other == type => nextObj,
            _ => null,
        };
}
