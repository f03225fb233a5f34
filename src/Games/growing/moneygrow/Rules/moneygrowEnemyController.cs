namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>The enemy army on the battlefield. Its size carries over from battle to battle through the store.</summary>
public sealed class moneygrowEnemyController : Behaviour
{
    public const float RegroupStep = 0.2f;

    public int armysize;
    public Node[] soldiers;
    public Label soldierText;

    protected override void Start()
    {
        armysize = Math.Max(0, Store.Int("enemyCount", 50));
        soldiers.ShowFirst(armysize);
    }

    protected override void Frame() => soldierText.Text = armysize.ToString();

    /// <summary>After a lost battle: stores the survivors and lines them up again.</summary>
    public void regroup()
    {
        foreach (var enemy in soldiers)
            enemy.Show();
        Store.SetInt("enemyCount", armysize);
        After(RegroupStep, regroup2);
    }

    public void regroup2()
    {
        foreach (var enemy in soldiers)
            enemy.Get<moneygrowEnemy>().resetStart();
        After(RegroupStep, regroup3);
    }

    public void regroup3()
    {
        foreach (var enemy in soldiers)
            enemy.Hide();
        After(RegroupStep, regroup4);
    }

    public void regroup4() => soldiers.ShowFirst(armysize);
}
