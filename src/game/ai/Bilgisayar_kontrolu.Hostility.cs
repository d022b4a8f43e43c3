namespace Drovanthe.Game;

public sealed partial class Bilgisayar_kontrolu
{
    private const float FarKilometres = 6500;
    private const float UnmeasuredKilometres = 100;

    /// <summary>Russia is so wide that it counts as near to everyone.</summary>
    private const string AlwaysNear = "Russia";

    /// <summary>How tempting an attack from one region on another is, from -8 to 9: the lower, the likelier a war.</summary>
    public static int Puan_Hesapla(bolge kim, bolge nereye)
    {
        (ulus attacker, ulus defender) = (kim.bolgenin_ulusu, nereye.bolgenin_ulusu);
        return Tempts(kim.bolgenin_komsulari.Contains(nereye))
            + Tempts(attacker.Guc > defender.Guc)
            + Tempts(!attacker.dostlar.Exists(friend => friend.dostlar.Contains(defender)))
            + Tempts(SameContinent(kim, nereye))
            + (Mesafe_Hesapla(kim, nereye) < FarKilometres ? -1 : 2)
            + Tempts(!nereye.superGucmu)
            + Tempts(attacker.ulus_money > defender.ulus_money)
            + Tempts(attacker.ulusun_bolgeleri.Count > defender.ulusun_bolgeleri.Count);

        static int Tempts(bool holds) => holds ? -1 : 1;
    }

    /// <summary>The kilometres between a random city of each region.</summary>
    public static float Mesafe_Hesapla(bolge kim, bolge hedef)
    {
        (City? from, City? to) = (RandomCity(kim), RandomCity(hedef));
        return from is null || to is null || kim.bolgenin_ulusu.isim == AlwaysNear || hedef.bolgenin_ulusu.isim == AlwaysNear
            ? UnmeasuredKilometres
            : Globe.Distance(from, to) / 1000;
    }

    private static City? RandomCity(bolge region) => region.Country.RandomCity(count => Chance.Range(0, count));

    private static bool SameContinent(bolge one, bolge other) => one.Country.Continent == other.Country.Continent;
}
