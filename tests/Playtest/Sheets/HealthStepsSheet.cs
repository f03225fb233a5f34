namespace Fairground.Playtest;

/// <summary>The eleven pictures of a health bar shown by steps, from none left to whole.</summary>
public sealed class HealthStepsSheet : LawnSheet
{
    protected override void Dress(Stage stage, Hud hud)
    {
        Sprite[] steps = [HealthSteps.Empty, .. HealthSteps.Lit];
        foreach (var (index, step) in steps.Index())
        {
            var cell = hud.Group(step.Name, new(index % 3 * 340 - 340, 700 - index / 3 * 300));
            cell.Icon(step, 300);
            cell.Text(step.Name, 34, new(0, -90));
        }
    }
}
