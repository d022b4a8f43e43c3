/*
 * Holds a flag on one shared instance, where its readers and writers meet.
 */
namespace Drovanthe.Game;

public partial class OzelliklerGenel
{
    public static OzelliklerGenel instance { get; } = new();

    public bool showGUI;
}
