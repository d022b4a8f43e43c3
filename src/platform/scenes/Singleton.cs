namespace Drovanthe.Platform;

/// <summary>A component that a scene has one of. It can be reached from the moment it is attached, even while hidden.</summary>
public abstract class Singleton<TSelf> : Component where TSelf : Singleton<TSelf>
{
    /// <summary>The running scene's component, or null when it has none. One left from an ended scene counts as none.</summary>
    public static TSelf? instanceOrNull
    {
        get => field is { } found && found.SceneOrNull == Scenes.Running ? found : null;
        private set;
    }

    /// <summary>The running scene's component. The first one attached wins.</summary>
    public static TSelf instance =>
        instanceOrNull ?? throw new InvalidOperationException($"This scene has no {typeof(TSelf).Name}.");

    internal override void AttachTo(SceneObject host)
    {
        instanceOrNull ??= (TSelf)this;
        base.AttachTo(host);
    }

    internal override void End()
    {
        base.End();
        if (instanceOrNull == this)
            instanceOrNull = null;
    }
}
