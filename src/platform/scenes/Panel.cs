namespace Drovanthe.Platform;

/// <summary>A single component with widgets of its own, which it puts on its object when it is attached.</summary>
public abstract class Panel<TSelf> : Singleton<TSelf> where TSelf : Panel<TSelf>
{
    /// <summary>Arranges the panel's widgets and binds them to its operations.</summary>
    protected abstract Widget Layout();

    protected sealed override void OnAttached() => Host.Add(Layout());
}
