/*
 * Keeps the sound and music switches, repeats the map's music at random gaps, and freezes the game
 * while there is no connection. checkConnection starts a task, and AwaitConnection, called each
 * frame, picks up its answer and clears the field so that a new check can start. playMusic
 * schedules itself again even while music is off.
 */
namespace Fairground.Games.Transport.CableCraze;

// Sound, music, the way to the menu and the connection check.
public sealed partial class cablecrazePlayer
{
    /// <summary>The seconds from one start of a map's music to the next.</summary>
    static readonly Dictionary<string, (float Least, float Most)> MusicGaps = new()
    {
        [Maps.Valley] = (65, 75),
        [Maps.Lagoon] = (63, 70),
        [Maps.Canyon] = (10, 20),
    };

    public int soundEnabled;
    public int musicEnabled;
    public bool isShowingAds;
    public Image soundImage;
    public Sprite soundOn;
    public Sprite soundOff;
    public Node musicOffImage;
    public Node internetMenu;

    Task<bool>? connection;

    public bool IsCheckingConnection => connection != null;

    Speaker Music => Node.Get<Speaker>();

    public void changesound()
    {
        soundEnabled = Store.Flip("sound", soundEnabled);
        ShowSwitches();
    }

    public void changemusic()
    {
        musicEnabled = Store.Flip("music", musicEnabled);
        ShowSwitches();
        // Turning music off stops it at once; turned on, it waits for the next turn of playMusic,
        // in the valley up to 75 seconds.
        if (musicEnabled == 0)
            Music.Stop();
    }

    public void gomenu()
    {
        Music.Stop();
        World.Load(Maps.Menu);
    }

    /// <summary>
    /// A check under way is kept, so repeated calls do not start a second one.
    /// </summary>
    public void checkConnection() => connection ??= Host.CheckConnection();

    /// <summary>Plays a node's sound, if sound is on.</summary>
    public void Chime(Node source)
    {
        if (soundEnabled == 1)
            source.Get<Speaker>().Play();
    }

    void playMusic()
    {
        if (musicEnabled == 1)
            Music.Play();
        if (MusicGaps.TryGetValue(World.SceneName, out var gap))
            After(Random.Float(gap.Least, gap.Most), playMusic);
    }

    void ShowSwitches()
    {
        soundImage.Sprite = soundEnabled == 0 ? soundOff : soundOn;
        musicOffImage.Active = musicEnabled == 0;
    }

    void AwaitConnection()
    {
        if (connection is not { IsCompleted: true, Result: var isOnline })
            return;
        connection = null;
        // While an ad shows, being online changes neither the menu nor the time scale, but being
        // offline still freezes the game.
        if (isOnline && isShowingAds)
            return;
        internetMenu.Active = !isOnline;
        World.TimeScale = isOnline ? 1 : 0;
    }
}
