/*
 * Assembles the whole menu scene in code. The controller object carries the Mainmenu and
 * daily_bonus components, and each builder receives them to hang its widgets on their fields and
 * handlers. What is added to the canvas later lies over what came earlier, so the order of the
 * calls decides what covers what.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Multiplayer;
using TwinRuts.Content.Menu.Screens;
using TwinRuts.Content.Menu.Showroom;
using TwinRuts.Content.Services;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu;

/// <summary>The menu: a showroom, and the screens over it from back to front.</summary>
public static class MenuScene
{
    /// <summary>
    /// The controller's components come first because the later calls wire themselves to them.
    /// Screens precede dialogs, and the loading screens come last so that they cover everything.
    /// </summary>
    public static void Build(Scene scene)
    {
        var controller = scene.AddRoot("Mainmenu");
        var menu = controller.Add(new Mainmenu());
        var bonus = controller.Add(new daily_bonus());
        var canvas = scene.AddCanvas("Menu");

        Adverts.AddTo(scene);
        AddSounds(controller, menu);
        ShowroomStage.Add(scene, canvas, menu);
        AddScreens(canvas, menu, bonus);
        AddDialogs(canvas, menu, bonus);
        // The button is given only the menu, not the canvas, so the main screen must exist by now.
        // Its argument runs first and puts the services dialog above the dialogs added so far.
        MainScreen.AddServicesButton(menu, dialog: OnlineServices.AddTo(canvas));
        ProfileScreen.Add(canvas, menu);
        Warnings.AddMoneyGuard(canvas, controller.Add(new para_kontrol()));
        Warnings.AddSavedGameNotice(canvas, controller.Add(new SavedGameNotice()));
        LoadingScreens.Add(canvas, menu);
    }

    private static void AddScreens(SceneObject canvas, Mainmenu menu, daily_bonus bonus)
    {
        MainScreen.Add(canvas, menu, bonus);
        GarageScreen.Add(canvas, menu);
        DriverScreen.Add(canvas, menu);
        ModeScreen.Add(canvas, menu);
        MapScreens.Add(canvas, menu);
        MissionMapScreen.Add(canvas, menu);
        RecordsScreen.Add(canvas, menu);
        // This group is made before the balances and the dialogs' group after them, so the
        // balances lie over the duel screens but under the duel dialogs. Making both groups
        // together would break that.
        var duelScreens = canvas.AddGroup("Duel screens");
        Balances.Add(canvas, menu);
        MultiplayerScreens.Add(duelScreens, dialogs: canvas.AddGroup("Duel dialogs"), menu);
    }

    private static void AddDialogs(SceneObject canvas, Mainmenu menu, daily_bonus bonus)
    {
        MissionDialog.Add(canvas, menu);
        UpgradeTray.AddConfirmation(canvas, menu);
        SettingsDialog.Add(canvas, menu);
        ReportDialog.Add(canvas, menu);
        ShopDialog.Add(canvas, menu, bonus);
        LuckyDialog.Add(canvas, bonus);
        BonusDialog.Add(canvas, bonus);
        Warnings.Add(canvas, menu);
    }

    private static void AddSounds(SceneObject controller, Mainmenu menu)
    {
        var music = controller.AddChild("Music");
        // Plays from the start but at volume 0, so nothing is heard until something raises the
        // volume.
        music.Add(
            new AudioSource
            {
                Clip = Music.Menu,
                Volume = 0,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        menu.sounds = [music];
        menu.clickk = Holder("Click", Sounds.Click);
        menu.select_map = Holder("Mode chosen", Sounds.SelectMap);
        menu.karakter_ses = Holder("Drivers opened", Sounds.SelectDriver);
        menu.settings_ses = Holder("Settings opened", Sounds.Settings);
        menu.purchase_ses = Holder("Shop opened", Sounds.Purchase);

        // The menu's fields take the object that carries a sound, not the source itself, hence
        // Owner at the end.
        SceneObject Holder(string name, AudioClip clip) => controller.AddChild(name).AddSound(clip).Owner;
    }
}
