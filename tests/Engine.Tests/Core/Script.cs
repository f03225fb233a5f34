namespace Fairground.Engine.Tests.Core;

/// <summary>A behaviour that writes "name.Callback" into a diary, and does in its callbacks what a test tells it to.</summary>
sealed class Script(Diary diary) : Behaviour
{
    public Action<Script>? OnWake { get; set; }
    public Action<Script>? OnStart { get; set; }
    public Action<Script>? OnStep { get; set; }
    public Action<Script>? OnFrame { get; set; }

    protected override void Wake() => Note(nameof(Wake), OnWake);

    protected override void Start() => Note(nameof(Start), OnStart);

    protected override void Shown() => Note(nameof(Shown));

    protected override void Hidden() => Note(nameof(Hidden));

    protected override void Removed() => Note(nameof(Removed));

    protected override void Step() => Note(nameof(Step), OnStep);

    protected override void Frame() => Note(nameof(Frame), OnFrame);

    protected override void LateFrame() => Note(nameof(LateFrame));

    void Note(string callback, Action<Script>? then = null)
    {
        diary.Write($"{Node.Name}.{callback}");
        then?.Invoke(this);
    }
}

sealed class Diary
{
    readonly List<string> entries = [];

    public void Write(string entry) => entries.Add(entry);

    /// <summary>A new node whose script writes here.</summary>
    public Script Add(World world, string name, Node? parent = null) =>
        world.NewNode(name, parent).Add(new Script(this));

    /// <summary>What was written since the last call: all of it, or only the entries with one of those endings.</summary>
    public string Take(params string[] endings)
    {
        var taken = string.Join(' ', entries.Where(entry => endings.Length == 0 || endings.Any(entry.EndsWith)));
        entries.Clear();
        return taken;
    }
}
