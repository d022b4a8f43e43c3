/*
 * Gives names to the icon files, so that panels ask for an icon by its use and not by its picture.
 * The values are plain strings handed to widgets such as Dialog, Figure and PageLink. The compiler
 * catches a misspelt constant but not a value that has no file, so add the file before the
 * constant. Some uses share a picture; replacing that file changes all of them, while giving one
 * constant a new value changes that use alone.
 */
namespace Drovanthe.Game;

/// <summary>The game's common icons. Each is the name of a file in assets/Icons; `bake icons NAME` adds one.</summary>
public static class Icons
{
    // Resources and morale
    public const string Money = "two-coins";
    /// <summary>
    /// The same picture as Production, so the grain tile and the heading of the production dialog
    /// look alike.
    /// </summary>
    public const string Grain = "wheat";
    /// <summary>
    /// Used by oil's terms as well as by its tile on the production panel, so both follow a change
    /// here.
    /// </summary>
    public const string Oil = "oil-drum";
    public const string Diamond = "cut-diamond";
    public const string Gold = "metal-bar";
    public const string Iron = "i-beam";
    public const string Copper = "wire-coil";
    /// <summary>
    /// The ore has a picture of its own, apart from the cut stone of Diamond.
    /// </summary>
    public const string DiamondOre = "minerals";
    public const string Public = "three-friends";
    /// <summary>
    /// The same picture as Infantry. This one heads the army's satisfaction panel, while Infantry
    /// marks the soldiers' grain use.
    /// </summary>
    public const string Army = "brodie-helmet";
    public const string Experience = "rank-3";

    // Units
    public const string Infantry = "brodie-helmet";
    public const string Tank = "battle-tank";
    public const string RocketLauncher = "missile-launcher";
    public const string Helicopter = "helicopter";
    public const string Jet = "jet-fighter";
    /// <summary>
    /// File names follow the picture and not the use, so a search for the constant's name may miss
    /// the file. Here the ship is a cargo ship.
    /// </summary>
    public const string TransportShip = "cargo-ship";
    public const string Carrier = "carrier";
    public const string TransportPlane = "commercial-airplane";
    public const string Submarine = "submarine";
    public const string AntiTank = "field-gun";
    public const string AntiRocket = "radar-dish";
    public const string AntiAir = "anti-aircraft-gun";
    public const string Nuclear = "nuclear-bomb";

    // Buildings
    public const string TrainingCentre = "barracks-tent";
    public const string ExerciseCentre = "archery-target";
    public const string DefenceIndustry = "artillery-shell";
    public const string Research = "microscope";
    public const string Satellite = "satellite";
    public const string CivilDefence = "bunker";
    public const string TradeCentre = "cargo-crate";
    /// <summary>
    /// Not the picture of Mine, which has its own file further down.
    /// </summary>
    public const string Underground = "mine-wagon";
    public const string PowerPlant = "nuclear-plant";
    public const string Farming = "farm-tractor";
    public const string Health = "hospital-cross";
    public const string Food = "sliced-bread";

    // War and diplomacy
    public const string Attack = "crossed-swords";
    public const string Defence = "checked-shield";
    public const string Support = "backup";
    public const string Spy = "spy";
    /// <summary>
    /// A shield like Defence, but a different file, so the two can be changed apart.
    /// </summary>
    public const string CounterSpy = "eye-shield";
    public const string Sabotage = "dynamite";
    /// <summary>
    /// Shares its picture with Requests.
    /// </summary>
    public const string Friendship = "shaking-hands";
    public const string Truce = "peace-dove";
    /// <summary>
    /// A different file from Attack, though both show swords.
    /// </summary>
    public const string War = "sword-clash";
    public const string Union = "linked-rings";
    public const string Grant = "present";
    public const string Independence = "breaking-chain";

    // Sabotage
    public const string Haarp = "radio-tower";
    public const string Hurricane = "tornado";
    public const string Terror = "balaclava";
    public const string Assassination = "human-target";

    // Panels
    public const string Overview = "histogram";
    /// <summary>
    /// Heads the dialog that holds both grain and oil, yet shows the picture of Grain.
    /// </summary>
    public const string Production = "wheat";
    public const string Factory = "factory";
    public const string Mine = "mining";
    public const string Bank = "bank";
    /// <summary>
    /// Unrelated to TradeCentre, whose picture is a crate.
    /// </summary>
    public const string Exchange = "trade";
    public const string Requests = "shaking-hands";
    public const string Cards = "card-random";
    public const string News = "newspaper";
    public const string Save = "save";
    public const string Settings = "cog";
    public const string Development = "crane";
    public const string Rankings = "podium";

    // Banking and trade
    public const string Loan = "coins-pile";
    public const string Debt = "pay-money";
    public const string CreditScore = "speedometer";
    public const string DueDate = "calendar";
    /// <summary>
    /// Marks the links to more production, of grain and of oil alike; Buy and Sell likewise serve
    /// both commodities.
    /// </summary>
    public const string Raise = "upgrade";
    public const string Buy = "shopping-cart";
    public const string Sell = "price-tag";
    public const string Stock = "cardboard-box";
    /// <summary>
    /// From here to Coup the icons show attacks and disasters, not trade. Look here as well as
    /// under Sabotage before adding another.
    /// </summary>
    public const string ChemicalAttack = "biohazard";
    public const string CyberAttack = "processor";
    public const string Earthquake = "earth-crack";
    public const string Coup = "uprising";

    // Tourism
    public const string Hotel = "bed";
    public const string HolidayVillage = "island";
    public const string Infrastructure = "suspension-bridge";
    /// <summary>
    /// A departing plane, kept apart from the airliner of TransportPlane.
    /// </summary>
    public const string Airport = "airplane-departure";
    public const string Casino = "rolling-dices";

    // The main menu
    public const string Tutorial = "graduate-cap";
    public const string Language = "talk";
    public const string Quit = "exit-door";
    public const string Banner = "vertical-banner";
    public const string Treasure = "open-treasure-chest";
    public const string Recovery = "heart-plus";
    public const string Share = "share";
    public const string Copy = "papers";
    public const string Mail = "envelope";
    public const string Rate = "thumb-up";
    public const string Community = "chat-bubble";

    // Everything else
    public const string Population = "meeple-group";
    public const string Tourism = "palm-tree";
    public const string Tax = "receive-money";
    /// <summary>
    /// The file carries no colour that the footer relies on: PublicSatisfactionPanel sets gold and
    /// a size of 32 itself.
    /// </summary>
    public const string Festival = "party-popper";
    public const string Commander = "captain-hat-profile";
    public const string Capital = "capitol";
    /// <summary>
    /// Shows a treasure map, but has nothing to do with Treasure, which is the chest in the main
    /// menu's group.
    /// </summary>
    public const string Region = "treasure-map";
    public const string World = "earth-africa-europe";
    /// <summary>
    /// A general flag. The flag of a particular nation is a picture taken from its ulus, not a name
    /// from this list.
    /// </summary>
    public const string Flag = "flying-flag";
    public const string Video = "film-projector";
    public const string Music = "musical-notes";
    public const string Trophy = "trophy-cup";
    public const string Time = "sands-of-time";
}
