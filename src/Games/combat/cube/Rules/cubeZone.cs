using System.Globalization;

namespace Fairground.Games.Combat.Cube;

/// <summary>A delivery zone of one colour: it shows how many cubes it still wants, and celebrates when it wants none.</summary>
public sealed class cubeZone : Behaviour
{
    public bool disabled;
    public int need;
    public Label text;
    public Node image;
    public Node par;

    protected override void Start()
    {
        if (!disabled)
            return;
        text.Text = "";
        image.Hide();
    }

    protected override void Frame()
    {
        if (need > 0)
            text.Text = need.ToString(CultureInfo.InvariantCulture);
        if (need < 0)
            need = 0;
        if (need != 0)
            return;
        text.Text = "";
        par.Active = !disabled;
    }
}
