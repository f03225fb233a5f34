namespace Fairground.Games.Merge.WindPower;

/// <summary>Dresses a rotor for its type: the tower's colour band, its size, and the badge with its number over the blades.</summary>
sealed class RotorLook(windpowerRotor rotor, Renderer tower, Renderer spinner, Node look, Label badge, Node sign)
    : Behaviour
{
    int shown;

    protected override void LateFrame()
    {
        if (rotor.type == shown)
            return;
        shown = rotor.type;
        tower.Mesh = WindModels.Tower(shown);
        spinner.Mesh = WindModels.Spinner(shown);
        look.Scale = Vector3.One * SizeOf(shown);
        badge.Text = shown.Text();
        sign.LocalPosition = Axis.Up * (SizeOf(shown) * (WindModels.Hub.Y + WindModels.BladeLength + 0.5f));
        badge.Node.Parent!.Get<Image>().Colour = WindModels.ColourOf(shown);
    }

    public static float SizeOf(int type) => 0.85f + 0.12f * Math.Clamp(type, 1, WindModels.Types);
}
