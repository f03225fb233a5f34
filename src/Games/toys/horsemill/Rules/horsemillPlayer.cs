namespace Fairground.Games.Toys.HorseMill;

/// <summary>The mill's controller: the horses' pace, the bills that drop from the chute, and the horses harnessed.</summary>
public sealed class horsemillPlayer : Behaviour
{
    const float FasterByHorse = 15;
    const float SoonerByHorse = 0.2f;
    const float FasterByKey = 10;

    /// <summary>Degrees per second that the horses walk round the mill.</summary>
    public float speed;

    /// <summary>Seconds between bills.</summary>
    public float spawnSpeed;

    /// <summary>Horses at work; it goes on rising past four, with nothing more to harness.</summary>
    public int hCount;
    public horsemillHorse h2;
    public horsemillHorse h3;
    public horsemillHorse h4;
    public Template smokePar;
    public Template dollarPrefab;
    public Node spawnPos;

    protected override void Start()
    {
        hCount = 1;
        After(spawnSpeed, spawnMoney);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
        {
            if (hCount is >= 1 and <= 3)
                Harness(
                    hCount switch
                    {
                        1 => h2,
                        2 => h3,
                        _ => h4,
                    }
                );
            hCount++;
        }
        if (Keys.WentDown(Key.S))
            speed += FasterByKey;
    }

    public void spawnMoney()
    {
        dollarPrefab.Copy(at: spawnPos.Position);
        After(spawnSpeed, spawnMoney);
    }

    void Harness(horsemillHorse horse)
    {
        horse.self.Show();
        horse.pipe.Show();
        horse.guy.Show();
        speed += FasterByHorse;
        spawnSpeed -= SoonerByHorse;
        smokePar.Copy(at: horse.Node.Position);
    }
}
