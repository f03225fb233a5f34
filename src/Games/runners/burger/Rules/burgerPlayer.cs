namespace Fairground.Games.Runners.Burger;

/// <summary>
/// A serving cart with a bottom bun that runs down the kitchen. Every ingredient it meets goes on top of the stack,
/// every obstacle knocks the top one off, and at the finish the burger is closed with its top bun and rated.
/// </summary>
public sealed class burgerPlayer() : Runner(Speed, SteeringGain, -HalfTrack, HalfTrack)
{
    public const float HalfTrack = 1.7f;

    /// <summary>Pieces exist for this many ingredients; any more still count.</summary>
    public const int MostPieces = 20;

    const float Speed = 8;
    const float SteeringGain = 10;
    const float FirstSlot = 0.6f;
    const float SlotHeight = 0.2f;

    static readonly string[] NextScenes = ["burger2", "burger1", "burger2"];
    static readonly string[] AnyScene = ["burger1", "burger2"];

    public int objectCount;

    /// <summary>The piece made for each stack slot, from the bottom up (slots 1 to 20).</summary>
    public Node?[] obj = new Node?[MostPieces];

    public Template meat;
    public Template cheese;
    public Template tomato;
    public Template greens;
    public Template burgerHead;
    public Template obstaclePar;
    public Label finishText;

    /// <summary>How high above the runner the piece of that slot (from 1) is made.</summary>
    public static float SlotAt(int slot) => FirstSlot + SlotHeight * (slot - 1);

    public static string Rating(int pieces) =>
        pieces switch
        {
            <= 3 => "A small size burger",
            <= 7 => "A medium size burger!",
            <= 11 => "A big size burger!!",
            _ => "A huge size burger!!!",
        };

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, AnyScene, Random));
    }

    protected override LevelLabel LabelAt => LevelLabel.Last;

    protected override void TouchBegan(Node other)
    {
        if (IngredientOf(other.Tag) is { } template)
        {
            other.Hide();
            if (objectCount is >= 0 and < MostPieces)
                obj[objectCount] = template.Copy(Node.Position + Axis.Up * SlotAt(objectCount + 1));
            objectCount++;
        }
        if (other.Tag == "obstacle")
        {
            other.Hide();
            obstaclePar.Copy(Node.Position + new Vector3(0, 0.5f, 0.5f));
            if (objectCount is >= 1 and <= MostPieces)
            {
                obj[objectCount - 1]?.Hide();
                objectCount--;
            }
        }
        if (other.Tag == "finish")
            Finish();
    }

    Template? IngredientOf(string tag) =>
        tag switch
        {
            "meat" => meat,
            "cheese" => cheese,
            "tomato" => tomato,
            "greens" => greens,
            _ => null,
        };

    void Finish()
    {
        winPar.Show();
        winButton.Show();
        World.TimeScale = 0;
        Store.SetInt("level", level + 1);
        finishText.Text = Rating(objectCount);
        if (objectCount is >= 0 and <= MostPieces)
            burgerHead.Copy(Node.Position + Axis.Up * SlotAt(objectCount + 1));
    }
}
