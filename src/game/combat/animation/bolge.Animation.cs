/*
 * Times the two attack animations, an assault with missile waves and moving models, and a nuclear
 * strike. Saldiri_Animasyonu starts the camera flight at once and returns one of two lazy
 * sequences, whose steps happen only as the caller runs through them. SendTo moves each model to
 * the target and removes it on arrival.
 */
namespace Drovanthe.Game;

// How an attack by or on the player plays out on the map.
public partial class bolge
{
    private const float FlyToSeconds = 2, BattleZoom = 0.15f;
    private const int BarrageSeconds = 3;
    private const float AdvanceSeconds = 4.3f;
    private const float CountdownSeconds = 4, MissileSeconds = 6.3f, LaunchToBlastSeconds = 3, BlastSeconds = 6.3f;

    /// <summary>The attack animation.</summary>
    public IEnumerable<Wait> Saldiri_Animasyonu(Sefer order)
    {
        Siralama.instance.FlyToBattle((order.Kim.Country.Center + order.Nereye.Country.Center) / 2, FlyToSeconds, BattleZoom);
        return order.IsNuclear ? ShowStrike(order.Kim, order.Nereye) : ShowAssault(order);
    }

    private IEnumerable<Wait> ShowAssault(Sefer order)
    {
        (bolge source, bolge target) = (order.Kim, order.Nereye);
        Run(War(0, source.Name, target.Name));
        // This wave does its own waiting, side by side with the pause below, so its three arcs
        // start as the troops advance.
        Run(War(BarrageSeconds, source.Name, target.Name));
        BattleSounds.Play(BattleSounds.instance.Battle);
        yield return Wait.Seconds(BarrageSeconds);

        // One tank stands for all ground troops and one plane for all aircraft, whatever their
        // numbers. Ships alone show no model.
        if (order.Piyade_Sayisi > 0 || order.Tank_Sayisi > 0 || order.FuzeAtar_Sayisi > 0)
            SendTo(target, DropTankOnPosition(source.Country.Center), AdvanceSeconds);
        if (order.Helikopter_Sayisi > 0 || order.Jet_Sayisi > 0 || order.NakliyeUcagi_Sayisi > 0)
            SendTo(target, Ucak_Anim(source), AdvanceSeconds);
        yield return Wait.Seconds(AdvanceSeconds);

        BattleSounds.instance.Battle.Stop();
    }

    private IEnumerable<Wait> ShowStrike(bolge source, bolge target)
    {
        yield return Wait.Seconds(CountdownSeconds);
        BattleSounds.Play(BattleSounds.instance.Launch);
        SendTo(target, Nukleer_Anim(source), MissileSeconds);
        // This wait is shorter than the flight, so the blast starts 7 seconds in, while the
        // missile travels on until 10.3.
        yield return Wait.Seconds(LaunchToBlastSeconds);

        BattleSounds.Play(BattleSounds.instance.Explosion);
        map.Add(new MapBlast(Resources.Picture("Effects/Nuke"), target.Country.Center) { Seconds = BlastSeconds });
        yield return Wait.Seconds(BlastSeconds);
    }

    private static void SendTo(bolge target, MapModel model, float seconds) =>
        model.MoveTo(target.Country.Center, seconds, arrived: model.Remove);
}
