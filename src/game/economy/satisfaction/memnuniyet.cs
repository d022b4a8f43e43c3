/*
 * Moves the satisfaction of the player's public and army by fixed steps. The public methods pass
 * their points to StepPublic or StepArmy, which change the percentage through Move, let the
 * player's regions recheck what depends on it and then rewrite the read-out in the top bar. No
 * state is kept here: both percentages live on Player. Celebrate goes straight to Move.
 */
namespace Drovanthe.Game;

/// <summary>
/// Satisfaction: the steps by which events raise (Yukselt) or lower (Azalt) that of the player's public (Halk) and army (Ordu).
/// </summary>
public sealed class memnuniyet : Singleton<memnuniyet>
{
    /// <summary>
    /// The ends at which Move stops. SatisfactionReport also measures the loss and the bar from
    /// Highest, so changing it alters what the panels show.
    /// </summary>
    public const int Lowest = 20, Highest = 100;

    /// <summary>What a festival adds to public satisfaction.</summary>
    public const int FestivalPoints = 10;

    /// <summary>A festival's effect. Unlike a step, it leaves incomes and the read-out to their next refresh.</summary>
    public static void Celebrate() => Move(ref Player.ulusun_halk_memnuniyet_yuzde, FestivalPoints);

    /// <summary>
    /// The public's steps run up to 10 points upwards and 15 downwards. A step near an end of the
    /// range is cut short, so raising and then lowering by the same points may not restore the old
    /// value.
    /// </summary>
    public void Halk_Bir_Puan_Yukselt() => StepPublic(+1);
    public void Halk_Iki_Puan_Yukselt() => StepPublic(+2);
    public void Halk_Uc_Puan_Yukselt() => StepPublic(+3);
    public void Halk_Bes_Puan_Yukselt() => StepPublic(+5);
    public void Halk_On_Puan_Yukselt() => StepPublic(+10);
    public void Halk_Bir_Puan_Azalt() => StepPublic(-1);
    public void Halk_Iki_Puan_Azalt() => StepPublic(-2);
    public void Halk_Uc_Puan_Azalt() => StepPublic(-3);
    public void Halk_Bes_Puan_Azalt() => StepPublic(-5);
    public void Halk_On_Puan_Azalt() => StepPublic(-10);
    public void Halk_Onbes_Puan_Azalt() => StepPublic(-15);

    public void Ordu_Bir_Puan_Yukselt() => StepArmy(+1);
    public void Ordu_Iki_Puan_Yukselt() => StepArmy(+2);
    public void Ordu_Uc_Puan_Yukselt() => StepArmy(+3);
    public void Ordu_Bes_Puan_Yukselt() => StepArmy(+5);
    public void Ordu_On_Puan_Yukselt() => StepArmy(+10);
    public void Ordu_Bir_Puan_Azalt() => StepArmy(-1);
    public void Ordu_Iki_Puan_Azalt() => StepArmy(-2);
    public void Ordu_Uc_Puan_Azalt() => StepArmy(-3);
    public void Ordu_Bes_Puan_Azalt() => StepArmy(-5);
    public void Ordu_On_Puan_Azalt() => StepArmy(-10);
    public void Ordu_Onbes_Puan_Azalt() => StepArmy(-15);

    /// <summary>
    /// The percentage has to move before the loop, or the regions would be rechecked against the
    /// old one. This runs over all the player's regions at every step, even when the percentage was
    /// already at its end.
    /// </summary>
    private static void StepPublic(int points)
    {
        Move(ref Player.ulusun_halk_memnuniyet_yuzde, points);
        foreach (bolge region in Player.ulusun_bolgeleri)
            region.Bolge_EkonomiG_Kontrol();
        Hud.instance.halk_memnuniyet_text.Text = Player.ulusun_halk_memnuniyet_yuzde.Plain();
    }

    /// <summary>
    /// The army's twin of StepPublic, with its own percentage, region check and read-out. A change
    /// to the order of steps in one probably belongs in the other.
    /// </summary>
    private static void StepArmy(int points)
    {
        Move(ref Player.ulusun_ordu_memnuniyet_yuzde, points);
        foreach (bolge region in Player.ulusun_bolgeleri)
            region.Bolge_OrduG_Kontrol();
        Hud.instance.ordu_memnuniyet_text.Text = Player.ulusun_ordu_memnuniyet_yuzde.Plain();
    }

    /// <summary>
    /// Checks the end that the step moves towards: 95 + 10 gives 100, and 25 - 15 gives 20. The ref
    /// lets one rule write straight into either of the player's fields.
    /// </summary>
    private static void Move(ref int percent, int points) =>
        percent = points > 0 ? Math.Min(percent + points, Highest) : Math.Max(percent + points, Lowest);
}
