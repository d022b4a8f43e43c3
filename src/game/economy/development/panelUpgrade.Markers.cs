namespace Drovanthe.Game;

// Five of the buildings show on the map, each as a star of its own colour on one of the region's cities.
public sealed partial class panelUpgrade
{
    private const float StarSize = 20;
    private const float TowerScale = 0.002f;

    private static readonly Dictionary<Building, Color> StarColors = new()
    {
        [Building.TrainingCentre] = Color.White,
        [Building.ExerciseCentre] = Color.Green,
        [Building.DefenceIndustry] = Color.Blue,
        [Building.TradeCentre] = Color.Red,
        [Building.Underground] = Color.Grey,
    };

    /// <summary>Every star and tower that has been placed. None is ever taken away.</summary>
    public List<MapEffect> merkezler { get; } = [];

    // Marking a building of the region that was tapped last
    public void Egitim_Binası_Ekle() => Mark(ChosenRegion, Egitim_Sprite);
    public void Tatbikat_Binası_Ekle() => Mark(ChosenRegion, Tatbikat_Sprite);
    public void Savunma_Binası_Ekle() => Mark(ChosenRegion, Savunma_Sprite);
    public void Ticaret_Binası_Ekle() => Mark(ChosenRegion, Ticaret_Sprite);
    public void Yeralti_Binası_Ekle() => Mark(ChosenRegion, Yeralti_Sprite);

    // Marking a building of any region
    public void Egitim_Binası_Ekle2(bolge region) => Mark(region, Egitim_Sprite2);
    public void Tatbikat_Binası_Ekle2(bolge region) => Mark(region, Tatbikat_Sprite2);
    public void Savunma_Binası_Ekle2(bolge region) => Mark(region, Savunma_Sprite2);
    public void Ticaret_Binası_Ekle2(bolge region) => Mark(region, Ticaret_Sprite2);
    public void Yeralti_Binası_Ekle2(bolge region) => Mark(region, Yeralti_Sprite2);

    // Placing a building's star at a map position
    public void Egitim_Sprite(float x, float y) => PlaceStar(Building.TrainingCentre, x, y);
    public void Tatbikat_Sprite(float x, float y) => PlaceStar(Building.ExerciseCentre, x, y);
    public void Savunma_Sprite(float x, float y) => PlaceStar(Building.DefenceIndustry, x, y);
    public void Ticaret_Sprite(float x, float y) => PlaceStar(Building.TradeCentre, x, y);
    public void Yeralti_Sprite(float x, float y) => PlaceStar(Building.Underground, x, y);
    public void Egitim_Sprite2(float x, float y) => Egitim_Sprite(x, y);
    public void Tatbikat_Sprite2(float x, float y) => Tatbikat_Sprite(x, y);
    public void Savunma_Sprite2(float x, float y) => Savunma_Sprite(x, y);
    public void Ticaret_Sprite2(float x, float y) => Ticaret_Sprite(x, y);
    public void Yeralti_Sprite2(float x, float y) => Yeralti_Sprite(x, y);

    /// <summary>Marks every building in the player's regions, as a loaded game needs. The panel may be hidden.</summary>
    public void Binalari_Kontrol_Et()
    {
        foreach (bolge region in Player.ulusun_bolgeleri)
            MarkBuildings(region, building => region[building] > 0);
    }

    /// <summary>Marks those of a region's buildings that have a star and pass the test.</summary>
    public void MarkBuildings(bolge region, Func<Building, bool> isWanted)
    {
        (Building, Action<bolge>)[] starred =
        [
            (Building.TrainingCentre, Egitim_Binası_Ekle2),
            (Building.DefenceIndustry, Savunma_Binası_Ekle2),
            (Building.ExerciseCentre, Tatbikat_Binası_Ekle2),
            (Building.TradeCentre, Ticaret_Binası_Ekle2),
            (Building.Underground, Yeralti_Binası_Ekle2),
        ];
        foreach ((Building building, Action<bolge> mark) in starred)
        {
            if (isWanted(building))
                mark(region);
        }
    }

    /// <summary>Stands a tower on the ground, where it grows and shrinks with the land.</summary>
    public void AddTowerAtPosition(float x, float y) =>
        merkezler.Add(Scene.Map.Add(new MapMarker(Resources.Picture("Tower/Tower"), new(x, y), TowerScale) { Lasting = true }));

    private static void Mark(bolge region, Action<float, float> place)
    {
        if (region.Country.RandomCity(Chance.Effects.Next) is { } city)
            place(city.Position.X, city.Position.Y);
    }

    private void PlaceStar(Building building, float x, float y) => merkezler.Add(Scene.Map.Add(
        new MapModel(Resources.Picture("Sprites/StarSprite"), new(x, y)) { Size = StarSize, Tint = StarColors[building] }));
}
