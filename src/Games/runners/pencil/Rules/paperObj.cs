namespace Fairground.Games.Runners.Pencil;

/// <summary>A sheet of paper on the desk. Once drawn on it lingers a moment in its new colour, then goes.</summary>
public sealed class paperObj : Behaviour
{
    public const float Lingers = 0.125f;

    public void destroyIt() => After(Lingers, destroyNow);

    public void destroyNow() => Node.Hide();
}
