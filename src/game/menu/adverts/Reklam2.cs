namespace Drovanthe.Game;

/// <summary>The advert of the game screen, which pays the player's nation at once.</summary>
public sealed class Reklam2(Widget holder) : RewardedAdvert<Reklam2>(
    number: 2,
    holder.Add(Hud.Entry(Icons.Video, T("Clip: +{0}", Prize.AsMoney()))
        .With(entry => entry.Tooltip = T("Watch a short clip to the end and receive {0}.", Prize.AsMoney()))),
    T("{0} was added to your treasury.", Prize.AsMoney()))
{
    private const int Prize = 200_000;

    protected override void Pay() => Treasury.Earn(Prize);

    /// <summary>Before the game has started there is no treasury yet, and the button is not on show.</summary>
    protected override Text NoRoom => Tercihler.oyun_basladi_mi ? Treasury.NoRoomFor(Prize) : default;
}
