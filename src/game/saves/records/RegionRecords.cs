namespace Drovanthe.Game;

/// <summary>A saved region. <see cref="Mirror"/> shows what the short names stand for.</summary>
public sealed class bolgedata
{
    public float bnuf;

    /// <summary>A whole copy of the owner's record.</summary>
    public ulusdata? bul;

    /// <summary>The country's index on the map that the game was saved with. Loading goes by the name instead.</summary>
    public int bcind;

    public int bgel;
    public bool dkvar, sguc;
    public int bpsay, bgpsay, btsay, bgtsay, bfasay, bgfasay, batsay, bafasay, bhsay, bghsay, bjsay, bgjsay;
    public int busay, btgsay, bgtgsay, bugsay, bdasay, bnusay;

    /// <summary>The country's name.</summary>
    public string? bis;

    public int bgbas, bogtetki, begtetki;
    public int bemlvl, bsslvl, btmlvl, bticmlvl, byklvl, bulvl, balvl, beslvl, btlvl, bglvl, bslvl, bsivlvl;
    public bool isDemir, isElmas, isBakir;
}

/// <summary>A queued order, with whole copies of the records of its source, its target and its nation.</summary>
public sealed class seferdata
{
    public bolgedata? kim_, nereye_;
    public int piyade_sayisi_, tank_sayisi_, fuzeAtar_sayisi_, helikopter_sayisi_, jet_sayisi_, tasimaGemisi_sayisi_;
    public ulusdata? hangi_ulus_;
    public int nucleer_durum_, nukleerTip_, ucakGemisi_sayisi_, nakliyeUcagi_sayisi_;
}
