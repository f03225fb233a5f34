namespace Fairground.Engine;

/// <summary>One running game: its nodes, its clock and its input. Worlds share nothing, so many can run side by side.</summary>
public sealed partial class World
{
    /// <summary>Real seconds per tick, and game seconds per physics step.</summary>
    public const float TickLength = 0.02f;

    const float FastestTime = 100;

    /// <param name="host">The outside.</param>
    /// <param name="scenes">Gives the builder of a scene by its name, or null when there is no such scene.</param>
    /// <param name="seed">The same seed and the same input give the same run.</param>
    public World(IHost host, Func<string, Action<World>?> scenes, int seed)
    {
        Host = host;
        this.scenes = scenes;
        Random = new(seed);
        Cosmetic = new(~seed);
        Timers = new(this);
        Physics = new(this);
        Navigation = new(this);
        Interface = new(this);
        Canvas = NewNode("canvas");
    }

    public IHost Host { get; }
    public Store Store => Host.Store;

    /// <summary>The randomness of the rules.</summary>
    public Dice Random { get; }

    /// <summary>Randomness for looks alone, so that an effect never changes a run.</summary>
    public Dice Cosmetic { get; }

    public Keyboard Keys { get; } = new();
    public Pointer Pointer { get; } = new();
    public Physics Physics { get; }
    public Navigation Navigation { get; }
    public Interface Interface { get; }

    /// <summary>The root of this scene's interface: 1080 by 1920 units, the origin in the middle, y up.</summary>
    public Node Canvas { get; private set; }

    /// <summary>This scene's sky and light.</summary>
    public Lighting Lighting { get; set; } = new();

    /// <summary>The camera that is shown: the topmost live one, and of equals the latest made.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? top = null;
            foreach (var camera in Live<Camera>())
                if (top == null || camera.Priority >= top.Priority)
                    top = camera;
            return top;
        }
    }

    /// <summary>Game seconds per real second, from the next tick on. It survives scene loads.</summary>
    public float TimeScale
    {
        get;
        set => field = value > 0 ? MathF.Min(value, FastestTime) : 0;
    } = 1;

    /// <summary>Game seconds of this frame, or of this step while one runs.</summary>
    public float FrameTime { get; private set; } = TickLength;

    /// <summary>Seconds of this frame for effects, which go on while time is frozen.</summary>
    public float EffectTime => FrameTime > 0 ? FrameTime : TickLength;

    /// <summary>Game seconds since launch.</summary>
    public double Time => Clock.Seconds;

    /// <summary>Ticks since launch.</summary>
    public long Ticks { get; private set; }

    internal Clock Clock { get; } = new();
    internal Timers Timers { get; }

    /// <summary>Advances the world by a fiftieth of a real second.</summary>
    public void Tick()
    {
        Ticks++;
        var frameTime = FrameTime = TickLength * TimeScale;
        Clock.Advance(frameTime);
        StartQueued();

        Keys.Advance();
        Pointer.Advance();
        Interface.RoutePointer();

        FrameTime = TickLength;
        while (Clock.TakeStep())
        {
            CallAll(steppers, Callback.Step);
            Navigation.Step();
            Physics.Step();
            Interface.Step();
        }
        FrameTime = frameTime;

        CallAll(framers, Callback.Frame);
        if (frameTime > 0)
            Timers.FireDue();
        foreach (var animator in Live<Animator>())
            animator.Advance(frameTime);
        foreach (var emitter in Live<Emitter>())
            emitter.Advance(EffectTime);
        CallAll(lateFramers, Callback.LateFrame);

        FinishRemovals();
        LoadRequested();
    }
}
