namespace Fairground.Games.Merge.MergeGuns;

/// <summary>The money and the range's name at the top; one line saying what to do, and the keys, at the bottom.</summary>
static class RangeHud
{
    public static void Build(Stage stage, mergegunsPlayer player)
    {
        var hud = stage.Hud;
        hud.LevelLabel("GUN RANGE");
        hud.Prompter(() => new(NextStep(player)));
        hud.KeyLegend(("g", "Gun"), ("b", "March"), ("r", "Reset"));
    }

    /// <summary>Set out guns, merge any pair, and march once the line is full.</summary>
    static string NextStep(mergegunsPlayer player)
    {
        if (player.began)
            return "Fire!";
        var types = player
            .groundpieces.Where(piece => piece.collided && Node.Exists(piece.curGun))
            .Select(piece => piece.curGun!.Get<mergegunsGun>().type)
            .ToList();
        if (types.GroupBy(type => type).Any(same => same.Count() > 1 && same.Key < GunModels.Types))
            return "Drag a gun onto its twin";
        if (types.Count < player.groundpieces.Length)
            return "Press G for a pistol";
        return "Press B to march";
    }
}
