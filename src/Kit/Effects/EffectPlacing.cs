namespace Fairground.Kit;

/// <summary>Puts <see cref="Effects"/> into a scene.</summary>
public static class EffectPlacing
{
    const float SteadyCopySeconds = 1;

    /// <summary>An effect that stays where it is, and goes off anew each time it is shown.</summary>
    public static Node Effect(this Stage stage, Emitter emitter, Vector3 at = default) =>
        stage.Empty("effect", at).With(emitter);

    /// <summary>An effect that travels with its parent, and goes off anew each time it is shown.</summary>
    public static Node Effect(this Node parent, Emitter emitter, Vector3 at = default) =>
        parent.Empty("effect", at).With(emitter);

    /// <summary>An effect whose copies end and remove themselves. One that would keep going lasts a second.</summary>
    public static Template EffectTemplate(this Stage stage, Emitter emitter) =>
        stage.Effect(Ending(emitter)).AsTemplate();

    /// <summary>Sets an effect off during play; it removes itself: <c>World.Play(Effects.Smoke(), Node.Position)</c>.</summary>
    public static Node Play(this World world, Emitter emitter, Vector3 at) =>
        world.NewNode("effect").At(at).With(Ending(emitter));

    /// <summary>A hidden node that fills the picture with confetti each time it is shown, whatever the camera does.</summary>
    public static Node WinConfetti(this Stage stage) =>
        stage.World.Canvas.Empty("confetti").Hidden().With(new ConfettiShower());

    /// <summary>Makes a hidden panel on the canvas bring that confetti with it when it is shown.</summary>
    public static Node WithConfetti(this Node panel)
    {
        panel.Empty("confetti").Add(new ConfettiShower());
        return panel;
    }

    /// <summary>
    /// Words that rise from a point and fade, as large on screen in any world: <c>World.Gain("+5", Node.Position)</c>.
    /// A like sum that follows close on one at the same spot is added into it; others stack up above it.
    /// </summary>
    public static Node Gain(this World world, string text, Vector3 at, Colour? colour = null) =>
        FloatingGain.Float(world, text, at, colour ?? Palette.Yellow);

    static Emitter Ending(Emitter emitter)
    {
        emitter.RemovesNodeWhenDone = true;
        if (float.IsInfinity(emitter.Duration))
            emitter.Duration = SteadyCopySeconds;
        return emitter;
    }
}
