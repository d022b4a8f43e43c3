/*
 * Builds the dialogs for giving a grant and for releasing a region, and the notice of worsening
 * relations. The controls are made as fields, and LayOutDiplomacy then sets them into dialogs and
 * hands these to the screen layers. Both dialogs sit in stacks that start hidden. ExplainGrant
 * keeps the hint beside the grant button in line with the chosen sum.
 */
namespace Drovanthe.Game;

// The notice of worsening relations, the grant dialog and the question of independence.
public partial class Tiklamaa
{
    /// <summary>The notice that relations are getting worse.</summary>
    public readonly Notice iliski_kotulesiyor = new(Icons.War, T("Relations are getting worse."), Theme.DangerText);

    /// <summary>The grant dialog and the independence dialog.</summary>
    public readonly Stack p_hibe_yap = new Stack().Hidden(), p_Bagimsizlik = new Stack().Hidden();

    /// <summary>Chooses the grant's amount.</summary>
    public readonly Slider hibe_slider = new(() => instance.HibeChange());

    /// <summary>The largest grant and the chosen one.</summary>
    public readonly Label t_maxHibe = Kit.Caption(), t_hibemiktari = Kit.Heading();

    /// <summary>
    /// The action goes through instance because a field initializer can't refer to the object being
    /// built; instance is looked up only when the button is pressed.
    /// </summary>
    public readonly Button GiveGrantButton = Kit.Primary(T("Give"), () => instance.Hibeyi_Yap(), Icons.Grant);

    public readonly Button ReleaseButton = Kit.Primary(T("Release the region"), () => instance.Bagimsizligi_Ver());

    /// <summary>Who receives the grant, and who the region.</summary>
    private readonly NationTag t_targetUlus = new(), t_hedef_ulke = new();

    private readonly Label grantEffect = Kit.Hint();
    private readonly Label lastRegionHint =
        Kit.Caption(T("You can't give up your last region.")).Coloured(Theme.DangerText).Growing();

    /// <summary>
    /// Meant to run once, since each call builds both dialogs anew and adds them to the same
    /// stacks.
    /// </summary>
    internal void LayOutDiplomacy()
    {
        p_hibe_yap.Add(GrantDialog());
        p_Bagimsizlik.Add(IndependenceDialog());
        Layers.Dialogs.AddAll(p_hibe_yap, p_Bagimsizlik);
        Layers.Notices.Add(iliski_kotulesiyor);
    }

    /// <summary>
    /// The lower limit is a constant and is written once here, while the upper one has its own
    /// label, t_maxHibe, so that it can change.
    /// </summary>
    private Dialog GrantDialog() => new(Icons.Grant, T("Give a grant"), Hibeyi_Kapat, 680,
        Kit.Tile(
            Kit.StatRow(T("Amount"), Kit.Amount(Icons.Money, t_hibemiktari)),
            hibe_slider,
            Kit.Limits(Kit.Caption(SmallestGrant.AsMoney()), t_maxHibe)),
        Kit.Paragraph(T("A grant of any size makes up for one that you took from this nation without sharing.")),
        Kit.Footer(grantEffect.Growing(), GiveGrantButton))
    {
        Header = [t_targetUlus],
    };

    private Dialog IndependenceDialog()
    {
        static Row Effect(string icon, Text text) =>
            new(Kit.GoldIcon(icon, 24), new Label(text) { Wrap = true, Grow = 1 }) { Gap = 12 };

        // These lines only describe the release, which the button hands to Bagimsizligi_Ver. A
        // change to what happens there needs a change to the text here.
        return new(Icons.Independence, T("Independence"), Bagimsizlik_Kapat, 680,
            Kit.Tile(
                Effect(Icons.Money, T("You receive {0}.", IndependenceReward.AsMoney())),
                Effect(Icons.Region, T("The region goes to this nation with its army, buildings and income.")),
                Effect(Icons.Friendship, T("The nation becomes your friend, and the relation points rise by one.")),
                Effect(Icons.War, T("It goes to war with all your enemies."))).With(it => it.Gap = 12),
            Kit.Footer(lastRegionHint, ReleaseButton))
        {
            Header = [t_hedef_ulke],
        };
    }

    /// <summary>
    /// Reads the state of GiveGrantButton, so set that and hibe_mik first. The last text says "more
    /// than", while the test accepts the threshold itself, hence the minus one: with a threshold of
    /// 1,000 it would read "More than 999", and 1,000 would already win the point.
    /// </summary>
    private void ExplainGrant() => (grantEffect.Text, grantEffect.Color) =
        !GiveGrantButton.Enabled ? (T("You need at least {0} to give.", SmallestGrant.AsMoney()), Theme.DangerText)
        : hibe_mik >= GrantThatWinsAPoint ? (T("This sum raises the relation points by one, up to +3."), Theme.Good)
        : (T("More than {0} raises the relation points by one.", (GrantThatWinsAPoint - 1).AsMoney()), Theme.Muted);
}
