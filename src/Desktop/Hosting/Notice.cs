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
    static readonly Vector2 BoxSize = new(960, 150);
    static readonly Vector3 Place = new(0, 540, 0);
    static readonly Colour Ink = Colour.Hex(0x17142A);

    readonly Queue<string> waiting = [];
    World? board;
    Group? group;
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
            box.LocalPosition = Place;
            group = box.Add<Group>();
            var back = box.Add<Image>();
            (back.Size, back.Corner, back.Colour) = (BoxSize, 36, Ink.WithAlpha(0.88f));
            label = board.NewNode("words", box).Add<Label>();
            (label.Size, label.FontSize, label.Outline) = (BoxSize - new Vector2(60, 30), FontSize, Colour.Clear);
        }
        label!.Text = sentence;
        shownFor = 0;
    }
}
