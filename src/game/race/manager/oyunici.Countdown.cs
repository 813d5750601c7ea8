namespace TwinRuts.Game.Race;

// Three, two, one, and the boost that launches the player's truck.
public sealed partial class oyunici
{
    private const float BeatSeconds = RaceStart.BeatSeconds;
    private const float BoostSeconds = 2;
    private const float BoostPitchTorque = 500;

    /// <summary>The countdown's images: one, two, three and the start image.</summary>
    public SceneObject bas1 = null!,
        bas2 = null!,
        bas3 = null!,
        go = null!;

    /// <summary>The countdown's lamps.</summary>
    public SceneObject renk1 = null!,
        renk2 = null!,
        renk3 = null!,
        renkgo = null!;

    /// <summary>The objects that carry the countdown's sounds.</summary>
    public SceneObject ses1 = null!,
        ses2 = null!,
        ses3 = null!,
        sesgo = null!;

    /// <summary>The countdown is due in this frame's late pass.</summary>
    public bool basla;

    /// <summary>The truck's pitch torque, kept during the start boost.</summary>
    private float temp_kuvvet;

    /// <summary>The start boost is over.</summary>
    private bool bassss;

    /// <summary>Ends the intro: frees the player's wheels, lets the trucks be heard and asks for the countdown.</summary>
    private void baslangic()
    {
        if (player is null)
            return;
        basla = true;
        FreezeWheels(false);
        SwitchTruckSounds(true);
    }

    private void KickCountdown()
    {
        if (!basla)
            return;
        basla = false;
        ShowBeat(bas3, renk3, ses3);
        After(BeatSeconds, bas2x);
    }

    /// <summary>Shows two.</summary>
    private void bas2x()
    {
        bas3.Active = renk3.Active = false;
        ShowBeat(bas2, renk2, ses2);
        After(BeatSeconds, bas1x);
    }

    /// <summary>Shows one.</summary>
    private void bas1x()
    {
        bas2.Active = renk2.Active = false;
        ShowBeat(bas1, renk1, ses1);
        After(BeatSeconds, basgo);
    }

    /// <summary>Starts the race.</summary>
    private void basgo()
    {
        bas1.Active = renk1.Active = false;
        ShowBeat(go, renkgo, sesgo);
        After(BoostSeconds, baskapat);
        if (!Store.IsOnlineDuel)
        {
            (temp_kuvvet, truck.kuvvet) = (truck.kuvvet, BoostPitchTorque);
            (truck.gas, truck.fren) = (true, false);
        }
        hud.ShowAtStart();
        ShowPedals(true);
    }

    /// <summary>Ends the start boost.</summary>
    private void baskapat()
    {
        if (Store.IsOnlineDuel)
            return;
        bassss = true;
        truck.kuvvet = temp_kuvvet;
        if (!gassdown)
            truck.gas = false;
        go.Active = false;
    }

    private static void ShowBeat(SceneObject image, SceneObject lamp, SceneObject sound)
    {
        image.Active = lamp.Active = true;
        sound.Get<AudioSource>().Play();
    }
}
