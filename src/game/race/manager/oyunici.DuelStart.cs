using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Race;

// An online duel up to its countdown. The network layer that would set master_basla is gone.
public sealed partial class oyunici
{
    private const float DuelTruckDelay = 4;
    private const float DuelIntroDelay = 5;
    private const float DuelIntroSeconds = 10;

    /// <summary>A duel is being set up.</summary>
    public bool multi;

    /// <summary>Both players are ready.</summary>
    public bool master_basla;

    /// <summary>The screen shown until the intro begins.</summary>
    public SceneObject loading_multi = null!;

    /// <summary>The intro's stage, with its sound.</summary>
    public SceneObject oyunbas = null!;

    /// <summary>The canvas shown during the intro.</summary>
    public SceneObject canvas2 = null!;

    /// <summary>The light of the track, and the light of the intro's stage.</summary>
    public SceneObject light1 = null!,
        light2 = null!;

    /// <summary>The starter, who waves the trucks off.</summary>
    public SceneObject girl_Anim = null!;

    /// <summary>The fly-in's camera, and the path that it follows.</summary>
    public SceneObject camera2 = null!,
        CameraPath = null!;

    /// <summary>The crowd at the start.</summary>
    public AudioSource Seyirci_bas = null!;

    private void SetUpDuel()
    {
        After(DuelTruckDelay, multi_arac);
        girl_Anim = Scene.FindTagged(DuelTags.Starter)!;
        CameraPath = Scene.FindTagged(DuelTags.CameraPath)!;
        camera2 = Scene.FindTagged(DuelTags.IntroCamera)!;
        light1 = Scene.FindTagged(DuelTags.TrackLight)!;
        rekor_text = Scene.FindTagged(DuelTags.RecordLabel)!.Get<Label>();
        SwitchFlyIn(false);
        loading_multi.Active = true;
        multi = true;
    }

    /// <summary>Takes the first truck of the scene as the player's.</summary>
    private void multi_arac()
    {
        player = Scene.FindAll<truckk_yeni>().FirstOrDefault()?.Owner;
        if (player is null)
            return;
        varsayilan_arac = Store.GetInt(Keys.ChosenTruck);
        TakeTruck(player);
        SwitchSounds(truck, false);
        truck.StartSound.Get<AudioSource>().Enabled = false;
    }

    private void StartDuelWhenReady()
    {
        if (!multi || !master_basla || !once4)
            return;
        once4 = false;
        multi_kaybet_bas();
        Store.AddInt(Keys.Money, -Store.GetInt(Keys.EntryFee));
        After(DuelIntroDelay, araci);
    }

    /// <summary>Shows the intro's stage.</summary>
    private void araci()
    {
        if (player is null)
            return;
        light2 = Scene.FindTagged(DuelTags.IntroLight) ?? light2;
        SwitchDuelIntro(true);
        oyunbas.Get<AudioSource>().Play();
        loading_multi.Active = false;
        Log.Debug(Erased.Networking);
        ClearFog();
        After(DuelIntroSeconds, animden_gecis);
    }

    /// <summary>Goes from the intro's stage to the fly-in over the track.</summary>
    private void animden_gecis()
    {
        Scene.Atmosphere.FogDensity = temp_fog;
        son_karakter.Active = false;
        SwitchDuelIntro(false);
        After(IntroSeconds, baslangic);
        Seyirci_bas.Play();
        multi = false;
        SwitchFlyIn(true);
    }

    private void SwitchDuelIntro(bool on)
    {
        canvas2.Get<Canvas>().Enabled = oyunbas.Active = light2.Active = on;
        hud.Enabled = camera.Get<Camera>().Enabled = light1.Active = Seyirci_bas.Enabled = !on;
    }

    private void SwitchFlyIn(bool on) =>
        girl_Anim.Get<Animator>().Enabled = CameraPath.Active = camera2.Active = on;
}
