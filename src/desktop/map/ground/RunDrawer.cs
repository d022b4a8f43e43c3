namespace Drovanthe.Desktop;

/// <summary>Draws the runs of a mesh that are in view, joining those that follow each other into one call.</summary>
internal sealed class RunDrawer : IDisposable
{
    private readonly VertexArray mesh;
    private readonly Rect view;
    private int first;
    private int count;

    public RunDrawer(VertexArray mesh, Rect view)
    {
        (this.mesh, this.view) = (mesh, view);
        mesh.Bind();
    }

    public void Draw(MeshRun run)
    {
        if (run.Count == 0 || !run.Bounds.Overlaps(view))
            return;

        if (run.First != first + count)
        {
            Flush();
            first = run.First;
        }

        count += run.Count;
    }

    public void Draw(MeshRun[] runs)
    {
        foreach (MeshRun run in runs)
            Draw(run);
    }

    /// <summary>Draws what has been gathered; needed before any uniform or texture changes.</summary>
    public void Flush()
    {
        if (count > 0)
            mesh.DrawIndexed(first, count);
        (first, count) = (0, 0);
    }

    public void Dispose() => Flush();
}
