namespace Drovanthe.Desktop;

/// <summary>Data that is prepared in the background and then handed over once, so that it does not linger in memory.</summary>
internal sealed class Preloaded<T>(Func<T> prepare) where T : class
{
    private Task<T>? preparing;

    public void Start() => preparing ??= Task.Run(prepare);

    /// <summary>Waits for the data, or prepares it now if that was never started.</summary>
    public T Take() => Interlocked.Exchange(ref preparing, null)?.GetAwaiter().GetResult() ?? prepare();
}
