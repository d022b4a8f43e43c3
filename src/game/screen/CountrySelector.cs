namespace Drovanthe.Game;

/// <summary>Handles taps on the map: remembers the tapped country for the panels and fills its card.</summary>
public partial class CountrySelector : Singleton<CountrySelector>
{
    /// <summary>This turn's spy report has been taken.</summary>
    public bool casus_Gonder_bu_el_tiklandimi;
}
