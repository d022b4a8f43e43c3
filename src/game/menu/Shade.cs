namespace Drovanthe.Game;

/// <summary>Darkens the left of the window, so that the title stands clear of the map.</summary>
internal sealed class Shade : Stack
{
    private static readonly Color[] Fading =
        [.. ((float[])[0.96f, 0.94f, 0.88f, 0.74f, 0.46f, 0.18f, 0.04f, 0]).Select(Theme.Well.WithAlpha)];

    public Shade() => (Width, AlignX) = (800, Align.Start);

    protected override void DrawSelf(DrawList list) => list.Gradient(Bounds, 0, Fading);
}
