/*
 * Builds the garage's wheel tray round one teker_fonk component, which holds the chosen style and
 * does the buying and fitting. The buttons call that component, while the style name and the
 * FITTED badge read its state back, so nothing here keeps a copy of it. The component is made
 * first, since every control refers to it, and the finished tray is returned inside a GarageTab.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Trucks;
using TwinRuts.Content.Trucks.Cosmetics;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The garage's wheel styles, tried on one by one.</summary>
internal static class WheelTray
{
    public static GarageTab Add(SceneObject workshop, Mainmenu menu)
    {
        // A race dresses its own trucks from the store, so the showroom's stand in for them here; the race
        // finds the body material that the shop gives the truck that races.
        var trucks = menu.Arabalar.Children;
        // Each truck has its own pair of fields, matched by index, so both material lists need at
        // least seven entries; a shorter one throws while the garage is being built.
        var shop = menu.Owner.Add(
            new teker_fonk
            {
                araclar = trucks,
                oyun_araclar = trucks,
                arac0_gles2 = BodyMaterials.Lowest[0],
                arac1_gles2 = BodyMaterials.Lowest[1],
                arac2_gles2 = BodyMaterials.Lowest[2],
                arac3_gles2 = BodyMaterials.Lowest[3],
                arac4_gles2 = BodyMaterials.Lowest[4],
                arac5_gles2 = BodyMaterials.Lowest[5],
                arac6_gles2 = BodyMaterials.Lowest[6],
                arac0_gles3 = BodyMaterials.Higher[0],
                arac1_gles3 = BodyMaterials.Higher[1],
                arac2_gles3 = BodyMaterials.Higher[2],
                arac3_gles3 = BodyMaterials.Higher[3],
                arac4_gles3 = BodyMaterials.Higher[4],
                arac5_gles3 = BodyMaterials.Higher[5],
                arac6_gles3 = BodyMaterials.Higher[6],
            }
        );
        var tray = workshop.AddPanel("Wheel tray", At.Bottom(0, 26, 1240, 206)).Hidden().PoppingIn();

        tray.AddIconButton("Previous wheels", Icons.ArrowLeft, At.Left(30, 0, 96, 130), Tone.Blue, shop.sol);
        tray.AddIconButton("Next wheels", Icons.ArrowRight, At.Left(650, 0, 96, 130), Tone.Blue, shop.sag);
        var well = tray.AddWell("Style", At.Left(142, 0, 492, 130));
        well.AddImage("Icon", Icons.Wheel, At.Left(16, 0, 100, 100));
        var name = well.AddTitle("Style name", "", At.Fill(130, 10, 20, 10), 54, Tone.Gold);
        // The counter sayac starts at 1 and the list at 0, so 1 shows All[0]. A value of 0, or one
        // past the list's length, would throw here.
        well.EachFrame(() => name.Text = WheelStyles.All[shop.sayac - 1].Name);

        var offer = tray.AddGroup("Offer", At.Right(30, 0, 430, 170));
        shop.satin_al_panel = ItemTray.AddUnlockOffer(
            offer,
            teker_fonk.MoneyNeeded,
            () => shop.CanUnlock,
            shop.satin_al
        );
        // AddButton gives back a component, whereas vars_panel needs the scene object that can be
        // shown and hidden, hence Owner.
        shop.vars_panel = offer
            .AddButton("Fit", "FIT", At.Centre(0, 0, 340, 110), Tone.Green, shop.varsayilan_yap, Icons.Wrench)
            .Owner;
        // The badge fills the gap when neither the unlock offer nor the FIT button is active, so
        // the shop has two panels to switch and the badge follows.
        offer
            .AddTickBadge("Fitted", "FITTED", At.Centre(0, 0, 300, 80))
            .ShownWhile(() => !shop.satin_al_panel.Active && !shop.vars_panel.Active);
        return new GarageTab("Wheels", Icons.Wheel, tray, _ => shop.ShowWornStyle());
    }
}
