namespace Drovanthe.Platform;

/// <summary>A tree of scene objects over a world map, with the timed steps that run on them.</summary>
public sealed class Scene
{
    private readonly Dictionary<string, SceneObject> byName = [];
    private readonly List<Component> sleeping = [];
    private readonly Queue<Component> starting = [];
    private readonly List<Component> perFrame = [];
    private bool isBuilt;

    internal Scene(string name) => Name = name;

    /// <summary>Raised once when the scene is left or the program quits, while everything in it is still whole.</summary>
    public event Action? Ending;

    public string Name { get; }

    /// <summary>Covers the window. Its widgets are drawn in order, the last on top.</summary>
    public Stack Root { get; } = new();

    /// <summary>The map under the widgets. The scene's builder sets it.</summary>
    public WorldMap Map
    {
        get => MapOrNull ?? throw new InvalidOperationException("This scene has no map.");
        set => MapOrNull = value;
    }

    public WorldMap? MapOrNull { get; private set; }

    internal StepRunner Steps { get; } = new();

    /// <summary>Goes up whenever the widgets may need to be drawn again.</summary>
    public long Version { get; private set; }

    /// <summary>The first object of that name, shown or hidden.</summary>
    public SceneObject? Find(string name) => byName.GetValueOrDefault(name);

    public List<SceneObject> FindTagged(string tag) => [.. Root.Tree().Where(node => node.Tag == tag)];

    internal void Invalidate() => Version++;

    internal void Register(SceneObject node) => byName.TryAdd(node.Name, node);

    internal void Unregister(SceneObject node)
    {
        if (Find(node.Name) == node)
            byName.Remove(node.Name);
    }

    internal void Adopt(Component component)
    {
        if (isBuilt && component.Host.IsShown)
            Rouse(component);
        else
            sleeping.Add(component);
    }

    internal void FinishBuilding()
    {
        isBuilt = true;
        RouseShown();
        StartWoken();
    }

    internal void End()
    {
        (Action? ending, Ending) = (Ending, null);
        ending?.Invoke();
        Root.Destroy();
    }

    internal void ShownChanged(SceneObject node)
    {
        Invalidate();
        if (!node.Active)
            Steps.EndHidden();
        else if (isBuilt && node.IsShown)
            RouseShown();
    }

    internal void StartWoken()
    {
        while (starting.TryDequeue(out Component? component))
        {
            if (!component.Host.IsShown)
            {
                sleeping.Add(component);
                continue;
            }

            if (component is IFrameStep)
                perFrame.Add(component);
            component.RunStart();
        }
    }

    internal void Frame()
    {
        StartWoken();
        for (int i = 0; i < perFrame.Count; i++)
        {
            if (perFrame[i].Host.IsShown)
                ((IFrameStep)perFrame[i]).Frame();
        }

        StartWoken();
        Steps.Frame(afterEach: StartWoken);
    }

    private void RouseShown()
    {
        // A wake step may show further objects, so the list is searched afresh each time.
        while (sleeping.FindIndex(component => component.Host.IsShown) is var index and >= 0)
        {
            Component component = sleeping[index];
            sleeping.RemoveAt(index);
            Rouse(component);
        }
    }

    private void Rouse(Component component)
    {
        starting.Enqueue(component);
        if (!component.IsAwake)
            component.RunWake();
    }
}
