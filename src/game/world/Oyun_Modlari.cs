namespace Drovanthe.Game;

/// <summary>The states that the game screen can be in.</summary>
public enum Oyun_Modları
{
    /// <summary>Nothing has happened yet.</summary>
    Oyna,
    /// <summary>The population map.</summary>
    Nufus,
    /// <summary>An attack or a support move is being confirmed.</summary>
    Saldırı,
    /// <summary>Borders: the ordinary map of the player's turn.</summary>
    Sınır,
    /// <summary>The game is being set up.</summary>
    Baslangic,
    /// <summary>Information: the pause, the war ticker, the army panel.</summary>
    Bilgi,
    /// <summary>The turn is running.</summary>
    Sira,
    /// <summary>The map of relations.</summary>
    Diplomasi,
    /// <summary>The rankings.</summary>
    Puanlama,
    /// <summary>The spy panel.</summary>
    Casus,
    /// <summary>The tutorial.</summary>
    Tutorial,
    /// <summary>The game is won or lost.</summary>
    Finish,
    /// <summary>A region's development panel.</summary>
    Upgrade,
    /// <summary>The bonus cards.</summary>
    Bonus,
    /// <summary>The news.</summary>
    Haber,
    /// <summary>The support panel.</summary>
    Destek,
    /// <summary>The help pages.</summary>
    OyunBilgi,
    /// <summary>The view settings.</summary>
    Ayarlar,
    /// <summary>The weapon factory.</summary>
    Fabrika,
    /// <summary>The production menu.</summary>
    Uretim,
    /// <summary>The bank.</summary>
    Banka,
    /// <summary>The overview.</summary>
    Genel,
    /// <summary>The bank's penalty.</summary>
    Bankaceza,
    /// <summary>The fog of a sabotage operation.</summary>
    Sis,
    /// <summary>The map of relation points.</summary>
    DiplomacyPuan,
    /// <summary>The custom-scenario editor.</summary>
    Editor,
}
