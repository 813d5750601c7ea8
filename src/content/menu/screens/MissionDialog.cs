/*
 * Lays out the dialog for one chosen mission and hands its changing parts to Mainmenu. Add makes
 * the frame and the number badge, then AddMap fills the left side and AddBrief the right. The
 * labels start empty and are kept in menu fields, while the map picture and the goal icon are
 * looked up again from menu.scenex1 and the store's Goal as frames pass. START sends that same
 * scenex1 to mission_son, so the map shown is the map requested.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The chosen mission: its map, its goal and its reward.</summary>
internal static class MissionDialog
{
    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var dialog = canvas.AddDialog("Mission screen", "MISSION", 1300, 720, Tone.Orange);
        menu.mission_go = dialog.WithClose(() => dialog.Root.Active = false).Root;
        // The badge hangs on the parent of the title's object, so it is placed against the heading
        // and not against the body.
        menu.mission_val_text1 = dialog
            .Title.Owner.Parent!.AddPlate("Badge", At.Right(60, 0, 136, 136), Tone.Red, 68)
            .AddTitle("Mission number", "", At.Fill(18), 72);
        AddMap(dialog.Body.AddGroup("Map", At.Left(44, -22, 500, 580)), menu);
        AddBrief(dialog.Body.AddGroup("Brief", At.Right(44, -22, 676, 580)), menu);
    }

    /// <summary>
    /// MissionMapScreen uses this too, so a goal has the same icon on the road as in the dialog. A
    /// goal without an arm here gets the flag instead of throwing.
    /// </summary>
    public static Sprite IconOf(MissionGoal goal) =>
        goal switch
        {
            MissionGoal.PointsInTime => Icons.Star,
            MissionGoal.DistanceInTime => Icons.Clock,
            MissionGoal.DistanceOnOneTank => Icons.Fuel,
            MissionGoal.GemsInTime => Icons.Gem,
            _ => Icons.Flag,
        };

    private static void AddMap(SceneObject side, Mainmenu menu)
    {
        var picture = side.AddImage("Picture", null, At.Fill(0, 0, 0, 40));
        // The dialog is built once but scenex1 changes with the choice, so the picture starts as
        // null and is polled.
        side.EachFrame(() => picture.Sprite = MapPosters.Of(menu.scenex1).Picture);
        var band = side.AddPlate("Band", At.BottomBand(0, 92, -8), Tone.Blue);
        menu.level_adi = band.AddTitle("Map name", "", At.Fill(24, 6, 24, 10), 54);
        var stage = side.AddPlate("Stage", At.TopLeft(16, 16, 160, 60), Tone.Navy, 30);
        menu.mission_val_text2 = stage
            .AddTitle("Number", "", At.Left(14, 0, 50, 50), 34, Tone.Gold)
            .AlignRight();
        stage.AddTitle("Of all", $"/ {MissionTable.Count}", At.Right(14, 0, 74, 50), 30).AlignLeft();
    }

    private static void AddBrief(SceneObject side, Mainmenu menu)
    {
        var goal = side.AddWell("Goal", At.TopBand(0, 230));
        var icon = goal.AddImage("Icon", null, At.Left(26, 0, 140, 140));
        goal.EachFrame(() => icon.Sprite = IconOf(menu.Game.Store.Goal));
        menu.tur_yazisi = goal.AddTitle("Goal text", "", At.Fill(186, 20, 26, 20), 46).Wrapped();

        side.AddCaption("Reward heading", "REWARD", At.TopBand(256, 44), 32);
        menu.money_kazan = side.AddBalance("Reward", Icons.Coin, At.TopLeft(20, 314, 300, 80), Tone.Gold);
        menu.ticket_kazan = side.AddBalance("Ticket reward", Icons.Ticket, At.TopRight(0, 314, 316, 80));
        side.AddButton(
                "Start",
                "START",
                At.Bottom(0, 0, 440, 130),
                Tone.Green,
                () => menu.mission_son(menu.scenex1),
                Icons.Play
            )
            .WithKey(Key.Enter);
    }
}
