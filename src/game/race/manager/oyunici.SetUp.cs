using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Race;

// Turns the menu's choices into a race that stands ready for its intro.
public sealed partial class oyunici
{
    /// <summary>The length of the intro, from the scene's load to the countdown.</summary>
    public const float IntroSeconds = RaceStart.IntroSeconds;

    private const int WantedFrameRate = 300;

    /// <summary>The container of the player's trucks; found by its tag when the scene leaves it unset.</summary>
    public SceneObject? Araba;

    /// <summary>The index of the player's truck.</summary>
    public int varsayilan_arac;

    /// <summary>Effect sounds whose volume follows the "Music" level.</summary>
    public AudioSource[] ses_efekt = [];

    /// <summary>The number of this scene's map.</summary>
    public int Scene_val;

    /// <summary>The sun.</summary>
    public SceneObject direclight = null!;

    /// <summary>Every audio source that was active after the set-up; an ending silences them together.</summary>
    public List<AudioSource> temp_ses = [];

    private SceneObject camera = null!;

    /// <summary>Past its scene the manager hears nothing more, and the reference would only keep the scene alive.</summary>
    protected override void OnDestroy()
    {
        if (Game.Shared<CurrentRace>().oyunic == this)
            Game.Shared<CurrentRace>().oyunic = null;
    }

    protected override void OnSetUp()
    {
        Game.Shared<CurrentRace>().oyunic = this;
        hud = new HudVisibility(Owner.Get<Canvas>());
        ResetHud();
        Log.Debug("The earlier ad mediator's configuration is erased");
        Scene_val = Scene.Map;
        camera = Scene.FindTagged(Tags.MainCamera)!;
        direclight = Scene.Find(ObjectNames.Sun)!;
        Log.Debug("The earlier ad mediator's load call is erased");
        Log.Debug("The earlier ad mediator's rewarded call is erased");
        Log.Debug("The earlier ad mediator's interstitial call is erased");
        Time.TargetFrameRate = WantedFrameRate;
        foreach (var source in ses_efekt)
            source.Volume *= Store.MusicVolume;
        ArrangePedals();
        RaceEnding.BeginRace();
        Oyun_modu = Store.Mode;
        Log.Debug($"Oyun_modu{(int)Oyun_modu}");

        if (Store.IsOnlineDuel)
            SetUpDuel();
        else
            SetUpRace();
        ShowPedals(false);
        temp_ses = Scene.FindAll<AudioSource>();
    }

    private void SetUpRace()
    {
        if (Araba is null)
            ChooseTruck();
        PlaceTrucks(player!);
        TakeTruck(player!);
        SwitchTruckSounds(false);
        After(IntroSeconds, baslangic);
    }

    private void ChooseTruck()
    {
        Araba = Scene.FindTagged(Tags.TruckContainer)!;
        varsayilan_arac = StoredChild(Araba, Keys.ChosenTruck);
        player = Araba.Child(varsayilan_arac);
        Araba.ShowOnlyChild(varsayilan_arac);
        degerz = player.EulerAngles.Z;
    }

    /// <summary>Seats the chosen driver in a truck, fits its upgrades and notes its pose for a continue.</summary>
    private void TakeTruck(SceneObject root)
    {
        truck = root.Get<truckk_yeni>();
        Chassis = TruckRig.ChassisOf(root);
        arac_karakteri = Scene.FindTagged(Tags.PlayerDriver)!;
        // A figure has its bones among its children too; the ending stage has only the drivers.
        var chosen = StoredChild(son_karakter.Child(EndingPose.Drivers), Keys.ChosenDriver);
        foreach (var figure in (SceneObject?[])[Driver.adam_son, Driver.adam2, Driver.adam3])
            figure?.Child(chosen).Active = true;
        Upgrades.Apply(truck, Store, varsayilan_arac);
        // The truck's engine and wheel sources take the "Sound" level themselves, so they are not scaled here.
        SaveRestingPose();
    }

    /// <summary>The trucks are silent during the intro; a mission's rival is not.</summary>
    private void SwitchTruckSounds(bool on)
    {
        SwitchSounds(truck, on);
        SceneObject[] others = Oyun_modu switch
        {
            GameMode.Race => [yapay_arac_vs!],
            GameMode.Battle => yapay_battle,
            _ => [],
        };
        foreach (var other in others)
            SwitchSounds(other.Get<truckk_yeni>(), on);
    }

    private static void SwitchSounds(truckk_yeni truck, bool on)
    {
        foreach (var sound in (SceneObject[])[.. truck.Wheels, truck.idleSound, truck.NormalSound])
            sound.Get<AudioSource>().Enabled = on;
    }

    /// <summary>The index that a key holds, or the first when there is no such child.</summary>
    private int StoredChild(SceneObject container, string key) => Store.GetIndex(key, container.ChildCount);
}
