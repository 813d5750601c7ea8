/*
 * Sets up the piston show's scene and its screen. PistonStage.Add supplies the dancing component
 * and the truck, and Build passes the first to the dance buttons and the second to the wheel shop.
 * The dance buttons are both handed to the show as objects and wired to its methods, and
 * LockedLook reads their Enabled state in each frame to set their look and the sign. The camera is
 * turned through a drag area on a canvas of its own.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>A motor show, at which a hot rod dances on four pistons and tries on wheels.</summary>
public static class PistonShow
{
    public const string Name = "pistons";

    private const int HotRod = 4;
    private const float PanelWidth = 360;

    public static void Build(Scene scene)
    {
        RigSetting.AddYard(scene);
        // Comes before the panels, which need the show and the truck it returns.
        var (show, truck) = PistonStage.Add(scene, TruckCatalogue.All[HotRod].Model);
        AddCamera(scene);
        var music = scene.AddRoot("Music");
        music.Add(
            new AudioSource
            {
                Clip = Music.Menu,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        music.Add(new ses_kontrol());

        var canvas = RigScreen.Add(
            scene,
            "PISTONS",
            "Choose a dance; the buttons come back after 20 seconds."
        );
        AddDances(canvas, show);
        AddWheelShop(canvas, truck);
        AddTip(canvas);
        ShortCuts.Add(canvas);
    }

    private static void AddCamera(Scene scene)
    {
        var focus = scene.AddRoot("Focus", new(0, 1.1f, 0));
        // The start has to suit the orbit's limits below. It is about 5.7 from the focus, between
        // 3.5 and 7, and looks down at about 11.2 degrees, only just above the lower limit of 11.
        var camera = RigSetting.AddCamera(scene, new(1.3f, 2.2f, -5.4f), focus.Position);
        var orbit = camera.Add(
            new bl_CameraOrbitx
            {
                Target = focus,
                MovementType = CameraMovement.Smooth,
                DistanceClamp = new(3.5f, 7),
                YLimitClamp = new(11, 45),
                DetectCollision = false,
                AutoRotate = false,
            }
        );
        // Order -1 puts the drag area behind the other canvas, so that it does not cover the
        // buttons.
        var dragArea = scene.AddCanvas("View", order: -1).AddGroup("Look around");
        dragArea.Add(new TouchControl { CameraOrbit = orbit, UI_Element = dragArea });
    }

    private static void AddDances(SceneObject canvas, pistollar show)
    {
        var spot = At.BottomLeft(28, 120, PanelWidth, 500);
        var panel = canvas.AddPanel("Dances", spot);
        // The two groups are empty and only mark places for the panel to move between. The outer
        // one is 420 to the left, which puts the panel's right edge at 28 - 420 + 360 = -32, fully
        // off the screen.
        panel.Add(
            new MenuDrift
            {
                Outside = canvas.AddGroup("Off stage", spot.Moved(-PanelWidth - 60, 0)).Get<UiRect>(),
                İnsinde = canvas.AddGroup("On stage", spot).Get<UiRect>(),
            }
        );
        panel.AddTitle("Heading", "DANCES", At.TopBand(22, 60), 46, Tone.Gold);
        show.test1_buton = AddDance(0, "SHRUG", show.test1);
        show.test2_buton = AddDance(1, "SWAY", show.test2);
        show.test3_buton = AddDance(2, "SEESAW", show.test3);
        show.test4_buton = AddDance(3, "WAVE", show.test4);

        // The list of buttons is taken once, here, so this must come after the four dances are
        // added. A button added to the panel later would not be dulled with the rest.
        panel.Add(new LockedLook(panel.GetAllBelow<Button>(), AddShowSign(canvas)));

        // Returns the button's object, which the show keeps, and not the Button itself. Four rows
        // of 86 with gaps of 12 come to 380, which fits between the heading and the panel's lower
        // margin of 28.
        SceneObject AddDance(int row, string dance, Action start) =>
            panel
                .AddButton(
                    dance,
                    dance,
                    At.Bottom(0, 28, PanelWidth - 56, 86).InColumn(row, 4, 12),
                    Tone.Green,
                    start,
                    Icons.Play
                )
                .Owner;
    }

    /// <summary>The announcer's words, running between two twinkling stars.</summary>
    private static SceneObject AddShowSign(SceneObject canvas)
    {
        const string Words = "SHOW TIME!  FOUR PISTONS, NO BRAKES!  GIVE IT A CHEER!";
        var sign = canvas.AddPlate("Show time", At.Top(0, 28, 640, 88), Tone.Red).Hidden();
        var window = sign.AddGroup("Window", At.Fill(84, 8, 84, 10));
        // The words are 1500 wide and the window only 640 - 2 * 84 = 472, so without clipping they
        // would run over the stars and off the sign.
        window.Get<UiRect>().Clips = true;
        window.AddTitle("Words", Words, At.Centre(700, 0, 1500, 70), 48).Owner.Add(new mesaj_kay());
        foreach (var end in (Spot[])[At.Left(18, 0, 60, 60), At.Right(18, 0, 60, 60)])
            sign.AddImage("Star", Icons.Star, end).Owner.Add(new GradientEffect()).Owner.Add(new yanson());
        return sign;
    }

    /// <summary>Goes away when its bar has filled.</summary>
    private static void AddTip(SceneObject canvas)
    {
        var tip = canvas.AddPanel("Tip", At.TopLeft(28, 132, 516, 104));
        tip.AddTitle("Text", "DRAG TO LOOK AROUND", At.TopBand(14, 52, 20), 36);
        var timer = tip.AddImage("Timer", Plates.Inlay(Tone.Gold, 6), At.BottomBand(18, 12, 30));
        // Starts empty, since the tip leaves when the bar is full.
        timer.Fill = 0;
        timer.Owner.Add(new bar());
    }

    private static void AddWheelShop(SceneObject canvas, SceneObject truck)
    {
        var panel = canvas.AddPanel("Wheels", At.BottomRight(28, 120, PanelWidth, 330));
        panel.AddTitle("Heading", "WHEELS", At.TopBand(22, 60), 46, Tone.Gold);
        // A second, hidden truck of the same model on the same stage. It fills the shop's
        // remaining entries, so the shop has a real truck at each index.
        var spare = StandingTruck
            .Build(truck.Parent!, TruckCatalogue.All[HotRod].Model, "Race truck")
            .Hidden();

        // The shop gives wheels away, and stores them by the truck's place in its lists. The show's truck
        // comes after all of the garage's places, so that none of those gets them for nothing.
        var garagePlaces = Enumerable.Repeat(spare, TruckCatalogue.All.Count).ToArray();
        // Both lists have one more entry than the catalogue and must stay equally long, because
        // one index serves them both. With six models, places 0 to 5 hold the spare and the show's
        // truck is at 6, which is the value of arac_deg.
        var shop = panel.Add(
            new teker_degis
            {
                araclar = [.. garagePlaces, truck],
                oyun_araclar = [.. garagePlaces, spare],
                arac_deg = garagePlaces.Length,
            }
        );
        panel.AddImage("Wheel", Icons.Wheel, At.Centre(0, 20, 104, 104));
        panel.AddIconButton("Previous wheels", Icons.ArrowLeft, At.Left(28, 20, 92, 92), Tone.Blue, shop.sol);
        panel.AddIconButton("Next wheels", Icons.ArrowRight, At.Right(28, 20, 92, 92), Tone.Blue, shop.sag);
        // The caption and the two buttons share this spot. The shop is given both buttons but not
        // the caption, which is there to be read when neither button covers it.
        var offer = At.Bottom(0, 26, PanelWidth - 56, 88);
        panel.AddCaption("Fitted", "These are fitted.", offer);
        // The buttons call methods of the shop, so the shop is made first and receives the buttons
        // afterwards.
        shop.buton = panel.AddButton("Take", "TAKE", offer, Tone.Orange, shop.teker_satin_al).Owner;
        shop.varsayilan_buton = panel.AddButton("Fit", "FIT", offer, Tone.Green, shop.varsayilan).Owner;
    }

    /// <summary>Dulls the buttons, and lights a sign, for as long as they are locked.</summary>
    private sealed class LockedLook(List<Button> buttons, SceneObject sign) : Component
    {
        protected override void OnFrame()
        {
            foreach (var button in buttons)
                button.Interactable = button.Enabled;
            // The first button stands for all of them, which holds as long as the show locks them
            // together. The list must not be empty.
            sign.Active = !buttons[0].Enabled;
        }
    }
}
