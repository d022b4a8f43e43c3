namespace Drovanthe.Game;

/// <summary>The computer player of the nation on the same scene object.</summary>
public sealed partial class Bilgisayar_kontrolu : Component
{
    /// <summary>The grain and oil statuses, 1 to 5; 0 before the first purchase.</summary>
    public int tahil_durumu, petrol_durumu;

    public void Diplomacy_Yapilacaklari_Belirle() { }

    public void Saldir() { }

    public void Asker_Ata() { }

    public void Pc_OrduGelistir() { }
}
