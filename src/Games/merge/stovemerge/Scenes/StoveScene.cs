/*
 * Lays out the kitchen and connects it to its rules. The stove comes first, since the flame is
 * placed from its position and the player holds it as the target for pans. The pans are then given
 * to the player, and the HUD is built last because its prompt and replay button read them.
 */
namespace Fairground.Games.Merge.StoveMerge;

/// <summary>
/// A kitchen seen from the cook's place: the stove against the tiled wall between two worktops, an island in front
/// with a pan waiting at either end, and the back of the right worktop, where a cooker comes in.
/// </summary>
static class StoveScene
{
    const float BackZ = 0.8f;
    static readonly Vector3 CookerAt = new(1.95f, StoveModels.Top, 1.05f);
    /// <summary>
    /// Both start at the stove's surface height because the player changes only X and Z when moving
    /// a pan onto the stove.
    /// </summary>
    static readonly Vector3[] Pans = [new(-1.15f, StoveModels.Top, -1.3f), new(1.15f, StoveModels.Top, -1.3f)];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Orchard with { Accent = Palette.Teal };
        stage.Ground();
        stage.Tiles(new Area(8, 7.5f, new(0, 0, -1)), Palette.Cream, Palette.Orange.Lighter(0.5f), 1);
        // Stove and worktops reach back to at most z = 1.6, and the wall's tiles begin at about
        // 1.645, so nothing cuts into them.
        stage.Place(StoveModels.Wall(8), new(0, 0, BackZ + 0.95f));
        // Each worktop's cupboard runs from 0.8 to 3 on its side, meeting the stove's body, which
        // is 1.6 wide.
        foreach (var side in (float[])[-1, 1])
            stage.Place(StoveModels.Counter(2.2f), new(side * 1.9f, 0, BackZ));
        stage.Place(StoveModels.Counter(3.8f), new(0, 0, -1.5f));
        stage.Place(Nature.Bush(Palette.Green), new(-2.4f, StoveModels.Top, 1.1f)).Scaled(0.45f);
        stage.Place(Props.Barrel(Palette.Wood), new(-3.3f, 0, -2.6f)).Scaled(0.8f);
        stage.Place(Props.Sack(Palette.Cream), new(3.2f, 0, -2.4f), yaw: 30);

        var stove = stage.Place(StoveModels.Stove, new(0, 0, BackZ)).Named("stove");
        // The flame is placed in world space, so the sum holds only while the stove is neither
        // turned nor scaled.
        var flame = stage
            .Empty("flame", stove.Position + StoveModels.Ring + Axis.Up * 0.02f)
            .With(Effects.Fire(0.35f))
            .Hidden();
        stove.Add(new Burner(flame));

        // Both cookers share one spot and start hidden, which the prompt reads as no cooker
        // brought in yet.
        var player = stage
            .Empty("stove")
            .Add(
                new stovemergePlayer
                {
                    c = stove,
                    c2 = stage.Place(StoveModels.Cooker, CookerAt).Named("cooker").Hidden(),
                    cExtra = stage.Place(StoveModels.BigCooker, CookerAt).Named("big cooker").Hidden(),
                    smokePar = Named(stage.EffectTemplate(Effects.Smoke(0.9f)), "smoke"),
                    confettiPar = Named(stage.EffectTemplate(Effects.Confetti(0.8f)), "confetti"),
                }
            );
        player.p = Pan(stage, Pans[0], Palette.White, yaw: 0);
        // The half turn points this handle toward +x, so both handles face outward from the
        // island.
        player.p2 = Pan(stage, Pans[1], Palette.Coral, yaw: 180);

        stage.Camera.Watch(new(0, 1, -0.5f), new(0, 7.6f, -6.4f));
        StoveHud.Build(stage, player);
    }

    static Template Named(Template effect, string name)
    {
        effect.Node.Name = name;
        return effect;
    }

    static stovemergePan Pan(Stage stage, Vector3 at, Colour food, float yaw)
    {
        var node = stage.Place(StoveModels.Pan(food), at, yaw).Named("pan");
        var bar = node.Sign(Axis.Up * 0.8f, 0.45f).Bar(Icons.Clock, Palette.Lime);
        // The pan writes its bar only when a cooking step runs, so the empty state has to be set
        // here.
        bar.Fill = 0;
        return node.Add(new stovemergePan { bar = bar });
    }
}
