namespace Fairground.Games.Combat.Bomb;

// The two ladders that are bought before a run.
public sealed partial class bombPlayer
{
    /// <summary>Walking speed: its price, and the speed that it buys; the last rung has none.</summary>
    public static readonly (float Speed, int? Price)[] SpeedLadder =
    [
        (2, 50),
        (2.25f, 75),
        (2.5f, 100),
        (2.75f, 125),
        (3, 150),
        (3.25f, 175),
        (3.5f, 200),
        (3.75f, 225),
        (4, null),
    ];

    /// <summary>Blast power 1 to 11: its price, and the blast area's width once bought; the last rung has neither.</summary>
    public static readonly (int Price, float Scale)[] PowerLadder =
    [
        (75, 2.5f),
        (125, 3),
        (175, 3.5f),
        (225, 4),
        (275, 4.5f),
        (325, 5),
        (375, 5.5f),
        (425, 6),
        (475, 6.5f),
        (525, 7),
    ];

    public const int MaxPower = 11;

    public void upgradeSpeed()
    {
        var rung = Array.FindIndex(SpeedLadder, step => step.Speed == movespeed);
        if (rung < 0 || SpeedLadder[rung].Price is not { } price || money < price)
            return;
        movespeed = SpeedLadder[rung + 1].Speed;
        Store.SetFloat("speed", movespeed);
        money -= price;
        Store.SetInt("money", money);
    }

    public void upgradePower()
    {
        if (power < 1 || power >= MaxPower || money < PowerLadder[power - 1].Price)
            return;
        var price = PowerLadder[power - 1].Price;
        power++;
        Store.SetInt("power", power);
        money -= price;
        Store.SetInt("money", money);
        SetBlastScale(power);
    }

    /// <summary>Power 1 keeps the blast area that the scene gave it; another game's value off the ladder does too.</summary>
    void SetBlastScale(int level)
    {
        if (level >= 2 && level <= MaxPower)
        {
            var width = PowerLadder[level - 2].Scale;
            exCollider.Scale = new(width, 1, width);
        }
    }

    void ShowUpgrades()
    {
        var rung = Array.FindIndex(SpeedLadder, step => step.Speed == movespeed);
        if (rung >= 0)
        {
            speedLevelText.Text = "LVL " + (rung + 1).Text();
            speedPriceText.Text = SpeedLadder[rung].Price is { } price ? "$" + price.Text() : "Max";
        }
        if (power >= 1 && power < MaxPower)
            powerPriceText.Text = "$" + PowerLadder[power - 1].Price.Text();
        else if (power == MaxPower)
            powerPriceText.Text = "Max";
        powerLevelText.Text = "LVL " + power.Text();
    }
}
