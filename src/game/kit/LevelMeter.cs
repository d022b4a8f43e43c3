/*
 * Keeps the highest level from construction and takes the current one only through Present, which
 * sets figure, bar and IsFull together.
 */
namespace Drovanthe.Game;

/// <summary>A level out of the highest, in figures and as a bar.</summary>
public sealed class LevelMeter : Column
{
    private readonly ProgressBar bar = new();
    private readonly int highest;

    public LevelMeter(int highest)
    {
        (this.highest, Gap, Width) = (highest, 4, 132);
        AddAll(new Row(Kit.Caption(T("Level")).Growing(), Number, Kit.Caption($"/ {highest}")) { Gap = 4 }, bar);
    }

    public Label Number { get; } = Kit.Number();

    public bool IsFull { get; private set; }

    public void Present(int level)
    {
        // The cast keeps the fraction: level 5 of 20 gives a share of 0.25, where integer division
        // would give 0.
        IsFull = level >= highest;
        (Number.Text, bar.Share, bar.Color) = ($"{level}", (float)level / highest, IsFull ? Theme.Good : Theme.Gold);
    }
}
