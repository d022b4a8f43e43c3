/*
 * Shows one tip in a dialog and counts down the seconds until it counts as watched. Frame adds up
 * real time and ends the clip when the time is reached, while the dialog's close action ends it
 * early. Both go through Finish, which removes the dialog and reports to the completed callback
 * whether the clip ran to its end.
 */
namespace Drovanthe.Game;

/// <summary>A tip over a countdown. It runs on real time, so it ends even while the game's time stands still.</summary>
public sealed class AdvertClip(int number, Action<bool> completed) : Panel<AdvertClip>, IFrameStep
{
    public const float Seconds = 5;

    /// <summary>
    /// The clip's number picks the tip by its remainder, so with five tips clip 5 shows the first
    /// again. Tips can be added without other changes, but the list must not be empty.
    /// </summary>
    private static readonly (string Icon, Text Title, Text Advice)[] Tips =
    [
        (Icons.Grain, T("An army marches on its stomach"), T("Attacks cost grain and oil. Raise production before a war.")),
        (Icons.Capital, T("Strike at the capital"), T("A small nation that can't win its capital back in three turns loses all "
            + "its regions.")),
        (Icons.Spy, T("Know your enemy"), T("Send a spy before you attack, and learn what waits behind the border.")),
        (Icons.Friendship, T("Nobody wins alone"), T("Friends send you grants, and can be paid to join your wars.")),
        (Icons.Commander, T("A commander is for life"), T("Skills bought with vault gold serve you in every game you play.")),
    ];

    private readonly ProgressBar progress = new() { Grow = 1 };
    private readonly Label countdown = Kit.Number(T("{0} s", Seconds)).Wide(32);
    private float watched;

    void IFrameStep.Frame()
    {
        // After 3.2 of 5 seconds the bar stands at 0.64 and the countdown, rounded up from 1.8,
        // reads 2 s; so it doesn't reach 0 before the clip is over.
        watched += Clock.RealDelta;
        (progress.Share, countdown.Text) = (watched / Seconds, T("{0} s", (int)MathF.Ceiling(Seconds - watched)));
        if (watched >= Seconds)
            Finish(toTheEnd: true);
    }

    protected override Widget Layout()
    {
        (string icon, Text title, Text advice) = Tips[number % Tips.Length];
        return new Dialog(Icons.Video, T("A word from your advisers"), () => Finish(toTheEnd: false), 560,
            Kit.Tile(Kit.Feature(icon, title, advice)).High(240),
            new Row(new Icon(Icons.Time), progress, countdown) { Gap = 12 },
            Kit.Caption(T("Watch to the end for your reward. Closing early pays nothing.")))
        {
            BlocksBackKey = true,
        };
    }

    private void Finish(bool toTheEnd)
    {
        // The host is the stack that ShowVideo made for this clip. It is destroyed before the
        // callback, in which BuiltInAdverts starts the wait for the next clip and passes the
        // result on.
        Host.Destroy();
        completed(toTheEnd);
    }
}
