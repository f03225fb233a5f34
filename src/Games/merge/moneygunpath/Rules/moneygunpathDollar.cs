namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>A dollar thrown out as a bill pays, which lies a minute and goes.</summary>
public sealed class moneygunpathDollar : Behaviour
{
    public const float Seconds = 60;

    protected override void Start() => Node.RemoveAfter(Seconds);
}
