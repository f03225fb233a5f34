/*
 * Checks in each frame whether the tower has sunk to SunkAt, and then fails the run through the
 * keeper. The sinking is the raiders' work: each takes decreaseVal off the tower's height per hit.
 * The rest of Frame answers keys that set off, swap or show weapons and effects directly, without
 * changing the gun and explosive values that the keeper stores.
 */
namespace Fairground.Games.Combat.TowerDefense;

/// <summary>The tower, which fails the run once it has sunk far enough, and the keys that stage its weapons.</summary>
public sealed class towerdefenseTower : Behaviour
{
    public const float SunkAt = -0.55f;
    const float AreaFor = 0.5f;

    /// <summary>How far one hit sinks it.</summary>
    public float decreaseVal;
    public bool done;
    public towerdefensePlayer player;
    public Node dynamite;
    public Node dynamite2;
    public Node bomb;
    public Node bombPar;
    public Node dynamitePar;
    public Node bombArea;
    public Node dynamiteArea;
    public Node pistol;
    public Node pistol2;
    public Node rifle;
    public Template smokePar;
    public Node wintext;

    /// <summary>
    /// Hides both areas, so that one callback serves the A and S keys.
    /// </summary>
    public void deletebombarea()
    {
        bombArea.Hide();
        dynamiteArea.Hide();
    }

    protected override void Frame()
    {
        // A sunk tower stays down, so without done each later frame would call fail again.
        if (Node.Y <= SunkAt && !done)
        {
            done = true;
            player.fail();
        }
        if (Keys.WentDown(Key.A))
        {
            dynamite.Hide();
            Replay(dynamitePar);
            dynamiteArea.Show();
            After(AreaFor, deletebombarea);
        }
        if (Keys.WentDown(Key.S))
        {
            bomb.Hide();
            Replay(bombPar);
            bombArea.Show();
            After(AreaFor, deletebombarea);
        }
        if (Keys.WentDown(Key.D))
        {
            dynamite.Hide();
            dynamite2.Hide();
            bomb.Show();
            dynamiteArea.Hide();
            smokePar.Copy(bomb.Position);
        }
        if (Keys.WentDown(Key.F))
        {
            pistol.Hide();
            pistol2.Hide();
            rifle.Show();
            smokePar.Copy(rifle.Position);
        }
        if (Keys.WentDown(Key.E))
        {
            wintext.Show();
            // Time stands still until a reload, when the keeper's Start sets the scale back to 1.
            World.TimeScale = 0;
        }
    }

    /// <summary>Shows an effect anew, so that it goes off again.</summary>
    static void Replay(Node effect)
    {
        effect.Hide();
        effect.Show();
    }
}
