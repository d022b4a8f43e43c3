using Store = Drovanthe.Platform.Settings;

namespace Drovanthe.Game;

// The choice of scenario.
public sealed partial class Menu
{
    // The toggles of the scenarios one to five.
    public void Scene_Bir_Secildi() => ScenarioChanged(1);
    public void Scene_Iki_Secildi() => ScenarioChanged(2);
    public void Scene_Uc_Secildi() => ScenarioChanged(3);
    public void Scene_Dort_Secildi() => ScenarioChanged(4);
    public void Scene_Bes_Secildi() => ScenarioChanged(5);

    /// <summary>The custom scenario was switched.</summary>
    public void CustomSenaryoChange()
    {
        Store.SetSwitch(Keys.CustomSenaryo, toggleSC.IsOn);
        Custom_Senaryo_Kontrol();
    }

    /// <summary>Shows and stores the number of a custom scenario's computer nations.</summary>
    public void CustomSenaryoSliderKontrol()
    {
        int customSceneSliderDegeri = (int)customSceneSlider.Value;
        t_customUlusSayisi.Text = customSceneSliderDegeri.Grouped();
        Store.SetInt(Keys.CustomSenaryoMillet, customSceneSliderDegeri);
    }

    /// <summary>A scenario's toggle changed. Switching the chosen one off only turns it on again.</summary>
    private void ScenarioChanged(int number)
    {
        if (ScenarioToggles[number - 1].IsOn)
            Store.SetInt(Keys.Senaryo, number);
        Scene_Kontrol();
    }

    /// <summary>Mirrors the stored scenario into the toggles, if it is one of theirs.</summary>
    private void Scene_Kontrol()
    {
        if (ScenarioToggles.ElementAtOrDefault(Options.Scenario - 1) is not { } chosen)
            return;
        foreach (Choice each in ScenarioToggles)
            each.IsOn = each == chosen;
    }

    private void Custom_Senaryo_Kontrol() => customSceneSlider.Enabled = toggleSC.IsOn = Store.GetInt(Keys.CustomSenaryo) != 0;
}
