namespace Fairground.Games.Shops.Swim;

/// <summary>Floats a lap's pay up from where it was earned.</summary>
sealed class LapGain : Behaviour
{
    protected override void Start() => World.Gain("+" + swimSwimmer.LapPay, Node.Position + Axis.Up);
}
