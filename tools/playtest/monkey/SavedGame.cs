/*
 * Builds the one store that all of a monkey's launches share. The constructor fills it once:
 * nothing for a fresh player, otherwise first-run defaults, progress outside the legacy front end,
 * and large balances. ForNextLaunch is called before each launch and returns the same store, so
 * whatever the game wrote last time carries over; a damaged store first gets some values spoilt,
 * which LastDamage then describes. Choices come from the monkey's own random source, so a seed
 * repeats them.
 */
using System.Reflection;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Playtest;

/// <summary>What is in the store when a monkey begins.</summary>
internal enum SavedGameKind
{
    Fresh,
    Rich,
    /// <summary>
    /// Filled like a rich store, then spoilt before each launch.
    /// </summary>
    Damaged,
}

/// <summary>The store that a monkey plays on: a new player's, a rich one's, or one that is spoilt before each launch.</summary>
internal sealed class SavedGame
{
    private const int MostDamagedValues = 12;

    private static readonly int[] WildNumbers =
    [
        int.MinValue,
        -1000,
        -1,
        0,
        1,
        2,
        3,
        5,
        7,
        19,
        1000,
        int.MaxValue,
    ];
    /// <summary>
    /// The last is 100 below the largest int, so earning 101 more would pass its limit.
    /// </summary>
    private static readonly int[] Fortunes = [40_000, 3_000_000, int.MaxValue - 100];

    /// <summary>
    /// Reads the public static string fields by reflection, so a key added to these classes joins
    /// without a change here. Keys made by a method from a number are listed in NumberedKeys.
    /// </summary>
    private static readonly string[] NamedKeys =
    [
        .. new[] { typeof(Keys), typeof(MenuKeys), typeof(LegacyKeys) }
            .SelectMany(keys => keys.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(key => key.GetValue(null))
            .OfType<string>(),
    ];

    private static readonly Func<int, string>[] NumberedKeys =
    [
        Keys.TruckOwned,
        Keys.DriverOwned,
        Keys.Season,
        Keys.Arena,
        Keys.Record,
        MenuKeys.SeasonShown,
        MenuKeys.ArenaPrice,
        LegacyKeys.VehicleOwned,
        .. Enum.GetValues<UpgradeKind>()
            .Select(kind => (Func<int, string>)(truck => Keys.Upgrade(kind, truck))),
    ];

    private readonly Preferences store = new();
    private readonly RandomSource random;
    private readonly SavedGameKind kind;

    public SavedGame(RandomSource random, bool isLegacy, SavedGameKind kind)
    {
        (this.random, this.kind) = (random, kind);
        if (kind == SavedGameKind.Fresh)
            return;
        using var device = new StandInPlatform();
        if (isLegacy)
            LegacyFirstRunDefaults.Write(store, device);
        else
            WriteCareer(device);
        // Comes after the defaults, so that these balances are the ones that remain.
        foreach (var balance in (string[])[Keys.Money, isLegacy ? Keys.Gold : Keys.Ticket])
            store.SetInt(balance, random.Pick(Fortunes));
    }

    /// <summary>The values spoilt for the last launch, for a failure's report.</summary>
    public string LastDamage { get; private set; } = "";

    public Preferences ForNextLaunch()
    {
        if (kind == SavedGameKind.Damaged)
        {
            // The query is lazy: Spoil runs only as string.Join below reads it. Reading it a
            // second time would spoil further values.
            var damage = Enumerable.Range(0, random.Range(1, MostDamagedValues)).Select(_ => Spoil(AnyKey()));
            LastDamage = $" ({string.Join(", ", damage)})";
        }
        // As the game's own launcher does.
        store.ForgetDuel();
        return store;
    }

    private void WriteCareer(IDevice device)
    {
        FirstRunDefaults.Write(store, device);
        store.SetInt(MenuKeys.ProfileEntered, 1);
        // The upper bound lies beyond the table's count, so a career with every mission behind it
        // can come up.
        var mission = random.Range(1, MissionTable.Count + 2);
        store.SetInt(Keys.Mission, mission);
        store.SetInt(Keys.CompletedMission, mission);
        foreach (var mapLock in MapLocks.All.Where(_ => random.Chance(0.7f)))
            store.SetInt(mapLock.Key, 1);
    }

    /// <summary>
    /// A third of the picks fall on keys already in the store, sorted so that the seed alone
    /// decides and not the store's order.
    /// </summary>
    private string AnyKey() =>
        random.Range(0, 3) switch
        {
            0 => random.Pick(NamedKeys),
            1 => random.Pick(NumberedKeys)(random.Range(0, 7)),
            _ => random.Pick([.. store.Keys.Order()]),
        };

    /// <summary>Writes a wild value, or one of the wrong type, and tells what it wrote.</summary>
    private string Spoil(string key)
    {
        var number = random.Pick(WildNumbers);
        // Of ten values, about eight are integers, one is a fraction and one is a string of
        // question marks.
        if (random.Chance(0.8f))
            store.SetInt(key, number);
        else if (random.Chance(0.5f))
            store.SetFloat(key, number + 0.5f);
        else
            store.SetString(key, new string('?', random.Range(0, 400)));
        return $"{key} = {(store.HasInt(key) ? number : "no integer")}";
    }
}
