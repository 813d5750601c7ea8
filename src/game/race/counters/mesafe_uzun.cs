namespace TwinRuts.Game.Race;

/// <summary>The label after the HUD's distance: the next round distance to aim for.</summary>
public sealed class mesafe_uzun : Component
{
    /// <summary>Each goal's text, and the metres up to which it is shown.</summary>
    private static readonly (int UpTo, string Text)[] Goals =
    [
        (500, "/500"),
        (1000, "/1000"),
        (2000, "/2000"),
        (4000, "/4000"),
        (10000, "/10000"),
        (int.MaxValue, "/20000"),
    ];

    /// <summary>The HUD's distance label.</summary>
    public Label? mesafe;

    /// <summary>The chassis's last x, in whole metres.</summary>
    public int sayi;

    protected override void OnLateFrame()
    {
        if (Owner.Root.Get<oyunici>().player is not { } player)
            return;
        sayi = (int)TruckRig.ChassisOf(player).Position.X;
        var goal = 0;
        while (sayi > Goals[goal].UpTo)
            goal++;
        Owner.Get<Label>().Text = Goals[goal].Text;
    }
}
