namespace Drovanthe.Game;

public sealed partial class panelIliskiDurumu
{
    /// <summary>The tapped country.</summary>
    public readonly OwnedName ulusAdi = new(Kit.Strong());

    /// <summary>How many regions its nation has.</summary>
    public readonly Label ulusBolgeSayisi = Kit.Number().KeepingItsForm();

    /// <summary>Puts the nation on the list.</summary>
    public readonly Button savasBaslat = Kit.Danger(T("List as an enemy"), () => instance.Savas_Baslat(), Icons.War).High(44);

    /// <summary>Takes the nation off the list.</summary>
    public readonly Button barisYap = Kit.Primary(T("Take off the list"), () => instance.Baris_Yap(), Icons.Truce);

    /// <summary>The marks of a nation that is off the list, and of one that is on it.</summary>
    private readonly Row iliskiDurumuBaris = Mark(Icons.Truce, T("Not listed"), Theme.Good),
        iliskiDurumuSavas = Mark(Icons.War, T("Listed as an enemy"), Theme.DangerText);

    protected override Widget Layout() => new Dialog(Icons.Flag, T("Relation"), Close, 680,
        Kit.Tile(
            Kit.StatRow(T("Regions this nation holds"), ulusBolgeSayisi, Icons.Region),
            Kit.StatRow(T("Your list of enemies"), new Row(iliskiDurumuBaris, iliskiDurumuSavas), Icons.Flag)),
        Kit.Paragraph(T("The list decides whom your friends and your union can be set against. "
            + "Changing it neither starts a war nor ends one.")),
        Kit.Footer(savasBaslat, barisYap))
    {
        Header = [ulusAdi],
    };

    private static Row Mark(string icon, Text text, Color color) =>
        new(new Icon(icon) { Color = color }, Kit.Strong(text).Coloured(color));
}
