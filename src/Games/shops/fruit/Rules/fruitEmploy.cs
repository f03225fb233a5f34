namespace Fairground.Games.Shops.Fruit;

/// <summary>The hire pad: each fill hires a worker, and those hired earlier come back at the start.</summary>
public sealed class fruitEmploy : Behaviour
{
    public const float Price = 200;

    /// <summary>Where returning workers stand, from the pad: as many as three, or a larger crew.</summary>
    static readonly Vector3[] FewSpots = [new(0.5f, 0, 0), new(-0.5f, 0, 0), new(0, 0, 0.5f)];
    static readonly Vector3[] CrewSpots =
    [
        new(0, 0, 0),
        new(-0.5f, 0, 0),
        new(0.5f, 0, 0),
        new(0, 0, 0.5f),
        new(0, 0, -0.5f),
        new(-1, 0, 0),
        new(1, 0, 0),
        new(0, 0, -1),
    ];

    public bool canEmploy;
    public float neededMoney;
    public Template employee;
    public int employeeCount;
    public Label moneyText;

    protected override void Start()
    {
        canEmploy = true;
        neededMoney = Store.Float("employNeeded", Price);
        employeeCount = Math.Min(Store.Int("employee"), CrewSpots.Length);
        foreach (var spot in (employeeCount <= FewSpots.Length ? FewSpots : CrewSpots).Take(employeeCount))
            employee.Copy(Node.Position + spot, Turn.None);
        Log($"{employeeCount}");
    }

    protected override void Frame()
    {
        moneyText.Text = "$" + neededMoney.Text();
        if (neededMoney != 0 || !canEmploy)
            return;
        canEmploy = false;
        employee.Copy(Node.Position, Turn.None);
        neededMoney = Price;
        Store.SetFloat("employNeeded", Price);
        Store.SetInt("employee", ++employeeCount);
        After(1, enableEmploy);
    }

    void enableEmploy() => canEmploy = true;
}
