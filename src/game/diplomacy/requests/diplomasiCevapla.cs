namespace Drovanthe.Game;

/// <summary>"Answer diplomacy": the page on which the player accepts or rejects requests for friendship and truce.</summary>
public sealed partial class diplomasiCevapla : Panel<diplomasiCevapla>
{
    private const int MostRequests = 6;
    private const int AcceptedTruceTurns = 3;

    /// <summary>A player with this many friends is offered no more.</summary>
    private const int EnoughFriends = 4;

    private static List<GelenDiplomasi> Requests => GelenDiplomasiler.instance.gelendiplomasi_listesi;

    /// <summary>Drops the requests that can't be answered, and gives each of the others the row of its position.</summary>
    public void Kontrol_Et()
    {
        Requests.RemoveRange(0, Math.Max(0, Requests.Count - MostRequests));
        if (Player.dostlar.Count >= EnoughFriends)
            Requests.RemoveAll(request => request.DiplomasiTipi == GelenDiplomasi.Friendship);

        Temizle();
        foreach ((RequestRow row, GelenDiplomasi request) in panels.Zip(Requests))
            row.Show(request);
        nothingWaits.Active = Requests.Count == 0;
    }

    /// <summary>Empties every row.</summary>
    public void Temizle() => Hide(panels);

    /// <summary>Accepts the request in a row.</summary>
    public void Kabul_Et(int id)
    {
        GelenDiplomasi request = Requests[id];
        Requests.RemoveAt(id);
        if (request.DiplomasiTipi == GelenDiplomasi.Friendship)
            AcceptFriendship(request.Kim);
        else
            AcceptTruce(request.Kim);
        Kontrol_Et();
    }

    /// <summary>Rejects the request in a row, which costs a relation point.</summary>
    public void Red_Et(int id)
    {
        Ulkeler_Arasi_Puan_Dusur(Requests[id].Kim, Player);
        Requests.RemoveAt(id);
        Kontrol_Et();
    }

    /// <summary>Lowers a pair's relation points by one, counted from the first nation's.</summary>
    public static void Ulkeler_Arasi_Puan_Dusur(ulus kim, ulus kiminle) => Relations.StepPoints(kim, kiminle, -1);

    public void Close()
    {
        Temizle();
        Host.Hide();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    private static void AcceptFriendship(ulus sender)
    {
        Relations.Befriend(Player, sender);
        memnuniyet.instance.Halk_Bes_Puan_Yukselt();
        memnuniyet.instance.Ordu_Iki_Puan_Yukselt();
        Relations.Announce(sender, Player, Haber_Diplomasi.Friendship);
        Toast.Tell(Icons.Friendship, T("{0} is now your friend.", sender.DisplayName));
    }

    private static void AcceptTruce(ulus sender)
    {
        Relations.StartTruce(Player, sender, AcceptedTruceTurns);
        Relations.Announce(Player, sender, Haber_Diplomasi.Truce);
        Tiklamaa.TellTruce(sender, AcceptedTruceTurns);
    }
}
