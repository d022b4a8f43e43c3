namespace Drovanthe.Game;

/// <summary>
/// A union: its members pay dues into a pool, which they receive by turns. It is known by its scene object's name.
/// </summary>
public sealed class Birlik : Component
{
    /// <summary>The tag of the unions' scene objects.</summary>
    public const string Tag = "Birlik";

    /// <summary>How many turns each member receives the pool for.</summary>
    public const int TurnsPerReceiver = 15;

    /// <summary>The name that is shown, in the player's language.</summary>
    public Text birlik_adi;

    /// <summary>The part of the world that it belongs to.</summary>
    public string birlik_scene = "";

    public int birlik_id;

    /// <summary>The countries that may be members.</summary>
    public string[] olabilecek_ulkeler = [];

    /// <summary>The member slots: each a country's name, or empty.</summary>
    public string[] birlik_uyeleri = [];

    /// <summary>Takes part in this game.</summary>
    public bool birlik_aktifmi;

    /// <summary>The member that receives the pool.</summary>
    public ulus? siradaki_hak;

    /// <summary>The receiver's place among the members.</summary>
    public int siradaki_hak_id;

    /// <summary>Turns left for the receiver.</summary>
    public int hak_sayaci = TurnsPerReceiver;

    public Birlik()
    {
        foreach (UnionDue due in UnionDue.All)
            Dues[due] = due.StartAmount;
    }

    /// <summary>The members, one for each slot, once the game has started.</summary>
    public List<ulus> uyeler { get; } = [];

    /// <summary>What each member pays each turn.</summary>
    public Tally<UnionDue> Dues { get; } = new(UnionDue.All);

    /// <summary>What has been collected.</summary>
    public Tally<UnionDue> Pool { get; } = new(UnionDue.All);

    public ref int adim_basi_para => ref Dues[UnionDue.Money];
    public ref int adim_basi_tahil => ref Dues[UnionDue.Grain];
    public ref int adim_basi_petrol => ref Dues[UnionDue.Oil];
    public ref int adim_basi_piyade => ref Dues[UnionDue.Infantry];
    public ref int adim_basi_tank => ref Dues[UnionDue.Tank];
    public ref int adim_basi_fatar => ref Dues[UnionDue.RocketLauncher];
    public ref int adim_basi_helikopter => ref Dues[UnionDue.Helicopter];
    public ref int adim_basi_jet => ref Dues[UnionDue.Jet];

    public ref int biriken_toplam_para => ref Pool[UnionDue.Money];
    public ref int biriken_toplam_tahil => ref Pool[UnionDue.Grain];
    public ref int biriken_toplam_petrol => ref Pool[UnionDue.Oil];
    public ref int biriken_toplam_piyade => ref Pool[UnionDue.Infantry];
    public ref int biriken_toplam_tank => ref Pool[UnionDue.Tank];
    public ref int biriken_toplam_fatar => ref Pool[UnionDue.RocketLauncher];
    public ref int biriken_toplam_helikopter => ref Pool[UnionDue.Helicopter];
    public ref int biriken_toplam_jet => ref Pool[UnionDue.Jet];

    /// <summary>Empties those parts of the pool into the hands of a member that owns a region.</summary>
    public void PayOut(ulus receiver, params IEnumerable<UnionDue> parts)
    {
        foreach (UnionDue due in parts)
        {
            due.Give(receiver, Pool[due]);
            Pool[due] = 0;
        }
    }
}
