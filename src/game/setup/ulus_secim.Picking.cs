/*
 * Keeps the picked nation, the map and the nation card in agreement. BeginPicking frames the
 * scenario and shows the first pick; after that a map click only sets the dropdown, whose change
 * handler redraws the pick and blinks it. The field picked remembers which regions fly the flag,
 * so that the next pick can restore their colours. The dropdown must have a chosen entry before
 * any of this runs.
 */
namespace Drovanthe.Game;

// Showing the scenario and the nation that is picked just now.
public sealed partial class ulus_secim
{
    /// <summary>
    /// 0.9 / 0.15 gives six intervals in one blink.
    /// </summary>
    private const float BlinkSeconds = 0.9f;
    private const float BlinkInterval = 0.15f;

    /// <summary>How much of the window the screen's bars take from the map.</summary>
    private static readonly Edges Covered = new(Left: 12, Top: 56, Right: 12, Bottom: 168);

    /// <summary>The regions that fly the picked nation's flag.</summary>
    private bolge[] picked = [];

    /// <summary>The country that the player would play. Picking a part of a split country picks all of it.</summary>
    public string secilen_ulus => IsTutorial ? TutorialNation : SplitCountry.MainOf(dropdown.Chosen!.Text.ToString());

    private void BeginPicking()
    {
        scenarioTitle.Text = Scenario.Current.Title;
        FrameMap(Scenario.Current.View);
        ShowPick();
        map.CountryClicked += country =>
        {
            if (dropdown.IsUsable)
                Select(country.Name);
        };

        // The tutorial text has to be set last, since ShowPick writes its own hint.
        if (!IsTutorial)
            return;
        Select(TutorialNation);
        dropdown.Enabled = false;
        pickHint.Text = T("You learn the game as {0}.", TutorialNation);
    }

    /// <summary>
    /// The index in Regions serves as the dropdown's value, so both must list the countries in the
    /// same order. An unknown name gives -1.
    /// </summary>
    private void Select(string country) =>
        dropdown.Value = OyunBaslangic.instance.Regions.FindIndex(region => region.Name == country);

    /// <summary>
    /// Excess is the view's size on screen divided by the free area. With 2 across and 1.5 down,
    /// Zoom is doubled, so a larger Zoom shows more of the map. The zoom must be set before ToMap
    /// is asked, as the shift depends on it: the free area's centre lies (168 - 56) / 2 = 56 nearer
    /// the top than the window's.
    /// </summary>
    private void FrameMap(Rect view)
    {
        Rect free = Covered.Inside(new(0, 0, map.Viewport.X, map.Viewport.Y));
        Vector2 excess = view.Size * Vector2.Abs(map.Scale) / free.Size;
        map.SetZoom(map.Zoom * Math.Max(excess.X, excess.Y));
        map.LookAt(view.Center + map.Center - map.ToMap(free.Center), map.Zoom);
    }

    private void PickChanged()
    {
        ShowPick();
        foreach (bolge region in picked)
            region.Country.Blink(Theme.Gold, Color.White, BlinkSeconds, BlinkInterval);
    }

    private void ShowPick()
    {
        string nation = secilen_ulus;
        // The old regions get their colours back before picked is overwritten, or they would keep
        // the flag.
        foreach (bolge region in picked)
            region.Country.Paint(region.bolge_renk);
        picked = [.. OyunBaslangic.instance.Regions.Where(region => SplitCountry.MainOf(region.Name) == nation)];
        flag.Picture = Flags.Large(nation);
        foreach (bolge region in picked)
            region.Country.ShowFlag(flag.Picture);

        // The two differ when the entry is a part of a split country; the hint then names the main
        // nation.
        pickHint.Text = dropdown.Chosen!.Text == nation
            ? T("Pick from the list, or click a country.")
            : T("Your nation: {0}", nation);
        ShowFacts(CountryFacts.Of(nation));
    }

    /// <summary>
    /// The region count and income come from picked, so ShowPick must have updated it first.
    /// </summary>
    private void ShowFacts(CountryFacts facts)
    {
        capital.Text = facts.Capital.Length > 0 ? facts.Capital : "-";
        population.Text = facts.Population > 0 ? facts.Population.Rounded().Grouped() : "-";
        regionCount.Text = picked.Length.Grouped();
        income.Text = picked.Sum(region => region.bolge_geliri).AsMoney();
    }
}
