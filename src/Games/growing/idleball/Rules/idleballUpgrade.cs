namespace Fairground.Games.Growing.IdleBall;

/// <summary>A machine's pad: while the walker stands on it, money goes into one of the machine's ladders.</summary>
public sealed class idleballUpgrade : Behaviour
{
    public const float PayPeriod = 0.025f;

    /// <summary>0 for the speed ladder, 1 for the capacity ladder.</summary>
    public int type;
    public idleballMachine machine;

    public void begin() => upgrade();

    /// <summary>Pays one unit, and tries again shortly, money or not, until the walker steps off.</summary>
    public void upgrade()
    {
        Cancel(upgrade);
        machine.pay(type);
        After(PayPeriod, upgrade);
    }

    public void stop() => Cancel(upgrade);
}
