namespace Drovanthe.Game;

// Joining the pieces of split countries.
public sealed partial class ulus_secim
{
    /// <summary>Hands each part of a split country to its main nation. The part's own nation is left empty.</summary>
    public void Transfer_Et()
    {
        foreach (SplitCountry split in Scenario.Current.Splits)
        {
            foreach (string part in split.Parts)
                Merge(bolge.Named(part), ulus.Named(split.Main), split.SharesColour);
        }
    }

    /// <summary>Not an ordinary change of owner, which would earn the player experience.</summary>
    private static void Merge(bolge part, ulus main, bool sharesColour)
    {
        ulus emptied = part.bolgenin_ulusu;
        (emptied.ulus_baskenti_kaybettimi, emptied.ulusun_baskenti_kim_aldi, emptied.ulus_money) = (true, main, 0);
        part.bolgenin_ulusu = main;
        part.bolgenin_komsulari.Remove(part);
        main.Bolge_Ekle(part);
        emptied.Bolge_Cikar(part);
        if (sharesColour)
            (part.bolge_renk, emptied.renk) = (main.ulusun_baskenti.bolge_renk, main.renk);
    }
}
