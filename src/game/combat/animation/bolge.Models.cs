namespace Drovanthe.Game;

// The tanks, planes, missiles and ships that the region puts on the map.
public partial class bolge
{
    private const float FlightArc = 1.4f;
    private const float ShellArc = 1.1f, ShellDelay = 1, ShellSpeed = 0.1f;
    private const float ShipSeconds = 0.1f, ShipAreaKilometres = 450;
    private const int MostCitiesSearched = 8000;

    // The latest model of each kind.
    private MapModel? tankModel, airplane, fuze, ship;

    /// <summary>What a model is. A missile counts as an airplane.</summary>
    public enum UNIT_TYPE { TANK = 1, SHIP = 2, AIRPLANE = 3 }

    public MapModel DropTankOnPosition(Vector2 position) =>
        tankModel = Drop("Tank/CompleteTank", position, UNIT_TYPE.TANK, Easing.SmoothStep);

    /// <summary>Puts a plane on the source's centre, in place of this region's last one.</summary>
    public MapModel Ucak_Anim(bolge source) => ReplaceFlyer(ref airplane, "Airplane/Airplane", source);

    /// <summary>Puts a nuclear missile on the source's centre, in place of this region's last one.</summary>
    public MapModel Nukleer_Anim(bolge source) => ReplaceFlyer(ref fuze, "Missile/missile_green", source);

    /// <summary>Fires a shell from the region's tank, which vanishes where it lands.</summary>
    public void Tank_Ates_Et(Vector2 target)
    {
        if (tankModel is null)
            return;
        float seconds = Vector2.Distance(tankModel.Position, target) / ShellSpeed;
        Picture? picture = Resources.Picture("Tank/Shell");
        tankModel.Fire(target, Color.White, ShellDelay, seconds, ShellArc, landed: BulletImpact, picture);
    }

    public static void BulletImpact(MapModel shell) => shell.Remove();

    /// <summary>Sends a ship to a city from a port of the source, if one is found.</summary>
    public void Gemi_Anim(bolge source, City destination)
    {
        int start = Chance.Effects.Next(map.Cities.Count);
        for (int step = 0; step < Math.Min(map.Cities.Count, MostCitiesSearched); step++)
        {
            (Country country, City city) = map.Cities[(start + step) % map.Cities.Count];
            if (country != source.Country || !map.IsAtWater(city.Position))
                continue;
            DropShipOnPosition(city.Position, withArea: false);
            MoveShipToDestination(destination.Position);
            return;
        }
    }

    /// <param name="withArea">Adds a ring that moves and goes with the ship.</param>
    public MapModel DropShipOnPosition(Vector2 position, bool withArea)
    {
        ship = Drop("Ship/VikingShip", position, UNIT_TYPE.SHIP);
        if (withArea)
            map.Add(new MapRing(position, ShipAreaKilometres, Color.Yellow.WithAlpha(0.33f)) { Inner = 0.9f, Follows = ship });
        return ship;
    }

    public void MoveShipToDestination(Vector2 destination) => ship?.MoveTo(destination, ShipSeconds);

    private MapModel Drop(string picture, Vector2 position, UNIT_TYPE type, Easing easing = Easing.Linear) =>
        map.Add(new MapModel(Resources.Picture(picture), position) { Kind = (int)type, Easing = easing });

    private MapModel ReplaceFlyer(ref MapModel? flyer, string picture, bolge source)
    {
        flyer?.Remove();
        flyer = Drop(picture, source.Country.Center, UNIT_TYPE.AIRPLANE, Easing.SmootherStep);
        flyer.ArcElevation = FlightArc;
        return flyer;
    }
}
