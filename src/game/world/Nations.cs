namespace Drovanthe.Game;

/// <summary>The nations that the rules ask for most. The whole project imports these names.</summary>
internal static class Nations
{
    /// <summary>The player's nation.</summary>
    public static ulus Player => Tercihler.Kendi_ulusum;

    public static Birlik PlayersUnion => Player.Union ?? throw new InvalidOperationException("The player is in no union.");

    /// <summary>The nations that are still in the game, in turn order.</summary>
    public static IEnumerable<ulus> LivingNations => Tercihler.butun_uluslar.Where(nation => nation.HasRegions);

    /// <summary>The same without the player's.</summary>
    public static IEnumerable<ulus> LivingComputers => LivingNations.Where(nation => !nation.IsPlayer);
}
