using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Race;

// An online duel up to its countdown. The network layer that would set master_basla is gone.
public sealed partial class oyunici
{
    /// <summary>Both players are ready.</summary>
    public bool master_basla;

    // Only the duel's scene has these.

    /// <summary>The screen shown until the intro begins.</summary>
    public SceneObject? loading_multi;

    /// <summary>The intro's stage, with its sound.</summary>
    public SceneObject? oyunbas;

    /// <summary>The canvas shown during the intro.</summary>
    public SceneObject? canvas2;

    /// <summary>The light of the intro's stage; found by its tag when the intro begins.</summary>
    public SceneObject? light2;

    /// <summary>The crowd at the start.</summary>
    public AudioSource Seyirci_bas = null!;

    /// <summary>The duel's own part of the race, made by its set-up or by the first duel handler.</summary>
    private Duel? duel;

    private Duel TheDuel => duel ??= new(this);

    private void SetUpDuel() => TheDuel.SetUp();

    private void StartDuelWhenReady() => duel?.StartWhenReady();

    /// <summary>Takes the first truck of the scene as the player's.</summary>
    private void multi_arac() => TheDuel.multi_arac();

    /// <summary>Shows the intro's stage.</summary>
    private void araci() => TheDuel.araci();

    /// <summary>Goes from the intro's stage to the fly-in over the track.</summary>
    private void animden_gecis() => TheDuel.animden_gecis();

    /// <summary>What only a duel holds and does: its intro, its result and its rematch.</summary>
    private sealed partial class Duel(oyunici race)
    {
        private const float DuelTruckDelay = 4;
        private const float DuelIntroDelay = 5;
        private const float DuelIntroSeconds = 10;

        /// <summary>A duel is being set up.</summary>
        public bool multi;

        /// <summary>The light of the track.</summary>
        public SceneObject light1 = null!;

        /// <summary>The starter, who waves the trucks off.</summary>
        public SceneObject girl_Anim = null!;

        /// <summary>The fly-in's camera, and the path that it follows.</summary>
        public SceneObject camera2 = null!,
            CameraPath = null!;

        public void SetUp()
        {
            race.After(DuelTruckDelay, race.multi_arac);
            var scene = race.Scene;
            girl_Anim = scene.FindTagged(DuelTags.Starter)!;
            CameraPath = scene.FindTagged(DuelTags.CameraPath)!;
            camera2 = scene.FindTagged(DuelTags.IntroCamera)!;
            light1 = scene.FindTagged(DuelTags.TrackLight)!;
            race.rekor_text = scene.FindTagged(DuelTags.RecordLabel)!.Get<Label>();
            SwitchFlyIn(false);
            race.loading_multi!.Active = true;
            multi = true;
        }

        public void multi_arac()
        {
            race.player = race.Scene.FindAll<truckk_yeni>().FirstOrDefault()?.Owner;
            if (race.player is null)
                return;
            race.varsayilan_arac = race.Store.GetInt(Keys.ChosenTruck);
            race.TakeTruck(race.player);
            SwitchSounds(race.truck, false);
            race.truck.StartSound.Get<AudioSource>().Enabled = false;
        }

        public void StartWhenReady()
        {
            if (!multi || !race.master_basla || !race.once4)
                return;
            race.once4 = false;
            race.multi_kaybet_bas();
            race.AddMoney(-race.Store.GetInt(Keys.EntryFee));
            race.After(DuelIntroDelay, race.araci);
        }

        public void araci()
        {
            if (race.player is null)
                return;
            race.light2 = race.Scene.FindTagged(DuelTags.IntroLight) ?? race.light2;
            SwitchDuelIntro(true);
            race.oyunbas!.Get<AudioSource>().Play();
            race.loading_multi!.Active = false;
            race.Log.Debug(Erased.Networking);
            race.ClearFog();
            race.After(DuelIntroSeconds, race.animden_gecis);
        }

        public void animden_gecis()
        {
            race.Scene.Atmosphere.FogDensity = race.temp_fog;
            race.son_karakter.Active = false;
            SwitchDuelIntro(false);
            race.After(IntroSeconds, race.baslangic);
            race.Seyirci_bas.Play();
            multi = false;
            SwitchFlyIn(true);
        }

        private void SwitchDuelIntro(bool on)
        {
            race.canvas2!.Get<Canvas>().Enabled = race.oyunbas!.Active = race.light2!.Active = on;
            race.hud.ShowBesideDuelIntro(on);
            race.camera.Get<Camera>().Enabled = light1.Active = race.Seyirci_bas.Enabled = !on;
        }

        private void SwitchFlyIn(bool on) =>
            girl_Anim.Get<Animator>().Enabled = CameraPath.Active = camera2.Active = on;
    }
}
