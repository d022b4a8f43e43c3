namespace Drovanthe.Platform;

/// <summary>Videos that the player may watch for a reward.</summary>
public interface IAdvertService
{
    bool IsVideoReady { get; }

    /// <summary>No video is ready before this.</summary>
    void Initialise();

    /// <summary>How long until the next video is ready, where the service can tell; null while one is ready.</summary>
    TimeSpan? NextVideoIn => null;

    /// <param name="completed">Told whether the video was watched to its end.</param>
    void ShowVideo(Action<bool> completed);
}

public interface ILeaderboardService
{
    void Report(int score);

    void Show();
}

/// <summary>Lets the player pass a text on by a way of their choice.</summary>
public interface IShareService
{
    void Share(string title, string subject, string text);
}

/// <summary>The game's pages in the world outside.</summary>
public enum Link { Store, Social, Video }

public interface ILinkService
{
    /// <summary>Null when the page has no address that may be opened.</summary>
    Uri? AddressOf(Link link);

    void Open(Link link);
}

/// <summary>The services of the running program. Unlike a scene's components, they last from start to exit.</summary>
public sealed record Services(IAdvertService Adverts, ILeaderboardService Leaderboard, IShareService Sharing, ILinkService Links)
{
    public static Services Current { get => field ?? throw new InvalidOperationException("No services are installed."); set; }
}
