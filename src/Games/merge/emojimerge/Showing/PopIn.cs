namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>Springs its node up to full size when it is first shown and whenever it is shown again.</summary>
public sealed class PopIn : Behaviour
{
    const float Seconds = 0.28f;
    const float FirstScale = 0.55f;
    const float Overshoot = 2.2f;

    float left;

    protected override void Shown() => (left, Node.Scale) = (1, new(FirstScale, FirstScale, 1));

    protected override void Frame()
    {
        if (left <= 0)
            return;
        left = MathF.Max(0, left - World.EffectTime / Seconds);
        var scale = float.Lerp(1, FirstScale, left * left * ((Overshoot + 1) * left - Overshoot));
        Node.Scale = new(scale, scale, 1);
    }
}
