namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>Outlines a gate's value in the darker shade of its pane, red while it is bad and green once it is good.</summary>
sealed class GateTint(mergegunsrunGate gate) : Behaviour
{
    static readonly Colour Good = Gates.Good.Darker(0.45f);
    static readonly Colour Bad = Gates.Bad.Darker(0.45f);

    protected override void LateFrame() => gate.valueText.Outline = gate.look.Mesh == gate.greenSprite ? Good : Bad;
}
