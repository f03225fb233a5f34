namespace Fairground.Games.Runners.HoleRun;

/// <summary>The spinning hole: whatever the suction brings into it is swallowed, and a wrong colour ends the run.</summary>
public sealed class holerunHole : Behaviour
{
    const float Spin = 125;
    const float Tilt = 30;

    public Template bluePref;
    public Template orangePref;
    public Template plusPar;
    public holerunPlayer player;

    /// <summary>A plus rising from the hole, for a scene to set off when it likes.</summary>
    public void spawnPlusPar() => plusPar.Copy(Node.Position, plusPar.Node.Rotation);

    protected override void Frame() => Node.TurnAbout(Node.Forward, Spin * FrameTime);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "coin" || other.Find<holerunObj>() is not { } obj)
            return;
        var tilt = Turn.Of(World.Cosmetic.Float(-Tilt, Tilt), 0, World.Cosmetic.Float(-Tilt, Tilt));
        (obj.color == holerunPlayer.Orange ? orangePref : bluePref).Copy(Node.Position, tilt);
        other.Hide();
        if (obj.color != player.color && !player.over)
            player.failure();
    }
}
