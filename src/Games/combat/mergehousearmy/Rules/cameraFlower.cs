namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>
/// Carries a camera along with an army's march: while the commander on <see cref="player"/> marches and does not
/// fight, it moves along its own forward at the march's speed. Other games put it back with <see cref="resetPos"/>.
/// </summary>
public sealed class cameraFlower : Behaviour
{
    /// <summary>The node that holds the commander whose march it follows; with no commander on it, it stands.</summary>
    public Node? player;
    public Vector3 startPos;

    protected override void Start() => startPos = Node.Position;

    protected override void Step()
    {
        if (player?.Find<mergehousearmyPlayer>() is { began: true, isFighting: false } commander)
            Node.MoveLocally(Axis.Forward * commander.speed * FrameTime);
    }

    public void resetPos() => Node.Position = startPos;
}
