namespace Fairground.Games.Merge.MergeSet;

/// <summary>
/// The building site's controller: makes materials on the pallets by key, and carries one under the pointer at the
/// height chosen, keeping hold of it between presses until it merges, is placed or is put back.
/// </summary>
public sealed class mergesetPlayer : Behaviour
{
    public bool canSelect;
    public bool isDragging;

    /// <summary>The three heights to carry at: level, low and high.</summary>
    public float yPosDef;
    public float yPosBottom;
    public float yPosUp;
    public float yPosCurrent;
    public Node? selectedObj;
    public Template brick;
    public Template cement;
    public Template bulb;
    public Template wood;

    /// <summary>Where key-made materials appear: at least three.</summary>
    public Node[] plates;

    protected override void Start() => yPosCurrent = yPosDef;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.D1))
            yPosCurrent = yPosBottom;
        if (Keys.WentDown(Key.D2))
            yPosCurrent = yPosUp;
        if (Keys.WentDown(Key.D3))
            yPosCurrent = yPosDef;
        if (Keys.WentDown(Key.R))
            putBack();
        if (Keys.WentDown(Key.Q))
            create(wood, 2);
        if (Keys.WentDown(Key.S))
            create(brick, 2);
        if (Keys.WentDown(Key.E))
            create(cement, 2);
        if (Keys.WentDown(Key.W))
            create(wood, 0);
        if (Keys.WentDown(Key.A))
            create(bulb, 0);
        if (Keys.WentDown(Key.D))
            create(bulb, 1);
        World.ScreenshotOnKey();
        Drag();
    }

    /// <summary>A material on a plate, knowing this controller.</summary>
    public Node create(Template material, int plate)
    {
        var made = material.Copy(plates[plate].Position);
        made.Get<mergesetMergeobj>().player = this;
        return made;
    }

    /// <summary>The held material goes back where it was made, and is let go.</summary>
    public void putBack()
    {
        if (!Node.Exists(selectedObj))
            return;
        selectedObj.Get<mergesetMergeobj>().moveStart();
        letGo();
    }

    public void letGo() => (selectedObj, isDragging) = (null, false);

    public RayHit? castRay() => World.Pointed();

    void Drag()
    {
        if (selectedObj is { IsShown: false })
            letGo();
        if (!Pointer.IsDown || !canSelect)
            return;
        if (selectedObj == null)
        {
            if (castRay()?.Node is not { Tag: "wc" } hit || hit.FindAbove<mergesetMergeobj>() is not { } material)
                return;
            selectedObj = material.Node;
            material.isSitting = false;
            isDragging = true;
            yPosCurrent = yPosDef;
        }
        selectedObj.HoldUnderPointer(yPosCurrent);
    }
}
