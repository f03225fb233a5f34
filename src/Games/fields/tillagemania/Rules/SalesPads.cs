namespace Fairground.Games.Fields.TillageMania;

/// <summary>Opens the pads that buy as the tutorial comes to them, and lets what is sold float up from them.</summary>
sealed class SalesPads(playerTractor farm, FarmPads pads) : Behaviour
{
    const float GrainPerGain = 100;

    float grainShown;
    float balesShown;

    float SoldGrain => farm.soldWheat + farm.soldCorn;

    protected override void Start() => (grainShown, balesShown) = (SoldGrain, farm.soldBale);

    protected override void LateFrame()
    {
        // Grain sold before the first trailer is full would leave too little to fill it, with no way to harvest more.
        pads.Grain.Active = farm.tutCompleted > Lesson.FillTrailer;
        pads.Bales.Active = farm.tutCompleted >= Lesson.Bale;
        if (SoldGrain >= grainShown + GrainPerGain)
        {
            grainShown += GrainPerGain;
            World.Gain($"+{GrainPerGain.Text()} KG", farm.tractor.trailer.Node.Position + Axis.Up * 3);
        }
        if (farm.soldBale > balesShown)
        {
            balesShown++;
            World.Gain("+1", farm.tractor.collector.Node.Position + Axis.Up * 3);
            World.Play(Effects.Sparkle(1.5f), farm.tractor.collector.Node.Position + Axis.Up * 2);
        }
    }
}
