namespace Drovanthe.Game;

/// <summary>What a union is before any game: its name, its part of the world and who may join it.</summary>
/// <param name="Name">Its English wording also names the union's scene object.</param>
/// <param name="Candidates">At most ten; the first three are its members unless the player chooses others.</param>
public sealed record UnionCharter(Text Name, string Scene, params string[] Candidates)
{
    public const int Seats = 3;
    public const int MostCandidates = 10;

    /// <summary>Saved games keep the unions in this order. No country is a candidate of two.</summary>
    public static readonly UnionCharter[] All =
    [
        new(T("Western Alliance"), UnionScenes.Europe,
            "United Kingdom", "France", "Germany", "Netherlands", "Belgium", "Ireland", "Switzerland"),
        new(T("Nordic League"), UnionScenes.Europe,
            "Sweden", "Norway", "Finland", "Denmark", "Iceland"),
        new(T("Mediterranean Pact"), UnionScenes.Europe,
            "Italy", "Spain", "Greece", "Portugal", "Croatia", "Albania", "Slovenia", "Montenegro"),
        new(T("Danube Federation"), UnionScenes.Europe,
            "Poland", "Romania", "Hungary", "Czech Republic", "Austria", "Slovakia", "Bulgaria", "Republic of Serbia"),
        new(T("Eurasian Bloc"), UnionScenes.Europe,
            "Russia", "Belarus", "Kazakhstan", "Ukraine", "China", "Mongolia", "Armenia", "Kyrgyzstan", "Tajikistan",
            "North Korea"),
        new(T("Silk Road Accord"), UnionScenes.Europe,
            "Turkey", "Azerbaijan", "Pakistan", "Iran", "Uzbekistan", "Turkmenistan", "Afghanistan", "Georgia"),
        new(T("Desert Coalition"), UnionScenes.Europe,
            "Saudi Arabia", "Egypt", "Iraq", "Syria", "Jordan", "United Arab Emirates", "Algeria", "Morocco", "Libya", "Tunisia"),
        new(T("Pacific Partnership"), UnionScenes.Europe,
            "Japan", "South Korea", "Australia", "India", "Indonesia", "Vietnam", "Thailand", "Philippines", "Malaysia",
            "New Zealand"),
        new(T("West African League"), UnionScenes.Africa,
            "Nigeria", "Ghana", "Ivory Coast", "Senegal", "Mali", "Niger", "Burkina Faso", "Guinea", "Benin"),
        new(T("Rift Valley Union"), UnionScenes.Africa,
            "Ethiopia", "Kenya", "United Republic of Tanzania", "Uganda", "Sudan", "South Sudan", "Somalia", "Eritrea"),
        new(T("Congo Basin Pact"), UnionScenes.Africa,
            "Democratic Republic of the Congo", "Cameroon", "Chad", "Republic of Congo", "Gabon", "Central African Republic"),
        new(T("Good Hope Alliance"), UnionScenes.Africa,
            "South Africa", "Angola", "Mozambique", "Zambia", "Zimbabwe", "Namibia", "Botswana", "Madagascar", "Malawi"),
        new(T("Northern Compact"), UnionScenes.America,
            "United States of America", "Canada", "Mexico", "Cuba", "Guatemala", "Honduras", "Nicaragua", "Panama",
            "Dominican Republic"),
        new(T("Southern Cross Union"), UnionScenes.America,
            "Brazil", "Argentina", "Chile", "Colombia", "Peru", "Venezuela", "Bolivia", "Ecuador", "Paraguay", "Uruguay"),
    ];

    /// <summary>The union in its starting state.</summary>
    public Birlik Found(int id) => new()
    {
        birlik_adi = Name,
        birlik_scene = Scene,
        birlik_id = id,
        olabilecek_ulkeler = Candidates,
        birlik_uyeleri = Candidates[..Seats],
    };
}
