/*
 * Saves games, loads them again and compares the result, with text edited through `Edited` where a
 * game wouldn't easily get into the wanted state. A save repeats nations inside regions, orders
 * and truces, so an edit of a nation has to reach the copies that `CopiesOf` finds. The tests
 * cover an unchanged round trip, play that goes on after the load, gaps that are filled, and
 * settings that must or must not affect a loaded game. `Normal` brings texts to one form before
 * they are compared.
 */
using System.Reflection;
using static Drovanthe.Game.Tests.SavedGames;

namespace Drovanthe.Game.Tests;

public class ContinueTests
{
    [Theory]
    [InlineData(1, "Turkey", "union", "settings.txt")]
    [InlineData(2, "Egypt", Keys.Sandbox, "settingss.txt")]
    [InlineData(3, "Mexico", Keys.CustomSenaryo, "settingsss.txt")]
    [InlineData(4, "Russia", "union", "settingssss.txt")]
    [InlineData(5, "France", Keys.AutoSave, "settingsssss.txt")]
    public void APlayedGameGoesOnInANewProgramAsItWasSaved(int scenario, string nation, string kind, string file)
    {
        Player first = new();
        Settings.SetInt(kind, 1);
        Settings.SetInt(Keys.CustomSenaryoMillet, 8);
        // The word "union" also switches the unions on here; the other kinds are names of settings
        // and play without them.
        first.NewGame(scenario, nation, unions: kind == "union");
        if (kind == Keys.CustomSenaryo)
        {
            // A custom scenario stops in the editor, which has to be filled and left before turns
            // can be played.
            gameEditor.instance.Random_Sec();
            gameEditor.instance.StartGame();
        }

        string saved = first.Fortify().EndTurns(Siralama.SeasonInterval).Save().Files.Read(file);
        MemoryStore otherComputer = new();
        otherComputer.Write(file, saved);
        // The second player gets another seed and a store with nothing but the saved file, so
        // whatever it shows must come from that text.
        Player second = new Player(seed: 7, otherComputer).Load(scenario);

        // Gathers the records anew from the loaded game, so a value that is read but not put into
        // the game shows as a difference.
        Assert.Equal(Comparable(saved.Deserialize<SaveSahne>()), Comparable(SaveManager.Gather()));
        Assert.Equal((nation, "24", "12/2021"), (Me.isim, $"{Hud.instance.text_step.Text}", $"{Hud.instance.year_text.Text}"));
        // The human's nation is the one without a controller, and `Me` must be that same object,
        // not a copy.
        Assert.Same(Me, Assert.Single(Tercihler.butun_uluslar, each => each.Controller is null));
        second.EndTurns(5);
        // The count goes on from the 24 that was saved: 24 + 5 = 29.
        Assert.Equal(29, Siralama.instance.step);

        // The load lists an enemy only once, and gives a start score to the nations that have none.
        static string Comparable(SaveSahne records)
        {
            // Evens out those two changes on both sides: an enemy listed twice becomes one entry,
            // and the start score is set to 0 for nations other than the player's.
            foreach (ulusdata each in records.uluslar_data.SelectMany(each => records.CopiesOf(each.ubis!)))
                (each.ud, each.ubp) = (each.ud?.Distinct().ToList(), each.kum ? each.ubp : 0);
            return Normal(records.Serialize());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryNumberAndFlagOfEveryRecordSurvives(bool flags)
    {
        string text = Edited(records =>
        {
            // Adds the same object again, so two equal orders are written and both must come back.
            records.sefer_data.Add(records.sefer_data[0]);
            // These two are left out because 9 is the highest research level that a load takes,
            // and the bank has to stand for its numbers to count.
            Fill(records.diger_data[0], 3, "bulundugu_level", "banka_kuruldumu");
            (records.diger_data[0].bulundugu_level, records.diger_data[0].banka_kuruldumu) = (9, true);
            Fill(records.sefer_data[0], 5);
            // The receiver is set by hand to 2, since 3 is refused on loading. The member's name
            // then gets characters that XML must escape.
            Fill(records.birlik_data[0], 7, "birlik_aktifmi", "siradaki_hak_id");
            (records.birlik_data[0].siradaki_hak_id, records.birlik_data[0].birlik_uyeleri[1]) = (2, "R&D <b>");
            Fill(records.bolgeler_data.Single(region => region.bis == "Spain"), 11, "bcind");
            // `Fill` starts from 21 for each copy, so the copies of Spain agree. The player mark
            // is left out, as a second player would be refused.
            records.CopiesOf("Spain").ForEach(spain => Fill(spain, 21, "kum"));
            records.CopiesOf("Spain").ForEach(spain => (spain.ubis, spain.ubka, spain.dy) = ("Italy", "Iran", ["ulusIraq"]));
            // Cuts the prefix "ulus" from the name, so "ulusSpain" gives "Spain". A score of 1
            // keeps the load from putting in a start score, which would change the text.
            records.uluslar_data.SelectMany(each => records.CopiesOf(each.isim![4..])).ToList().ForEach(each => each.ubp = 1);
        });

        Assert.Equal(Normal(text), Normal(With(text).Load().Save().Files.Read(Slot)));

        void Fill(object record, int number, params string[] except)
        {
            // Numbers rise from field to field, so two that are swapped show up as well.
            foreach (FieldInfo field in record.GetType().GetFields().Where(field => !except.Contains(field.Name)))
            {
                object? old = field.GetValue(record);
                // Floats of this size lie 8 apart, and 83,000,008 is one of them. Written with six
                // digits it would come back as 83,000,000. Strings, lists and records keep their
                // value.
                field.SetValue(record, old switch { int => number++, float => 83_000_008f, bool => flags, _ => old });
            }
        }
    }

    [Fact]
    public void OrdersAndAWarOfTheSavedTurnAreFoughtAfterTheLoad()
    {
        Player player = new Player().NewGame();
        foreach (ulus foe in new[] { Nation("Greece"), Nation("Syria") })
        {
            Me.Iliski_Duzeltme(foe, Diplomacy_Durum.Savas);
            Me.Iliski_Duzeltme_Puan(foe, Diplomacy_Puan.eksi3);
            Me.AddEnemy(foe);
            new Sefer(Region("Turkey"), foe.ulusun_baskenti, Me) { [UnitKind.Infantry] = 1000 }.Queue();
        }

        // An order from the other side, without units, shows that orders return to the region they
        // start from.
        new Sefer(Region("Greece"), Region("Turkey"), Nation("Greece")).Queue();
        player.Save().Load();

        Assert.Equal(["Greece", "Syria"], Region("Turkey").bolgenin_seferleri.Select(order => order.Nereye.Name));
        Assert.Single(Region("Greece").bolgenin_seferleri);
        Assert.Equal((Diplomacy_Durum.Savas, Diplomacy_Puan.eksi3), Between(Me, Nation("Greece")));
        // Relations are kept for each direction: the war was set from the player's side alone, and
        // the load must not mirror it.
        Assert.Equal((Diplomacy_Durum.Yok, Diplomacy_Puan.notr), Between(Nation("Greece"), Me));
        player.EndTurn();
        // The order was given before the save, so a battle in the news proves that it came back
        // with its target and was carried out.
        Assert.Contains(Haberler.instance.haberler, battle => battle.Kim.Name == "Turkey" && battle.Nereye.Name == "Syria");

        static (Diplomacy_Durum, Diplomacy_Puan) Between(ulus one, ulus other) =>
            (one.Iliski_Kontrol(other), one.Iliski_Kontrol_Puan(other));
    }

    [Fact]
    public void AnAutomaticSaveKeepsALoanATruceAndASeasonRunning()
    {
        Player player = new();
        Settings.SetInt(Keys.AutoSave, 1);
        Settings.SetInt(Keys.AutoAc, 2);
        player.NewGame();
        // The next end of turn brings the count to `SeasonInterval`, where the season begins.
        Siralama.instance.step = Siralama.SeasonInterval - 1;
        banka bank = banka.instance;
        (bank.banka_kuruldumu, bank.bankaya_borcum_varmi, bank.bankaya_borc_miktari) = (true, true, 55_005.5f);
        Relations.StartTruce(Me, Nation("Syria"), 5);
        // There is no call of `Save` here; the wait gives the automatic save time to write its
        // file.
        player.EndTurn().Wait(2);

        player = new Player(seed: 7, player.Files).Load();
        // An instalment is a tenth of the debt, 5,500.55 here, and isn't lost with the restart.
        Assert.Equal((55_005.5f / 10, 2), (banka.instance.taksit_miktari, banka.instance.odemeye_kalan_adim));
        // Five turns were agreed and one has ended, so four are left.
        Assert.Equal(4, Ateskesler.instance.ateskes_listesi.Single(truce => truce.IsBetween(Me, Nation("Syria"))).AteskesSay);
        // Stops on the last turn of the season; one more must end it. A season that began anew on
        // loading would still run.
        player.EndTurns(Siralama.SeasonTurns - 1);
        Assert.True(Siralama.instance.TurizmZamani);
        player.EndTurn();
        Assert.False(Siralama.instance.TurizmZamani);
    }

    /// <summary>
    /// Values from 20 to 100 are kept. 19 and 101 lie outside and become 100.
    /// </summary>
    [Theory]
    [InlineData(19, 100)]
    [InlineData(20, 20)]
    [InlineData(101, 100)]
    public void GapsAreFilled(int satisfaction, int expected)
    {
        With(Edited(records =>
        {
            records.CopiesOf("Spain").ForEach(spain => (spain.uhmy, spain.uomy) = (satisfaction, satisfaction));
            records.sefer_data.Clear();
            // Takes away the coast marks and points the regions to an owner index that doesn't
            // exist, so the load has to fall back on defaults.
            records.bolgeler_data.ForEach(region => (region.dkvar, region.bcind) = (false, 9999));
            (records.diger_data[0].odemeye_kalan_adim, records.diger_data[0].taksit_bitmesine_kalan_adim) = (0, 0);
            // Italy loses its record in the list of nations, and must come back at the end of that
            // list.
            records.uluslar_data.RemoveAll(nation => nation.isim == "ulusItaly");
        })).Load();

        ulus spain = Nation("Spain"), fallen = Nation("East China");
        Assert.Equal((expected, expected), (spain.ulusun_halk_memnuniyet_yuzde, spain.ulusun_ordu_memnuniyet_yuzde));
        Assert.Equal((5_000_000, 10_000), (fallen.ulusun_tahil_miktari, fallen.ulusun_tahil_uretim_miktari));
        Assert.Equal((200_000, 50), (fallen.ulusun_petrol_miktari, fallen.ulusun_petrol_uretim_miktari));
        Assert.Equal(3000, spain.ulus_baslangic_puani);
        // No region was saved with a coast, yet Iceland must have one after the load.
        Assert.Equal("Iceland", Assert.Single(Tercihler.butun_bolgeler, region => region.denize_kiyisi_var).Name);
        // Without a usable owner, a region goes to the nation of its own name.
        Assert.All(Tercihler.butun_bolgeler, region => Assert.Equal(region.Name, region.Country.Name));
        // Countdowns saved as 0 start again at 3 and 10.
        Assert.Equal((3, 10), (banka.instance.odemeye_kalan_adim, banka.instance.taksit_bitmesine_kalan_adim));
        Assert.Equal("Italy", Tercihler.butun_uluslar[^1].isim);
    }

    [Fact]
    public void TheLoadedPlayerAloneGetsTheTypedNameAndStarsButNoExperienceOrReward()
    {
        Player player = new Player().NewGame();
        Region("Greece").Ulus_Degistir(Me);
        Region("Greece")[Building.TradeCentre] = Region("Turkey")[Building.TrainingCentre] = 1;
        // This centre belongs to another nation, so it must not be among the two counted at the
        // end.
        Region("Spain")[Building.TradeCentre] = 1;
        Me.ulus_money = 1234;
        player.Save();
        const string typed = "Atlantis";
        Options.Experience = 40;
        // A reward is waiting, but a loaded game must drop it: the money stays 1234 and the
        // setting goes back to 0.
        Settings.SetInt(Keys.Odul, 1);
        Settings.SetInt(Keys.ManuelName, 1);
        Settings.SetString(Keys.ManuelUlkeAdi, typed);

        // Russia is picked while the save is Turkey's. The save decides who plays, so the typed
        // name must land on Turkey's regions and not on Russia.
        Assert.True(player.OpenSelection().Pick("Russia").TryLoad());
        // Until `Begin`, this one button is all that can be used.
        Assert.Same(Hud.instance.flytoCountry, Assert.Single(player.Reachable()));
        player.Begin();

        Assert.Equal(["Greece", "Turkey"],
            Scenes.Active.Map.Countries.Where(each => each.Label == typed).Select(each => each.Name));
        Assert.Equal((40, 1234, 0), (Options.Experience, Me.ulus_money, Settings.GetInt(Keys.Odul)));
        Assert.Equal(2, panelUpgrade.instance.merkezler.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhetherTheUnionStandsFollowsFromTheLoadedGame(bool collapsed)
    {
        Player player = With(Edited(records =>
            records.CopiesOf("Turkey").ForEach(me => me.ud = collapsed ? ["ulusAzerbaijan", "ulusPakistan"] : ["ulusPakistan"])));
        // The setting says the opposite of the save on purpose, so a result taken from it would
        // fail.
        Settings.SetInt(Keys.BirligimYikildimi, collapsed ? 0 : 1);
        player.Load();

        // With Azerbaijan among the player's enemies the union counts as fallen; with Pakistan
        // alone it stands.
        Assert.Equal(!collapsed, player.CanPress(Hud.instance.button_birlik_kur));
    }

    [Fact]
    public void OldTextsLoadWhateverTheFlagSaysAndKeepTheirRelationsTheSecondTime()
    {
        string old = Edited(records =>
        {
            // The relation is moved to the older list, with no state given. Loading has to make it
            // a war in both directions.
            records.diplo_data_.Clear();
            records.CopiesOf("Turkey").ForEach(me => (me.um, me.ubks) = (777, 2));
            records.diplomasi_data.Add(new() { Kim = records.CopiesOf("Turkey")[0], Kimle = records.CopiesOf("Iraq")[0] });
        });
        // Puts the long names back, with the brackets included, so "<um>" becomes "<ulus_money>"
        // but no longer name that starts with "um" is touched.
        foreach ((string longName, string shortName) in SaveManager.Renames)
            old = old.Replace($"<{shortName}>", $"<{longName}>").Replace($"</{shortName}>", $"</{longName}>");
        Player player = With(old);
        Settings.SetInt(Keys.IKYapildi, 1);

        // The first load reads the long names and writes the short ones to both files; the second
        // reads what the first wrote. A relation that gets lost in that conversion would show in
        // the second round.
        for (int load = 0; load < 2; load++)
        {
            player.Load();
            Assert.Equal((777, 2), (Me.ulus_money, Me.ulus_baskenti_kaybettiyse_say));
            Assert.True(Me.IsAtWarWith(Nation("Iraq")) && Nation("Iraq").IsAtWarWith(Me));
            Assert.All([Slot, Backup], name => Assert.Contains("<um>777</um>", player.Files.Read(name)));
        }
    }

    /// <summary>Reading turns a fallen nation's missing lists into empty ones.</summary>
    private static string Normal(string text) => text.Deserialize<SaveSahne>().Serialize();
}
