namespace Drovanthe.Game;

/// <summary>The help: six pages of rules.</summary>
public sealed partial class panelOyunBilgi : Panel<panelOyunBilgi>
{
    /// <summary>Shows the page on the army.</summary>
    public void Asker_() => ShowOnly(p_asker, Pages);

    /// <summary>Shows the page on the economy.</summary>
    public void Ekonomi_() => ShowOnly(p_ekonomi, Pages);

    /// <summary>Shows the page on nuclear weapons.</summary>
    public void Nukleer_() => ShowOnly(p_nukleer, Pages);

    /// <summary>Shows the page on bonus cards.</summary>
    public void Bonus_() => ShowOnly(p_bonus, Pages);

    /// <summary>Shows the page on war and peace.</summary>
    public void Baris_() => ShowOnly(p_baris, Pages);

    /// <summary>Shows the page on ending the turn.</summary>
    public void AdimiGec_() => ShowOnly(p_adimigec, Pages);

    public void Close()
    {
        ShowOnly(null, Pages);
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }
}
