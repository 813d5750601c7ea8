using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>The drivers of the computer trucks, as the result panels name them.</summary>
public static class RivalNames
{
    /// <summary>The player's pictures come first in a portrait slot, then the crew's.</summary>
    private static readonly int CrewFirst = Portraits.All.Count;

    /// <summary>Each driver with the child of a portrait slot that shows their face.</summary>
    public static IReadOnlyList<(string Name, int Face)> Drivers { get; } =
    [
        ("Dusty", 4),
        ("Muddy", CrewFirst),
        ("Axel", 3),
        ("Rims", 7),
        ("Big O", 6),
        ("Nitro", CrewFirst + 1),
        ("Gravel", 5),
        ("Skid Sid", 0),
        ("Torque", 2),
        ("Diesel Dee", 1),
        ("Rocky", CrewFirst + 2),
        ("Bumper Bo", CrewFirst + 3),
        ("Clutch", CrewFirst + 4),
        ("Ramp Remy", CrewFirst + 5),
        ("Piston", CrewFirst + 6),
        ("Hubcap", CrewFirst + 7),
    ];

    private static readonly string[] Names = [.. Drivers.Select(driver => driver.Name)];

    /// <summary>
    /// The face of a named driver, or null for a name that is not on the list. The last driver is never
    /// drawn to race, so that a driver whose face the player has taken can borrow theirs.
    /// </summary>
    public static int? FaceOf(string name, int playersFace)
    {
        var index = Array.IndexOf(Names, name);
        if (index < 0)
            return null;
        var face = Drivers[index].Face;
        return face == playersFace ? Drivers[^1].Face : face;
    }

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
