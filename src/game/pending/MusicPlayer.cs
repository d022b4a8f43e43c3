/*
 * Keeps one shared instance, so callers need not create their own.
 */
namespace Drovanthe.Game;

public partial class MusicPlayer
{
    public static MusicPlayer instance { get; } = new();

    public void Music_Control()
    {
    }
}
