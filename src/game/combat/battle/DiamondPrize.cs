namespace Drovanthe.Game;

/// <summary>The player's diamonds for a win. A nation no smaller than theirs, or a more populous region, pays better.</summary>
internal sealed record DiamondPrize(int Easy, int[] MorePopulous, int NoSmallerNation, int[] Both)
{
    public static readonly DiamondPrize Victory = new(10, [10, 15, 20], 15, [15, 25, 30]);
    public static readonly DiamondPrize NuclearStrike = new(30, [30, 40, 50], 40, [40, 50, 60]);

    public int Draw(bolge source, bolge target)
    {
        bool ownsMore = source.bolgenin_ulusu.ulusun_bolgeleri.Count > target.bolgenin_ulusu.ulusun_bolgeleri.Count;
        if (source.bolge_nufusu >= target.bolge_nufusu)
            return ownsMore ? Easy : NoSmallerNation;
        int[] amounts = ownsMore ? MorePopulous : Both;
        return Chance.OneOf(amounts);
    }
}
