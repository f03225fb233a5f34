namespace Fairground.Desktop;

/// <summary>
/// What the program itself has to tell the player, such as that progress cannot be saved: each sentence goes to the
/// terminal at once, and is shown for a while in a small box over the game. No game draws it or knows of it.
/// </summary>
internal sealed class Notice
{
    const float ShownSeconds = 8;
    const float FadeSeconds = 1;
    const float FontSize = 34;
    const float Width = 960;
    const float Margin = 40;

    /// <summary>The top of the box, just under the top bar and the instruction line.</summary>
    const float Top = 630;
    static readonly Colour Ink = Colour.Hex(0x17142A);

    readonly Queue<string> waiting = [];
    World? board;
    Group? group;
    Image? back;
    Label? label;
    double shownFor = ShownSeconds;

    /// <summary>Says the sentence on the terminal, and soon on screen. It may be called from any thread.</summary>
    public void Say(string sentence)
    {
        Console.Error.WriteLine(sentence);
        lock (waiting)
            waiting.Enqueue(sentence);
    }

    /// <summary>What to draw over the game this frame, or null when there is nothing to say.</summary>
    public Node? Over(IHost host, double seconds)
    {
        shownFor += seconds;
        if (shownFor >= ShownSeconds)
            lock (waiting)
                if (waiting.TryDequeue(out var sentence))
                    Show(host, sentence);
        if (shownFor >= ShownSeconds || group == null)
            return null;
        group.Alpha = (float)Math.Clamp((ShownSeconds - shownFor) / FadeSeconds, 0, 1);
        return board!.Canvas;
    }

    void Show(IHost host, string sentence)
    {
        if (board == null)
        {
            board = new(host, _ => null, seed: 0);
            var box = board.NewNode("notice", board.Canvas);
            group = box.Add<Group>();
            back = box.Add<Image>();
            (back.Corner, back.Colour) = (36, Ink.WithAlpha(0.88f));
            label = board.NewNode("words", box).Add<Label>();
            (label.FontSize, label.Outline) = (FontSize, Colour.Clear);
        }
        // The box grows to the lines that the sentence needs.
        (label!.Text, label.Size) = (sentence, new(Width - 2 * Margin, 20 * FontSize));
        var height = label.Layout.Extent.Y + FontSize / 2;
        (label.Size, back!.Size) = (new(Width - 2 * Margin, height), new(Width, height + Margin));
        back.Node.LocalPosition = new(0, Top - back.Size.Y / 2, 0);
        shownFor = 0;
    }
}
