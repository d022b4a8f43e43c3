namespace Drovanthe.Platform;

/// <summary>
/// Behaviour on a scene object. It wakes when its object is first shown, and starts once the code that showed or
/// attached it has returned. When a scene loads, every shown component wakes before any starts.
/// </summary>
public abstract class Component
{
    private Scene? scene;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Host { get => field ?? throw NotAttached(); private set; }

    public string Name => Host.Name;

    public Scene Scene => scene ?? throw NotAttached();

    public bool IsDestroyed { get; private set; }

    internal Scene? SceneOrNull => scene;

    internal bool IsAwake { get; private set; }

    /// <summary>Starts a timed step, which runs at once up to its first wait. Hiding the host ends it.</summary>
    public TimedStep Run(IEnumerable<Wait> step) => Host.IsShown
        ? Scene.Steps.Start(new TimedStep(this, step, endsWhenHidden: true))
        : throw new InvalidOperationException($"{GetType().Name} can't run a timed step while its object is hidden.");

    /// <summary>Calls <paramref name="action"/> after that much game time, whether or not the host is still shown.</summary>
    public TimedStep After(float seconds, Action action)
    {
        return Scene.Steps.Start(new TimedStep(this, Call(), endsWhenHidden: false));

        IEnumerable<Wait> Call()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Runs as soon as the component is on its object, shown or not.</summary>
    protected virtual void OnAttached()
    {
    }

    protected virtual void Wake()
    {
    }

    protected virtual void Start()
    {
    }

    /// <summary>Runs when the object is destroyed or its scene ends, if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal virtual void AttachTo(SceneObject host)
    {
        Host = host;
        scene = Scenes.Active;
        OnAttached();
        scene.Adopt(this);
    }

    internal void RunWake()
    {
        IsAwake = true;
        Wake();
    }

    internal void RunStart() => Start();

    internal virtual void End()
    {
        IsDestroyed = true;
        if (IsAwake)
            OnDestroy();
    }

    private InvalidOperationException NotAttached() => new($"{GetType().Name} is not attached.");
}

/// <summary>A component with something to do on every frame in which its object is shown.</summary>
public interface IFrameStep
{
    void Frame();
}
