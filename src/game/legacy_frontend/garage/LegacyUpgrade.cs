namespace TwinRuts.Game.LegacyFrontend;

/// <summary>One kind of upgrade on one vehicle, as the store has it. Its levels are 0, 1 and 2.</summary>
public readonly struct LegacyUpgrade(Preferences store, LegacyUpgradeKind kind, int slot)
{
    public const int Levels = 3;

    /// <summary>The side value of a level of grip, which is what it adds to the tyres' friction.</summary>
    public const float GripStep = 0.05f;

    /// <summary>The side values of the other kinds. The brake's counts once for each level up to the one bought.</summary>
    private const int PowerStep = 15,
        BrakeStep = 15;

    /// <inheritdoc cref="PowerStep"/>
    private const float SuspensionStep = 0.3f;

    /// <summary>By kind: the stem of the keys that mark a level as owned, and of the side value stored with it.</summary>
    private static readonly (string Owned, string Side)[] Stems =
    [
        ("TruckUpgradePower", "upgrade_guc"),
        ("TruckUpgradeSuspantion", "upgrade_suspansiyon"),
        ("TruckUpgradeTutunma", "upgrade_tutunma"),
        ("TruckUpgradeFren", "upgrade_fren"),
    ];

    public bool IsComplete => Owns(Levels - 1);

    public int OwnedLevels => Enumerable.Range(0, Levels).Count(Owns);

    /// <summary>The level on offer, which stays the last once that is owned. Null when the store makes no sense.</summary>
    public int? NextLevel =>
        Owns(1) ? 2
        : Owns(0) ? 1
        : store.GetInt(OwnedKey(0)) == 0 ? 0
        : null;

    public bool Owns(int level) => store.GetInt(OwnedKey(level)) == 1;

    public void Grant(int level)
    {
        store.SetInt(OwnedKey(level), 1);
        var sideKey = $"{Stems[(int)kind].Side}{slot}{level}";
        switch (kind)
        {
            case LegacyUpgradeKind.Power:
                store.SetInt(sideKey, PowerStep);
                break;
            case LegacyUpgradeKind.Suspension:
                store.SetFloat(sideKey, SuspensionStep);
                break;
            case LegacyUpgradeKind.Grip:
                store.SetFloat(sideKey, GripStep);
                break;
            case LegacyUpgradeKind.Brake:
                store.SetInt(sideKey, BrakeStep * (level + 1));
                break;
        }
    }

    private string OwnedKey(int level) => $"{Stems[(int)kind].Owned}{slot}{level}";
}
