namespace Fairground.Kit;

/// <summary>Keeps a display in step with a game whose rules know nothing of it, by running after every frame.</summary>
public sealed class Readout(Action show) : Behaviour
{
    protected override void LateFrame() => show();
}

/// <summary>The usual readouts, which run while their widget is shown.</summary>
public static class Readouts
{
    public static void Reads(this Label label, Func<string> text) =>
        label.Node.Add(new Readout(() => label.Text = text()));

    /// <summary>Keeps a bar filled to a share of 1.</summary>
    public static void Reads(this Image bar, Func<float> share) => bar.Node.Add(new Readout(() => bar.Fill = share()));
}
