/*
 * Each call of poop takes one of three steps: it makes a copy when none is growing, enlarges the
 * current one while it is below FullSize, or releases it. Frame moves the released one down until
 * its timed removal.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A gut whose button grows a poop under it, press by press, and then lets it drop.</summary>
public sealed class emojimergeIntestine : Behaviour
{
    public const float FullSize = 0.7f;
    public const float Growth = 0.035f;
    const float FallSpeed = 500;

    public Template poopPrefab;
    public Node canvas;

    public Node? curPoop;
    public Node? objToDestroy;

    public void poop()
    {
        if (!Node.Exists(curPoop))
        {
            curPoop = poopPrefab.Copy(parent: canvas);
            curPoop.LocalPosition = Node.LocalPosition + new Vector3(7, -225, 0);
        }
        else if (curPoop.Scale.X < FullSize)
            curPoop.Scale += new Vector3(Growth, Growth, 0);
        else
        {
            curPoop.SiblingIndex = 0;
            objToDestroy = curPoop;
            // At 500 units a second, 0.75 seconds gives a drop of about 375 units.
            objToDestroy.RemoveAfter(0.75f);
            // Forgetting it here lets the next press start a new one.
            curPoop = null;
        }
    }

    protected override void Frame()
    {
        if (Node.Exists(objToDestroy))
            objToDestroy.MoveLocally(Axis.Down * FallSpeed * FrameTime);
    }
}
