namespace Drovanthe.Game;

/// <summary>The running truces.</summary>
public sealed class Ateskesler : Singleton<Ateskesler>
{
    public List<AteskesList> ateskes_listesi { get; } = [];
}

/// <summary>The requests that wait for the player's answer.</summary>
public sealed class GelenDiplomasiler : Singleton<GelenDiplomasiler>
{
    public List<GelenDiplomasi> gelendiplomasi_listesi { get; } = [];
}

/// <summary>The grants that wait to be collected.</summary>
public sealed class Hibeler : Singleton<Hibeler>
{
    public List<Hibe> hibe_listesi { get; } = [];
}

/// <summary>The news of this turn, oldest first.</summary>
public sealed class Haberler : Singleton<Haberler>
{
    public List<Haber> haberler { get; } = [];

    public List<Haber_Diplomasi> haberler_diplomasi { get; } = [];
}
