namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>A tile standing on the rack: it pops in, learns its plate from the plate it stands on, and fades when cleared.</summary>
public sealed class letterpuzzleObjonplate : Behaviour
{
    /// <summary>How often a clearing tile shrinks by one step.</summary>
    public const float FadeStep = 0.0175f;

    public int colorIndex;
    public int row;
    public float scaleVal;
    public float fadeVal;
    public letterpuzzlePlatecontroller plateController = null!;
    public letterpuzzlePlate? curPlate;
    public Template? completionPar;
    public Colour yellow,
        green,
        blue,
        red,
        purple,
        orange;

    /// <summary>Set once its fade has begun: such a tile is on its way out and counts for no second clear.</summary>
    public bool isFading;

    protected override void Start()
    {
        Node.Scale += new Vector3(scaleVal);
        After(0.1f, resetScale);
    }

    public void resetScale() => Node.Scale -= new Vector3(scaleVal);

    public void setColor()
    {
        Colour[] materials = [yellow, green, blue, red, purple, orange];
        if (colorIndex is < 1 or > 6)
            return;
        Node.Get<Renderer>().SetMaterial(materials[colorIndex - 1]);
        plateController.AddToCount(colorIndex, 1);
    }

    public void fade()
    {
        isFading = true;
        if (Node.Scale.X > 0.03f)
        {
            Node.Scale -= new Vector3(fadeVal, fadeVal, 1.5f * fadeVal);
            After(FadeStep, fade);
            return;
        }
        plateController.objs.Remove(Node);
        plateController.objCount--;
        plateController.AddToCount(colorIndex, -1);
        plateController.successCount++;
        plateController.checkSuccess();
        if (curPlate != null)
            curPlate.isCollided = false;
        completionPar?.Copy(Node.Position);
        Node.Hide();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "plate")
            return;
        var plate = other.Get<letterpuzzlePlate>();
        row = plate.row;
        plate.isCollided = true;
        curPlate = plate;
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "plate")
            other.Get<letterpuzzlePlate>().isCollided = false;
    }
}
