using System.Globalization;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Content.Trucks;
using TwinRuts.Content.Trucks.Cosmetics;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Services;

/// <summary>What one advert card offers: something of the game's own that the player has not got yet.</summary>
/// <param name="Tag">The ribbon over the picture, which says what kind of offer it is.</param>
/// <param name="Price">The price as the shop shows it, or null when nothing is sold.</param>
/// <param name="Balance">The icon of the balance that pays, beside the price.</param>
/// <param name="Where">Where in the game the offer is taken up.</param>
/// <param name="Truck">The truck index of a truck on offer, whose figures the card shows.</param>
/// <param name="Face">A portrait that stands in front of the picture.</param>
internal sealed record HouseAdvert(
    string Tag,
    Tone TagTone,
    string Name,
    string Line,
    string? Price,
    Sprite Balance,
    Sprite Picture,
    string Where,
    int? Truck = null,
    Sprite? Face = null
);

/// <summary>
/// The adverts of the game itself, since no advert network is contacted: trucks still in the garage, maps still
/// locked, drivers still to hire and wheel styles still to try. Each card shows the next one in turn, each kind
/// after the other, so that two cards in a row are never the same.
/// </summary>
internal sealed class HouseAdverts(RunningGame game)
{
    private const string FromTheMenu = "PLAY IT FROM THE MENU";

    private static readonly Sprite[] TruckPictures = [.. TruckCatalogue.All.Select(TruckPicture)];

    /// <summary>The drivers that a picture of the kit shows, by driver index.</summary>
    private static readonly IReadOnlyDictionary<int, Sprite> DriverFaces = new Dictionary<int, Sprite>
    {
        [0] = Portraits.All[4],
        [1] = Portraits.Crew[6],
        [2] = Portraits.All[3],
    };

    /// <summary>The podium of the garage, for a driver to stand before.</summary>
    private static readonly Sprite CrewPicture = Illustration.Poster(s =>
    {
        Sceneries.Village(s);
        s.Flat("M0 0H400V400H0Z", new(0xFFB43A, 0xF0701A), 0.35f);
    });

    private static readonly HouseAdvert[] ModeAdverts =
    [
        new(
            "FREE RUN",
            Tone.Blue,
            "ENDLESS",
            "Every map keeps its record. How far can you get on one tank?",
            null,
            Icons.Coin,
            ModePictures.Endless,
            FromTheMenu
        ),
        new(
            "EIGHTEEN IN A ROW",
            Tone.Purple,
            "MISSIONS",
            "Points, metres, gems and rivals against the clock. They pay best.",
            null,
            Icons.Coin,
            ModePictures.Missions,
            FromTheMenu
        ),
    ];

    private int shown = -1;

    /// <summary>The advert of the next card. The first is the cheapest truck that the player has not got.</summary>
    public HouseAdvert Next()
    {
        var offers = Offers();
        return offers[++shown % offers.Count];
    }

    /// <summary>Every offer open to the player now, one of each kind in turn.</summary>
    public List<HouseAdvert> Offers()
    {
        List<HouseAdvert>[] kinds =
        [
            [.. Trucks()],
            [.. Maps()],
            [.. Drivers()],
            [.. Wheels()],
            [.. ModeAdverts],
        ];
        var rounds = kinds.Max(kind => kind.Count);
        return
        [
            .. Enumerable
                .Range(0, rounds)
                .SelectMany(round => kinds.Where(kind => round < kind.Count).Select(kind => kind[round])),
        ];
    }

    private Preferences Store => game.Store;

    private IEnumerable<HouseAdvert> Trucks() =>
        TruckCatalogue
            .All.Index()
            .Where(truck => Store.GetInt(Keys.TruckOwned(truck.Index)) != 1)
            .Select(truck => new HouseAdvert(
                "NEW IN THE GARAGE",
                Tone.Red,
                truck.Item.Name.ToUpperInvariant(),
                truck.Item.Description,
                Money(truck.Item.Price),
                Icons.Coin,
                TruckPictures[truck.Index],
                "IN THE GARAGE NOW",
                truck.Index
            ));

    private IEnumerable<HouseAdvert> Maps() =>
        MapLocks
            .All.Where(mapLock => mapLock is { Mode: GameMode.FreeRun, Map: not null })
            .Where(mapLock => Store.GetInt(mapLock.Key) != 1)
            .Select(mapLock =>
            {
                var poster = MapPosters.Of(mapLock.Map!.Value);
                return new HouseAdvert(
                    "A NEW MAP AWAITS",
                    poster.Tone,
                    poster.Name.ToUpperInvariant(),
                    poster.Description,
                    Money(Career.LockPrices[mapLock.Id]),
                    mapLock.Balance == Keys.Ticket ? Icons.Ticket : Icons.Coin,
                    poster.Picture,
                    "UNLOCK IT IN ENDLESS"
                );
            });

    private IEnumerable<HouseAdvert> Drivers() =>
        DriverFaces
            .Where(face => Store.GetInt(Keys.DriverOwned(face.Key)) != 1)
            .Select(face =>
            {
                var driver = DriverCatalogue.All[face.Key];
                return new HouseAdvert(
                    "JOIN THE CREW",
                    Tone.Orange,
                    driver.Name.ToUpperInvariant(),
                    driver.Description,
                    Money(driver.Price),
                    Icons.Coin,
                    CrewPicture,
                    "HIRE THEM IN THE GARAGE",
                    Face: face.Value
                );
            });

    /// <summary>The styles that the chosen truck does not have. A style is not sold: enough money brings it.</summary>
    private IEnumerable<HouseAdvert> Wheels()
    {
        var truck = Math.Clamp(Store.GetInt(Keys.ChosenTruck), 0, TruckCatalogue.All.Count - 1);
        var name = TruckCatalogue.All[truck].Name;
        return WheelStyles
            .All.Index()
            .Skip(1)
            .Where(style => Store.GetInt(Keys.WheelStyleOwned(truck, style.Index + 1)) != 1)
            .Select(style => new HouseAdvert(
                "FRESH WHEELS",
                Tone.Green,
                $"{style.Item.Name.ToUpperInvariant()} WHEELS",
                $"Yours to fit on the {name} once you have the coins. None are spent.",
                Money(teker_fonk.MoneyNeeded),
                Icons.Coin,
                WheelPicture(truck),
                "TRY THEM ON IN THE GARAGE"
            ));
    }

    private static string Money(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    private static Sprite TruckPicture(TruckEntry truck, int index)
    {
        var livery = truck.Model.Livery;
        Action<Sketch> scenery = (index % 3) switch
        {
            0 => Sceneries.Village,
            1 => Sceneries.Hills,
            _ => Sceneries.Speedtrack,
        };
        return Illustration.Poster(s =>
        {
            scenery(s);
            s.Truck(
                200,
                300,
                1.3f,
                PaintOf(livery.Body),
                8,
                stripe: PaintOf(livery.Stripe),
                rims: PaintOf(livery.Accent)
            );
        });
    }

    private static Sprite WheelPicture(int truck)
    {
        var livery = TruckCatalogue.All[truck].Model.Livery;
        return Illustration.Poster(s =>
        {
            Sceneries.Village(s);
            s.Truck(150, 330, 1.0f, PaintOf(livery.Body), 6, stripe: PaintOf(livery.Stripe), rims: Tone.Gold)
                .Placed(286, 222, 1.25f, Wheel);
        });
    }

    /// <summary>A big wheel standing on its tread, as the garage's wheel tray shows it.</summary>
    private static void Wheel(Sketch s) =>
        s.Solid(Shapes.Toothed(0, 0, 62, 54, 14), Tone.Rubber)
            .Flat(Shapes.Circle(0, 0, 36), Tone.Gold)
            .Flat(Shapes.Circle(0, 0, 27), Tone.Ink)
            .Flat(Shapes.Spiked(0, 0, 28, 10, 6), Tone.White)
            .Flat(Shapes.Circle(0, 0, 7), Tone.Gold);

    /// <summary>A paint colour as a gradient that lightens toward the top, like the garage's plates.</summary>
    private static Tone PaintOf(Color colour)
    {
        var lighter = Color.Lerp(colour, Color.White, 0.28f);
        return new(Rgb(lighter), Rgb(colour));
    }

    private static uint Rgb(Color colour) =>
        Channel(colour.R) << 16 | Channel(colour.G) << 8 | Channel(colour.B);

    private static uint Channel(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
