namespace Drovanthe.Game;

/// <summary>
/// A whole saved game. The names and the order of the fields of this and of every other record are the file format: renaming
/// one loses that value in every existing save.
/// </summary>
public sealed class SaveSahne
{
    /// <summary>The nations, in turn order.</summary>
    public List<ulusdata> uluslar_data = [];

    /// <summary>The regions, in map order.</summary>
    public List<bolgedata> bolgeler_data = [];

    /// <summary>The relations as old saves hold them. It is written empty.</summary>
    public List<diplomasidata> diplomasi_data = [];

    /// <summary>The relation points, one record for each direction of a pair.</summary>
    public List<diplomasipuandata> diplomasi_puan_data = [];

    /// <summary>The relations, one record for each direction of a pair.</summary>
    public List<diplo_data> diplo_data_ = [];

    /// <summary>The queued orders.</summary>
    public List<seferdata> sefer_data = [];

    /// <summary>Everything else, in exactly one record.</summary>
    public List<digerdata> diger_data = [];

    /// <summary>The running truces.</summary>
    public List<ateskesdata> ateskes_data = [];

    /// <summary>The unions, in the order of <see cref="UnionCharter.All"/>.</summary>
    public List<birlikdata> birlik_data = [];
}
