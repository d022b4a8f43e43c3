namespace Drovanthe.Game;

/// <summary>The advert of the nation-selection screen, which pays a start capital for the next game.</summary>
public sealed class Reklam(Widget holder) : RewardedAdvert<Reklam>(
    number: 1,
    holder.Add(new Button(T("Watch a clip: start with {0}", StartCapital.AsMoney()), icon: Icons.Video)),
    T("Your next game starts with {0}.", StartCapital.AsMoney()))
{
    public const int StartCapital = 1_000_000;

    protected override void Start() => Settings.SetDefault(Keys.Odul, 0);

    protected override void Pay() => Settings.SetInt(Keys.Odul, 1);
}
