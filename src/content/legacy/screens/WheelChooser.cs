/*
 * Builds the panel that pages through wheel styles and fits the one on show. The arrows and the
 * FIT button call a Wheels component placed on the menu's object, while the panel itself keeps no
 * selection. ShownModel reads the choice back from the wheel models that are switched on, and
 * StyleOf turns it into a style for the name and for the comparison with the stored model.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Trucks.Cosmetics;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>The panel that pages through the wheels, for the vehicles that have a choice of them.</summary>
internal static class WheelChooser
{
    public static void Add(SceneObject vehicle, mainMenu1 menu)
    {
        // Cars takes the value that menu.Araclar has now, so the vehicles' holder must be set
        // before this runs.
        var wheels = menu.Owner.Add(new Wheels { Cnvvs = menu.Owner, Cars = menu.Araclar });
        var holder = vehicle
            .AddGroup("Wheels")
            .ShownWhile(() => menu.mytruk && Wheels.HasChoice(menu.SuAnkiDeger));
        var panel = menu.teker_panel = holder
            .AddPanel("Wheel panel", At.Right(30, 70, GarageOffers.Width, 330))
            .PoppingIn();
        menu.stick_panel = holder.AddGroup("Sticker panel").Hidden();

        panel.AddImage("Icon", Icons.Wheel, At.TopLeft(96, 22, 64, 64));
        panel.AddTitle("Title", "WHEELS", At.TopLeft(172, 22, 220, 64), 44).AlignLeft();
        var name = panel
            .AddWell("Style", At.Top(0, 104, 250, 88))
            .AddTitle("Style name", "", At.Fill(14), 38, Tone.Gold);
        panel.AddIconButton(
            "Previous wheels",
            Icons.ArrowLeft,
            At.TopLeft(18, 104, 72, 88),
            Tone.Blue,
            wheels.Sol
        );
        panel.AddIconButton(
            "Next wheels",
            Icons.ArrowRight,
            At.TopRight(18, 104, 72, 88),
            Tone.Blue,
            wheels.Sag
        );
        // Styles are numbered from one and the list from zero: model 2 shows the name at index 1.
        panel.EachFrame(() => name.Text = WheelStyles.All[StyleOf(ShownModel(menu)) - 1].Name);

        var fit = panel
            .AddButton("Fit", "FIT", At.Bottom(0, 24, 280, 92), Tone.Green, wheels.SatinAl, Icons.Wrench)
            .Owner;
        // Compares styles, not models, so a stored 0 counts as fitted while the first style is on
        // show.
        fit.ShownWhile(() =>
            StyleOf(ShownModel(menu)) != StyleOf(Wheels.StoredModel(menu.Game.Store, menu.SuAnkiDeger))
        );
        panel.AddTickBadge("Fitted", "FITTED", At.Bottom(6, 34, 280, 70)).ShownWhile(() => !fit.Active);
    }

    /// <summary>Model 0 looks like the first style.</summary>
    private static int StyleOf(int model) => Math.Max(model, Wheels.FirstModel);

    /// <summary>
    /// Looks at the first wheel only, from the last model down, and stops at the first active one.
    /// If none above 0 is active the answer is 0, without a look at child 0.
    /// </summary>
    private static int ShownModel(mainMenu1 menu)
    {
        var wheel = menu.ShownVehicle.Child(TruckRig.WheelGroup).Child(0);
        var model = Wheels.LastModel;
        while (model > 0 && !wheel.Child(model).Active)
            model--;
        return model;
    }
}
