using Fairground.Games.Growing.Capsule;

namespace Fairground.Games.Bakery.Farm;

/// <summary>The mill: hay into flour. Its fan starts with a new sack and stops when the hay runs out.</summary>
public sealed class bakeryMillProduction : Behaviour
{
    public readonly Production flour = new(Recipe.Mill);
    public defaultBlade fan;

    public void takeHay() => flour.TakeDelivery();

    protected override void Start() => flour.Start(this, produceFlour);

    protected override void Frame() => flour.Finish();

    void produceFlour()
    {
        if (flour.IsStarved)
            fan.canRotate = false;
        if (flour.Tick() && flour.Progress < Production.PointsPerStage)
            fan.canRotate = true;
    }
}
