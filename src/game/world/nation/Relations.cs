namespace Drovanthe.Game;

/// <summary>Changes that concern both sides of a relation. Between a nation and itself they do nothing.</summary>
public static class Relations
{
    /// <summary>How long a truce lasts that both sides offered, or that the player bought.</summary>
    public const int TruceTurns = 7;

    public static void Set(ulus one, ulus other, Diplomacy_Durum state)
    {
        one.Iliski_Duzeltme(other, state);
        other.Iliski_Duzeltme(one, state);
    }

    public static void SetPoints(ulus one, ulus other, Diplomacy_Puan points)
    {
        one.Iliski_Duzeltme_Puan(other, points);
        other.Iliski_Duzeltme_Puan(one, points);
    }

    /// <summary>Moves the first nation's points along the scale and, if they could move, gives the other the same.</summary>
    public static void StepPoints(ulus one, ulus other, int steps)
    {
        Diplomacy_Puan before = one.Iliski_Kontrol_Puan(other);
        var after = (Diplomacy_Puan)Math.Clamp((int)before + steps, (int)Diplomacy_Puan.eksi3, (int)Diplomacy_Puan.arti3);
        if (after != before)
            SetPoints(one, other, after);
    }

    /// <summary>
    /// Makes two nations friends and no longer enemies. A truce or request left over could set them at war, so those
    /// go.
    /// </summary>
    public static void Befriend(ulus one, ulus other)
    {
        EndHostility(one, other, Diplomacy_Durum.Baris);
        one.AddFriend(other);
        other.AddFriend(one);
    }

    /// <summary>Leaves two nations with no ties: neither friends nor enemies.</summary>
    public static void Sever(ulus one, ulus other)
    {
        EndHostility(one, other, Diplomacy_Durum.Yok);
        Unfriend(one, other);
    }

    /// <summary>Sets two nations at war and lists each as the other's enemy.</summary>
    public static void StartWar(ulus one, ulus other)
    {
        Set(one, other, Diplomacy_Durum.Savas);
        one.AddEnemy(other);
        other.AddEnemy(one);
    }

    /// <summary>Starts a war that also ends the two nations' friendship, if they had one.</summary>
    public static void MakeWar(ulus one, ulus other)
    {
        StartWar(one, other);
        Unfriend(one, other);
    }

    /// <summary>Takes two nations off each other's list of friends.</summary>
    public static void Unfriend(ulus one, ulus other)
    {
        one.dostlar.Remove(other);
        other.dostlar.Remove(one);
    }

    /// <summary>Starts a truce of that many turns. The two stay on each other's list of enemies.</summary>
    public static void StartTruce(ulus one, ulus other, int turns)
    {
        if (one == other)
            return;
        Set(one, other, Diplomacy_Durum.Ateskes);
        Ateskesler.instance.ateskes_listesi.Add(new AteskesList(one, other, turns));
    }

    /// <summary>Removes the pair's truce record and leaves their relation as it is.</summary>
    public static void RemoveTruce(ulus one, ulus other) =>
        Ateskesler.instance.ateskes_listesi.RemoveAll(truce => truce.IsBetween(one, other));

    public static void RemoveRequests(ulus one, ulus other) =>
        GelenDiplomasiler.instance.gelendiplomasi_listesi.RemoveAll(request => request.IsBetween(one, other));

    /// <summary>
    /// Puts an event in the diplomacy news: a war once, from who began it; a friendship or truce from both sides.
    /// </summary>
    public static void Announce(ulus one, ulus other, int outcome)
    {
        if (one == other)
            return;
        List<Haber_Diplomasi> news = Haberler.instance.haberler_diplomasi;
        news.Add(new Haber_Diplomasi(one, other, outcome));
        if (outcome != Haber_Diplomasi.War)
            news.Add(new Haber_Diplomasi(other, one, outcome));
    }

    private static void EndHostility(ulus one, ulus other, Diplomacy_Durum state)
    {
        Set(one, other, state);
        one.ulusun_dusmanlari.RemoveAll(enemy => enemy == other);
        other.ulusun_dusmanlari.RemoveAll(enemy => enemy == one);
        RemoveTruce(one, other);
        RemoveRequests(one, other);
    }
}
