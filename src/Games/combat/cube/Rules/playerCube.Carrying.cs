namespace Fairground.Games.Combat.Cube;

// The cubes on the carrier's back, and those it lets fall when it takes up another colour.
public sealed partial class playerCube
{
    /// <summary>How high above the carrier each dropped cube begins, lowest first.</summary>
    static readonly float[] DropHeights = [1, 1.5f, 2];

    public void dropBlueOrange()
    {
        if (blueCount > 0)
            Drop(ref blueCount, meshBlue);
        else
            Drop(ref orangeCount, meshOrange);
    }

    public void dropGreenOrange()
    {
        if (orangeCount > 0)
            Drop(ref orangeCount, meshOrange);
        else
            Drop(ref greenCount, meshGreen);
    }

    public void dropGreenBlue()
    {
        if (blueCount > 0)
            Drop(ref blueCount, meshBlue);
        else
            Drop(ref greenCount, meshGreen);
    }

    void Drop(ref int count, Template cube)
    {
        for (var i = 0; i < Math.Min(count, DropHeights.Length); i++)
            cube.Copy(Node.Position with { Y = Node.Position.Y + DropHeights[i] }, Turn.None);
        count = 0;
        checkCubes();
    }

    /// <summary>Shows as many cubes of each colour on the carrier's back as it carries.</summary>
    public void checkCubes()
    {
        ShowCarried(greenCount, cuGreen);
        ShowCarried(blueCount, cuBlue);
        ShowCarried(orangeCount, cuOrange);
    }

    static void ShowCarried(int count, Node[] models)
    {
        for (var i = 0; i < models.Length; i++)
            models[i].Active = i < count;
    }
}
