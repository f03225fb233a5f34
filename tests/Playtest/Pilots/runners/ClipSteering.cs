namespace Fairground.Playtest.Pilots;

/// <summary>How the pilots of the key-driven runners line up with what lies ahead while the runner goes on by itself.</summary>
static class ClipSteering
{
    /// <summary>Steers across the way toward the node's x, without pushing ahead, until something holds.</summary>
    public static Play LineUpWith(this Play play, Node node, Func<bool> until, float within = 20) =>
        play.Repeat(() => play.Push(new(Math.Clamp((node.X - play.Mover.X) * 3, -1, 1), 0)), until, within).LetGo();
}
