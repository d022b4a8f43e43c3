namespace Drovanthe.Game;

/// <summary>Tints the requests button green while a request waits for an answer.</summary>
public sealed class mydiplomasiRenk : Singleton<mydiplomasiRenk>
{
    /// <summary>Brings the tint up to date.</summary>
    public void Guncelle() =>
        Hud.instance.p_my_diplomasi.Tint = GelenDiplomasiler.instance.gelendiplomasi_listesi.Count > 0 ? Color.Green : null;
}
