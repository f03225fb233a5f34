namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>Pictures that keep flowing from its node along a way, fading as they go: tears, hearts.</summary>
public sealed class Trickle(Sprite sprite, Vector2 way, float size, int count = 4, float seconds = 1.2f) : Behaviour
{
    float age;

    protected override void Wake()
    {
        for (var i = 0; i < count; i++)
            Node.Empty("drop").Add(new Image { Sprite = sprite, Size = new(size) });
        LateFrame();
    }

    protected override void LateFrame()
    {
        age = (age + World.EffectTime) % seconds;
        for (var i = 0; i < count; i++)
        {
            var share = (age / seconds + i / (float)count) % 1;
            var drop = Node.Children[i];
            drop.LocalPosition = new(way * share, 0);
            drop.Get<Image>().Alpha = MathF.Min(1, (1 - share) * 2.5f);
        }
    }
}
