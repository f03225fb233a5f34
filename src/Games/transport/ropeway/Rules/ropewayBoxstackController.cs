namespace Fairground.Games.Transport.Ropeway;

/// <summary>A stack that lets its boxes fly one by one.</summary>
public sealed class ropewayBoxstackController : Behaviour
{
    /// <summary>The first is released first.</summary>
    public List<ropewayStackedBox> boxes = [];

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            releaseBox();
    }

    public void releaseBox()
    {
        if (boxes.Count == 0)
            return;
        boxes[0].canFly = true;
        boxes.RemoveAt(0);
    }
}
