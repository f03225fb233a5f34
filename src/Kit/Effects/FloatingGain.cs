namespace Fairground.Kit;

/// <summary>Pops its label up, lifts it up the picture, fades it and removes it.</summary>
internal sealed class FloatingGain : Behaviour
{
    const float Seconds = 1;
    const float PopShare = 0.2f;
    const float FadeShare = 0.35f;

    // In canvas units.
    const float LetterHeight = 72;
    const float FirstSpeed = 380;

    float share;

    protected override void LateFrame()
    {
        share += World.EffectTime / Seconds;
        if (share >= 1 || World.Camera is not { } camera)
        {
            Node.Remove();
            return;
        }
        var depth = camera.DepthOf(Node.Position);
        var canvasUnit = Vector3.Distance(camera.ToWorld(Vector2.Zero, depth), camera.ToWorld(Vector2.UnitY, depth));
        var pop = MathF.Min(share / PopShare, 1);
        var label = Node.Get<Label>();
        Node.Position += camera.Node.Up * FirstSpeed * (1 - share) * canvasUnit * World.EffectTime;
        Node.Scale = new((pop + 0.6f * float.SinPi(pop)) * LetterHeight * canvasUnit / label.FontSize);
        label.Alpha = MathF.Min((1 - share) / FadeShare, 1);
    }
}
