namespace Fairground.Kit;

public static class Relaunching
{
    /// <summary>
    /// Opens the scene anew at full speed, as launching it does: for the button of a scene that freezes time and
    /// never sets it going again itself.
    /// </summary>
    public static void Relaunch(this World world)
    {
        world.TimeScale = 1;
        world.Reload();
    }
}
