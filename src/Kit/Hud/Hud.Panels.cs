namespace Fairground.Kit;

// Panels that lie over the game.
public sealed partial class Hud
{
    const float NoticeWidth = 800;

    /// <summary>Darkens whatever was made before it, and keeps the pointer from it. Widgets can go on its node.</summary>
    public Image Dimmer()
    {
        var dimmer = Node.Plate(Interface.Size, Widgets.Shade.WithAlpha(0.6f), corner: 0);
        (dimmer.Node.Name, dimmer.IsHittable) = ("dimmer", true);
        return dimmer;
    }

    /// <summary>
    /// A hidden panel, named after its title, that pops up in the middle when shown. Its label "line" can be rewritten.
    /// Given <paramref name="click"/> it has a button, and dims and blocks what lies behind. While it is shown, the
    /// instruction line is empty.
    /// </summary>
    public Node Notice(
        string title,
        string line,
        Sprite icon,
        Colour colour,
        Action? click = null,
        string caption = "OK"
    )
    {
        var notice = (click == null ? Group(title) : Dimmer().Node.Named(title)).Hidden();
        var height = click == null ? 520 : 690;
        var top = height / 2;
        var panel = notice.Panel(new(NoticeWidth, height), Palette.Cream, new(0, 60)).Node.With(new Entrance());
        panel
            .Panel(new(NoticeWidth + 60, 150), colour, new(0, top - 20))
            .Node.Text(title, 80, new(0, 6), size: new(NoticeWidth - 20, 100));
        panel.Plate(new(240), colour.Lighter(0.68f), new(0, top - 238)).Node.Icon(icon, 190);
        panel.Text(line, 46, new(0, top - 425), Palette.Ink, new(NoticeWidth - 90, 110)).Node.Named("line");
        if (click != null)
            panel.Button(caption, click, new(0, 120 - top), new(460, 140));
        // While the notice is up it says what there is to do, so the instruction line gives way.
        return Instruction(notice);
    }

    /// <summary>A hidden <see cref="Notice"/> for a won level; given <paramref name="next"/>, with a button.</summary>
    public Node WinPanel(
        Action? next = null,
        string title = "YOU WIN!",
        string line = "Level complete",
        string caption = "Next"
    )
    {
        var notice = Notice(title, line, Icons.Trophy, Palette.Blue, next, caption);
        var panel = notice.Children[0];
        var top = panel.Get<Image>().Size.Y / 2;
        foreach (var side in (int[])[-1, 1, 0])
            panel
                .Icon(Icons.Star, side == 0 ? 220 : 170, new(side * 190, top + (side == 0 ? 158 : 122)))
                .Node.Turned(0, 0, side * -16);
        notice.Spot("backdrop").Add<ConfettiBackdrop>();
        panel.BringToFront();
        return notice;
    }

    /// <summary>A hidden <see cref="Notice"/> for a lost level; given <paramref name="retry"/>, with a button.</summary>
    public Node FailPanel(
        Action? retry = null,
        string title = "OH NO!",
        string line = "Have another go",
        string caption = "Retry"
    ) => Notice(title, line, Icons.BrokenHeart, Palette.Red, retry, caption);

    /// <summary>
    /// A menu along the bottom edge, named after its title, with its origin in the middle of its room. By default it
    /// holds one row of cards (see <see cref="Widgets.CardRow"/>). Given <paramref name="close"/> it has a "Close" button.
    /// </summary>
    public Node Sheet(string title, Action? close = null, float height = 360)
    {
        const float Width = 1050;
        const float Margin = 30;
        const float Heading = 44;
        var sheet = Group(title, new(0, height / 2 + Margin + 20 - Interface.Size.Y / 2)).With(new Entrance());
        sheet.Panel(new(Width, height + 2 * Margin + Heading), Palette.Cream, new(0, Heading / 2)).IsHittable = true;
        var top = height / 2 + Margin + Heading;
        sheet
            .Panel(new(520, 104), stage.Theme.Accent, new(0, top))
            .Node.Text(title.ToUpperInvariant(), 54, new(0, 5), size: new(470, 64));
        if (close != null)
            sheet.RoundButton("Close", Icons.Cross, close, new(Width / 2 - 70, top), 104, Palette.Red);
        return sheet;
    }
}
