/*
 * Builds the pictures, labels and two dialogs that show the player's level, and hangs them into
 * holders owned by the menu. OnAttached does the placing, so the menu's instance and its holders
 * must exist by then. The pictures start hidden, and Menu.ShowLevel picks the small one for the
 * front page. The labels are kept as fields so that their texts can be set after the dialogs are
 * built.
 */
namespace Drovanthe.Game;

public sealed partial class banner
{
    /// <summary>Each level's banner: small for the front page, and large for the panel.</summary>
    public readonly Image[] banners = Pictures(width: 76), bannerss = Pictures(width: 256);

    private readonly Label text_xp = Kit.Number(), title = new() { Style = TextStyle.Title }, nextLevel = Kit.Caption();
    private readonly ProgressBar progress = new();

    // The bonuses: start money, atom bombs, army, income, grain and oil.
    private readonly Label text_baslamaparasiText = Kit.Number(), text_atombombasiText = Kit.Number().KeepingItsForm();
    private readonly Label text_orduyaEtkiText = Kit.Number(), text_gelireEtkiText = Kit.Number();
    private readonly Label text_tahilArtiText = Kit.Number(), text_petrolArtiText = Kit.Number();

    protected override void OnAttached()
    {
        Menu menu = Menu.instance;
        menu.BannerHolder.AddAll(banners);
        menu.p_banner.Add(LevelDialog(menu));
        // The XP figures are written into the text and not read from the game's rules, so a change
        // to those rules must be repeated here.
        menu.whatisBanner.Add(new Dialog(Icons.Banner, T("How banners are earned"), menu.WhatBanner_Kapat, 840,
            Kit.Paragraph(T("Experience stays with you from game to game. A region gained brings 3 XP, a lost game 15 and a "
                + "won game 700 (250 in a sandbox, none in a custom scenario). "
                + "Each level brings a finer banner and greater bonuses.")),
            new Grid(6, PlayerLevel.All.Select(LevelTile))));
    }

    /// <summary>
    /// The height is always 1.25 times the width: 76 gives 95, and 256 gives 320.
    /// </summary>
    private static Image BannerOf(PlayerLevel level, float width) =>
        new(width, width * 1.25f, Resources.Picture($"Banners/{level.Index}"));

    /// <summary>
    /// Menu.ShowLevel indexes the small set by level.Index, so PlayerLevel.All must list the levels
    /// in the order of their index, starting at 0. Each call makes new images, which lets the two
    /// sets sit in different holders.
    /// </summary>
    private static Image[] Pictures(float width) => [.. PlayerLevel.All.Select(level => BannerOf(level, width).Hidden())];

    /// <summary>
    /// The gold border marks the level that is current when the tile is built; nothing here moves
    /// it afterwards.
    /// </summary>
    private static Column LevelTile(PlayerLevel level) =>
        Kit.Tile(BannerOf(level, 96), Kit.Strong(TitleOf(level)), Kit.Caption(T("{0} XP", FirstPointOf(level).Grouped())))
            .With(tile => (tile.Across, tile.Gap) = (Align.Center, 4))
            .With(tile => tile.Border = level == PlayerLevel.Current ? Theme.Gold : Color.Clear);

    private Dialog LevelDialog(Menu menu)
    {
        Column bonuses = Kit.Tile(
            Kit.Strong(T("Bonuses in every game")),
            Kit.StatRow(T("Extra starting money"), text_baslamaparasiText, Icons.Money),
            Kit.StatRow(T("Nuclear missiles"), text_atombombasiText, Icons.Nuclear),
            Kit.StatRow(T("Stronger military buildings"), text_orduyaEtkiText, Icons.Army),
            Kit.StatRow(T("Income bonus"), text_gelireEtkiText, Icons.Tax),
            Kit.StatRow(T("Extra grain"), text_tahilArtiText, Icons.Grain),
            Kit.StatRow(T("Extra oil"), text_petrolArtiText, Icons.Oil));
        Column facts = new(title, Kit.StatRow(T("Experience"), text_xp, Icons.Experience), progress, nextLevel, bonuses);
        // The large banners share one stack and start hidden, so one of them has to be shown
        // before the panel has a picture.
        return new(Icons.Banner, T("Your banner"), menu.Banner_Kapat, 720,
            new Row(new Stack(bannerss), facts.Growing()) { Gap = 24 },
            Kit.Footer(new Button(T("How banners are earned"), menu.WhatBanner_Ac, Glyphs.Help)));
    }
}
