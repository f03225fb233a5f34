/*
 * Runs the menu from the stored progress: level picks the map to continue, and the two switches
 * are shown and flipped. The handlers work from the copies that Start reads.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>What the menu's buttons do.</summary>
public sealed class cablecrazeSettingsbutton : Behaviour
{
    public int level;
    public int soundEnabled;
    public int musicEnabled;
    public Label soundText;
    public Label musicText;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        soundEnabled = Store.Int("sound", 1);
        musicEnabled = Store.Int("music", 1);
        ShowSwitches();
    }

    public void newgame()
    {
        // The store is reset before the map loads, because the map's controller reads it in its
        // own Start.
        Store.StartOver(level: 1, Progress.FirstMoney);
        World.Load(Maps.Valley);
    }

    /// <summary>
    /// Any level other than 1 and 2, even 0, leads to the canyon.
    /// </summary>
    public void continuegame() =>
        World.Load(
            level switch
            {
                1 => Maps.Valley,
                2 => Maps.Lagoon,
                _ => Maps.Canyon,
            }
        );

    public void changesound()
    {
        // The map's controller reads the same key, so the choice holds there too.
        soundEnabled = Store.Flip("sound", soundEnabled);
        ShowSwitches();
    }

    public void changemusic()
    {
        musicEnabled = Store.Flip("music", musicEnabled);
        ShowSwitches();
    }

    public void quit() => Host.Quit();

    void ShowSwitches()
    {
        soundText.Text = soundEnabled == 0 ? "Sound: Off" : "Sound: On";
        musicText.Text = musicEnabled == 0 ? "Music: Off" : "Music: On";
    }
}
