namespace Drovanthe.Game;

public sealed partial class Tercihler
{
    /// <summary>The countries that have a coast.</summary>
    public static readonly string[] denizi_olanlar =
    [
        "Canada", "Greenland", "United States of America", "East United States of America", "Mexico", "Guatemala", "Belize",
        "Cuba", "Falkland Islands", "Jamaica", "Haiti", "Dominican Republic", "Puerto Rico", "El Salvador", "Honduras",
        "Nicaragua", "Costa Rica", "Panama", "Colombia", "Venezuela", "Ecuador", "Guyana", "Suriname", "French Guiana",
        "Brazil", "North Brazil", "Peru", "Chile", "Argentina", "Uruguay", "Ireland", "United Kingdom", "Norway", "Sweden",
        "Finland", "Denmark", "Estonia", "Latvia", "Lithuania", "Poland", "Germany", "Netherlands", "Belgium", "France",
        "Spain", "Portugal", "Italy", "Croatia", "Slovenia", "Montenegro", "Albania", "Greece", "Turkey", "Cyprus",
        "Northern Cyprus", "Bahrain", "Bulgaria", "Romania", "Ukraine", "Russia", "Georgia", "Syria", "Lebanon", "Israel",
        "Egypt", "Libya", "Tunisia", "Algeria", "Morocco", "Mauritania", "Senegal", "Guinea Bissau", "Guinea", "Sierra Leone",
        "Liberia", "Ivory Coast", "Ghana", "Togo", "Benin", "Nigeria", "Cameroon", "Equatorial Guinea", "Gabon",
        "Republic of Congo", "United Republic of Tanzania", "Democratic Republic of the Congo", "Angola", "Namibia",
        "South Africa", "Mozambique", "Madagascar", "Kenya", "Somalia", "Gambia", "Djibouti", "Eritrea", "Sudan", "Jordan",
        "Saudi Arabia", "Yemen", "Oman", "United Arab Emirates", "Qatar", "Kuwait", "Iraq", "Iran", "Pakistan", "India",
        "Sri Lanka", "Bangladesh", "Myanmar", "Thailand", "Malaysia", "Indonesia", "Australia", "New Zealand", "New Caledonia",
        "Fiji", "Solomon Islands", "Papua New Guinea", "East Timor", "Philippines", "Taiwan", "Cambodia", "Vietnam", "China",
        "North Korea", "South Korea", "Japan", "Iceland", "West Russia", "Middle Russia", "East Russia", "East China",
        "Brunei",
    ];

    /// <summary>The great powers.</summary>
    public static readonly string[] super_gucmu =
    [
        "United States of America", "Russia", "China", "United Kingdom", "Germany", "France", "Italy", "South Korea", "Brazil",
    ];
}
