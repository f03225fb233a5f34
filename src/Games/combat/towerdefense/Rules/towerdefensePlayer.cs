namespace Fairground.Games.Combat.TowerDefense;

/// <summary>
/// The tower's keeper: the shop before a battle, the drag of what it sold, the start of the waves, and the fail that
/// keeps the coins and the tower's weapons for the next run.
/// </summary>
public sealed class towerdefensePlayer : Behaviour
{
    public const float PistolPrice = 75;
    public const float DynamitePrice = 125;
    public const float HoldHeight = 1;
    public const float OverTowerHeight = 1.7f;
    public const float DropHeight = 0.5f;
    const float WaveEvery = 6.5f;
    const int WaveSize = 13;

    public bool began;
    public float coin;
    public int gun;
    public int explosive;
    public Node startButton;
    public Node pistolButton;
    public Node dynamiteButton;
    public Node restartButton;
    public Label endText;
    public Label coinText;
    public Node pistol;
    public Node dynamite;

    /// <summary>Where a stick of dynamite goes, shown while one is dragged.</summary>
    public Node dynamiteArea;
    public Node pistolAtBattle;
    public Node rifle;
    public Node dynamiteAtBattle;
    public Node bomb;
    public Node? selectedObj;
    public towerdefenseEnemyspawn enemySpawner;

    public void buyPistol() => Buy(PistolPrice, pistol);

    public void buyDynamite() => Buy(DynamitePrice, dynamite);

    void Buy(float price, Node purchase)
    {
        if (coin < price)
            return;
        coin -= price;
        purchase.Show();
        Store.SetFloat("coin", coin);
    }

    public void start()
    {
        if (began)
            return;
        foreach (var shown in (Node[])[startButton, pistolButton, dynamiteButton, pistol, dynamite, dynamiteArea])
            shown.Hide();
        began = true;
        if (selectedObj?.Find<towerdefenseDraggedobj>() is { } held)
            held.Node.Position = held.startPos;
        selectedObj = null;
        foreach (var enemy in World.AllTagged("enemy"))
            enemy.Find<towerdefenseEnemy>()?.setAttack();
        Every(WaveEvery, WaveEvery, spawnEnemy);
    }

    public void spawnEnemy()
    {
        enemySpawner.count += WaveSize;
        enemySpawner.spawn();
    }

    public void restart() => World.Reload();

    public void fail()
    {
        World.TimeScale = 0;
        endText.Text = "Failed!";
        endText.Node.Show();
        restartButton.Show();
        Store.SetFloat("coin", coin);
        Store.SetInt("gun", gun);
        Store.SetInt("explosive", explosive);
    }

    /// <summary>The tower's gun became a rifle; kept at once, so that a closed window loses nothing paid for.</summary>
    public void SetGun(int value)
    {
        gun = value;
        Store.SetInt("gun", gun);
    }

    /// <summary>The tower's charge was placed or became a bomb; kept at once, like the gun.</summary>
    public void SetExplosive(int value)
    {
        explosive = value;
        Store.SetInt("explosive", explosive);
    }

    protected override void Start()
    {
        World.TimeScale = 1;
        coin = Store.Float("coin");
        gun = Store.Int("gun");
        explosive = Store.Int("explosive");
        if (gun == 1)
        {
            pistolAtBattle.Hide();
            rifle.Show();
        }
        if (explosive == 1)
            dynamiteAtBattle.Show();
        else if (explosive == 2)
            bomb.Show();
    }

    protected override void Frame()
    {
        coinText.Text = coin.Text();
        if (Keys.WentDown(Key.Q))
            start();
        var held = selectedObj?.Find<towerdefenseDraggedobj>();
        var height = held is { type: 0, isCollided: true } ? OverTowerHeight : HoldHeight;
        selectedObj = World.CarryPiece(selectedObj, "good", height, DropHeight, canCarry: true);
        var isDynamiteHeld = selectedObj?.Find<towerdefenseDraggedobj>() is { type: 1 };
        if (isDynamiteHeld)
            dynamiteArea.Show();
        else if (dynamiteArea.Active)
            dynamiteArea.Hide();
    }
}
