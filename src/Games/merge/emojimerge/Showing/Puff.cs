namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A ring of little clouds that bursts out from where its node starts, fades, and is gone.</summary>
public sealed class Puff(Colour colour, float radius = 150) : Behaviour
{
    const int Clouds = 9;
    const float Seconds = 0.5f;

    float age;

    /// <summary>A puff on the canvas at a node's place, drawn over everything there.</summary>
    public static void At(Node place, Colour colour, float radius = 150) =>
        place.World.Canvas.Empty("puff", place.Position).Add(new Puff(colour, radius));

    protected override void Start()
    {
        for (var i = 0; i < Clouds; i++)
            Node.Empty("cloud")
                .Add(
                    new Image
                    {
                        Size = new(World.Cosmetic.Float(40, 70)),
                        Colour = colour,
                        Corner = 40,
                    }
                );
        Node.RemoveAfter(Seconds);
    }

    protected override void LateFrame()
    {
        age += World.EffectTime;
        var share = MathF.Min(1, age / Seconds);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var (sine, cosine) = MathF.SinCos(i * MathF.Tau / Clouds);
            var cloud = Node.Children[i];
            cloud.LocalPosition = new Vector3(cosine, sine, 0) * radius * MathF.Sqrt(share);
            cloud.Get<Image>().Alpha = 1 - share;
        }
    }
}

/// <summary>Puffs where its node is made.</summary>
public sealed class PuffOnStart(Colour colour) : Behaviour
{
    protected override void Start() => Puff.At(Node, colour);
}

/// <summary>Puffs at its node the moment that something comes true, and again each time it comes true anew.</summary>
public sealed class PuffWhen(Func<bool> holds, Colour colour, float radius = 150) : Behaviour
{
    bool held;

    protected override void Start() => held = holds();

    protected override void LateFrame()
    {
        var now = holds();
        if (now && !held)
            Puff.At(Node, colour, radius);
        held = now;
    }
}
