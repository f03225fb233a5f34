using System.Globalization;
using System.Text.RegularExpressions;

namespace Fairground.Kit;

/// <summary>
/// Pops its label up, lifts it up the picture, fades it and removes it. Gains that come thick and fast at one spot
/// stay readable: a like sum is added into the one still rising, and others lift those before them out of the way.
/// </summary>
internal sealed partial class FloatingGain : Behaviour
{
    const float Seconds = 1;
    const float PopShare = 0.2f;
    const float FadeShare = 0.35f;

    /// <summary>A like sum that comes while one is younger than this share of its life joins it.</summary>
    const float JoinShare = 0.55f;

    /// <summary>No more than this many stand at one spot; the oldest makes way.</summary>
    const int MostAtOneSpot = 3;

    // In canvas units.
    const float LetterHeight = 72;
    const float FirstSpeed = 380;
    const float SpotReach = 170;
    const float LiftSpeed = 900;

    float share;
    float lift;
    float lifted;

    /// <summary>A sum, such as "+5" or "+10 KG", split into its sign, amount and unit; null for words.</summary>
    (string Sign, float Amount, string Unit)? sum;

    Label Label => Node.Get<Label>();

    public static Node Float(World world, string text, Vector3 at, Colour colour)
    {
        var sum = SumOf(text);
        var near = NearOnScreen(world, at);
        if (sum != null && near.FirstOrDefault(gain => gain.CanJoin(sum.Value, colour)) is { } rising)
            return rising.Join(sum.Value);
        foreach (var gain in near)
            gain.lift += LetterHeight * 1.1f;
        for (var i = 0; i <= near.Count - MostAtOneSpot; i++)
            near[i].share = MathF.Max(near[i].share, 1 - FadeShare * 0.5f);

        var label = new Label
        {
            Text = text,
            Colour = colour,
            FacesCamera = true,
            IsOnTop = true,
        };
        var node = world.NewNode("gain").At(at).Scaled(0).With(label);
        node.Add(new FloatingGain { sum = sum });
        return node;
    }

    protected override void LateFrame()
    {
        share += World.EffectTime / Seconds;
        if (share >= 1 || World.Camera is not { } camera)
        {
            Node.Remove();
            return;
        }
        var canvasUnit = CanvasUnit(camera, Node.Position);
        var pop = MathF.Min(share / PopShare, 1);
        var step = MathF.Min(lift - lifted, LiftSpeed * World.EffectTime);
        lifted += step;
        Node.Position += camera.Node.Up * (FirstSpeed * (1 - share) * World.EffectTime + step) * canvasUnit;
        Node.Scale = new((pop + 0.6f * float.SinPi(pop)) * LetterHeight * canvasUnit / Label.FontSize);
        Label.Alpha = MathF.Min((1 - share) / FadeShare, 1);
    }

    bool CanJoin((string Sign, float Amount, string Unit) other, Colour colour) =>
        sum is { } mine
        && share < JoinShare
        && mine.Sign == other.Sign
        && mine.Unit == other.Unit
        && Label.Colour == colour;

    /// <summary>Adds a like sum into this one, and pops it again as if it had just come.</summary>
    Node Join((string Sign, float Amount, string Unit) other)
    {
        var total = sum!.Value with { Amount = sum.Value.Amount + other.Amount };
        sum = total;
        Label.Text = total.Sign + total.Amount.Text() + total.Unit;
        share = MathF.Min(share, PopShare * 0.5f);
        return Node;
    }

    /// <summary>The gains still rising near that point of the picture, oldest first.</summary>
    static List<FloatingGain> NearOnScreen(World world, Vector3 at)
    {
        List<FloatingGain> near = [];
        if (world.Camera is not { } camera || !camera.Sees(at))
            return near;
        var spot = camera.ToScreen(at);
        foreach (var gain in world.Each<FloatingGain>())
            if (
                !gain.Node.IsGone
                && Vector2.Distance(camera.ToScreen(gain.Node.Position), spot) < SpotReach + gain.lift
            )
                near.Add(gain);
        return near;
    }

    static float CanvasUnit(Camera camera, Vector3 point)
    {
        var depth = camera.DepthOf(point);
        return Vector3.Distance(camera.ToWorld(Vector2.Zero, depth), camera.ToWorld(Vector2.UnitY, depth));
    }

    static (string Sign, float Amount, string Unit)? SumOf(string text) =>
        SumPattern().Match(text) is { Success: true } match
        && float.TryParse(match.Groups[2].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            ? (match.Groups[1].Value, amount, match.Groups[3].Value)
            : null;

    [GeneratedRegex(@"^([+\-]?)(\d+(?:\.\d+)?)(\D*)$")]
    private static partial Regex SumPattern();
}
