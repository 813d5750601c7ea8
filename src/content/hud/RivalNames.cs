using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>The drivers of the computer trucks, as the result panels name them.</summary>
internal static class RivalNames
{
    private static readonly string[] Names =
    [
        "Dusty",
        "Muddy",
        "Axel",
        "Rims",
        "Big O",
        "Nitro",
        "Gravel",
        "Skid Sid",
        "Torque",
        "Diesel Dee",
        "Rocky",
        "Bumper Bo",
        "Clutch",
        "Ramp Remy",
        "Piston",
        "Hubcap",
    ];

    public static void AddTo(oyunici race) =>
        race.Owner.Add(
            new isim_ac
            {
                isimler = Names,
                isimler_text_vs = [race.isim1_vs, race.isim2_vs],
                isimler_text_bat = [race.isim1_bat, race.isim2_bat, race.isim3_bat, race.isim4_bat],
            }
        );
}
