namespace TwinRuts.Game.Vehicle;

// Lamps, flares and the effects that travel with the truck.
public sealed partial class truckk_yeni
{
    private const float BrakeFlareBrightness = 0.45f;
    private const float ReverseLampsBelowSpeed = 3;
    private const float LampStartSeconds = 2;

    /// <summary>The light that the race shows on a continue.</summary>
    public SceneObject? light;

    /// <summary>The truck has reverse lamps.</summary>
    public bool BackGear;

    /// <summary>The lamps are still being switched on.</summary>
    public bool temp = true;

    /// <summary>The brake flares.</summary>
    public SceneObject[] freenn = [];

    /// <summary>The reverse lamps.</summary>
    public SceneObject[] reversee = [];

    /// <summary>The head and tail lamps.</summary>
    public SceneObject[] isiklar = [];

    /// <summary>The boost flame.</summary>
    public SceneObject? nitro_efekt;

    /// <summary>Further boost effects.</summary>
    public SceneObject nitro_efekt2 = null!,
        nitro_efekt3 = null!;

    private Routine? lampStart;

    private void CarryEffects()
    {
        light ??= TakeHidden(Tags.RespawnLight);
        nitro_efekt ??= TakeHidden(Tags.BoostFlame);
        light.Position = nitro_efekt.Position = MainMesh.Position;
    }

    private SceneObject TakeHidden(string tag)
    {
        var effect = Scene.FindTagged(tag)!;
        effect.Active = false;
        return effect;
    }

    private void SwitchLampsOn()
    {
        if (!temp)
            return;
        Show(isiklar, true);
        lampStart ??= Run(Duman_bitirme());
    }

    /// <summary>Ends the switching on of the lamps.</summary>
    private IEnumerable<Wait> Duman_bitirme()
    {
        yield return Wait.Seconds(LampStartSeconds);
        temp = false;
    }

    private void ShowReverseLamps()
    {
        if (!fren)
            Show(reversee, false);
        else if (BackGear && chassis.Velocity.Length() < ReverseLampsBelowSpeed)
            Show(reversee, true);
    }

    private void SetBrakeFlares(bool lit)
    {
        foreach (var flare in freenn)
            flare.Get<LensFlare>().Brightness = lit ? BrakeFlareBrightness : 0;
    }

    private static void Show(SceneObject[] lamps, bool shown)
    {
        foreach (var lamp in lamps)
            lamp.Active = shown;
    }
}
