namespace Fairground.Games.Runners.Soccer;

/// <summary>The race camera: it keeps pace with the runner while the runner runs and stops while it pushes a block.</summary>
public sealed class cameraIron : Behaviour
{
    public soccerRace iron;

    protected override void Step()
    {
        if (iron.began && !iron.collided)
            Node.MoveLocally(Axis.Forward * soccerRace.Speed * FrameTime);
    }
}
