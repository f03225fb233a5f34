namespace Fairground.Games.Merge.HouseClick;

/// <summary>The hit pop of a target: a swell that lasts 0.075 s, however many hits come in it.</summary>
public static class Shrinking
{
    public const float PopSeconds = 0.075f;
    public const float PopAcross = 15;
    public const float PopUp = 20;

    public static void Shrink(this Node node, float by, bool heightOnly) =>
        node.Scale -= heightOnly ? new Vector3(0, by, 0) : new Vector3(by);
}
