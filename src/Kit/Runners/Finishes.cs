namespace Fairground.Kit;

/// <summary>The end of a runner's course: the finish line, and the stair of multipliers or the podium after it.</summary>
public static class Finishes
{
    static readonly Colour[] StepColours =
    [
        Palette.Lime,
        Palette.Teal,
        Palette.Blue,
        Palette.Purple,
        Palette.Magenta,
        Palette.Coral,
        Palette.Orange,
        Palette.Gold,
    ];

    /// <summary>The finish line at the course's finish, a trigger of that tag across its whole width.</summary>
    public static Node FinishLine(this Stage stage, Course course, string tag = "finish") =>
        stage
            .Place(RunnerModels.FinishLine(course.Width), Axis.Forward * course.Finish)
            .Named("finish")
            .Tagged(tag)
            .Trigger(Collider.Box(new(course.Width, 2, 0.4f), Axis.Up));

    /// <summary>
    /// Steps of many colours after the finish, each a trigger of that tag across the course with its caption, such as
    /// "x2". A caption stays hidden until the runner is within sight of it, so the far ones do not crowd the view.
    /// </summary>
    /// <param name="first">Where the first step lies.</param>
    /// <param name="pitch">How far apart the steps are.</param>
    public static Node[] Stair(
        this Stage stage,
        Course course,
        float first,
        int steps,
        float pitch,
        Func<int, string> caption,
        string tag,
        Node runner,
        float sight = 24
    )
    {
        var stair = stage.Empty("stair");
        return
        [
            .. Enumerable
                .Range(1, steps)
                .Select(step =>
                {
                    var at = Axis.Forward * (first + (step - 1) * pitch);
                    stair
                        .Place(RunnerModels.Step(course.Width, StepColours[step % StepColours.Length]), at)
                        .Shadowless();
                    var node = stage
                        .Empty("step", at)
                        .Tagged(tag)
                        .Trigger(Collider.Box(new(course.Width, 2, 0.4f), Axis.Up));
                    var label = node.WorldLabel(caption(step), Axis.Up * 0.8f, height: 1.3f);
                    node.Add(new Readout(() => label.Enabled = at.Z - runner.Z < sight));
                    return node;
                }),
        ];
    }

    /// <summary>A podium in the middle of the course, for the winner to stand on.</summary>
    public static Node Podium(this Stage stage, Course course, float z, Colour? colour = null) =>
        stage.Place(RunnerModels.Podium(colour ?? stage.Theme.Accent), Axis.Forward * z).Named("podium");
}
