namespace Drovanthe.Game;

/// <summary>The editor of a custom scenario: the player picks the nations that take part, and all others stay neutral.</summary>
public sealed partial class gameEditor : Panel<gameEditor>
{
    private static readonly Color ChosenMark = Color.White.WithAlpha(0.65f);

    /// <summary>How many nations take part besides the player's.</summary>
    private int wanted;

    /// <summary>The nations chosen so far, in the order of choosing.</summary>
    public List<ulus> secilen_uluslar { get; } = [];

    /// <summary>How many nations are still to be chosen.</summary>
    public int ulus_sayisi => wanted - secilen_uluslar.Count;

    /// <summary>Opens the editor. It asks for no more nations than there are, or it could never be left.</summary>
    public void Editor_Acildi()
    {
        Reset();
        wanted = Math.Min(Settings.GetInt(Keys.CustomSenaryoMillet), Tercihler.butun_uluslar.Count(CanBeChosen));
        ShowChoice(canStart: false);
    }

    /// <summary>One of the nation's countries was clicked: chooses the nation, or releases it again.</summary>
    public void Ulus_Secildi(ulus secilen_ulus)
    {
        if (secilen_uluslar.Contains(secilen_ulus))
            Release(secilen_ulus);
        else if (ulus_sayisi > 0 && CanBeChosen(secilen_ulus))
            Choose(secilen_ulus);
    }

    /// <summary>Releases every chosen nation.</summary>
    public void Reset()
    {
        foreach (ulus nation in secilen_uluslar.ToArray())
            Release(nation);
    }

    /// <summary>Chooses the remaining nations by lot.</summary>
    public void Random_Sec()
    {
        List<ulus> nations = Tercihler.butun_uluslar;
        while (ulus_sayisi > 0 && nations.Any(CanBeChosen))
        {
            ulus drawn = Chance.OneOf(nations);
            if (CanBeChosen(drawn))
                Choose(drawn);
        }

        ShowChoice(canStart: ulus_sayisi <= 0);
    }

    /// <summary>Takes the colour off the nations that stay neutral, and begins play.</summary>
    public void StartGame()
    {
        foreach (ulus nation in Tercihler.butun_uluslar.Where(nation => nation.ulus_naturalmi && nation.HasRegions))
        {
            nation.Renk = ulus.NeutralColour;
            Ulusu_Rengine_Boya(nation);
        }

        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>Paints the nation's first region in the nation's colour.</summary>
    public void Ulusu_Rengine_Boya(ulus ulus_) => Scene.Map.Paint(ulus_.ulusun_bolgeleri[0].Name, ulus_.Renk);

    /// <summary>Paints the nation's first region white, which marks it as chosen.</summary>
    public void Ulusu_Beyaza_Boya(ulus ulus_) => Scene.Map.Paint(ulus_.ulusun_bolgeleri[0].Name, ChosenMark);

    private bool CanBeChosen(ulus nation) =>
        !nation.IsPlayer && nation.HasRegions && !secilen_uluslar.Contains(nation);

    private void Choose(ulus nation)
    {
        secilen_uluslar.Add(nation);
        nation.ulus_naturalmi = false;
        Ulusu_Beyaza_Boya(nation);
        ShowChoice(canStart: ulus_sayisi <= 0);
    }

    private void Release(ulus nation)
    {
        secilen_uluslar.Remove(nation);
        nation.ulus_naturalmi = true;
        Ulusu_Rengine_Boya(nation);
        ShowChoice(canStart: false);
    }
}
