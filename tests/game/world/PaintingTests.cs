/*
 * Checks what the map shows on a country's surface and label after a capture and in the different
 * map modes. The settings choose between flags, nation colours and nothing, and the player may use
 * a flag or name of their own. Tests write the settings first, then capture a region or switch the
 * mode, and read the surface back from the country.
 */
namespace Drovanthe.Game.Tests;

public class PaintingTests : GameFixture
{
    [Theory]
    [InlineData(1, 0, "Flags/png/Turkey", "Flags/png/Spain")]
    [InlineData(1, 1, "FlagsNew/png/5", "Flags/png/Spain")]
    [InlineData(2, 1, "Turkey", "Spain")]
    [InlineData(3, 1, "FlagsNew/png/5", "Spain")]
    [InlineData(4, 0, "nothing", "nothing")]
    public void ACaptureAndTheBorderModePaintByTheMapStyle(int style, int customFlag, string mine, string theirs)
    {
        Settings.SetInt(Keys.Bayraklar, style);
        Settings.SetInt(Keys.FlagAktifmi, customFlag);
        // The stored choice counts from zero while the flag files count from one, so 4 leads to
        // the file named 5.
        Settings.SetInt(Keys.AktifToggle, 4);
        string[] countries = ["Turkey", "Greece", "Spain"];

        Region("Turkey").Ulke_Adini_Degistir(Region("Greece"), Me);
        Assert.Equal([mine, mine, theirs], countries.Select(Surface));

        // The border mode paints by owner, so the region has to change hands before the view is
        // switched away and back. The result must match what the capture painted.
        Region("Greece").Ulus_Degistir(Me);
        Oyunn.Oyun_Modu = Oyun_Modları.Nufus;
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
        Assert.Equal([mine, mine, theirs], countries.Select(Surface));

        // A clear surface means that a flag or nothing is shown. Otherwise the colour is traced
        // back to its nation, and Single fails if two nations share it.
        static string Surface(string name) => Region(name).Country is var country && country.SurfaceColor == Color.Clear
            ? country.Flag?.Path ?? "nothing"
            : Tercihler.butun_uluslar.Single(nation => nation.Renk == country.SurfaceColor).Isim;
    }

    [Fact]
    public void OnlyThePlayersCapturesTakeTheTypedName()
    {
        Settings.SetInt(Keys.ManuelName, 1);
        Settings.SetString(Keys.ManuelUlkeAdi, "Anatolia");
        Region("Turkey").Ulke_Adini_Degistir(Region("Greece"), Me);
        Region("Spain").Ulke_Adini_Degistir(Region("Portugal"), Nation("Spain"));
        Assert.Equal(
            ("Anatolia", "Spain", "Turkey"), (Region("Greece").Country.Label, Region("Portugal").Country.Label, Me.Isim));
    }

    [Fact]
    public void TheMapViewsShowPopulationAndThePlayersSideOfEachRelation()
    {
        string[] countries = ["Turkey", "Greece", "Iran", "Iraq", "Spain"];
        Me.Iliski_Duzeltme(Greece, Diplomacy_Durum.Savas);
        Me.Iliski_Duzeltme(Nation("Iran"), Diplomacy_Durum.Ateskes);
        Me.Iliski_Duzeltme_Puan(Greece, Diplomacy_Puan.eksi1);
        Me.Iliski_Duzeltme_Puan(Nation("Iran"), Diplomacy_Puan.arti2);
        // Spain's war is written on Spain's side alone. Spain stays white, which shows that the
        // map reads the player's records.
        Nation("Spain").Iliski_Duzeltme(Me, Diplomacy_Durum.Savas);
        // Iraq has no relation of its own here and must take the colours of its new owner, Iran.
        Region("Iraq").Ulus_Degistir(Nation("Iran"));
        Region("Turkey").bolge_nufusu = 63_750_000;

        Assert.Equal([Color.Green, Color.Red, Color.Blue, Color.Blue, Color.White], ColorsIn(Oyun_Modları.Diplomasi));
        Assert.Equal([Color.Black, Color.Yellow, Color.Grey, Color.Grey, Color.White], ColorsIn(Oyun_Modları.DiplomacyPuan));
        Assert.Equal(new Color(1, 0.5f, 0.5f), ColorsIn(Oyun_Modları.Nufus)[0]);

        Color[] ColorsIn(Oyun_Modları mode)
        {
            Oyunn.Oyun_Modu = mode;
            return [.. countries.Select(name => Region(name).Country.SurfaceColor)];
        }
    }
}
