namespace Drovanthe.Game;

/// <summary>The buttons that share the game and open its pages outside. A page with no address has its button disabled.</summary>
public sealed class share : Panel<share>
{
    /// <summary>The line that the shared message starts with, in the player's language.</summary>
    public static string subject =>
        T("Drovanthe: Turn Based Strategy Game. Hello, i want to share this game with you .").ToString();

    private readonly (Link Link, Button Button)[] pages =
    [
        (Link.Store, new(T("Rate the game"), RateUs, Icons.Rate)),
        (Link.Social, new(T("Community"), FacebookPage, Icons.Community)),
        (Link.Video, new(T("Video guide"), TutorialVideo, Icons.Video)),
    ];

    private readonly Label unavailable = Kit.Caption(T("The dimmed links are not set up in this copy of the game."));

    private TimedStep? sharing;

    /// <summary>The address of the game's store page.</summary>
    public static string body => Links.AddressOf(Link.Store)?.AbsoluteUri ?? "";

    private static ILinkService Links => Services.Current.Links;

    public static void RateUs() => Links.Open(Link.Store);

    public static void FacebookPage() => Links.Open(Link.Social);

    public static void TutorialVideo() => Links.Open(Link.Video);

    /// <summary>The share button. Two presses within a frame open one chooser.</summary>
    public void OnAndroidTextSharingClick()
    {
        sharing?.Stop();
        sharing = Run(ShareAndroidText());
    }

    protected override Widget Layout() => new Column(
        new Grid(4, [new Button(T("Share"), OnAndroidTextSharingClick, Icons.Share), .. pages.Select(page => page.Button)]),
        unavailable);

    protected override void Start()
    {
        foreach ((Link link, Button button) in pages)
            button.Enabled = Links.AddressOf(link) is not null;
        unavailable.Active = pages.Any(page => !page.Button.Enabled);
    }

    private static IEnumerable<Wait> ShareAndroidText()
    {
        yield return Wait.Frame;
        Services.Current.Sharing.Share(T("Share Via").ToString(), subject, body);
    }
}
