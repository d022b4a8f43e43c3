namespace Drovanthe.Game.Tests;

/// <summary>A saved game to start from, and ways to change and load it.</summary>
internal static class SavedGames
{
    public const string Slot = "settings.txt", Backup = "settings.txt.bak";

    /// <summary>Turkey in a union game of the first scenario, with one order and one truce. Made on first use.</summary>
    public static string Sample => field ??= MakeSample();

    public static string Edited(Action<SaveSahne> edit)
    {
        SaveSahne records = Sample.Deserialize<SaveSahne>();
        edit(records);
        return records.Serialize();
    }

    /// <summary>Every copy of a nation's record among the nations, regions, orders and truces.</summary>
    public static List<ulusdata> CopiesOf(this SaveSahne records, string country) =>
    [
        .. records.uluslar_data
            .Concat(records.bolgeler_data.Select(region => region.bul!))
            .Concat(records.sefer_data.SelectMany(order => new[] { order.kim_!.bul!, order.nereye_!.bul!, order.hangi_ulus_! }))
            .Concat(records.ateskes_data.SelectMany(truce => new[] { truce.kim_!, truce.nereye_! }))
            .Where(nation => nation.isim == ulus.ObjectPrefix + country),
    ];

    /// <summary>A newly started program whose first slot holds these texts.</summary>
    public static Player With(string? file, string? backup = null)
    {
        MemoryStore store = new();
        if (file is not null)
            store.Write(Slot, file);
        if (backup is not null)
            store.Write(Backup, backup);
        return new Player(seed: 99, store);
    }

    public static void FailWrites(this Player player, Func<string, bool> which) =>
        ((MemoryStore)player.Files).FailsToWrite = which;

    private static string MakeSample()
    {
        Player player = new Player().NewGame(unions: true);
        Relations.StartTruce(Me, Nation("Syria"), 4);
        new Sefer(Region("Turkey"), Region("Greece"), Me) { [UnitKind.Infantry] = 100 }.Queue();
        return player.Save().Files.Read(Slot);
    }
}
