namespace Drovanthe.Playtest;

// The monkey on the map.
public sealed partial class Monkey
{
    private const float TappingZoom = 0.17f;

    /// <summary>Taps a country, or now and then any spot, and tells whether the map was in reach.</summary>
    private bool TapTheMap()
    {
        WorldMap map = Scenes.Active.Map;
        if (!map.Interactive || Ui.WidgetAt(Ui.Screen.Center) is not null)
            return false;

        Country? country = Happens(0.9) ? ChooseCountry(map) : null;
        if (country is not null)
            map.LookAt(country.Center, TappingZoom);
        Vector2 point = country is null ? AnyPoint : map.ToScreen(country.Center);
        if (Ui.WidgetAt(point) is not null)
            return false;

        Note("Map", country?.Name ?? "");
        if (country is null)
            Input.Wheel(point, dice.Next(-5, 6));
        Click(point);
        return true;
    }

    /// <summary>Mostly one that the player has business with: its own, a neighbour's, an enemy's or a friend's.</summary>
    private Country ChooseCountry(WorldMap map)
    {
        if (!Watch.IsPlaying || !Me.HasRegions)
            return ChooseCountryToPlay(map);

        List<bolge> regions = dice.Next(mood.IsWarlike ? 6 : 8) switch
        {
            0 or 1 => Me.ulusun_bolgeleri,
            2 or 3 or 4 => [.. OneOf(Me.ulusun_bolgeleri).bolgenin_komsulari.Where(region => !region.IsPlayers)],
            5 => [.. Tercihler.butun_bolgeler.Where(region => Me.IsAtWarWith(region.bolgenin_ulusu))],
            6 => [.. Me.dostlar.SelectMany(friend => friend.ulusun_bolgeleri)],
            _ => [],
        };
        return OneOf(regions.Count > 0 ? regions : Tercihler.butun_bolgeler).Country;
    }

    /// <summary>In union mode mostly a member, since only a member ever sees the union's panel.</summary>
    private Country ChooseCountryToPlay(WorldMap map)
    {
        Country[] shown = [.. map.Countries.Where(country => !country.Hidden)];
        Country[] members = [.. shown.Where(IsUnionMember)];
        return OneOf(ulus_secim.instance.toggle_birlik.IsOn && members.Length > 0 && Happens(0.9) ? members : shown);

        static bool IsUnionMember(Country country) =>
            birlikSecim.instance.birlikler.Any(union => union.birlik_aktifmi && union.birlik_uyeleri.Contains(country.Name));
    }
}
