namespace TwinRuts.Game.LegacyFrontend;

/// <summary>A showroom vehicle's record: its price, its stats and its table of upgrades.</summary>
public sealed class specifications : Component
{
    /// <summary>The vehicle's slot.</summary>
    public int sira;

    /// <summary>The price.</summary>
    public int money;

    /// <summary>Engine power, suspension, grip and brake, each as the width of its bar.</summary>
    public int power,
        suspantion,
        friction,
        fren;

    /// <summary>The gain of each upgrade level, for all four kinds.</summary>
    public int[] kacKac = new int[LegacyUpgrade.Levels];

    /// <summary>The price of each upgrade level, for all four kinds.</summary>
    public int[] ucret = new int[LegacyUpgrade.Levels];

    /// <summary>The gain of the first level of power, suspension, grip or brake has not been added yet.</summary>
    public bool power1 = true,
        suspantion1 = true,
        tutunma1 = true,
        fren1 = true;

    /// <summary>The same for the second level.</summary>
    public bool power2 = true,
        suspantion2 = true,
        tutunma2 = true,
        fren2 = true;

    /// <summary>The same for the third level.</summary>
    public bool power3 = true,
        suspantion3 = true,
        tutunma3 = true,
        fren3 = true;

    /// <summary>Raises the stats by the owned levels that they do not include yet.</summary>
    public void AddOwnedGains()
    {
        power += Gains(LegacyUpgradeKind.Power, ref power1, ref power2, ref power3);
        suspantion += Gains(LegacyUpgradeKind.Suspension, ref suspantion1, ref suspantion2, ref suspantion3);
        friction += Gains(LegacyUpgradeKind.Grip, ref tutunma1, ref tutunma2, ref tutunma3);
        fren += Gains(LegacyUpgradeKind.Brake, ref fren1, ref fren2, ref fren3);
    }

    protected override void OnStart() => AddOwnedGains();

    private int Gains(LegacyUpgradeKind kind, ref bool first, ref bool second, ref bool third)
    {
        var upgrade = new LegacyUpgrade(Store, kind, sira);
        return Take(0, ref first) + Take(1, ref second) + Take(2, ref third);

        int Take(int level, ref bool pending)
        {
            if (!pending || !upgrade.Owns(level))
                return 0;
            pending = false;
            return kacKac[level];
        }
    }
}
