/*
 * Pins down the XML of a save: which elements a record has, in which order, what is left out, and
 * how old long names turn into the short ones. The layout tests read the stored `Sample` as plain
 * XML, so they don't depend on the game's own reader. The naming tests go through `SaveManager`,
 * whose `Renames` pairs long names with short ones. A changed or reordered element fails here even
 * if the game could still read its own output.
 */
using System.Xml.Linq;
using System.Xml.XPath;
using static Drovanthe.Game.Tests.SavedGames;

namespace Drovanthe.Game.Tests;

public class SaveFormatTests
{
    // The player's nation in a union, and any region: a nested copy has the same elements as a record of its own.
    private const string NationElements =
        "isim um ud dos dy dybt ubp kum uns ate aymt ubks ubk ubas ubis ues sd ukas us udyba utkd ubais ucl uacl uhmy "
        + "uomy utm utus utum upm upus upum uhaes udav udavs ulus_baskent_yildiz_sayisi isBirliktemi ulusun_birligi "
        + "ulus_birlik_puani ulus_bakir_miktari ulus_elmas_miktari ulus_demir_miktari ulus_tank_level ulus_fatar_level "
        + "ulus_helikopter_level ulus_jet_level ulus_kac_nukleer_atti ulus_naturalmi";

    /// <summary>
    /// Used for a region in the list as well as for the one nested in an order, which must look
    /// alike.
    /// </summary>
    private const string RegionElements =
        "bnuf bul bcind bgel dkvar sguc bpsay bgpsay btsay bgtsay bfasay bgfasay batsay bafasay bhsay bghsay bjsay bgjsay "
        + "busay btgsay bgtgsay bugsay bdasay bnusay bis bgbas bogtetki begtetki bemlvl bsslvl btmlvl bticmlvl byklvl bulvl "
        + "balvl beslvl btlvl bglvl bslvl bsivlvl isDemir isElmas isBakir";

    /// <summary>
    /// Each case gives a path into the sample and the names of the direct children there, joined by
    /// spaces. The whole string is compared, so a missing, additional or moved element fails. Where
    /// a path matches several records, the first is taken.
    /// </summary>
    [Theory]
    [InlineData(".",
        "uluslar_data bolgeler_data diplomasi_data diplomasi_puan_data diplo_data_ sefer_data diger_data ateskes_data "
        + "birlik_data")]
    [InlineData("uluslar_data/ulusdata[kum='true']", NationElements)]
    [InlineData("bolgeler_data/bolgedata", RegionElements)]
    [InlineData("bolgeler_data/bolgedata[bis='Turkey']/bul", NationElements)]
    [InlineData("sefer_data/seferdata/kim_", RegionElements)]
    [InlineData("sefer_data/seferdata/nereye_/bul", NationElements)]
    [InlineData("sefer_data/seferdata/hangi_ulus_", NationElements)]
    [InlineData("ateskes_data/ateskesdata/kim_", NationElements)]
    [InlineData("sefer_data/seferdata",
        "kim_ nereye_ piyade_sayisi_ tank_sayisi_ fuzeAtar_sayisi_ helikopter_sayisi_ jet_sayisi_ tasimaGemisi_sayisi_ "
        + "hangi_ulus_ nucleer_durum_ nukleerTip_ ucakGemisi_sayisi_ nakliyeUcagi_sayisi_")]
    [InlineData("diger_data/digerdata",
        "step bulundugu_level komutanYuzde fmp fmt fmfa fmh fmj sfSeviye sak bankaya_borcum_varmi bankaya_borc_miktari "
        + "odemeye_kalan_adim kacinci_taksitteyim banka_kuruldumu borcu_aldigim_adim kac_taksit_odemedi "
        + "bu_el_taksit_odendimi taksit_bitmesine_kalan_adim kredi_notu kredi_bittimi teror_seviye vergi_seviyem OtelSeviye "
        + "TatilKoyuSeviye AltyapiSeviye HavaalaniSeviye CasinoSeviye toplamPuan TurizmZamani TurizmAdimSay birlikAktifmi "
        + "casus_Gonder_bu_el_tiklandimi custom_modmu")]
    [InlineData("birlik_data/birlikdata",
        "birlik_uyeleri uyeler birlik_aktifmi siradaki_hak siradaki_hak_id hak_sayaci adim_basi_para adim_basi_tahil "
        + "adim_basi_petrol adim_basi_piyade adim_basi_tank adim_basi_fatar adim_basi_helikopter adim_basi_jet "
        + "biriken_toplam_para biriken_toplam_tahil biriken_toplam_petrol biriken_toplam_piyade biriken_toplam_tank "
        + "biriken_toplam_fatar biriken_toplam_helikopter biriken_toplam_jet")]
    [InlineData("ateskes_data/ateskesdata",
        "kim_ nereye_ ateskes_")]
    [InlineData("diplo_data_/diplo_data",
        "Kim Kimle durumumuz")]
    [InlineData("diplomasi_puan_data/diplomasipuandata",
        "Kim Kimle durumumuz")]
    public void EveryRecordHasItsElementsInOrder(string path, string names) =>
        Assert.Equal(names, NamesIn(XElement.Parse(Sample).XPathSelectElement(path)!));

    [Fact]
    public void WhatAFallenNationOrAnIdleUnionLacksIsLeftOut()
    {
        var root = XElement.Parse(Sample);
        XElement fallen = root.XPathSelectElement("uluslar_data/ulusdata[isim='ulusEast China']")!;
        XElement idle = root.XPathSelectElement("birlik_data/birlikdata[birlik_aktifmi='false']")!;

        // Lists and texts that a fallen nation lacks must have no element at all, not an empty
        // one.
        Assert.All(["ud", "dos", "dy", "ate", "ubka", "ulusun_birligi"], name => Assert.Null(fallen.Element(name)));
        // Numbers are different: they are written even when 0. The cast to a nullable int gives
        // null for a missing element, so this also proves that the element is there.
        Assert.All(["um", "ues", "uhmy", "uomy", "utm", "utus", "upm", "upum"],
            name => Assert.Equal(0, (int?)fallen.Element(name)));
        Assert.Null(idle.Element("siradaki_hak"));
        // An idle union still has its three seats, each written as an element.
        Assert.Equal("string string string", NamesIn(idle.Element("birlik_uyeleri")!));
        // `IsEmpty` is true for an element that closes itself, and false for a start tag followed
        // by an end tag, so this fixes the way an empty list is written.
        Assert.True(idle.Element("uyeler")!.IsEmpty && root.Element("diplomasi_data")!.IsEmpty);
    }

    /// <summary>A name that holds another name of the list must be shortened before it.</summary>
    [Theory]
    [InlineData("ulusun_baskenti_ilk_sahibi", "ubis")]
    [InlineData("ulusun_baskenti_kim_aldi", "ubka")]
    [InlineData("ulusun_baskenti", "ubas")]
    [InlineData("ulus_baskenti_kaybettiyse_say", "ubks")]
    [InlineData("ulus_destekAskeri_verdimi_say", "udavs")]
    [InlineData("ulus_destekAskeri_verdimi", "udav")]
    [InlineData("bolge_geliri_baslangic", "bgbas")]
    [InlineData("bolge_geliri", "bgel")]
    public void AnOldNameBecomesItsOwnShortName(string longName, string shortName) => Assert.Equal(
        $"<um>1</um><{shortName}>2</{shortName}>",
        SaveManager.Eskileri_Degistir($"<ulus_money>1</ulus_money><{longName}>2</{longName}>"));

    /// <summary>
    /// A text can hold the same list element in two places. Reading has to add the second to the
    /// first and not replace it.
    /// </summary>
    [Fact]
    public void AListThatComesTwiceKeepsTheItemsOfBoth() => Assert.Equal(["a", "b"],
        "<ulusdata><ud><string>a</string></ud><ud><string>b</string></ud></ulusdata>".Deserialize<ulusdata>().ud);

    /// <summary>A round trip can't show that two short names are swapped, but the old long names can.</summary>
    [Fact]
    public void EveryShortNameHoldsTheValueOfItsLongName()
    {
        new Player().NewGame();
        bolge turkey = Region("Turkey");
        // The saved numbers of a region are spread over several live objects: the nation, the
        // region, its two development objects and its units.
        object[] holders = [Me, turkey, turkey.OrduGelistirme, turkey.EkonomiGelistirme, .. turkey.Units];
        // Counting on from 1000 gives each number set below a value of its own, so two swapped
        // names can't agree by chance.
        int next = 1000;
        foreach (Unit unit in turkey.Units)
            (unit.Shown, unit.Real) = (next++, next++);
        foreach (Building building in Building.All)
            turkey[building] = next++;
        // Constants are skipped, since reflection can't set them.
        foreach (var field in typeof(ulus).GetFields().Where(field => field.FieldType == typeof(int) && !field.IsLiteral))
            field.SetValue(Me, next++);
        // One region's record is enough, because the player's nation is nested in it.
        bolgedata saved = SaveManager.Gather().bolgeler_data.Single(region => region.bis == "Turkey");

        var live = holders.SelectMany(NumbersOf).Where(each => OldNames.ContainsKey(each.Name)).ToList();
        // Region and nation go into one dictionary, which throws if a name occurs in both, so the
        // short names of the two must differ.
        Dictionary<string, int> written = NumbersOf(saved).Concat(NumbersOf(saved.bul!)).ToDictionary();
        // Keeps the test from passing with little or nothing compared, for instance after the live
        // fields get other names.
        Assert.True(live.Count > 45);
        // Follows one value across: `ulus_money` of the player is looked up as "um", and the
        // number written under "um" must be the same.
        Assert.All(live, each => Assert.Equal(each.Value, written[OldNames[each.Name]]));
    }

    /// <summary>
    /// Building the dictionary throws if a long name is listed twice in `Renames`.
    /// </summary>
    private static Dictionary<string, string> OldNames => SaveManager.Renames.ToDictionary();

    /// <summary>
    /// Takes the public fields and also the properties that return by reference, for which
    /// reflection gives the value referred to. Indexers are left out because they need an argument,
    /// and what isn't an int is dropped at the end.
    /// </summary>
    private static IEnumerable<(string Name, int Value)> NumbersOf(object holder) =>
        holder.GetType().GetFields().Select(field => (field.Name, Value: field.GetValue(holder)))
            .Concat(holder.GetType().GetProperties()
                .Where(property => property.PropertyType.IsByRef && property.GetIndexParameters().Length == 0)
                .Select(property => (property.Name, Value: property.GetValue(holder))))
            .Where(each => each.Value is int)
            .Select(each => (each.Name, (int)each.Value!));

    /// <summary>
    /// Looks at direct children alone, so a nested record counts as one name.
    /// </summary>
    private static string NamesIn(XElement record) => string.Join(' ', record.Elements().Select(element => element.Name));
}
