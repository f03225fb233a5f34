namespace Fairground.Games.Fields.Silindir;

/// <summary>Spreads a model into a pancake as the unseen <paramref name="gauge"/> sinks.</summary>
sealed class Squash(Node gauge) : Behaviour
{
    /// <summary>Where every gauge starts: low enough that one pass of the drum flattens it.</summary>
    public const float GaugeHeight = 0.35f;

    const float Spread = 1.4f;
    const float Thickness = 0.05f;

    protected override void LateFrame()
    {
        var share = Math.Clamp((GaugeHeight - gauge.Y) / (GaugeHeight - silindirObject.FlatHeight), 0, 1);
        Node.Scale = Vector3.Lerp(Vector3.One, new(Spread, Thickness, Spread), share);
        if (gauge.Y != silindirObject.FlatHeight)
            return;
        World.Play(Effects.Smoke(), Node.Position);
        World.Gain("FLAT!", Node.Position + Axis.Up * 2);
        Enabled = false;
    }
}
