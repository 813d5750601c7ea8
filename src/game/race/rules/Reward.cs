namespace TwinRuts.Game.Race;

/// <summary>What a run pays, and what it would come to with the double-reward video.</summary>
public readonly record struct Reward(int Amount)
{
    private const int WinBonus = 500;
    private const int EndlessMetresPerPoint = 10;
    private const int RaceMetresPerPoint = 100;

    public int Doubled => 2 * Amount;

    /// <summary>The points that the distance of a free run or a mission is worth.</summary>
    public static int ForDistance(int metres) => Ahead(metres) / EndlessMetresPerPoint;

    public static Reward ForEndlessRun(int points, int metres) => new(points + ForDistance(metres));

    public static Reward ForRace(int points, int metres, bool won) =>
        new(points + Ahead(metres) / RaceMetresPerPoint + (won ? WinBonus : 0));

    public static Reward ForDuel(int points, int metres, int entryFee, bool won) =>
        new(points + Ahead(metres) / RaceMetresPerPoint + (won ? 2 * entryFee : entryFee / 2));

    /// <summary>A truck that has backed away behind the start has driven nothing, and owes nothing for it.</summary>
    private static int Ahead(int metres) => Math.Max(metres, 0);

    /// <summary>The gift for a video: 300 to 700, in hundreds.</summary>
    public static Reward Gift(RandomSource random) => new(100 * random.Range(3, 8));
}
