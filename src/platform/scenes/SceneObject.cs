namespace Drovanthe.Platform;

/// <summary>A node of a scene: it has a name, children and components, and is shown or hidden as a whole.</summary>
public class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; init; } = name;

    public string Tag { get; init; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own flag. Clearing it hides the object with its children and ends their timed steps.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShownChanged();
        }
    } = true;

    /// <summary>The object and all its ancestors are active, in the scene that is running.</summary>
    public bool IsShown => Active && (Parent?.IsShown ?? this == Scenes.Running?.Root);

    public bool IsDestroyed { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Makes <paramref name="child"/> the last child, which is drawn on top of the others.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"The {child} already has a parent.");
        child.Parent = this;
        children.Add(child);
        if (child.Name.Length > 0)
            Scenes.Running?.Register(child);
        child.ShownChanged();
        return child;
    }

    public void AddAll(params IEnumerable<SceneObject> more)
    {
        foreach (SceneObject child in more)
            Add(child);
    }

    /// <summary>Destroys all children.</summary>
    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of that type on this object, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of that type on this object, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The {this} has no {typeof(T).Name}.");

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>This object and its ancestors, nearest first.</summary>
    public IEnumerable<SceneObject> Lineage()
    {
        for (SceneObject? node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Clear();
        foreach (Component component in components)
            component.End();
        Scenes.Running?.Unregister(this);
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent?.ChildrenChanged();
        Parent = null;
        Scenes.Running?.Invalidate();
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>A child came or went, or was shown or hidden.</summary>
    private protected virtual void ChildrenChanged()
    {
    }

    private void ShownChanged()
    {
        Parent?.ChildrenChanged();
        if (Parent is not null)
            Scenes.Running?.ShownChanged(this);
    }
}
