namespace Fairground.Games.Runners.KeyRun;

/// <summary>
/// Carries a stack of keys down the lane. Keys on the way add to it and obstacles take three; each locked door holds
/// the runner until it has flown a key into every lock. Past the finish line the finish door takes every key left,
/// and the last one wins; running out of keys before the line loses.
/// </summary>
public sealed class keyPlayer() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1;
    public const float XMax = 1;

    /// <summary>How many keys the stack can show.</summary>
    public const int MostShown = 15;

    public const float FeedingPause = 0.3f;
    public const float ReleasePause = 0.5f;
    const float Speed = 5.5f;
    const float SteeringGain = 10;
    const int ObstacleLoss = 3;

    static readonly string[] NextScenes = ["key2", "key3"];
    static readonly string[] Vaults = ["key", "key2", "key3"];

    /// <summary>Set at the finish line: an empty stack from then on wins.</summary>
    public bool finished;

    /// <summary>Standing at a door and feeding it keys: no steering and no running.</summary>
    public bool doorCollide;

    public int keyCount;
    public Template keyPar;
    public Node? curDoor;
    public Template keyPrefab;
    public Template keyPrefabFinish;

    /// <summary>The stack of keys from the bottom up, a count display of fifteen.</summary>
    public Node[] k = [];

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, Vaults, Random));
    }

    /// <summary>Shows the key that the count has reached and hides the one above; an empty stack ends the run.</summary>
    public void checkKey()
    {
        if (keyCount >= 1 && keyCount < MostShown)
        {
            k[keyCount - 1].Show();
            k[keyCount].Hide();
        }
        else if (keyCount == MostShown)
            k[MostShown - 1].Show();
        else if (keyCount == 0)
        {
            k[0].Hide();
            World.TimeScale = 0;
            if (finished)
            {
                winButton.Show();
                winPar.Show();
                Store.SetInt("level", level + 1);
            }
            else
                failButton.Show();
        }
    }

    /// <summary>Flies the door one key every so often until it is open, then lets the runner go on.</summary>
    public void giveKey()
    {
        if (keyCount <= 0 || curDoor == null)
            return;
        if (!curDoor.Get<keyDoor>().done)
        {
            keyFly();
            After(FeedingPause, giveKey);
            return;
        }
        Cancel(giveKey);
        Cancel(keyFly);
        After(ReleasePause, setGo);
    }

    /// <summary>Flies the finish door one key every so often, for as long as there are keys.</summary>
    public void giveKeyFinish()
    {
        if (keyCount <= 0 || curDoor == null)
            return;
        if (!curDoor.Get<keyDoorFinish>().done)
        {
            keyFlyFinish();
            After(FeedingPause, giveKeyFinish);
            return;
        }
        Cancel(giveKeyFinish);
        Cancel(keyFlyFinish);
    }

    public void keyFly() => keyPrefab.Copy(Node.Position);

    public void keyFlyFinish() => keyPrefabFinish.Copy(Node.Position);

    public void setGo()
    {
        doorCollide = false;
        curDoor = null;
    }

    protected override LevelLabel LabelAt => LevelLabel.AtStart;

    protected override void Started() => keyCount = 1;

    protected override bool Runs => began && !done && !doorCollide;

    protected override bool Steers => !done && !doorCollide;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "door" && !doorCollide && !other.Get<keyDoor>().done)
        {
            doorCollide = true;
            curDoor = other;
            giveKey();
        }
        if (other.Tag == "door finish" && !doorCollide && !other.Get<keyDoorFinish>().done)
        {
            doorCollide = true;
            curDoor = other;
            giveKeyFinish();
        }
        if (other.Tag == "good")
        {
            other.Hide();
            keyPar.Copy(Node.Position);
            keyCount++;
            checkKey();
        }
        if (other.Tag == "obstacle")
        {
            World.Play(Effects.Burst(Palette.Gold, 1.2f), Node.Position + Axis.Up * 1.5f);
            for (var i = 0; i < ObstacleLoss; i++)
            {
                keyCount--;
                checkKey();
            }
        }
        if (other.Tag == "finish")
            finished = true;
    }
}
