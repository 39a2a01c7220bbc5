using System.Diagnostics;

namespace VarenClient.Platform;

/// <summary>The frame loop and all that hangs off it. Until a window is opened, it does everything but draw.</summary>
public sealed class Engine : IDisposable
{
    private const int RestWithoutWindowMilliseconds = 5;

    private readonly Dictionary<Type, object> m_Services = [];
    private readonly Queue<Action> m_NextFrame = [];
    private readonly BehaviourRunner m_Behaviours = new();
    private Window? m_Window;

    public Engine()
    {
        RaylibLog.Silence();
        Scene = new Node(this);
        Routines = new Routines(Clock);
        Renderer = new Renderer(this);
    }

    /// <summary>Raised each frame after input is read and before any behaviour is updated.</summary>
    public event Action? Updating;

    /// <summary>Raised each frame after all else has moved, just before drawing.</summary>
    public event Action? Updated;

    public Clock Clock { get; } = new();
    public Input Input { get; } = new();
    public Tweens Tweens { get; } = new();
    public Kinds<Behaviour> Kinds { get; } = BuiltInKinds.Create();
    public Kinds<TimelineClip> ClipKinds { get; } = new();
    public Routines Routines { get; }
    public Renderer Renderer { get; }
    public Node Scene { get; }

    /// <summary>In pixels. It follows the window; without one it is whatever was set.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool HasWindow => m_Window is not null;
    public MonitorInfo Monitor => HasWindow ? Window.ReadMonitor() : default;
    public bool IsQuitting { get; private set; }

    /// <exception cref="PlatformException">There is no display to open it on.</exception>
    public void OpenWindow(WindowSettings settings)
    {
        m_Window = new Window(settings, Input);
        ScreenSize = Window.Size;
        Renderer.Gpu = new Gpu();
    }

    /// <summary>Lets behaviours reach a facility, such as the mixer, that the engine does not know.</summary>
    public void Provide<T>(T service)
        where T : class => m_Services[typeof(T)] = service;

    public T? Find<T>()
        where T : class => (T?)m_Services.GetValueOrDefault(typeof(T));

    public void NextFrame(Action action) => m_NextFrame.Enqueue(action);

    public void Quit() => IsQuitting = true;

    /// <summary>Runs frames in real time until <see cref="Quit"/> is called or the window is closed.</summary>
    /// <param name="step">Gets each frame's length and calls <see cref="Step"/>, for a host that does more around it.</param>
    public void Run(Action<float>? step = null)
    {
        step ??= Step;
        var last = Stopwatch.GetTimestamp();
        while (!IsQuitting)
        {
            var now = Stopwatch.GetTimestamp();
            step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (!HasWindow)
                Thread.Sleep(RestWithoutWindowMilliseconds);
        }
    }

    /// <summary>Runs one frame that is taken to have lasted this long.</summary>
    public void Step(float seconds = 1f / 60)
    {
        Clock.Advance(seconds);
        ReadWindow();
        Input.BeginFrame();
        RunDeferredCalls();
        Updating?.Invoke();
        m_Behaviours.Update(Scene, Clock.Delta);
        Routines.Update();
        Tweens.Update(Clock);
        m_Behaviours.LateUpdate(Scene, Clock.Delta);
        Updated?.Invoke();
        m_Window?.Show(Renderer);
    }

    public void Dispose()
    {
        Scene.Destroy();
        Renderer.Gpu?.Dispose();
        Renderer.Gpu = null;
        m_Window?.Dispose();
        m_Window = null;
    }

    private void ReadWindow()
    {
        if (m_Window is null)
            return;
        ScreenSize = Window.Size;
        IsQuitting |= Window.IsClosing;
    }

    private void RunDeferredCalls()
    {
        for (var due = m_NextFrame.Count; due > 0; due--)
            m_NextFrame.Dequeue()();
    }
}
