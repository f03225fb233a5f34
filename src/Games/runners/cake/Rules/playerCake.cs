namespace Fairground.Games.Runners.Cake;

/// <summary>
/// A cake stand that runs down the bakery. Every sponge it meets adds a layer, up to ten shown; every cutter takes two
/// off. Strawberries and kiwis go on the top layer once the cake is seven layers high.
/// </summary>
public sealed class playerCake() : Runner(Speed, SteeringGain, -HalfTrack, HalfTrack)
{
    public const float HalfTrack = 1.65f;
    public const int Layers = 10;

    /// <summary>The lowest layer that takes decorations.</summary>
    public const int FirstDecorated = 7;

    public const int StrawPlaces = 8;
    public const int KiwiPlaces = 4;

    const float Speed = 6.75f;
    const float SteeringGain = 11;
    const int CutterLoss = 2;

    static readonly string[] NextScenes = ["cake2", "cake"];
    static readonly string[] AnyScene = ["cake", "cake2"];

    public int cakeCount;
    public int strawCount;
    public int kiwiCount;

    /// <summary>The layers from the bottom up: <c>cake</c>, <c>cake2</c> to <c>cake10</c>.</summary>
    public Node[] cake = [];

    /// <summary>For layers 7 to 10 in turn, their eight strawberry places.</summary>
    public Node[][] straws = [];

    /// <summary>For layers 7 to 10 in turn, their four kiwi places.</summary>
    public Node[][] kiwis = [];

    public Node finishButton;
    public Node finishPar;

    /// <summary>Shows the first <see cref="cakeCount"/> layers and hides the rest; a count outside 0 to 10 changes nothing.</summary>
    public void checkCake()
    {
        if (cakeCount is >= 0 and <= Layers)
            cake.ShowFirst(cakeCount);
    }

    public void checkStraw() => Decorate(straws, strawCount);

    public void checkKiwi() => Decorate(kiwis, kiwiCount);

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, AnyScene, Random));
    }

    protected override void Started()
    {
        cakeCount = 0;
        checkCake();
    }

    protected override void AfterSteering()
    {
        if (cakeCount < 0)
            cakeCount = 0;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            other.Hide();
            cakeCount++;
            checkCake();
        }
        if (other.Tag == "straw")
        {
            other.Hide();
            strawCount++;
            checkStraw();
        }
        if (other.Tag == "kiwi")
        {
            other.Hide();
            kiwiCount++;
            checkKiwi();
        }
        if (other.Tag == "obstacle")
        {
            cakeCount -= CutterLoss;
            checkCake();
        }
        if (other.Tag == "finish")
        {
            World.TimeScale = 0;
            finishButton.Show();
            finishPar.Show();
            Store.SetInt("level", level + 1);
        }
    }

    /// <summary>On the top shown layer of 10, 9, 8 and 7, shows place number <paramref name="count"/> (from 1).</summary>
    void Decorate(Node[][] places, int count)
    {
        for (var layer = Layers; layer >= FirstDecorated; layer--)
        {
            if (!cake[layer - 1].Active)
                continue;
            var onLayer = places[layer - FirstDecorated];
            if (count >= 1 && count <= onLayer.Length)
                onLayer[count - 1].Show();
            return;
        }
    }
}
