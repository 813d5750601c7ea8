namespace TwinRuts.Game.Frontend;

/// <summary>The catalogue record on a truck of the showroom.</summary>
public sealed class Ozellik : Component
{
    /// <summary>The highest level of an upgrade.</summary>
    public const int TopLevel = 4;

    /// <summary>The figures of each kind of upgrade, level by level, which nothing reads.</summary>
    public float[] Oz1 = [],
        Oz2 = [],
        Oz3 = [],
        Oz4 = [];

    /// <summary>The prices of upgrade levels 1 to 4, the same for every kind.</summary>
    public int ucret1,
        ucret2,
        ucret3,
        ucret4;

    /// <summary>The price of the truck.</summary>
    public int GenelPara;

    /// <summary>A number, which nothing reads.</summary>
    public float sayi;

    /// <summary>The truck's name and description.</summary>
    public string isim = "",
        detay = "";

    /// <summary>The price of an upgrade level, or null when there is no such level to buy.</summary>
    public int? UpgradePrice(int level) =>
        level switch
        {
            1 => ucret1,
            2 => ucret2,
            3 => ucret3,
            4 => ucret4,
            _ => null,
        };
}
