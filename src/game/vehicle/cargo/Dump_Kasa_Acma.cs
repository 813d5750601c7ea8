namespace TwinRuts.Game.Vehicle;

/// <summary>A dump body that tips open and closed about its x axis, ever faster, under one button.</summary>
public sealed class Dump_Kasa_Acma : Component
{
    public const float OpenAngle = 1;
    public const float ClosedAngle = 50;

    /// <summary>Degrees that the step of a frame grows by in a second.</summary>
    private const float Quickening = 0.5f;

    /// <summary>The body is opening.</summary>
    public bool KasaAC;

    /// <summary>The body is closing.</summary>
    public bool KasaKapa;

    /// <summary>The button, which is hidden while the body moves.</summary>
    public SceneObject BUton = null!;

    /// <summary>Counts the presses: the first opens and the second closes.</summary>
    private int Sayi;

    /// <summary>The step of this frame, in degrees.</summary>
    private float Acilmahizi;

    /// <summary>The button's handler.</summary>
    public void acilkasaacil()
    {
        BUton.Active = false;
        if (++Sayi == 1)
            KasaAC = true;
        else
            (KasaAC, KasaKapa, Sayi) = (false, true, 0);
    }

    protected override void OnFrame()
    {
        // Signed, since a long step can carry the body past 0, which would read as far beyond closed.
        var angle = MathF.IEEERemainder(Owner.LocalEulerAngles.X, 360);
        if (angle < OpenAngle)
            StopAt(OpenAngle, ref KasaAC);
        if (angle > ClosedAngle)
            StopAt(ClosedAngle, ref KasaKapa);
        if (KasaAC)
            Tip(direction: -1);
        if (KasaKapa)
            Tip(direction: 1);
    }

    private void StopAt(float angle, ref bool moving)
    {
        Owner.LocalEulerAngles = Owner.LocalEulerAngles with { X = angle };
        (Acilmahizi, moving, BUton.Active) = (0, false, true);
    }

    private void Tip(int direction)
    {
        BUton.Active = false;
        Acilmahizi += Time.FrameTime * Quickening;
        Owner.EulerAngles += Vector3.UnitX * (direction * Acilmahizi);
    }
}
